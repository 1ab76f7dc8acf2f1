namespace _Marrowvale.Scripts.Levels.Level75;

using static King_SkeletonData;

/// <summary>
/// The hermit's cell in the ice cliff: the freezing king puts up a door of three woods across its doorway. Each wood brought down
/// the board warms him by a third of what the thermometer lacks and gives him a whole countdown again; the third shuts out the
/// cold. If the thermometer runs out first, he freezes on the doorstep.
/// </summary>
public sealed class Level75Controller : LevelController
{
    /// <summary>The board's local height in play, and once the door is up.</summary>
    public const float BoardY = 14, BoardAwayY = 34;

    /// <summary>Where the board waits through the opening: wholly out of the view, frame and all.</summary>
    private const float BoardHiddenY = 40;

    private const float ChatterEvery = 7;

    /// <summary>How long a wood flies from the board to its place in the door.</summary>
    public const float WoodFlight = 0.35f;

    public required Skeleton skeKing;

    /// <summary>The frost that creeps over the view.</summary>
    public required Sprite rendererCold;

    /// <summary>The door's woods in the order they go up, each hidden until its wood is claimed.</summary>
    public required List<SceneObject> listTransWoods;

    public required SceneObject objShadow;

    /// <summary>After this many woods the board takes no more.</summary>
    public required int maxWoods;

    public required HeartController thermometer;
    public required SceneObject transHealth;

    /// <summary>Seconds of a full countdown, from the start and again after every wood.</summary>
    public required float timeLose;

    /// <summary>The snow on the wind, which dies down as the door shuts it out.</summary>
    public required Particles wind;

    /// <summary>The lantern inside the cell, lit once the door is shut.</summary>
    public required SceneObject lantern;

    public int _countWood;

    /// <summary>A third of what the thermometer lacked at the last wood.</summary>
    public float currentThemometer;

    private Chattering _chattering = null!;
    private Threat _cold = null!;
    private bool _isWarm;

    public static Level75Controller? I => Instance as Level75Controller;

    public Threat Cold => _cold;

    public Chattering Chattering => _chattering;

    protected override void OnCreate()
    {
        base.OnCreate();
        _chattering = new Chattering(this);
        _cold = new Threat(this, timeLose, LoseLevel) { Gauge = thermometer, Warned = FeelTheColdAgain };
        transHealth.LocalScale = Vector2.Zero;
        foreach (var wood in listTransWoods)
            wood.LocalScale = Vector2.Zero;
        lantern.SetActive(false);
    }

    public override void CutScene()
    {
        StartShivering();
        board.Owner.LocalY = BoardHiddenY;
        StartRoutine(BringTheBoard());
    }

    public override void NotCutScene()
    {
        StartShivering();
        board.Owner.LocalY = BoardY;
        CountDown();
    }

    /// <summary>The thermometer pops in, and once it is whole its countdown starts.</summary>
    public void CountDown() =>
        transHealth.ScaleTo(1, 0.2f, Ease.Linear).Then(() =>
        {
            if (Ending == LevelEnding.Open && _countWood == 0)
                _cold.Start();
        });

    /// <summary>
    /// A wood for the door: it warms him by a third of what the thermometer lacks (the third wood fills it), and the countdown
    /// starts afresh from there. Once the thermometer has run out, a wood counts for nothing: the first ending decides.
    /// </summary>
    public override void WinItem(SceneObject transItem, Action? callback)
    {
        base.WinItem(transItem, callback);
        if (Ending != LevelEnding.Open)
            return;
        board.CloseClaims();
        _countWood++;
        transItem.CarryOff(null);

        var fill = thermometer.oxi.FillAmount;
        currentThemometer = (1 - fill) / 3;
        _cold.Stop();
        if (_countWood == 3)
            ShutTheDoor(fill);
        else
            PlaySound(eSoundName.level75_door_build);
        if (_countWood < 3)
        {
            WarmUp();
            ThermometerCollectItem(fill + _countWood * currentThemometer, _cold.RunAgain);
        }
        StartRoutine(PutUp(transItem, _countWood - 1));
        StartRoutine(ReopenAfter(0.4f));
    }

    protected override void Victory()
    {
        thermometer.StopClock();
        transHealth.SetActive(false);
        PlaySound(eSoundName.Level5_King_Happy_Voice);
        skeKing.SetAnimation(win2_anim, loop: true);
        StartRoutine(After(1, base.Victory));
    }

    protected override void Lose()
    {
        objShadow.SetActive(false);
        transHealth.SetActive(false);
        _chattering.IsOn = false;
        AudioManager.Instance.StopSFX();
        PlaySound(eSoundName.Level7_King_Fail_Voice);
        skeKing.SetAnimation(cold2_anim);
        StartRoutine(Freeze());
    }

    private void StartShivering()
    {
        _chattering.IsOn = true;
        _chattering.Repeat(ChatterEvery, eSoundName.Level7_King_Cold_Chattering);
        skeKing.SetAnimation(cold_anim, loop: true);
    }

    /// <summary>The last wood: the chattering stops, the board goes, the thermometer fills and he is safe inside.</summary>
    private void ShutTheDoor(float fill)
    {
        if (!BeginWin())
            return;
        _chattering.IsOn = false;
        AudioManager.Instance.StopSFX();
        PlaySound(eSoundName.level75_door_build);
        StartRoutine(TakeTheBoardAway());
        wind.Stop();
        skeKing.SetAnimation(cold_warm_anim, loop: true);
        ThermometerCollectItem(fill + 3 * currentThemometer, () => StartRoutine(After(0.5f, () =>
        {
            lantern.SetActive(true);
            WinLevel();
        })));
    }

    /// <summary>The thermometer's fill moves to <paramref name="value"/> in 0.3 s, then <paramref name="then"/>.</summary>
    private void ThermometerCollectItem(float value, Action then) =>
        thermometer.oxi.FillTo(value, 0.3f, Ease.Linear).Then(() =>
        {
            if (Ending != LevelEnding.Lost)
                then();
        });

    /// <summary>He warms his hands at the shelter the door gives, until the cold bites again.</summary>
    private void WarmUp()
    {
        _isWarm = true;
        skeKing.SetAnimation(cold3_anim, callBack: () =>
        {
            if (_isWarm && !isEndGame)
                skeKing.SetAnimation(cold_warm_anim, loop: true);
        });
    }

    /// <summary>The thermometer's warning: if he was warm, the cold takes hold of him again.</summary>
    private void FeelTheColdAgain()
    {
        if (!_isWarm || isEndGame)
            return;
        _isWarm = false;
        skeKing.SetAnimation(warm_to_cold_anim, callBack: () =>
        {
            if (!isEndGame)
                skeKing.SetAnimation(cold_anim, loop: true);
        });
    }

    /// <summary>The wood flies up to its place in the door and shrinks away there; the door's own wood goes up in its stead.</summary>
    private IEnumerator<Wait> PutUp(SceneObject wood, int place)
    {
        var spot = listTransWoods.ElementAtOrDefault(place);
        if (spot is null)
        {
            yield return wood.ScaleTo(0, 0.2f, Ease.Linear);
            yield break;
        }
        wood.ScaleTo(0.6f, WoodFlight, Ease.Linear);
        yield return Wait.For(Math2DUlts.JumpToTime(wood, wood.Position, spot.Position, WoodFlight, 3));
        wood.KillTweens();
        wood.LocalScale = Vector2.Zero;
        ParticlePresets.Dust.BurstAt(spot.Position);
        yield return spot.ScaleTo(1.3f, 0.2f, Ease.Linear);
    }

    private IEnumerator<Wait> ReopenAfter(float seconds)
    {
        yield return Wait.Seconds(seconds, Clock.Scaled);
        if (_countWood < maxWoods && Ending == LevelEnding.Open)
            board.OpenClaims();
    }

    private IEnumerator<Wait> BringTheBoard()
    {
        yield return Wait.Seconds(1, Clock.Scaled);
        CountDown();
        yield return board.Owner.MoveLocalYTo(BoardY, 0.3f, Ease.OutBack);
        StartGame();
    }

    // The board rises to its place out of play, and on at the same pace until its frame has left the view under the bar.
    private IEnumerator<Wait> TakeTheBoardAway()
    {
        const float Seconds = 0.3f;
        yield return board.Owner.MoveLocalYTo(BoardAwayY, Seconds, Ease.Linear);
        yield return board.Owner.MoveLocalYTo(BoardHiddenY, Seconds * (BoardHiddenY - BoardAwayY) / (BoardAwayY - BoardY), Ease.Linear);
    }

    private IEnumerator<Wait> Freeze()
    {
        yield return Wait.For(rendererCold.FreezeOver(2.5f, Clock.Scaled));
        base.Lose();
    }

    private static IEnumerator<Wait> After(float seconds, Action then)
    {
        yield return Wait.Seconds(seconds, Clock.Scaled);
        then();
    }
}
