/*
 * Shows the city's buildings as rows with a progress bar, and passes a purchase on to CityMenu.
 * Open pushes the popup and calls SetData, which fills the rows by slot. Upgrade flies the popup
 * off the screen, restores it for its next use, closes it and then has CityMenu carry out the
 * upgrade. While open, it listens for the UpgradeCity event to refresh the rows, and it may guide
 * the player to the first one.
 */
namespace Marrowvale.Meta;

/// <summary>Where the open city's buildings are built, upgraded and repaired.</summary>
public sealed class UpgradeCityPopup : SingletonUI<UpgradeCityPopup>
{
    public required List<UpgradeCityPopupItem> buildings;
    public required Button btnBack;
    public required UiRect contentPopup;
    public required Image dim, rctFill;
    public required Picture spriteStarOn, spriteStarOff;
    public required Label txtAmount;
    public required TutButton tutBtn;

    /// <summary>Keeps a second click from buying again while the popup flies away.</summary>
    public required SceneObject blockClick;

    /// <summary>
    /// Decides which of ShowTut1 and ShowTut2 acts. They test it in opposite ways, so OnEnable can
    /// call both and the first row is still guided once.
    /// </summary>
    public bool isShowTut1;

    public Picture SpriteStarOn => spriteStarOn;

    public Picture SpriteStarOff => spriteStarOff;

    public static void Open() => (CanvasManager.Instance.Push(eUIName.UpgradeCityPopup) as UpgradeCityPopup)?.SetData();

    /// <summary>
    /// Does nothing until it is started as a routine. It runs on the scaled clock, and a null
    /// callback makes it a plain wait. AttackScreen uses it for its guided raid too.
    /// </summary>
    public static IEnumerator<Wait> IEDelay(float duration, Action? callback)
    {
        yield return Wait.Seconds(duration, Clock.Scaled);
        callback?.Invoke();
    }

    public void SetData()
    {
        // A row's place in the list is its building's slot, so the order in which Build makes the
        // rows matters.
        foreach (var (id, row) in buildings.Index())
            row.SetData(id);
        // The cast keeps the fraction: 5 of 20 gives 0.25, where whole-number division would give
        // 0.
        rctFill.FillAmount = (float)GetProgress() / CityMenu.FullProgress;
        txtAmount.Text = $"{GetProgress()}/{CityMenu.FullProgress}";
    }

    public int GetProgress() => CityMenu.Instance.GetProgress();

    /// <summary>Flies out of the way, and then lets the city show what was bought.</summary>
    public void Upgrade(int idBuilding, bool isRepair)
    {
        // Taken before the animation changes them, because the same popup is shown again later and
        // OnEnable resets its scale but not its tint or position.
        var (tint, place) = (dim.Tint, contentPopup.Owner.LocalPosition);
        blockClick.SetActive(true);
        dim.FadeTo(0, 0.3f);
        // The move takes 0.35 s and the fade 0.3 s, so the dimmer is clear by the time this runs.
        // Tint, place and clicks are restored before Pop, and CityMenu comes last so that the city
        // is in view for the upgrade.
        contentPopup.Owner.MoveYTo(-2 * Camera.Main!.Size, 0.35f).Then(() =>
        {
            (dim.Tint, contentPopup.Owner.LocalPosition) = (tint, place);
            blockClick.SetActive(false);
            Pop();
            CityMenu.Instance.Upgrade(idBuilding, isRepair);
        });
    }

    public void CheckButtonItem() => buildings.ForEach(row => row.CheckText());

    public void ShowTut1()
    {
        if (!isShowTut1)
            GuideFirstRow();
    }

    public void ShowTut2()
    {
        if (isShowTut1)
            GuideFirstRow();
    }

    public void CloseButtonClick()
    {
        GameData.Instance.VibrateButton();
        Pop();
    }

    /// <summary>
    /// The listener added here is taken off in OnDisable; without that pair, each opening would add
    /// another.
    /// </summary>
    protected override void OnEnable()
    {
        contentPopup.Owner.LocalScale = new Vector2(0.5f);
        contentPopup.Owner.ScaleTo(1, 0.15f, Ease.OutBack);
        ShowTut1();
        ShowTut2();
        this.RegisterListener(EventID.UpgradeCity, OnUpgradeCity);
    }

    protected override void OnFirstFrame() => btnBack.Clicked += CloseButtonClick;

    protected override void OnDisable() => this.RemoveListener(EventID.UpgradeCity, OnUpgradeCity);

    [ScreenTemplate(eUIName.UpgradeCityPopup, eUIType.Popup)]
    private static void Build(SceneObject root)
    {
        var screen = root.FullScreen();
        var dim = screen.Dimmer();
        // Holds the coin counter and the panel, so both fly away together in Upgrade, while the
        // dimmer stays outside and fades in place.
        var body = screen.Child("Content", At.Fill());
        body.CoinCounter(At.TopLeft(330, -84, 250, 76));
        var panel = body.Plate("frame", At.Centre(0, -12, 1000, 1480));
        panel.Ribbon("Upgrade.Title", At.Top(0, -14, 700, 160));
        var fill = panel.Bar(Tone.Gold, At.Top(30, -160, 700, 68));
        panel.Icon("star", At.Top(-330, -156, 116));
        // Rows are 240 apart and 228 high, leaving a gap of 12: slots 0, 1 and 2 lie at -338, -578
        // and -818.
        root.Add(new UpgradeCityPopup
        {
            dim = dim,
            contentPopup = body,
            rctFill = fill,
            spriteStarOn = "ui/icons#star",
            spriteStarOff = "meta/kingdom#star-empty",
            txtAmount = panel.Value("", At.Top(30, -160, 300, 60), 44),
            buildings =
            [
                .. Enumerable.Range(0, CityData.SlotCount)
                    .Select(slot => UpgradeCityPopupItem.AddTo(panel, At.Top(0, -338 - 240 * slot, 880, 228))),
            ],
            btnBack = panel.CloseButton(),
            tutBtn = screen.AddButtonTutorial(),
            blockClick = screen.ClickBlocker(),
        });
    }

    private void OnUpgradeCity(Component? sender, object? param) => CheckButtonItem();

    private void GuideFirstRow()
    {
        if (!GameData.Instance.IsShowTutCity)
            return;
        tutBtn.ShowOverlay();
        // The overlay is up at once, while the row is raised a second later, well after the 0.15 s
        // opening animation has ended.
        StartRoutine(IEDelay(1, () => buildings[0].ShowTutBtn(tutBtn)));
    }
}
