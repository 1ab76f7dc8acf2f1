using static Sorvex.Analytics.AnalyticID;

namespace Marrowvale.Gameplay;

/// <summary>One attempt at a rescue level, from its opening to its victory or loss. Each level overrides the steps it needs.</summary>
public partial class LevelController : SingletonBehaviour<LevelController>
{
    /// <summary>The level's board. A level without one leaves it unset.</summary>
    public BoardController board = null!;

    /// <summary>Scaled seconds from the first frame to the start of play.</summary>
    public float timeDelay = 1.5f;

    public int countChest;
    public int countCoin;

    /// <summary>
    /// Set when the first ending begins, and cleared by a revival. Chasers and scenes read it; <see cref="Ending"/> is what decides.
    /// </summary>
    public bool isEndGame;

    private readonly List<Canvas> _lstCanvas = [];
    private readonly IStopAudio _iStopAudio = new StopAudioMainScene();

    /// <summary>Whether the opening is to be played in full; a replay skips it.</summary>
    protected static bool HasIntro
    {
        get => GameData.Instance.IsHaveIntro;
        set => GameData.Instance.IsHaveIntro = value;
    }

    protected static GamePlayState Status
    {
        get => GameManager.Instance.gameplayStatus;
        set => GameManager.Instance.gameplayStatus = value;
    }

    public virtual void PlayBgMusic() => AudioManager.Instance.PlayMusic(eMusicName.BgGameplay);

    public virtual void SetupStart()
    {
        if (HasIntro)
            CutScene();
        else
            NotCutScene();
    }

    /// <summary>The level's opening. It ends by clearing <see cref="HasIntro"/>, itself or through <see cref="StartGame"/>.</summary>
    public virtual void CutScene() { }

    /// <summary>Puts the cast where the opening would have left it.</summary>
    public virtual void NotCutScene() { }

    public virtual void StartGame()
    {
        HasIntro = false;
        RunTime();
    }

    public virtual void RunTime() { }

    public virtual void StopRunTime() { }

    public virtual void ContinueTime() { }

    public virtual void CutSceneWin() { }

    public virtual void CutSceneLose() => StopRunTime();

    /// <summary>Receives a special item that has reached the board's bottom row. The level now owns its object.</summary>
    public virtual void WinItem(SceneObject transItem, Action? callback) { }

    /// <summary>Hides the in-level bar's buttons and the level's own canvases.</summary>
    public virtual void HideUI()
    {
        if (GamePlayMenu.IsInstanceValid)
            GamePlayMenu.Instance.HideButton();
        foreach (var canvas in World.FindAll<Canvas>().Where(BelongsToLevel))
        {
            _lstCanvas.Add(canvas);
            canvas.Owner.SetActive(false);
        }
    }

    public virtual void ShowUI()
    {
        if (GamePlayMenu.IsInstanceValid)
            GamePlayMenu.Instance.ShowButton();
        foreach (var canvas in _lstCanvas)
            canvas.Owner.SetActive(true);
    }

    public virtual IEnumerator<Wait> IELevelStart()
    {
        yield return Wait.Seconds(timeDelay, Clock.Scaled);
        Status = GamePlayState.playing;
        LevelStart();
    }

    /// <summary>Runs when play begins.</summary>
    public virtual void LevelStart() { }

    public virtual void VibrateLose() => Vibrate(HapticType.Hard);

    /// <summary>The start routine of a level that begins play by other means: a tutorial, or the end of its opening.</summary>
    protected static IEnumerator<Wait> NoDelayedStart()
    {
        yield return Wait.NextFrame;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (isEndGame, countChest, countCoin) = (false, 0, 0);
        PlayBgMusic();
        Time.Scale = 1;
        GameData.Instance.levelRevived = -1;
    }

    protected override void OnFirstFrame()
    {
        var data = GameData.Instance;
        if (!data.IsSelectLevel)
        {
            TrackingManager.Instance.TrackLevelStartCostCenter(data.CurrentLevel);
            TrackingManager.Instance.TrackEvent($"Lv_Start_{data.CurrentLevel}");
        }
        StartRoutine(IELevelStart());
        data.CountGamePlay++;
        data.GamesThisRun++;
        if (data.CurrentLevel > 1)
            API.Instance.ShowBanner(BannerPosition.Bottom, LocationTracking.none);
        SetupStart();
    }

    protected override void OnDestroy() => Tween.KillAll();

    // Screens, their nested canvases and whatever outlives the scene stay up.
    private static bool BelongsToLevel(Canvas canvas) =>
        canvas.Owner.FindAbove<CanvasManager>() is null && canvas.Owner.FindAbove<DontDestroy>() is null
        && canvas.Owner.Find<IShownAtLevelEnd>() is null;
}
