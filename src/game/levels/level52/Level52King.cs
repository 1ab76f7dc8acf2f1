using static Sorvex.Analytics.AnalyticID;
using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level52;

/// <summary>
/// The king in the sand tunnel. He drops through the roof, sees the worm burst out of the sand behind him, runs into the board and
/// steps, drops and climbs through the cells that the player clears, calling for help where they end; at the last column he runs
/// for the shaft of daylight. The worm may still catch him on the way. Caught, he is knocked down and swallowed.
/// </summary>
public sealed class Level52King : KingInTheBoard
{
    /// <summary>How long he takes to go down the worm's throat.</summary>
    private const float Gulp = 0.5f;

    public required Level52Worm worm;

    /// <summary>Where he lands, and in how many seconds he walks from there onto the board.</summary>
    public required SceneObject transKingLand;

    public required float timeKingMove;

    /// <summary>The puff of sand through which he drops in.</summary>
    public required SceneObject vfxTeleport;

    private static Level52Controller Level => Level52Controller.I!;

    public override void SetupAwake() => Owner.Position = transKingLand.Position;

    public override void CutSceneStart() => StartRoutine(DropIn());

    public override void NotCutSceneStart()
    {
        StartGame();
        worm.WormStartGame();
    }

    public override void FootstepAnimEvent() => PlaySound(eSoundName.level55_king_sand_footstep);

    /// <summary>
    /// At the last column: the run to the shaft of daylight, climbing to its ledge first. The worm may still catch him on the way.
    /// The chase music stops a moment later, on its closing phrase.
    /// </summary>
    public override void OnClear()
    {
        Tween.Delay(1.5f, Clock.Unscaled, () =>
        {
            Level.audioChasingLoop.StopAudioClip();
            PlaySound(eSoundName.Level26_BGM_Chasing_LoopEND);
        });
        ClimbOut(Level.WinLevel);
    }

    /// <summary>The winning scene, under the daylight.</summary>
    public void Cheer() => Play(worry_anim, loop: true);

    protected override void OnStruck()
    {
        PlaySound(eSoundName.Level19_King_Death_Voice);
        MixSkinManager.Instance.ClearAllTrack(figure);
    }

    // The bite throws him back into the worm's maw, which gulps him: he is pulled in, shrinking, and it shuts on him. Thrown the
    // other way, facing it, he would land across the gems ahead of him.
    protected override void KnockDown()
    {
        FaceAhead();
        spineAnimationController.SetAnimation(get_hit_boar_anim, callBack: SwallowHim);
    }

    private void SwallowHim()
    {
        figure.Owner.ScaleTo(figure.Owner.LocalScale * 0.2f, Gulp, Ease.InBack);
        Owner.MoveTo(worm.Maw, Gulp, Ease.InBack).Then(() =>
        {
            figure.Visible = false;
            worm.Gulp(Level.LoseLevel);
        });
    }

    /// <summary>He drops through the roof into the sand, turns angrily to the noise behind him, and the worm bursts out.</summary>
    private IEnumerator<Wait> DropIn()
    {
        var land = transKingLand.Position;
        Owner.Position = land + new Vector2(0, 4);
        MixSkinManager.Instance.SetOpacity(figure, 0);
        Play(fall3_anim, loop: true);
        worm.Owner.SetActive(false);
        GameManager.Instance.gameplayStatus = GamePlayState.none;
        myCol.Enabled = false;
        vfxTeleport.Position = Owner.Position + new Vector2(-1, 4);
        vfxTeleport.SetActive(true);
        Tween.Delay(3, Clock.Unscaled, () => vfxTeleport.SetActive(false));

        yield return Wait.Seconds(1, Clock.Unscaled);
        MixSkinManager.Instance.SetOpacity(figure, 1);
        PlaySound(eSoundName.Level8_King_Fall_Voice);
        yield return Owner.MoveYTo(land.Y, 0.3f, Ease.OutCubic);
        yield return figure.PlayOnce(fall_down_anim);

        Tween.Delay(1.5f, Clock.Unscaled, () => worm.Spawn());
        yield return figure.PlayOnce(anim_beta2angry_anim);
        yield return figure.PlayOnce(worry2_anim);
        worm.WormStartGame();
        myCol.Enabled = true;
        StartGame();
    }

    /// <summary>He runs from where he landed onto the bottom-left of the board, and there looks round at the worm.</summary>
    private void StartGame()
    {
        AudioManager.Instance.StopMusic();
        Level.audioChasingLoop.Loop = true;
        Level.audioChasingLoop.ShotAudioClip(eSoundName.Level26_BGM_Chasing_Loop);
        GameManager.Instance.gameplayStatus = GamePlayState.none;
        PlaySound(eSoundName.Level12_King_BreathingRun);
        Play(run6_anim, loop: true);
        Owner.SetParent(board.Owner);
        Owner.MoveLocalTo(StandPoint(rowAt, colAt), timeKingMove, Ease.Linear).Then(() =>
        {
            Stand();
            GameManager.Instance.gameplayStatus = GamePlayState.playing;
            // A way cleared while he ran in sets him off at once; else he trembles, looks round at the worm and calls for help.
            OnItemDestroy();
            if (!moving)
                StartRoutine(LookRoundForHelp(eSoundName.Knight_Vocal_Help_Me_Long));
        });
    }
}
