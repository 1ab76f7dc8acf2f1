using _Marrowvale.Scripts.Levels.Level62;
using static King_SkeletonData;
using static Sorvex.Analytics.AnalyticID;

/// <summary>
/// The king drops down a shaft into the tomb's painted corridor, hears the mummy wake behind him, and crosses the board to the stair
/// that leads out. He stays in the board from the start, so that his place is always one of its cells.
/// </summary>
public sealed class Level62King : FleeingKing
{
    /// <summary>Where he lands at the foot of the shaft.</summary>
    public required SceneObject transKingLand;

    /// <summary>The scrape of his slide down the shaft.</summary>
    public required AudioObjectController audioSlide;

    /// <summary>How far above his landing place he starts his slide, in units, and how long it takes.</summary>
    private const float SlideHeight = 14, SlideSeconds = 2;

    private static Level62Controller Level => Level62Controller.I!;

    /// <summary>He is placed at the foot of the shaft, inside the board's space.</summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        Owner.Position = transKingLand.Position;
    }

    /// <summary>The opening: down the shaft, and a look back at the sarcophagus as the mummy wakes.</summary>
    public override void CutSceneStart() => StartRoutine(SlideDown());

    /// <summary>Without the opening he runs for the board at once, and the mummy sets off from where it stands.</summary>
    public override void NotCutSceneStart()
    {
        Level.mummy.OpenLid(0);
        StartGame();
        Level.mummy.MummyStartGame();
    }

    /// <summary>The chase begins: the music, and his run from the shaft's foot onto the board's bottom-left corner.</summary>
    public void StartGame()
    {
        GameManager.Instance.gameplayStatus = GamePlayState.none;
        Level.ShowCountDownProgress(true);
        PlaySound(eSoundName.Level32_King_Cry);
        StartRoutine(RunOntoBoard());
    }

    /// <summary>His feet on the corridor's stone.</summary>
    public override void FootstepAnimEvent() => PlaySound(eSoundName.Level18_King_Footstep_Stone);

    /// <summary>He has taken his stand: the board is in play.</summary>
    protected override void OnArrived() => GameManager.Instance.gameplayStatus = GamePlayState.playing;

    protected override void OnCallingForHelp()
    {
        if (!moving)
            PlaySound(eSoundName.Knight_Vocal_Help_Me_Long);
    }

    /// <summary>He stands still between steps, as the corridor's floor gives him no room to hop.</summary>
    protected override bool HopsBetweenSteps => false;

    /// <summary>At the stair's foot he looks back, still shaking, at the mummy left behind.</summary>
    protected override void OnSafe() => Play(worry_anim, loop: true);

    // The foot of the stair is the end of his run.
    protected override IEnumerator<Wait> Onward()
    {
        yield break;
    }

    private IEnumerator<Wait> SlideDown()
    {
        var figure = mySke.Owner;
        var road = figure.Get<Abreast>();
        var land = transKingLand.Position;
        road.Enabled = false;
        objShadow.SetActive(false);

        // The board waits for him: no swap is taken while he is in the shaft and the mummy wakes, though the level's start has it in
        // play meanwhile.
        board.isCanSwip = false;
        figure.Position = land + new Vector2(0, SlideHeight);
        audioSlide.ShotAudioClip(eSoundName.Level21_King_Slide, 0.5f);
        Level.ShowCountDownProgress(false);
        Play(tube_slide_anim, loop: true);
        PlaySound(eSoundName.Level21_King_Slide);
        GameManager.Instance.gameplayStatus = GamePlayState.none;
        myCol.Enabled = false;
        Tween.Delay(1, Clock.Scaled, audioSlide.StopAudioClip);

        yield return figure.MoveYTo(land.Y, SlideSeconds, Ease.Linear);
        (road.Enabled, figure.Position) = (true, land);
        objShadow.SetActive(true);
        PlaySound(eSoundName.Level17_King_Gasp);
        spineAnimationController.SetAnimation(worry2_anim, callBack: () => Play(tremble2_anim, loop: true));

        // A look back down the corridor at the sarcophagus while the mummy wakes, held as it lurches out after him, and then at the
        // board again.
        var lookBack = LookAway(Level.proCamera, Level.mummy.transCam);
        Level.mummy.Spawn(() =>
        {
            StartGame();
            StartRoutine(TurnBackToTheBoard(lookBack));
        });
    }

    /// <summary>How long the view stays on the mummy once it has set off, until it is out of its sarcophagus.</summary>
    private const float WatchItSetOff = 0.8f;

    private IEnumerator<Wait> TurnBackToTheBoard(Action lookBack)
    {
        yield return Wait.Seconds(WatchItSetOff, Clock.Scaled);
        lookBack();
        TakeSwapsAgain();
    }
}
