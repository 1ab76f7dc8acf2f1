using Sorvex.ShadowCasterPos2D.Scripts;
using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level56;

/// <summary>
/// The spike floor of the sunken temple: the king steps on a pressure stone, the way back is shut, the floor slides away and group
/// after group of spikes rises towards him, the last round his feet. A rope from the board swings him over to the sun door.
/// </summary>
public sealed class Level56Controller : LevelController
{
    /// <summary>How far the gate, the floor slabs and the pressure stone move in the opening.</summary>
    public const float WallDrop = 38, GroundSlide = 40, BrickSink = 0.42f;

    /// <summary>The board's local height while it is played.</summary>
    public const float BoardPlayY = 15.1f;

    /// <summary>How far he runs on from the landing, and for how long: he stops at the sun door, still in view.</summary>
    private const float RunOn = 2.4f, RunOnSeconds = 2;

    public required Skeleton skeKing;
    public required SceneObject transKing;
    public required SceneObject transPosStart1;
    public required SceneObject transPosStart2;
    public required SceneObject transPosStartCam2;
    public required SceneObject transPosStartCam3;
    public required SceneObject transWall;
    public required List<SceneObject> listTransGround;
    public required SceneObject transCam;
    public required SceneObject transBrickTrap;
    public required Level56Trap traps;
    public required SceneObject transPointJump;
    public SceneObject? objKingDupicate;
    public ShadowCasterPosition2D? shadow;
    public required float timeLose;

    /// <summary>How far into the countdown a revival resumes; 0 gives it all again.</summary>
    public float timeCurrent;

    public required HeartController heart;

    /// <summary>The rope tied to the ring in the vault, a unit long; it is stretched to his hands while he swings on it.</summary>
    public SceneObject? rope;

    /// <summary>Follows his hands.</summary>
    public SceneObject? hands;

    /// <summary>Where the board waits before it comes down into play.</summary>
    public required float boardAwayY;

    private Threat _spikes = null!;
    private bool _castsShadow, _holdsRope;

    private static MixSkinManager Skins => MixSkinManager.Instance;

    private SceneObject Board => board.Owner;

    protected override void OnCreate()
    {
        base.OnCreate();
        _spikes = new Threat(this, timeLose, LoseLevel) { Gauge = heart, RunAfterRevival = GaugeRun.CountDown, ResumeColor = default };
        Board.LocalY = boardAwayY;
        heart.Owner.SetActive(false);
    }

    public override void SetupStart()
    {
        base.SetupStart();
        Skins.SetAnimationStateEvent(skeKing, HandleAnimationStateEvent);
    }

    public void HandleAnimationStateEvent(TrackEntry entry, string name)
    {
        if (name == "footstep")
            PlaySound(eSoundName.Level24_King_Footstep_Stone, 0.3f);
    }

    protected override void OnLateFrame()
    {
        if (_castsShadow)
            shadow?.CastShadow(0);
        if (_holdsRope && rope is not null && hands is not null)
        {
            var reach = hands.Position - rope.Position;
            rope.Angle = MathF.Atan2(reach.Y, reach.X) * 180 / MathF.PI + 90;
            rope.LocalScale = new Vector2(1, reach.Length());
        }
    }

    public override void CutScene()
    {
        base.CutScene();
        StartRoutine(Opening());
    }

    public override void NotCutScene()
    {
        base.NotCutScene();
        Skins.SetAnimation(skeKing, worry_anim, loop: true);
        transKing.X = transPosStart2.X;
        foreach (var ground in listTransGround)
            ground.X += GroundSlide;
        transCam.X = transPosStartCam2.X;
        transWall.LocalY -= WallDrop;
        transBrickTrap.Y -= BrickSink;
        Board.LocalY = BoardPlayY;
        traps.Init(timeLose);
        RunTime();
    }

    private IEnumerator<Wait> Opening()
    {
        Skins.SetAnimation(skeKing, run_anim, loop: true);
        transCam.MoveXTo(transPosStart1.X, 2, Ease.Linear);
        yield return transKing.MoveXTo(transPosStart1.X, 2, Ease.Linear);

        PlaySound(eSoundName.level56_king_tired_breath);
        Skins.SetAnimation(skeKing, idle_thirsty_happy_anim, loop: true);
        yield return Wait.Seconds(3, Clock.Scaled);
        Skins.SetAnimation(skeKing, walk_anim, loop: true);
        transCam.MoveXTo(transPosStart2.X, 3, Ease.Linear);
        yield return transKing.MoveXTo(transPosStart2.X, 3, Ease.Linear);

        Skins.SetAnimation(skeKing, worry_anim, loop: true);
        PlaySound(eSoundName.level56_earth_rumble);
        PlaySoundAfter(0.5f, Clock.Scaled, eSoundName.level56_earthblock_falldown);
        yield return transBrickTrap.MoveYTo(transBrickTrap.Y - BrickSink, 1, Ease.Linear);
        yield return transWall.MoveLocalYTo(transWall.LocalY - WallDrop, 0.5f, Ease.Linear);

        Skins.SetAnimation(skeKing, worry2_anim);
        yield return transCam.Shake(1, 1, vibrato: 10, randomness: 90);

        Skins.SetAnimation(skeKing, worry_anim, loop: true);
        yield return transCam.MoveXTo(transPosStartCam3.X, 1, Ease.Linear);

        PlaySound(eSoundName.level56_earth_slide);
        foreach (var ground in listTransGround)
            ground.MoveXTo(ground.X + GroundSlide, 1, Ease.Linear);
        yield return Wait.Seconds(1, Clock.Scaled);
        PlaySound(eSoundName.level56_spike_pullup_cutscene);
        var risen = false;
        traps.FireCutScene(() => risen = true);
        while (!risen)
            yield return Wait.NextFrame;

        yield return Wait.Seconds(0.5f, Clock.Scaled);
        yield return transCam.MoveXTo(transPosStartCam2.X, 1, Ease.Linear);
        traps.Init(timeLose);
        Board.MoveLocalYTo(BoardPlayY, 0.5f, Ease.OutBack);
        HasIntro = false;
        RunTime();
    }

    public override void RunTime()
    {
        base.RunTime();
        heart.Fold();
        heart.PopIn(0.2f, Ease.Linear);
        _spikes.Start();
    }

    public override void StopRunTime()
    {
        base.StopRunTime();
        heart.StopAndHide();
    }

    public override void ContinueTime()
    {
        base.ContinueTime();
        heart.Owner.SetActive(true);
        _spikes.Resume(timeLose - timeCurrent);
    }

    /// <summary>The rope: the claim decides the level there and then, and the countdown stops before it has shrunk away.</summary>
    public override void WinItem(SceneObject transItem, Action? callback)
    {
        base.WinItem(transItem, callback);
        if (!BeginWin())
            return;
        // No timed group rises after the win: the rest shoot up together as he swings.
        traps.Stop();
        board.CloseClaims();
        this.Collect(transItem, WinLevel);
    }

    protected override void Victory() => StartRoutine(SwingOver());

    private IEnumerator<Wait> SwingOver()
    {
        yield return Board.MoveYTo(Board.Y + 40, 0.5f, Ease.Linear);

        _castsShadow = true;
        _holdsRope = true;
        rope?.SetActive(true);
        Skins.SetAnimation(skeKing, jumb_rope5_anim, callBack: () =>
        {
            shadow?.CastShadow(0);
            _castsShadow = false;
        });
        skeKing.Keyframe += LetGo;
        yield return Wait.Seconds(0.33f, Clock.Scaled);
        PlaySound(eSoundName.level56_king_swing_vocal);
        transCam.MoveXTo(transPointJump.X, 1.3f, Ease.InOutCubic);
        traps.FireAll();

        yield return Wait.Seconds(1.5f, Clock.Scaled);
        objKingDupicate?.SetActive(true);
        transKing.Position = transPointJump.Position;
        var landed = false;
        Skins.SetAnimationWithMixDuration(skeKing, idle_anim, mixDuration: 0, callBack: () => landed = true);
        yield return Wait.Seconds(0.01f, Clock.Scaled);
        objKingDupicate?.SetActive(false);
        while (!landed)
            yield return Wait.NextFrame;

        Skins.SetAnimation(skeKing, run6_anim, loop: true);
        yield return transKing.MoveXTo(transKing.X + RunOn, RunOnSeconds, Ease.Linear);
        Skins.SetAnimation(skeKing, idle_anim, loop: true);
        base.Victory();
    }

    // He lets go over the far ledge, and the rope swings back to hang from its ring.
    private void LetGo(TrackEntry entry, string name)
    {
        if (name != "end" || !_holdsRope || rope is null)
            return;
        _holdsRope = false;
        rope.TurnTo(0, 1.2f, Ease.OutBack);
    }

    protected override void Lose()
    {
        // The chain stops, but a group still rising finishes its rise: it is what strikes him.
        traps.Stop();
        board.CloseClaims();
        PlaySound(eSoundName.level56_spike_hit_king);
        PlaySound(eSoundName.level56_king_death_vocal);
        Skins.SetAnimation(skeKing, get_hit_goblin_anim, callBack: base.Lose);
    }

    public override void Revive()
    {
        base.Revive();
        board.OpenClaims();
        Skins.SetAnimation(skeKing, worry_anim, loop: true);
        Board.LocalY = BoardPlayY;
        traps.ReviveArrow();
        traps.Init(timeLose - timeCurrent);
        ContinueTime();
    }
}
