using static Sorvex.Analytics.AnalyticID;

namespace Marrowvale.Gameplay;

/// <summary>How an attempt has been decided so far.</summary>
public enum LevelEnding { Open, Won, Lost }

// The rule that all levels share, written here once: the first ending decides, a loss holds claims back, and a revival reopens
// them. A level's Victory and Lose hold only its own scenes; WinLevel and LoseLevel, which everything else calls, decide first.
public partial class LevelController
{
    private bool isOver;
    private bool isSceneBegun;
    private readonly List<Threat> threats = [];

    public LevelEnding Ending { get; private set; }

    /// <summary>
    /// The ending whose own scene, <see cref="Victory"/> or <see cref="Lose"/>, has begun to play; open until then, and again
    /// after a revival. A scene that a script begins with <see cref="BeginWin"/> is not the level's closing scene yet.
    /// </summary>
    public LevelEnding Closing => isSceneBegun ? Ending : LevelEnding.Open;

    /// <summary>While this is false, special items that reach the bottom row wait there.</summary>
    public bool AcceptsClaims => Ending != LevelEnding.Lost;

    /// <summary>
    /// The attempt is won, unless it was decided already or is not being played: the level's threats stop, and
    /// <see cref="Victory"/> plays its winning scene. After <see cref="BeginWin"/> it goes on to that scene.
    /// </summary>
    public void WinLevel()
    {
        if (GameManager.IsPlaying && !GameManager.Instance.IsAbandoned)
            Decide(LevelEnding.Won);
    }

    /// <summary>The attempt is lost, unless it was decided already: the level's threats stop, and <see cref="Lose"/> plays.</summary>
    public void LoseLevel() => Decide(LevelEnding.Lost);

    /// <summary>
    /// Decides the attempt won for a scene that a script plays by itself, and ends with <see cref="WinLevel"/>. False when an
    /// ending has begun already; the scene must then not be played.
    /// </summary>
    public bool BeginWin() => Begin(LevelEnding.Won);

    /// <summary>As <see cref="BeginWin"/>, for a losing scene that ends with <see cref="LoseLevel"/>.</summary>
    public bool BeginLoss() => Begin(LevelEnding.Lost);

    /// <summary>Stops with the first ending, and resumes only as its level says after a revival.</summary>
    internal void Own(Threat threat) => threats.Add(threat);

    /// <summary>Hands over an item that was on its way: at once, or, if the level was lost meanwhile, after the revival.</summary>
    public void Deliver(Action handOver)
    {
        if (AcceptsClaims)
            handOver();
        else
            StartRoutine(AfterRevival(handOver));
    }

    /// <summary>The winning scene. This one closes the attempt: a level that plays a scene first calls it at the end.</summary>
    protected virtual void Victory()
    {
        if (!GameManager.IsPlaying || GameManager.Instance.IsAbandoned || !TryEnd(LevelEnding.Won))
            return;
        AudioManager.Instance.StopMusic();
        AudioManager.Instance.StopSFX();
        if (GameData.Instance is { IsSelectLevel: false, CurrentLevel: var level })
        {
            TrackingManager.Instance.TrackLevelEndCostCenter(level, GameModeName.none, isSuccess: true);
            TrackingManager.Instance.TrackEvent($"Lv_Com_{level}");
            GameManager.TrackState(GamePlayState.victory, level, GameModeName.none);
        }
        HideUI();
        _iStopAudio.StopAudioObjectController();
        GameData.Instance.ShowVictoryPopup();
    }

    /// <summary>The losing scene. This one closes the attempt, first offering the revival of a level that has one.</summary>
    protected virtual void Lose()
    {
        if (!TryEnd(LevelEnding.Lost))
            return;
        HideUI();
        _iStopAudio.StopAudioObjectController();
        var scene = GameData.Instance.CurrentLevelInFb;
        if (GameData.Instance.levelRevived != scene && GameData.LstLevelRevive.Contains(scene))
        {
            Status = GamePlayState.lose;
            CanvasManager.Instance.Push(eUIName.RevivePopup);
        }
        else
        {
            ShowPopupLose();
        }
    }

    public void ShowPopupLose()
    {
        AudioManager.Instance.StopMusic();
        if (GameData.Instance is { IsSelectLevel: false, CurrentLevel: var level })
        {
            TrackingManager.Instance.TrackEvent($"Lv_Lose_{level}");
            GameManager.TrackState(GamePlayState.lose, level, GameModeName.none);
            TrackingManager.Instance.TrackLevelEndCostCenter(level, GameModeName.none, isSuccess: false);
        }
        GameData.Instance.ShowLosePopup();
    }

    /// <summary>Resumes play. Levels call this first, then wind their threat back.</summary>
    public virtual void Revive()
    {
        ShowUI();
        (Ending, isOver, isSceneBegun, isEndGame) = (LevelEnding.Open, false, false, false);
        PlayBgMusic();
        Time.Scale = 1;
        Status = GamePlayState.playing;
    }

    private bool Begin(LevelEnding ending)
    {
        if (Ending != LevelEnding.Open)
            return false;
        (Ending, isEndGame) = (ending, true);
        foreach (var threat in threats.Where(threat => threat.StopsAtTheEnding))
            threat.Stop();
        StopRunTime();
        return true;
    }

    private void Decide(LevelEnding ending)
    {
        if ((!Begin(ending) && Ending != ending) || isSceneBegun)
            return;
        isSceneBegun = true;
        if (ending == LevelEnding.Won)
            Victory();
        else
            Lose();
    }

    private bool TryEnd(LevelEnding ending)
    {
        if (Ending == LevelEnding.Open)
            Ending = ending;
        if (isOver || Ending != ending)
            return false;

        // Some closing scenes run on through a pause, and the popups that follow them need time to pass.
        (CanvasManager.Instance.FindEnabling(eUIName.SettingPopup) as SettingPopup)?.CloseClick();
        return isOver = true;
    }

    private IEnumerator<Wait> AfterRevival(Action handOver)
    {
        yield return Wait.Until(() => AcceptsClaims);
        handOver();
    }
}
