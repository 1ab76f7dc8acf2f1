/*
 * Init decides by the current scene whether this is the settings or the pause screen, and pauses
 * the game only in a level. OnEnable then refreshes the controls and notes the switches, which are
 * compared on closing, and OnFirstFrame connects the buttons and sliders. Since Init may have
 * paused the game, the ways out, CloseClick, HomeMenu and Replay, each post ContinueGame; a new
 * one must do so too.
 */
using static Sorvex.Analytics.AnalyticID;

/// <summary>The settings of the home screen, and the pause screen of a level.</summary>
public sealed partial class SettingPopup : SingletonUI<SettingPopup>
{
    private const int TapsBeforeHack = 20;

    public required Button restoreIAPBtn, closeBtn, closeBigBtn, resumeButton, homeButton, hackButton;
    public required Button openChooseLanguageButton, closeChooseLanguageButton;
    public required Slider slideSound, slideMusic;

    /// <summary>What is shown while vibration is off, and what while it is on.</summary>
    public required SceneObject[] vibrationOnOff, iconVibrationOnOff;

    /// <summary>The vibration switch with its label, offered only on a device that can vibrate.</summary>
    public required SceneObject vibrationRow;
    public required SceneObject content, chooseLanguageContent, objHack;
    public required Label popupTitleLocalize, versionText;
    public required List<LanguageItem> listLanguageItem;
    public required TextField inputField;
    public required PopupAnimatorController popupAnimatorController;
    public SceneObject? languageContent;
    public bool checkSetData;

    private bool isHome;
    private int countClickHack;

    private static GameData Data => GameData.Instance;

    public override void Init(object[]? args)
    {
        isHome = Scenes.Current == SceneLoadManager.nameSceneHome;
        if (!isHome)
            this.PostEvent(EventID.PauseGame);
        // In a level the player gets resume and home; on the home screen, restore and the close
        // button. The area outside the panel closes the popup in both.
        resumeButton.Owner.SetActive(!isHome);
        homeButton.Owner.SetActive(!isHome);
        restoreIAPBtn.Owner.SetActive(isHome);
        closeBtn.Owner.SetActive(isHome);
        popupTitleLocalize.Term = isHome ? "Setting" : "Pause";
        vibrationRow.SetActive(Outside.Services.Device.CanVibrate);
        // CurrentLevel counts from zero, as TextData shows it plus one, so the way home is blocked
        // up to and including the level shown as 5.
        if (Data.CurrentLevel <= 4)
            homeButton.Interactable = false;
        // Starts on the main page, even if the popup was last left on the languages.
        SetContentActive(true);
    }

    public void SetContentActive(bool mainContentActive)
    {
        Data.VibrateButton();
        content.SetActive(mainContentActive);
        chooseLanguageContent.SetActive(!mainContentActive);
    }

    public void UpdateVersion()
    {
        var build = API.Instance.GetSorvexSettings().buildVersion;
        versionText.Text = $"V {typeof(SettingPopup).Assembly.GetName().Version?.ToString(3)}{(build == "0" ? "" : $"({build})")}";
    }

    public void CloseClick()
    {
        Data.VibrateButton();
        // Posted on the home screen too, where no PauseGame came before it, so listeners must cope
        // with an unpaired one.
        this.PostEvent(EventID.ContinueGame);
        Pop();
    }

    public void HomeMenu()
    {
        Data.VibrateButton();
        this.PostEvent(EventID.ContinueGame);
        // Leaving happens in the callback, after the interstitial step, so nothing placed below
        // this call may count on the level having ended.
        LevelExits.AfterInterstitial(LocationTracking.setting_back_home, () =>
        {
            this.PostEvent(EventID.ContinueGame);
            GameData.ReplayClickCount = 0;
            // Keeps a further tap from starting a second trip home while the scene changes.
            homeButton.Interactable = false;
            LevelExits.Track(GamePlayEvent.game_end, LocationTracking.setting_back_home, null);
            LevelExits.GoHome();
        });
    }

    public void Replay()
    {
        this.PostEvent(EventID.ContinueGame);
        LevelExits.Replay(LocationTracking.setting_replay);
        LevelExits.Track(GamePlayEvent.game_end, LocationTracking.setting_replay, GamePlayState.replay);
    }

    public void RestoreButton()
    {
        Data.VibrateButton();
        IAPManager.Instance.RestorePurchases();
    }

    public void OpenHack()
    {
        // The count goes up before the test, so taps 1 to 20 return here and the 21st opens the
        // panel. OnEnable resets the count, so the taps must fall within one showing.
        if (++countClickHack <= TapsBeforeHack)
            return;
        countClickHack = 0;
        objHack.SetActive(true);
    }

    public void SetupLanguageItem()
    {
        // Pairs row i with language i, so there must not be more rows than languages.
        for (var i = 0; i < listLanguageItem.Count; i++)
            listLanguageItem[i].SetData(i);
    }

    public void CheckLanguageItem() => listLanguageItem.ForEach(item => item.CheckLanguage());

    public void EventEndAnimClosePopup() => Pop();

    // Hooks that a layout may bind; none has anything to do on the desktop.
    public void IosCheckPopup() { }

    public void CheckEnable() { }

    public void ChangeIndex(string index) { }

    public void PauseGame(bool isPause) { }

    public void LockInput(TextField input) { }

    /// <summary>
    /// Runs for each showing. The switch states must be noted here, before the player can touch
    /// them, because OnDisable reports only what differs from them.
    /// </summary>
    protected override void OnEnable()
    {
        UpdateVersion();
        OnOffCheck();
        popupAnimatorController.OpenAnimator();
        (isMusicOn, isSoundOn, isVibrationOn) = (Data.Music, Data.SoundFX, Data.Vibrate);
        (countClickHack, checkSetData) = (0, false);
        // The panel may have been left open at the last showing.
        objHack.SetActive(false);
    }

    /// <summary>
    /// Handlers are added once here and not in OnEnable, where every new showing would add them
    /// again and one tap would run them several times.
    /// </summary>
    protected override void OnFirstFrame()
    {
        slideMusic.Changed += ChangeMusicVol;
        slideSound.Changed += ChangeSoundVol;
        closeBtn.Clicked += CloseClick;
        closeBigBtn.Clicked += CloseClick;
        resumeButton.Clicked += CloseClick;
        restoreIAPBtn.Clicked += RestoreButton;
        homeButton.Clicked += HomeMenu;
        hackButton.Clicked += OpenHack;
        openChooseLanguageButton.Clicked += () => SetContentActive(false);
        closeChooseLanguageButton.Clicked += () => SetContentActive(true);
        SetupLanguageItem();
        inputField.Changed += _ => Log.Info($"ChangeValue{inputField}");
        // The popup leaves the screen only when its closing animation reports its end, while
        // CloseClick pops directly.
        popupAnimatorController.SetEventEndAnimClosePopup(EventEndAnimClosePopup);
    }
}
