using static King_SkeletonData;
using static Mummy_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level63;

/// <summary>
/// The sealed doors of the tomb's antechamber: the king knocks in vain, and a mummy in its niche behind him wakes for the last ten
/// seconds of the bar and walks in to strike him as it fills. The key from the board opens the doors, and he runs through.
/// </summary>
public sealed class Level63Controller : LevelController
{
    /// <summary>How far above its place the board waits out of view in the opening, and how far it rises off the view at the win.</summary>
    private const float BoardAway = 20, BoardUpAtWin = 30;

    /// <summary>The key's turn in the lock, in degrees about the picture's level, upright and facing axes: out of its plane.</summary>
    public static readonly (float X, float Y, float Z) KeyTurned = (45, 0, -45);

    public required SpineAnimationController skeKing;
    public required SpineAnimationController skeMommy;
    public required SceneObject transKing;
    public required SceneObject transMommy;

    /// <summary>His place at the doors, where he knocks.</summary>
    public required SceneObject transPointStart;

    /// <summary>Where he runs to once the doors are open.</summary>
    public required SceneObject transPointEnd;

    /// <summary>The board's height in play.</summary>
    public required SceneObject transPointBoard;

    /// <summary>Where the mummy's walk ends, its blow on him.</summary>
    public required SceneObject transPointMommy;

    /// <summary>The key that stands for the claimed one, grown from nothing beside the lock.</summary>
    public required SceneObject transKey;

    /// <summary>The key's picture inside it, which rolls as the key turns.</summary>
    public required SceneObject keyTurn;

    public required SceneObject transKeyEnd;

    /// <summary>The doors, opened together; the last of them ends the level as it opens.</summary>
    public required List<Level63Door> listDoors;

    /// <summary>The bar's length in seconds, more than the mummy's walk.</summary>
    public required float timeLose;

    /// <summary>How far into the bar a revival resumes.</summary>
    public float timeCurrent;

    /// <summary>The mummy's run against its pace as made: it lurches slower over its short walk, so that its feet keep to the floor.</summary>
    public float mummyWalkPace = 1;

    public required ProgressController progressController;
    public required SceneObject objShadow;

    private LateWalker _mummy = null!;

    public static Level63Controller? I => Instance as Level63Controller;

    public LateWalker Mummy => _mummy;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (listDoors.Count == 0)
            throw new InvalidOperationException("The antechamber needs at least one door");
        _mummy = LateWalker.Mummy(this, timeLose, skeMommy, transPointMommy, progressController, mummyWalkPace, Dread);
        skeKing.SetAnimationStateEvent((_, name) =>
        {
            if (name == "footstep")
                PlaySound(eSoundName.Level24_King_Footstep_Stone, 0.3f);
        });
    }


    public override void SetupStart()
    {
        base.SetupStart();
        _mummy.GroanNowAndThen();
    }

    /// <summary>He runs up to the doors and knocks, and nobody answers.</summary>
    public override void CutScene()
    {
        board.Owner.Y = transPointBoard.Y + BoardAway;
        StartRoutine(RunUpAndKnock());
    }

    public override void NotCutScene()
    {
        skeKing.SetAnimation(King_SkeletonData.idle_anim, loop: true);
        transKing.X = transPointStart.X;
        board.Owner.Y = transPointBoard.Y;
        RunTime();
    }

    public override void RunTime()
    {
        _mummy.Start();
        Tween.Delay(timeLose * 2 / 3, Clock.Scaled, HelpMe);
        Tween.Delay(timeLose / 3, Clock.Scaled, HelpMe);
    }

    public override void StopRunTime() => _mummy.Halt();

    public override void ContinueTime()
    {
        _mummy.Resume(timeLose - timeCurrent);
        if (timeCurrent < timeLose / 3)
            Tween.Delay(timeLose / 3 - timeCurrent, Clock.Scaled, HelpMe);
        if (timeCurrent < 2 * timeLose / 3)
            Tween.Delay(2 * timeLose / 3 - timeCurrent, Clock.Scaled, HelpMe);
    }

    /// <summary>Back on his feet at the doors, the mummy back in its niche.</summary>
    public override void Revive()
    {
        base.Revive();
        objShadow.SetActive(true);
        skeKing.SetAnimation(King_SkeletonData.idle_anim, loop: true);
        board.Owner.Y = transPointBoard.Y;
        ContinueTime();
    }

    /// <summary>The key: the first ending decides, so a key after the mummy's blow counts for nothing.</summary>
    public override void WinItem(SceneObject transItem, Action? callback)
    {
        base.WinItem(transItem, callback);
        WinLevel();
    }

    protected override void Victory() => StartRoutine(Unlock());

    protected override void Lose() => StartRoutine(Struck());

    private IEnumerator<Wait> RunUpAndKnock()
    {
        PlaySound(eSoundName.Level8_King_Fall_Voice);
        skeKing.SetAnimation(run6_anim, loop: true);
        yield return transKing.MoveXTo(transPointStart.X, 3, Ease.Linear);

        KnockDoor();
        yield return skeKing.PlayOnce(idle5_anim);

        HasIntro = false;
        skeKing.SetAnimation(King_SkeletonData.idle_anim, loop: true);
        board.Owner.MoveYTo(transPointBoard.Y, 0.5f, Ease.OutBack);
        RunTime();
    }

    /// <summary>Five knocks on the stone, spaced as a man knocks who expects no answer.</summary>
    public static void KnockDoor()
    {
        foreach (var at in KingIdles.Knocks)
            PlaySoundAfter(at, Clock.Unscaled, eSoundName.level63_door_knocking);
    }

    private void HelpMe()
    {
        if (Ending != LevelEnding.Open)
            return;
        PlaySound(eSoundName.Knight_Vocal_Help_Me_Long);
        skeKing.SetAnimation(tremble_wave_anim, callBack: () =>
        {
            if (Ending == LevelEnding.Open)
                skeKing.SetAnimation(_mummy.IsWalking ? tremble_anim : King_SkeletonData.idle_anim, loop: true);
        });
    }

    /// <summary>He hears it coming, and trembles while it closes in.</summary>
    private void Dread()
    {
        if (Ending == LevelEnding.Open)
            skeKing.SetAnimation(tremble_anim, loop: true);
    }

    private IEnumerator<Wait> Unlock()
    {
        board.Owner.MoveYTo(board.Owner.Y + BoardUpAtWin, 0.5f, Ease.Linear);
        transKey.SetActive(true);
        yield return transKey.ScaleTo(1, 0.5f, Ease.Linear);
        yield return transKey.MoveXTo(transKeyEnd.X, 1, Ease.Linear);

        PlaySound(eSoundName.level63_key_unlocking);
        yield return transKey.TiltOutOfPlane(keyTurn, KeyTurned.X, KeyTurned.Z, 1);

        skeKing.SetAnimation(win2_anim, loop: true);
        for (var i = 0; i < listDoors.Count; i++)
            listDoors[i].DoorMove(i == listDoors.Count - 1 ? RunThrough : null);
    }

    private void RunThrough() => StartRoutine(IntoTheLight());

    private IEnumerator<Wait> IntoTheLight()
    {
        skeKing.SetAnimation(run6_anim, loop: true);
        yield return transKing.MoveXTo(transPointEnd.X, 3, Ease.Linear);
        skeKing.SetAnimation(King_SkeletonData.idle2_anim, loop: true);
        base.Victory();
    }

    private IEnumerator<Wait> Struck()
    {
        yield return Wait.For(_mummy.StrikeDown(skeKing, objShadow));
        base.Lose();
    }
}
