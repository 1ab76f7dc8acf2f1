/*
 * Runs the level from its opening to the escape as a chain of animations. SetupStart slides the
 * board in and starts the idle loops; WinItem keeps the claimed object in _itemm and, if it holds
 * a GameItem, wins the level. Victory flies that object to the king and starts Unlock, which plays
 * two animations and hands over to EndGame for the way out, with GiveChase running beside it.
 * Events in the king's animations reach HandleAnimationStateEvent, which deals with the key, the
 * stick and the arm. The base Victory is called only when the king has finished his run.
 */
using static Sorvex.Analytics.AnalyticID;

namespace _Marrowvale.Scripts.Levels.Level1;

/// <summary>The dungeon: the taught swap frees a stick, with which the king hooks the key and slips past his sleeping guard.</summary>
public sealed class Level1Controler : LevelController
{
    private const float BoardAwayY = 45.5f;
    private const float DoorOpenX = 7.38f;

    public required SpineAnimationController kingAnimationController;
    public required SpineAnimationController goblinAnimationController;
    public required SceneObject transHouse;

    /// <summary>The pose that the stick takes in the king's hands.</summary>
    public required SceneObject transStick;

    public float timeMoveStick = 1.5f;
    public required SceneObject objKey;

    /// <summary>The arm that reaches through the bars, drawn in front of them until he has the key.</summary>
    public required Renderer handRenderer;

    public required SceneObject transKing;
    public required SceneObject transDoor;
    public required SceneObject transPoint1;
    public required SceneObject transPoint2;
    public required SceneObject transPoint1_1;
    public required SceneObject transGoblin;
    public required SceneObject transPointGoblin;

    /// <summary>Lifts the king in front of the cell once he is out of it.</summary>
    public required SortingGroup groupKing;

    public required Sprite _shadow;

    /// <summary>
    /// Tells the two meanings of the "take" event apart: false until "key1" has fired.
    /// </summary>
    private bool _isTakeKey;
    /// <summary>
    /// Null until something is claimed; once set, it also stops Anim from choosing another idle.
    /// </summary>
    private SceneObject? _itemm;

    private SpineAnimationController King => kingAnimationController;

    private SpineAnimationController Goblin => goblinAnimationController;

    public override IEnumerator<Wait> IELevelStart() => NoDelayedStart();

    public override void SetupStart()
    {
        base.SetupStart();
        LevelStart();
        // Comes after LevelStart, so that none replaces any status set there.
        Status = GamePlayState.none;
        // Lifted first, so that the board is out of view during the delay before it slides in.
        board.Owner.LiftOutOfView();
        board.Owner.SlideIntoView(Ease.OutBack).After(1);
        Anim();
        Goblin.SetAnimation(Goblin_SkeletonData.Sleep_anim, loop: true, callBack: Growl);
    }

    public override void WinItem(SceneObject transItem, Action? callback)
    {
        PlaySound(eSoundName.Level1_King_TipToe);
        // Must be stored before WinLevel, since Victory takes it as set.
        _itemm = transItem;
        if (transItem.Find<GameItem>() is not null)
            WinLevel();
    }

    // The stick is his: it flies to his hand, and he hooks the key, unlocks the cell and runs for it.
    protected override void Victory()
    {
        var transItem = _itemm!;
        var stick = transItem.Find<GameItem>()!;
        (stick.spriteRen.Mask, stick.spriteRen.Layer, stick.spriteRen.Order) = (MaskMode.None, SortingLayer.Default, 1);
        // The stick has to leave the board before the board goes: that is destroyed after 0.5
        // seconds, while the flight lasts timeMoveStick, and a child would go with it.
        transItem.SetParent(transHouse);
        board.Owner.MoveLocalYTo(BoardAwayY, 0.5f, Ease.Linear).Then(board.Owner.Destroy);
        StartRoutine(Math2DUlts.JumpToTime(transItem, transItem.Position, transStick.Position, timeMoveStick, scaleG: 3));
        transItem.TurnTo(transStick.Angle, timeMoveStick);
        transItem.ScaleTo(transStick.LocalScale, timeMoveStick);
        // Starts together with the flight, so timeMoveStick must be over before the animation's
        // "take" event, which hides the stick.
        StartRoutine(Unlock());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        King.SetAnimationStateEvent(HandleAnimationStateEvent);
    }

    private static void Growl()
    {
        if (Rng.Range(0, 5) == 0)
            PlaySound(eSoundName.Level1_Goblin_Grunt_1);
    }

    private void Anim()
    {
        if (_itemm is not null)
            return;
        // A draw of 1 gives the second prison idle, any other the door one. The callback comes
        // back here to draw again.
        var idle = Rng.Range(0, 3) == 1 ? King_SkeletonData.idle_prison2_anim : King_SkeletonData.prison_open_door_anim;
        King.SetAnimation(idle, loop: true, callBack: Anim);
    }

    /// <summary>
    /// "take" means two things. Before "key1" it hides the stick that flew to the king; after
    /// "key1" it drops the arm from the scene's order of 2 to 0.
    /// </summary>
    private void HandleAnimationStateEvent(TrackEntry trackEntry, string name)
    {
        if (name == "key1")
            TakeKey();
        else if (name == "take" && _isTakeKey)
            handRenderer.Order = 0;
        else if (name == "take")
            _itemm?.SetActive(false);
    }

    private void TakeKey()
    {
        PlaySound(eSoundName.Level1_King_Get_Key);
        PlaySoundAfter(0.7f, Clock.Unscaled, eSoundName.Level1_King_Reaching_Key);
        PlaySoundAfter(2, Clock.Unscaled, eSoundName.Level1_King_Open_PrisonDoor);
        objKey.SetActive(false);
        Vibrate(HapticType.Sort);
        _isTakeKey = true;
    }

    private IEnumerator<Wait> Unlock()
    {
        yield return King.PlayOnce(King_SkeletonData.prison_open_door22_anim);
        yield return King.PlayOnce(King_SkeletonData.prison_take_key_anim);
        yield return Wait.For(EndGame());
    }

    /// <summary>
    /// Each move is waited for, so from the door's start to the base Victory it takes 1 + 0.5 + 0.5
    /// + 1.5 = 3.5 seconds.
    /// </summary>
    private IEnumerator<Wait> EndGame()
    {
        King.SetAnimation(King_SkeletonData.idle_anim, loop: true);
        Vibrate(HapticType.Medium);
        yield return transDoor.MoveLocalXTo(DoorOpenX, 1, Ease.Linear);

        // Fires during the first half-second walk, so the shadow is at 5 shortly before the king's
        // group, which the scene puts at 6, is enabled above it.
        Tween.Delay(0.3f, Clock.Unscaled, () => _shadow.Order = 5);
        King.SetAnimation(King_SkeletonData.walk_sneaky_anim, loop: true);
        yield return transKing.MoveTo(transPoint1, 0.5f, Ease.Linear);
        groupKing.Enabled = true;
        yield return transKing.MoveTo(transPoint1_1, 0.5f, Ease.Linear);

        Goblin.SetAnimation(Goblin_SkeletonData.Sleep_to_idle_anim);
        // A routine of its own, so that the king's run does not wait for it. It starts 0.5 seconds
        // into his 1.5 and the goblin's run alone lasts 2, so the chase is still on when the base
        // Victory is called.
        Tween.Delay(0.5f, Clock.Unscaled, () => StartRoutine(GiveChase()));
        King.SetAnimation(King_SkeletonData.run_anim, loop: true);
        PlaySound(eSoundName.Level1_King_Run);
        yield return transKing.MoveTo(transPoint2, 1.5f, Ease.Linear);

        King.SetAnimation(King_SkeletonData.idle2_anim, loop: true);
        base.Victory();
    }

    private IEnumerator<Wait> GiveChase()
    {
        Vibrate(HapticType.Medium);
        PlaySound(eSoundName.Level1_Goblin_Surprise);
        yield return Goblin.PlayOnce(Goblin_SkeletonData.Idle_to_Run_anim);

        PlaySound(eSoundName.Level1_Goblin_Growl_Chase);
        PlaySound(eSoundName.Level1_Goblin_Run);
        Goblin.ScaleSkeletonX = 1;
        Goblin.SetAnimation(Goblin_SkeletonData.Run_loop_anim, loop: true);
        yield return transGoblin.MoveTo(transPointGoblin, 2, Ease.Linear);
        Goblin.SetAnimation(Goblin_SkeletonData.Idle_anim, loop: true);
    }
}
