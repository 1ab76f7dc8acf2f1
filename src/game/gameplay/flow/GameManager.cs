using static Sorvex.Analytics.AnalyticID;

/// <summary>
/// Holds the status of the level being played. The side modes also end through it, by posting a victory or a loss;
/// rescue levels end through their <see cref="LevelController"/>.
/// </summary>
public partial class GameManager : SingletonBehaviour<GameManager>
{
    /// <summary>Nothing is told when this changes: whoever cares reads it.</summary>
    public GamePlayState gameplayStatus;

    public GameModeName gameModeName;
    public float delayTimeShowRevive;
    public float delayTimeShowLose = 3;
    public float delayTimeShowVictory = 3;
    public bool limitRevive = true;
    public int maxCountShowRevive = 1;
    public int currentCountShowRevive;
    public int Score;

    /// <summary>The position that was being played when the scene started; a victory moves the saved one on.</summary>
    public int currentLevel;

    public LevelPlayInfoData levelPlayData = null!;

    /// <summary>The board, the kings and most level scripts act only while this holds.</summary>
    public static bool IsPlaying => IsInstanceValid && Instance.IsGamePlayStatus(GamePlayState.playing);

    /// <summary>The level is being loaded afresh. A win in its last few frames would leave the new attempt at the next position.</summary>
    public bool IsAbandoned { get; set; }

    public int CoinCollected { get; private set; }

    public int DiamondCollected { get; private set; }

    public virtual bool CanCheckGameplay => gameplayStatus is not (GamePlayState.victory or GamePlayState.lose);

    public bool IsGamePlayStatus(GamePlayState gamePlayState) => gameplayStatus == gamePlayState;

    public virtual void VictoryEventRegisterListener(Component? component, object? obj) => Victory();

    public virtual void LoseEventRegisterListener(Component? component, object? obj) => Lose();

    public virtual void SetUpStart()
    {
        CanvasManager.Instance.Push(eUIName.GamePlayMenu);
        currentLevel = GameData.Instance.CurrentLevel;
        levelPlayData = GameData.Instance.GetLevelPlayInfoData(currentLevel);
    }

    public virtual void PlayGame()
    {
        if (IsGamePlayStatus(GamePlayState.playing))
            return;
        gameplayStatus = GamePlayState.playing;
        TrackingPlaygame();
    }

    public virtual void PauseGame() => gameplayStatus = GamePlayState.pause;

    public virtual void ContinueGame() => gameplayStatus = GamePlayState.playing;

    public virtual void Victory()
    {
        if (!CanCheckGameplay || IsAbandoned)
            return;
        gameplayStatus = GamePlayState.victory;
        GameData.Instance.CurrentLevel++;
        CallAfter(delayTimeShowVictory, Clock.Scaled, ShowVictoryPopup);
        TrackingVictory();
    }

    public virtual void ShowVictoryPopup() => CanvasManager.Instance.Push(eUIName.VictoryPopup);

    public virtual void Lose()
    {
        if (!CanCheckGameplay)
            return;
        gameplayStatus = GamePlayState.lose;
        CallAfter(delayTimeShowLose, Clock.Scaled, ShowLosePopup);
        TrackingLose();
    }

    public virtual void ShowLosePopup() => CanvasManager.Instance.Push(eUIName.LosePopup);

    /// <summary>Offers a revival, or loses the level when the offers are used up.</summary>
    public virtual void CheckRevive()
    {
        if (IsGamePlayStatus(GamePlayState.revive))
            return;
        gameplayStatus = GamePlayState.revive;
        if (limitRevive && currentCountShowRevive >= maxCountShowRevive)
        {
            Lose();
            return;
        }
        if (limitRevive)
            currentCountShowRevive++;
        CallAfter(delayTimeShowRevive, Clock.Scaled, ShowRevivePopup);
    }

    public virtual void Revive()
    {
        gameplayStatus = GamePlayState.playing;
        this.PostEvent(EventID.PlayerRevive);
    }

    public virtual void ShowRevivePopup() => CanvasManager.Instance.Push(eUIName.RevivePopup);

    public virtual void SkipLevel(LocationTracking location)
    {
        GameData.Instance.CurrentLevel++;
        TrackingSkip(location);
    }

    public virtual void ReplayLevel(LocationTracking location) => TrackingReplay(location);

    public virtual void CollectResources(ItemResourceType type, int value)
    {
        if (type == ItemResourceType.Diamond)
            DiamondCollected += value;
        else if (type == ItemResourceType.Coin)
            CoinCollected += value;
    }

    public virtual void AddScore(int value) => Score += value;

    protected override void OnFirstFrame()
    {
        this.RegisterListener(EventID.Victory, VictoryEventRegisterListener);
        this.RegisterListener(EventID.Lose, LoseEventRegisterListener);
        SetUpStart();
    }

    protected override void OnDestroy()
    {
        this.RemoveListener(EventID.Victory, VictoryEventRegisterListener);
        this.RemoveListener(EventID.Lose, LoseEventRegisterListener);
    }
}
