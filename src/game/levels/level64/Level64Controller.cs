using static King_SkeletonData;
using static Mummy_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level64;

/// <summary>
/// The dig under the tomb: the king runs along the cut onto a trap, and a cage drops over him. A mummy waits in its passage and walks
/// in over the last ten seconds of the bar, to strike him through the bars as it fills. The hoe from the board digs him out: three
/// strokes open a hole in the floor of the cage, and he jumps down it into the old passage below.
/// </summary>
public sealed class Level64Controller : LevelController
{
    /// <summary>How far above its place the board waits out of view in the opening, and how far it rises off the view at the win.</summary>
    private const float BoardAway = 20, BoardUpAtWin = 30;

    /// <summary>The run along the cut, with the view going along; the mummy comes out to its passage's mouth meanwhile.</summary>
    private const float RunSeconds = 5, MummyComesOut = 2;

    /// <summary>The cage's fall, and the pause after the shake before play begins.</summary>
    private const float CageFalls = 0.5f, CaughtPause = 1;

    /// <summary>The hoe's flight into his hands.</summary>
    private const float HoeFlight = 0.5f;

    /// <summary>Strokes that open the hole, and how long the dig may take at most.</summary>
    public const int StrokesToDig = 3;
    public const float DigAtMost = 5;

    /// <summary>The hole bursts open; this long after, he jumps; this long into the jump, he leaves the floor.</summary>
    private const float LooksDown = 2, TakesOff = 0.33f;

    /// <summary>The dust that bursts from the hole: a little taller than wide, and sized to cover the cage's floor, not the view.</summary>
    private static readonly Vector2 HoleDust = new(2, 2.4f);

    /// <summary>The top of his jump over his start, and its gravity against the world's.</summary>
    private const float JumpApex = 0.5f, JumpGravity = 2;

    /// <summary>After the popup he is raised off the floor a little, as he was made to lie.</summary>
    private const float RaisedAfter = 0.5f, RaisedBy = 0.77f, RaisedIn = 1;

    public required SpineAnimationController skeKing;
    public required SpineAnimationController skeMommy;
    public required SceneObject transKing;
    public required SceneObject transMommy;
    public required SceneObject transCage;

    /// <summary>The camera's object, carried along the cut and shaken as the cage lands.</summary>
    public required SceneObject transCam;

    /// <summary>His place on the trap.</summary>
    public required SceneObject transPointKingMove;

    /// <summary>The mummy's place at its passage's mouth, where it waits.</summary>
    public required SceneObject transPointMommyStart;

    /// <summary>Where its walk ends, at the bars, its blow on him.</summary>
    public required SceneObject transPointMommyMove;

    public required SceneObject transPointCage;
    public required SceneObject transPointBoard;

    /// <summary>Where the hoe lands in his hands.</summary>
    public required SceneObject transPointHoe;

    public required SceneObject objHole;
    public required SceneObject transPointSmoke;

    /// <summary>The bottom of the hole.</summary>
    public required SceneObject transPointJump;

    public required Particles particleGround;

    /// <summary>The hole's near rim, which he drops behind.</summary>
    public required Renderer rendererForeGround;

    public required SceneObject objShadow;

    /// <summary>The bar's length in seconds, more than the mummy's walk.</summary>
    public required float timeLose;

    /// <summary>How far into the bar a revival resumes.</summary>
    public float timeCurrent;

    /// <summary>The mummy's run against its pace as made, so that its feet keep to the floor over its short walk.</summary>
    public float mummyWalkPace = 1;

    public required ProgressController heart;

    private LateWalker _mummy = null!;
    private SceneObject? _hoe;
    private int _countAttack;
    private bool _holeOpen;
    private float _floorY;

    public static Level64Controller? I => Instance as Level64Controller;

    public LateWalker Mummy => _mummy;

    /// <summary>Hoe strokes so far.</summary>
    public int Strokes => _countAttack;

    protected override void OnCreate()
    {
        base.OnCreate();
        _floorY = transPointKingMove.Y;
        _mummy = LateWalker.Mummy(this, timeLose, skeMommy, transPointMommyMove, heart, mummyWalkPace, Dread, backAtRevival: false);
        skeKing.SetAnimationStateEvent((_, name) =>
        {
            if (name == "footstep")
                PlaySound(eSoundName.Level24_King_Footstep_Stone, 0.3f);
            else if (name == "attack" && skeKing.spineSkeleton.Current()?.Name == idle_hoe_attack_anim)
                Stroke();
        });
    }

    public override void SetupStart()
    {
        base.SetupStart();
        _mummy.GroanNowAndThen();
    }

    /// <summary>He runs along the cut onto the plate, and the cage comes down on him.</summary>
    public override void CutScene()
    {
        board.Owner.Y = transPointBoard.Y + BoardAway;
        transCam.X = transKing.X;
        StartRoutine(RunIntoTheTrap());
    }

    public override void NotCutScene()
    {
        skeKing.SetAnimation(King_SkeletonData.idle_anim, loop: true);
        transKing.LocalPosition = transPointKingMove.LocalPosition;
        transCam.X = transPointKingMove.X;
        transCage.LocalPosition = transPointCage.LocalPosition;
        transMommy.LocalPosition = transPointMommyStart.LocalPosition;
        board.Owner.Y = transPointBoard.Y;
        RunTime();
    }

    public override void RunTime() => _mummy.Start();

    public override void StopRunTime() => _mummy.Halt();

    public override void ContinueTime() => _mummy.Resume(timeLose - timeCurrent);

    /// <summary>
    /// Back on his feet in the cage, and the board back in play; the mummy stays at the bars where it struck, and strikes again when
    /// the bar is full.
    /// </summary>
    public override void Revive()
    {
        base.Revive();
        objShadow.SetActive(true);
        transKing.KillTweens();
        transKing.Y = _floorY;
        skeKing.SetAnimation(King_SkeletonData.idle_anim, loop: true);
        board.Owner.Y = transPointBoard.Y;
        ContinueTime();
    }

    /// <summary>The hoe: the first ending decides, so a hoe after the mummy's blow digs nothing.</summary>
    public override void WinItem(SceneObject transItem, Action? callback)
    {
        base.WinItem(transItem, callback);
        if (Ending == LevelEnding.Open)
            _hoe = transItem;
        WinLevel();
    }

    protected override void Victory() => StartRoutine(TakeTheHoe());

    protected override void Lose() => StartRoutine(Struck());

    private IEnumerator<Wait> RunIntoTheTrap()
    {
        PlaySound(eSoundName.Level8_King_Fall_Voice);
        transCam.MoveXTo(transPointKingMove.X, RunSeconds, Ease.Linear);
        skeKing.SetAnimation(run6_anim, loop: true);
        skeMommy.SetAnimation(Mummy_SkeletonData.run_anim, loop: true);
        transMommy.MoveXTo(transPointMommyStart.X, MummyComesOut, Ease.Linear)
            .Then(() => skeMommy.SetAnimation(Mummy_SkeletonData.idle_anim, loop: true));
        yield return transKing.MoveXTo(transPointKingMove.X, RunSeconds, Ease.Linear);

        skeKing.SetAnimationWithMixDuration(worry2_anim, loop: true, mixDuration: 0);
        PlaySound(eSoundName.level64_trap_Falling);
        yield return transCage.MoveYTo(transPointCage.Y, CageFalls, Ease.Linear);

        transCam.Shake(1, 1, 10, 90);
        yield return Wait.Seconds(CaughtPause, Clock.Scaled);

        skeKing.SetAnimation(King_SkeletonData.idle_anim, loop: true);
        board.Owner.MoveYTo(transPointBoard.Y, 0.5f, Ease.OutBack);
        RunTime();
        HasIntro = false;
    }

    /// <summary>He hears it coming, and trembles while it closes in.</summary>
    private void Dread()
    {
        if (Ending == LevelEnding.Open)
            skeKing.SetAnimation(tremble_anim, loop: true);
    }

    /// <summary>The hoe flies off the board into his hands, and he sets to digging.</summary>
    private IEnumerator<Wait> TakeTheHoe()
    {
        board.Owner.MoveYTo(board.Owner.Y + BoardUpAtWin, 0.5f, Ease.Linear);
        if (_hoe is { } hoe)
        {
            hoe.CarryOff(null);
            hoe.TakePoseOf(transPointHoe, transPointHoe.Scale, HoeFlight);
            StartRoutine(Math2DUlts.JumpToTime(hoe, hoe.Position, transPointHoe.Position, HoeFlight, JumpGravity,
                () => hoe.LocalScale = Vector2.Zero));
        }
        yield return skeKing.PlayOnce(take_hoe_anim);

        skeKing.SetAnimation(idle_hoe_attack_anim, loop: true);
        yield return Wait.Seconds(DigAtMost, Clock.Scaled);
        OpenTheHole();
    }

    /// <summary>A blow of the hoe on the floor: the third opens the hole.</summary>
    private void Stroke()
    {
        if (!particleGround.IsPlaying)
            particleGround.Play();
        var n = _countAttack++;
        if (n >= StrokesToDig)
            return;
        AudioManager.Instance.ShotWithIndex(eSoundName.level64_king_pickaxe_hit, n);
        if (n == StrokesToDig - 1)
            OpenTheHole();
    }

    private void OpenTheHole()
    {
        if (_holeOpen)
            return;
        _holeOpen = true;
        StartRoutine(DownTheHole());
    }

    private IEnumerator<Wait> DownTheHole()
    {
        PoolingManager.Instance.GetObject(ePoolKind.SmokeExplosion, position: transPointSmoke.Position, scale: HoleDust);
        objHole.SetActive(true);
        objShadow.SetActive(false);
        skeKing.SetAnimation(King_SkeletonData.idle_anim, loop: true);
        yield return Wait.Seconds(LooksDown, Clock.Scaled);

        PlaySound(eSoundName.level37_king_jump_vocal);
        skeKing.SetAnimation(tremble_jump_up_anim, callBack: () =>
        {
            rendererForeGround.Layer = SortingLayer.Player;
            skeKing.SetAnimation(tremble_jump_fall_anim, loop: true);
        });
        yield return Wait.Seconds(TakesOff, Clock.Scaled);

        yield return Wait.For(Math2DUlts.JumpToHeight(transKing, transKing.Position, transPointJump.Position, transKing.Y + JumpApex, JumpGravity));
        skeKing.SetAnimation(King_SkeletonData.idle_anim, loop: true);
        base.Victory();
    }

    private IEnumerator<Wait> Struck()
    {
        yield return Wait.For(_mummy.StrikeDown(skeKing, objShadow));
        base.Lose();
        yield return Wait.Seconds(RaisedAfter, Clock.Scaled);
        transKing.MoveYTo(transKing.Y + RaisedBy, RaisedIn, Ease.Linear);
    }
}
