using static Sorvex.Analytics.AnalyticID;
using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level69;

/// <summary>
/// The alchemist's crypt: a mummy steps out of its sarcophagus and walks on the trembling king. The potion from the board turns him
/// into a cat, and the cat's hiss fells the mummy. If it reaches him first, it strikes him down.
/// </summary>
public sealed class Level69Controller : LevelController
{
    /// <summary>How far the board rises off the view once the potion is his, and at a loss.</summary>
    private const float BoardUpAtWin = 20, BoardUpAtLoss = 20;

    /// <summary>The bar runs this much longer than the mummy's walk, so that it is never full when the level ends.</summary>
    public const float BarOverrun = 7;

    /// <summary>How long the mummy stands at its goal before it acts: its blow, or its end.</summary>
    public const float StandsBeforeActing = 0.5f;

    /// <summary>How long his fall is seen before the popup.</summary>
    private const float FallenHold = 1.5f;

    public required Level69King king;
    public required Level69Mummy mummy;

    /// <summary>The board's height in play.</summary>
    public required SceneObject posBoardMove;

    /// <summary>Seconds of the mummy's walk from its sarcophagus to the king.</summary>
    public required float timeLose;

    /// <summary>The bar, display only; its parent object is its frame.</summary>
    public required ProgressController countDown;

    public required SceneObject objShadowZombie;
    public required SceneObject objShadowKing;

    /// <summary>Where the potion lands in the king's hand.</summary>
    public required SceneObject transPointItem;

    private Threat _walk = null!;
    private Tween? _strike;

    public static Level69Controller? I => Instance as Level69Controller;

    /// <summary>The potion has been claimed: the mummy's arrival is now its end.</summary>
    public bool isTransformCat { get; private set; }

    public Threat Walk => _walk;

    protected override void OnCreate()
    {
        base.OnCreate();
        _walk = new Threat(this, timeLose, MummyArrived) { Closer = (mummy.Owner, mummy.posMummy) };
    }

    // The opening decides when play begins: there is no delayed start.
    public override IEnumerator<Wait> IELevelStart() => NoDelayedStart();

    public override void CutScene()
    {
        Status = GamePlayState.none;
        board.Owner.Y = posBoardMove.Y + BoardUpAtLoss;
        countDown.Owner.Parent!.SetActive(false);
        mummy.CutSceenMummy();
        king.CutSceenStart(NotCutScene);
    }

    public override void NotCutScene()
    {
        objShadowKing.SetActive(true);
        objShadowZombie.SetActive(true);
        king.KingStartGame();
        Status = GamePlayState.playing;
        HasIntro = false;
        PlaySound(eSoundName.level69_drink_created);
        board.isCanSwip = true;
        board.Owner.MoveYTo(posBoardMove.Y, 1, default).Then(ShowBar);
        mummy.MummyStartGame();
        RunTime();
    }

    public override void RunTime() => _walk.Start();

    public override void StopRunTime()
    {
        countDown.Stop();
        countDown.Owner.Parent!.SetActive(false);
    }

    /// <summary>He is on his feet again, and the mummy starts over from its sarcophagus.</summary>
    public override void Revive()
    {
        base.Revive();
        _strike?.Kill();
        NotCutScene();
    }

    /// <summary>
    /// The potion. The first ending decides: after the mummy's blow it counts for nothing. Once it is his the mummy's walk and any
    /// blow still to come are called off, and the cat's scene plays to its end.
    /// </summary>
    public override void WinItem(SceneObject transItem, Action? callback)
    {
        base.WinItem(transItem, callback);
        if (!BeginWin())
            return;
        _strike?.Kill();
        isTransformCat = true;
        (board.isCanSwip, board.isSwiping) = (false, false);
        PlaySound(eSoundName.Level8_King_ReachHammer_Whoosh);
        StartRoutine(CatchThePotion(transItem));
    }

    protected override void Victory() => base.Victory();

    protected override void Lose() => StartRoutine(StruckDown());

    /// <summary>It stands a moment at him, and then, unless the potion came in time, it strikes.</summary>
    private void MummyArrived()
    {
        mummy.Stand();
        _strike = Tween.Delay(StandsBeforeActing, Clock.Unscaled, LoseLevel);
    }

    private void ShowBar()
    {
        if (Ending != LevelEnding.Open)
            return;
        var frame = countDown.Owner.Parent!;
        frame.SetActive(true);
        frame.LocalScale = Vector2.Zero;
        frame.ScaleTo(1, 0.3f, Ease.OutBack);
        countDown.Share = 0;
        countDown._sliderRectTransform.SizeTo(countDown._maxSize, timeLose + BarOverrun, default);
    }

    private IEnumerator<Wait> CatchThePotion(SceneObject potion)
    {
        board.Owner.MoveYTo(board.Owner.Y + BoardUpAtWin, 1, Ease.Linear);
        potion.SetParent(transPointItem.Parent, keepWorldPose: true);
        if (potion.Find<Sprite>() is { } picture)
            picture.Order = 1;
        potion.ScaleTo(transPointItem.LocalScale, 0.5f, Ease.Linear);
        potion.TurnTo(transPointItem.LocalAngle, 0.5f, Ease.Linear);
        StartRoutine(Math2DUlts.JumpToTime(potion, potion.Position, transPointItem.Position, 0.5f, 5));
        yield return Wait.For(king.DrinkMagicBottle(potion));

        // He is a cat now: the mummy rushes in at him.
        yield return Wait.For(mummy.MummyMoveFast());
        yield return Wait.Seconds(StandsBeforeActing, Clock.Unscaled);

        objShadowZombie.SetActive(false);
        mummy.MummyDead();
        yield return Wait.For(king.CatAttackMummy());
        WinLevel();
    }

    private IEnumerator<Wait> StruckDown()
    {
        board.isSwiping = false;
        board.Owner.MoveYTo(board.Owner.Y + BoardUpAtLoss, 0.5f, Ease.Linear);
        yield return Wait.For(mummy.Attack());

        VibrateLose();
        PlaySound(eSoundName.Level19_King_Death_Voice);
        objShadowKing.SetActive(false);
        yield return king.spineAnimationController.PlayOnce(die_thirsty_anim);
        yield return Wait.Seconds(FallenHold, Clock.Scaled);
        base.Lose();
    }
}
