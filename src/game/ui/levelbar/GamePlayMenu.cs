/*
 * Runs the bar shown during a level. OnCreate attaches the click handlers and writes the level's
 * name, while OnEnable readies the replay button again whenever the bar is switched on. Pausing
 * and replaying both post PauseGame, then part ways: a pause pushes the settings popup, a replay
 * hands over to LevelExits.
 */
using static Sorvex.Analytics.AnalyticID;

namespace _Marrowvale.Scripts;

/// <summary>The bar over every level: its name, and the pause, home and replay buttons.</summary>
public sealed partial class GamePlayMenu : SingletonUI<GamePlayMenu>
{
    public required Button btnReplay, btnHome, btnPause, btnNextLevel;
    public required Label levelText;

    /// <summary>The scene numbers that are labelled as bonus levels.</summary>
    public List<int> _listLevelBonus = [11, 21, 32, 42];

    /// <summary>
    /// Set by the first replay click, so that further clicks do not start a second reload; OnEnable
    /// clears it.
    /// </summary>
    private bool isReplayClick;

    public void PauseClick()
    {
        this.PostEvent(EventID.PauseGame);
        CanvasManager.Instance.Push(eUIName.SettingPopup, false);
        LevelExits.Track(GamePlayEvent.game_playing, null, GamePlayState.pause);
    }

    public void ReplayClick()
    {
        if (isReplayClick)
            return;
        isReplayClick = true;
        // The pause silences the level's own sounds; time itself must run on for the reload.
        this.PostEvent(EventID.PauseGame);
        Time.Scale = 1;
        LevelExits.Replay(LocationTracking.gameplay_replay);
        if (!GameData.Instance.IsSelectLevel)
            LevelExits.Track(GamePlayEvent.game_end, LocationTracking.gameplay, GamePlayState.replay);
    }

    public void NextClick() { }

    public void HideButton() => SetButtonsActive(false);

    public void ShowButton() => SetButtonsActive(true);

    protected override void OnCreate()
    {
        base.OnCreate();
        btnReplay.Clicked += ReplayClick;
        btnHome.Clicked += LevelExits.GoHome;
        btnPause.Clicked += PauseClick;
        btnNextLevel.Clicked += NextClick;

        // The handlers are attached before this check, so the buttons work without game data and
        // only the label stays unset.
        if (!GameData.IsInstanceValid)
            return;
        if (_listLevelBonus.Contains(GameData.Instance.CurrentLevelInFb))
            levelText.Term = "Level Bonus";
        else
            levelText.SetTerm("Level", "VALUE", $" {GameData.Instance.CurrentLevel}");
    }

    protected override void OnEnable()
    {
        btnReplay.Interactable = true;
        isReplayClick = false;
        // Replay is switched off at level 2 and below; from level 3 on, this leaves it as it was.
        if (GameData.Instance.CurrentLevel <= 2)
            btnReplay.Owner.SetActive(false);
    }

    /// <summary>
    /// The home and skip buttons are not touched here.
    /// </summary>
    private void SetButtonsActive(bool active)
    {
        levelText.Owner.SetActive(active);
        btnPause.Owner.SetActive(active);
        btnReplay.Owner.SetActive(active);
    }
}
