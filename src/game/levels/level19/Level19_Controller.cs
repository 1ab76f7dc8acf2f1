/*
 * Carries the king from his run through the fall into the pit, and then to a win or a loss. The
 * opening clip drives the first part by calling Action1, Action5 and Action2, the last of which
 * starts the countdown. If the rope's end reaches him, SwingOut plays and hands over to the "Win"
 * clip, which calls Action3 and Action4. If his strength runs out, Lose freezes the rope and the
 * cage, and Revive sets them going again from the stored position.
 */
using Sorvex.ShadowCasterPos2D.Scripts;
using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level19;

/// <summary>The pit: the king slips down a rotten rope, while a sound one lies on the board's items until they are cleared.</summary>
public sealed class Level19_Controller : LevelController
{
    public const string Start1 = "Start";
    public const string Win = "Win";

    /// <summary>
    /// The opening clip ends on these three places and Action2 sets them again, so a change here
    /// moves both.
    /// </summary>
    public static readonly Vector2 LevelInPit = new(0.34f, -3.42f);
    public static readonly Vector2 KingInPit = new(-1.1f, -13.23f);
    public static readonly Vector2 BackdropInPit = new(-0.16f, 0);
    public static readonly Vector2 KingOnRope = new(-0.16f, -4.44f);

    /// <summary>
    /// How far SwingOut slides the set to the right. The ending clip adds the same amount to its
    /// places, so the two must agree.
    /// </summary>
    public const float WinShift = 10;
    public const float WinSwing = -55;

    private const float RevivalSeconds = 20;

    public required HeartController heart;
    public required float healthTime;
    public required BoardMove boardMove;
    public required Animator animStartGame;
    public required SpineAnimationController king;
    public required SceneObject bg;
    public required SceneObject level;

    /// <summary>The rope's end, from which the king hangs at the win.</summary>
    public required SceneObject rope;

    public required Body ropeLayer;
    public required SceneObject levelParent;
    public required List<SceneObject> listItem;
    public required List<SceneObject> listSquare;
    public required SceneObject joint;
    public required ShadowCasterPosition2D _shadow;

    private Threat _strength = null!;

    // The beam creaks on while he swings over, and falls quiet once he is across or has dropped.
    private bool _isQuiet;
    /// <summary>
    /// Where he hung when his strength gave out, in local coordinates. Revive puts him back here.
    /// </summary>
    public Vector2 transKingDie;

    /// <summary>The floor gives way.</summary>
    public void Action1() => StartRoutine(Fall());

    /// <summary>He hangs in the pit, and the clock starts.</summary>
    public void Action2()
    {
        (level.LocalPosition, king.Owner.LocalPosition, bg.LocalPosition) = (LevelInPit, KingInPit, BackdropInPit);
        // Stops the clip from placing the king, so that the tween below can lower him by one unit
        // over healthTime.
        animStartGame.Enabled = false;
        king.Owner.MoveLocalYTo(KingInPit.Y - 1, healthTime);
        HealthCountDown();
    }

    /// <summary>He runs for the way out.</summary>
    public void Action3()
    {
        king.SetAnimation(run5_anim, loop: true);
        Tween.Delay(4, Clock.Unscaled, () => king.SetAnimation(idle2_anim, loop: true));
    }

    /// <summary>The "Win" clip has played: the winning scene, and only one under way, ends.</summary>
    public void Action4()
    {
        if (Closing == LevelEnding.Won)
            base.Victory();
    }

    public void Action5() => heart.PopIn(0.5f, Ease.OutBack);

    public void Action6() { }

    public void WinState() => StartRoutine(SwingOut());

    // The rope's end has swung into his reach.
    protected override void Victory()
    {
        // The base victory is not called here: it waits for Action4, at the end of the clip.
        heart.Owner.SetActive(false);
        AudioManager.Instance.StopSFX();
        WinState();
    }

    // His strength is gone: he lets go and drops into the ooze.
    protected override void Lose()
    {
        ropeLayer.Kind = BodyKind.Kinematic;
        AudioManager.Instance.StopSFX();
        // Taken before the drop below, or a revival would put him back in the ooze.
        transKingDie = king.Owner.LocalPosition;
        boardMove.canMove = false;
        PlaySound(eSoundName.Level19_King_Death_Voice);
        // The base loss follows only after he has dropped two units in one second.
        king.Owner.MoveLocalYTo(transKingDie.Y - 2, 1, Ease.Linear).Then(() =>
        {
            Vibrate(HapticType.Hard);
            (ParticlePresets.Splash with { Colors = [Color.Hex(0xa8f04a)], Size = (1, 2) }).BurstAt(king.Owner.Position);
            king.SetAnimation(die_hungry_anim);
            base.Lose();
        });
    }

    public override void Revive()
    {
        base.Revive();
        king.SetAnimation(climb_rope3_anim, loop: true);
        king.Owner.LocalPosition = transKingDie;
        boardMove.canMove = true;
        board.CheckFullItemDestroy();
        ropeLayer.Kind = BodyKind.Dynamic;
        _strength.Resume(RevivalSeconds);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _strength = new Threat(this, healthTime, LoseLevel) { Gauge = heart, Run = GaugeRun.CountDown, ResumeColor = default };
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // Binds to this class's own SetupStart, which hides the inherited one instead of
        // overriding it. A call through LevelController would not reach it.
        SetupStart();
        king.SetAnimationStateEvent(HandleAnimationStateEvent);
    }

    protected override void OnFrame() => _shadow.CastShadow(0);

    private static void HandleAnimationStateEvent(TrackEntry trackEntry, string name)
    {
        if (name == "footstep" && GameManager.IsPlaying)
            PlaySound(eSoundName.Level19_King_Footstep_Stone);
    }

    private new void SetupStart()
    {
        king.SetAnimation(run6_anim, loop: true);
        animStartGame.Enabled = true;
        animStartGame.SetTrigger(Start1);
    }

    private IEnumerator<Wait> Fall()
    {
        // The opening clip reckons its fall from the same two animations and the same 1.3, so a
        // change here needs one there.
        yield return king.PlayOnce(run5_anim, timeScale: 1.3f);
        PlaySound(eSoundName.Level19_King_Falling);
        PlaySound(eSoundName.Level19_King_Falling_Voice);
        Vibrate(HapticType.Medium);
        king.SetOrderLayer(-1);
        yield return king.PlayOnce(idle_anim);

        joint.SetActive(true);
        king.SetAnimation(climb_rope3_anim, loop: true);
        ActiveItem(true);
    }

    private void HealthCountDown()
    {
        _strength.Start();
        LoopWood();
    }

    /// <summary>
    /// Each creak books the next, three seconds on. The check comes before the booking, so one
    /// creak already booked can still sound after the loop is told to stop.
    /// </summary>
    private void LoopWood()
    {
        if (_isQuiet || Ending == LevelEnding.Lost)
            return;
        Tween.Delay(3, Clock.Unscaled, () =>
        {
            PlaySound(Rng.Cosmetic.Range(0, 2) == 0 ? eSoundName.Level19_WoodCreak_Movement : eSoundName.Level19_WoodCreak_Down);
            LoopWood();
        });
    }

    private void ActiveItem(bool isActive)
    {
        // Cleared items are skipped, since they may no longer have a child to show. Only the
        // sprites are switched: the objects stay active, so the rope can rest on items that are
        // not drawn.
        foreach (var shown in listItem.Where(item => item.IsAlive).Select(item => item.Children[0]).Concat(listSquare))
            shown.FindAllBelow<Sprite>(includeInactive: true).ForEach(sprite => sprite.Enabled = isActive);
    }

    private IEnumerator<Wait> SwingOut()
    {
        heart.StopClock();
        Vibrate(HapticType.Sort);
        // The slow sinking tween may still be running, and it would go on setting his local
        // height, which is now measured from the rope.
        king.Owner.KillTweens();
        king.Owner.SetParent(rope);
        king.Owner.LocalPosition = KingOnRope;
        Vibrate(HapticType.Sort);
        king.SetAnimation(hold_on_rope_anim, loop: true);
        ParticlePresets.Sparkles.BurstAt(rope.Position);
        // Takes the rope away from physics, so that the turn below alone decides its angle.
        ropeLayer.Kind = BodyKind.Kinematic;
        yield return level.MoveLocalXTo(level.LocalX + WinShift, 1).After(0.5f);

        ActiveItem(false);
        PlaySound(eSoundName.Level19_King_Pullup);
        PlaySound(eSoundName.Level19_King_Pullup_Voice);
        PlaySound(eSoundName.Level19_WoodCreak_Up);
        yield return ropeLayer.Owner.TurnTo(WinSwing, 1, Ease.Linear);

        // Ends LoopWood at its next check.
        _isQuiet = true;
        king.SetOrderLayer(2);
        // He leaves the rope before the clip swings it back to 10 degrees, or he would be carried
        // along.
        king.Owner.SetParent(levelParent);
        // Action2 switched the animator off, so it must be on again for the trigger to play the
        // clip.
        animStartGame.Enabled = true;
        AudioManager.Instance.StopSFX();
        animStartGame.SetTrigger(Win);
        // No blending: he changes pose at once as the clip takes over his place and angle.
        king.SetAnimationWithMixDuration(anim_beta2goundling_anim, mixDuration: 0);
    }
}
