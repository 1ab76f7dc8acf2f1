using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level36;

/// <summary>
/// The quarry in the earthquake: a runaway rock saw comes on from the left while the king runs right over the rock piles, the
/// board's columns. Rays from under the piles find each one's top, and he runs on to the next while it stands no higher than
/// <see cref="maxHeight"/>; in front of a higher one he stops and trembles until the player lowers it.
/// </summary>
public sealed class Level36Controller : LevelController
{
    /// <summary>The most hits that a ray takes in.</summary>
    private const int RayHits = 40;

    /// <summary>Seconds between his breaths while he runs.</summary>
    private const float BreathEvery = 6;

    /// <summary>How far left of the middle of the view he cheers, the mine's mouth beside him.</summary>
    private const float WinShift = 5;

    /// <summary>How near he must come to a waypoint, in x, before he heads for the next.</summary>
    private const float Arrived = 0.25f;

    /// <summary>The opening look at the idling saw: how long the view rests on it, and how long it takes to turn to the piles.</summary>
    private const float LookAtTheSaw = 0.35f, TurnToThePiles = 1.05f;

    public required SpineAnimationController kingSke;

    /// <summary>Where the rays start, under the piles, one for each waypoint and in the same order.</summary>
    public required List<SceneObject> listRaycastUp;

    /// <summary>The running waypoints, moved every frame to the top of what stands over their rays.</summary>
    public required List<SceneObject> listKingMove;

    /// <summary>The waypoint that he is heading for.</summary>
    public int moveCount;

    /// <summary>The highest a waypoint may stand for him to run to it.</summary>
    public required float maxHeight;

    /// <summary>Seconds of the tween that carries him to his waypoint, renewed every frame.</summary>
    public required float timeMove;

    public required float raycastDistance;

    /// <summary>The saw's object, which carries the "Lose" collider and runs along its track.</summary>
    public required SceneObject sawTrans;

    /// <summary>The saw's figure and its cutting edge, on <see cref="sawTrans"/>.</summary>
    public required Chainsaw saw;

    /// <summary>The camera's object, pushed on by the saw.</summary>
    public required SceneObject camTrans;

    /// <summary>Where he runs to as the chase begins.</summary>
    public required SceneObject posStartKing;

    /// <summary>The king on his object, who takes the "Finish" and the saw's "Lose".</summary>
    public required Level36King king;

    /// <summary>The saw's run, a fixed pace to its end; the first ending does not stop it, the level does.</summary>
    public required float sawSeconds;

    /// <summary>Where the saw's run ends, beside the saw: past the far ledge, so that a king who has not escaped is always reached.</summary>
    public required SceneObject sawEnd;

    public required AudioSource audioEarthSquake;

    public required AudioSource audioSaw;

    /// <summary>Set at the finish: the saw pushes the camera no longer, and the chase leaves him be.</summary>
    public bool isEndFollowSaw;

    /// <summary>The chase runs each frame.</summary>
    public bool isStartGame;

    /// <summary>He is running; his breathing repeats while this holds.</summary>
    public bool isKingRun;

    /// <summary>He has cried out, which he does once an attempt.</summary>
    public bool isPlaySound;

    private Threat _sawRun = null!;
    private bool isListening;

    public static Level36Controller? _instance => Instance as Level36Controller;

    /// <summary>The waypoint that he is heading for.</summary>
    public SceneObject Heading => listKingMove[moveCount];

    /// <summary>How far the saw has come on its run, from 0 to 1.</summary>
    public float SawShare => _sawRun.Share;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (listRaycastUp.Count != listKingMove.Count)
            throw new InvalidOperationException("Level 36 needs one ray for each waypoint");
        // A saw that stopped short of him would leave him standing for ever; its run ends past the far ledge, so this is only
        // reached if he was somehow missed.
        _sawRun = new Threat(this, sawSeconds, LoseLevel) { Closer = (sawTrans, sawEnd), StopsAtTheEnding = false };
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        this.RegisterListener(EventID.Destroy, AudioRocks);
        isListening = true;
        audioEarthSquake.Play();
        audioSaw.Play();
        OpenOnTheSaw();
        Tween.Delay(1, Clock.Unscaled, () =>
        {
            ActionStartGame();
            if (Ending == LevelEnding.Open)
                _sawRun.Start();
        });
    }

    /// <summary>He runs out onto the quarry floor, looks up at the piles in dismay, and the chase begins.</summary>
    public void ActionStartGame()
    {
        if (Ending != LevelEnding.Open)
            return;
        isKingRun = true;
        SoundKing(BreathEvery, eSoundName.level36_king_run_breathing);
        if (!kingSke.HaveSkeleton())
            return;
        king.Owner.MoveTo(posStartKing, 2, Ease.Linear).Then(() => kingSke.SetAnimation(worry2_anim, callBack: () =>
        {
            kingSke.SetAnimation(run4_anim, loop: true);
            isStartGame = true;
        }));
    }

    /// <summary>Plays his breath now and again every <paramref name="time"/> seconds while he runs; once he stops, never again.</summary>
    public void SoundKing(float time, eSoundName soundName)
    {
        if (!isKingRun)
            return;
        PlaySound(soundName);
        StartRoutine(IEDelay(time, () => SoundKing(time, soundName)));
    }

    /// <summary>Rocks tumble a moment after every burst.</summary>
    public void AudioRocks(Component? sender, object? param) =>
        Tween.Delay(0.2f, Clock.Unscaled, () => PlaySound(eSoundName.level36_rock_falling));

    /// <summary>The saw has caught him: it stops where it is.</summary>
    public void SawCaughtHim()
    {
        audioEarthSquake.Stop();
        (isKingRun, isStartGame) = (false, false);
        _sawRun.Stop();
    }

    /// <summary>He has reached the far side: the saw runs on a little, is switched off and rolls to a stop.</summary>
    public void KingEscaped()
    {
        audioEarthSquake.Stop();
        (isKingRun, isStartGame, isEndFollowSaw) = (false, false, true);
        Tween.Delay(2.5f, Clock.Unscaled, SawEnd);
    }

    protected override void OnFrame()
    {
        if (!isStartGame)
            return;
        FindTheTops();
        RunOn();
    }

    // The saw keeps to the left edge of the view, the whole of it in sight: the saw's origin is its back. The camera's aspect is
    // the fixed portrait picture's, whatever the window's shape.
    protected override void OnLateFrame()
    {
        if (isEndFollowSaw || Camera.Main is not { } camera)
            return;
        var half = camera.Size * camera.Aspect;
        if (camTrans.X - sawTrans.X <= half)
            camTrans.X = sawTrans.X + half;
    }

    // The view moves on past him to the mine's mouth as he cheers, so that the victory's coins come down beside him, not on him.
    protected override void Victory()
    {
        king.cam.ClearAllFollow();
        camTrans.MoveXTo(king.posEndking.X + WinShift, 0.5f, Ease.OutQuad);
        base.Victory();
    }

    // Replaces the base's kill of every tween: only his are killed here.
    protected override void OnDestroy()
    {
        if (isListening)
            this.RemoveListener(EventID.Destroy, AudioRocks);
        isListening = false;
        king.Owner.KillTweens();
    }

    /// <summary>Moves each waypoint to the highest object over its ray, him aside; one whose ray meets nothing stays put.</summary>
    private void FindTheTops()
    {
        var mask = LayerMask.Of(LayerName.Default);
        for (var i = 0; i < listRaycastUp.Count; i++)
        {
            var best = float.MinValue;
            foreach (var hit in Physics.RayAll(listRaycastUp[i].Position, Vector2.UnitY, raycastDistance, mask).Take(RayHits))
            {
                var top = hit.Collider.Owner;
                if (top.Tag == TagName.Player || top.Y < best)
                    continue;
                best = top.Y;
                listKingMove[i].Position = top.Position;
            }
        }
    }

    private void RunOn()
    {
        var heading = Heading;
        if (isEndFollowSaw)
            return;
        if (heading.Y <= maxHeight)
        {
            kingSke.SetAnimation(run2_anim, loop: true);
            king.Owner.KillTweens();
            isKingRun = true;
            king.Owner.MoveTo(heading.Position, timeMove, Ease.Linear);
        }
        else
        {
            if (!isPlaySound)
            {
                isKingRun = false;
                AudioManager.Instance.StopSFX();
                PlaySound(eSoundName.level36_king_crying);
                isPlaySound = true;
            }
            kingSke.SetAnimation(tremble2_anim, loop: true);
        }
        if (king.Owner.X >= heading.X - Arrived && moveCount < listKingMove.Count - 1)
            moveCount++;
    }

    private void SawEnd()
    {
        audioSaw.Stop();
        PlaySound(eSoundName.level36_chainsaw_hit_king);
        _sawRun.Stop();
        sawTrans.KillTweens();
        sawTrans.MoveLocalXTo(king.posEndSaw.LocalX, 0.5f, Ease.Linear).Then(saw.StopRunning);
    }

    // The level opens on the saw, idling whole at the left edge, and the view turns to the piles before play begins, so that what
    // comes on is known before it drives into sight.
    private void OpenOnTheSaw()
    {
        if (Camera.Main is not { } camera)
            return;
        var (piles, onTheSaw) = (camTrans.X, sawTrans.X + camera.Size * camera.Aspect);
        if (onTheSaw >= piles)
            return;
        camTrans.X = onTheSaw;
        Tween.Delay(LookAtTheSaw, Clock.Scaled, () => camTrans.MoveXTo(piles, TurnToThePiles, Ease.InOutSine));
    }

    private static IEnumerator<Wait> IEDelay(float duration, Action callback)
    {
        yield return Wait.Seconds(duration, Clock.Scaled);
        callback();
    }
}
