using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level54;

/// <summary>
/// The dry well: a thirsty king waits by his bucket while a trickle runs down onto the board above it. Opened the right way, the
/// board lets the water into the bucket; the sun-baked stones turn whatever else reaches them into steam.
/// </summary>
public sealed class Level54Controller : LevelController
{
    /// <summary>Where the board stands while it is played.</summary>
    public const float BoardY = 6.64f;

    /// <summary>How far right of the view's centre he stops once he has run off with the water.</summary>
    private const float WayOutLead = 2.5f;

    public required SceneObject transKingMoveStartMid;
    public required SceneObject transKingMoveStart;
    public required SceneObject transKingMoveChangeZ;
    public required SceneObject transKingMoveEnd;
    public required Skeleton skeKing;
    public required SceneObject transKing;
    public required SceneObject transCam;
    public required HeartController heart;
    public required int timeLose;
    public required SceneObject objBucker;

    private Tween? _tweenDelay;
    private Threat _thirst = null!;

    private static MixSkinManager Skins => MixSkinManager.Instance;

    public override void SetupStart()
    {
        base.SetupStart();
        Skins.SetAnimationStateEvent(skeKing, HandleAnimationStateEvent);
    }

    public override void CutScene() => StartRoutine(WalkToTheBucket());

    public override void NotCutScene()
    {
        board.Owner.LocalY = BoardY;
        transCam.LocalX = 0;
        transKing.LocalPosition = transKingMoveStart.LocalPosition;
        Skins.SetAnimation(skeKing, idle_thirsty_anim, loop: true);
        RunTime();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _thirst = new Threat(this, timeLose, LoseLevel) { Gauge = heart };
    }

    public override void RunTime()
    {
        base.RunTime();
        heart.Owner.SetActive(true);
        heart.Owner.ScaleTo(1, 0.2f, Ease.Linear);
        _thirst.Start();
        _tweenDelay = Tween.Delay(timeLose * 0.5f, Clock.Scaled, () =>
        {
            if (!isEndGame)
                Skins.SetAnimation(skeKing, idle_thirsty2_anim, loop: true);
        });
    }

    public override void StopRunTime()
    {
        base.StopRunTime();
        heart.StopAndHide();
        _tweenDelay?.Kill();
    }

    protected override void Victory()
    {
        StartRoutine(DrinkAndGo());
    }

    protected override void Lose()
    {
        board.isCanSwip = false;
        PlaySound(eSoundName.Level10_King_Fall_Voice);
        objBucker.SetActive(false);
        Skins.SetAnimation(skeKing, die_thirsty_anim, callBack: base.Lose);
    }

    public void HandleAnimationStateEvent(TrackEntry trackEntry, string name)
    {
        if (name == "footstep" && GameManager.IsPlaying)
            PlaySound(eSoundName.level55_king_sand_footstep, 0.2f);
    }

    private IEnumerator<Wait> WalkToTheBucket()
    {
        board.Owner.LiftOutOfView();
        transCam.MoveLocalXTo(0, 6, Ease.OutSine);
        Skins.SetAnimation(skeKing, walk_anim, loop: true);
        yield return transKing.MoveLocalXTo(transKingMoveStartMid.LocalX, 2, Ease.Linear);
        yield return transKing.MoveLocalXTo(transKingMoveStart.LocalX, 4, Ease.Linear);

        board.Owner.MoveLocalYTo(BoardY, 0.5f, Ease.OutBack);
        PlaySound(eSoundName.Level10_King_Water_Scoop);
        Skins.SetAnimation(skeKing, idle_thirsty_anim, loop: true);
        RunTime();
        HasIntro = false;
    }

    private IEnumerator<Wait> DrinkAndGo()
    {
        PlaySound(eSoundName.Level10_Water_Flow);
        PlaySoundAfter(2, Clock.Scaled, eSoundName.Level10_King_Sipping_Water);
        yield return Played(idle_thirsty_drink_anim);

        PlaySound(eSoundName.Level6_King_Happy_Voice);
        yield return Played(win2_anim);

        Skins.SetAnimation(skeKing, run_anim, loop: true);
        yield return transKing.MoveLocalTo(transKingMoveChangeZ.LocalPosition, 1.5f, Ease.Linear);
        // The camera goes along the dunes with him, and stops with him a little ahead of him.
        transCam.MoveLocalXTo(transKingMoveEnd.LocalX - WayOutLead, 3, Ease.InOutSine);
        yield return transKing.MoveLocalTo(transKingMoveEnd.LocalPosition, 3, Ease.Linear);

        Skins.SetAnimation(skeKing, idle4_anim, loop: true);
        base.Victory();
    }

    /// <summary>Plays an animation once and waits for its end.</summary>
    private Wait Played(string name)
    {
        var done = false;
        Skins.SetAnimation(skeKing, name, callBack: () => done = true);
        return Wait.Until(() => done);
    }
}
