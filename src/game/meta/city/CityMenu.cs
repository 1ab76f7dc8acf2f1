/*
 * Controls the open city. OnEnable counts the visit, and Setup then gives that visit's gifts,
 * fills the screen and loads the plan. OnLoaded builds the plots, binds them to the saved records
 * and starts a lesson if one is due. Purchases, chest and lessons all work on IdCity and the
 * records in GameData, and the buttons wired in OnCreate lead to upgrades, raids, reports or back
 * to the main menu.
 */
namespace Marrowvale.Meta;

/// <summary>One city of the kingdom: its buildings, its progress, and the ways to upgrades, raids and reports.</summary>
public sealed partial class CityMenu : SingletonUI<CityMenu>
{
    /// <summary>
    /// The sum of levels when each slot stands at the top level. GetProgress is compared with it to
    /// open the chest.
    /// </summary>
    public const int FullProgress = CityData.SlotCount * BuildingData.TopLevel;

    private const int RaidVisit = 2;
    private const int ShieldVisit = 3;

    public required Button btnUpgrade, btnAttack, btnBack, btnReport;
    public required UiRect content;
    public required SceneObject progress, trayBomb, objShield, notiNews;
    public required Label txtName, txtProgress, txtShield, txtBomb;
    public required Particles particleSpark;
    public required AudioSource fireSound;
    public List<BuildingItem> buildingItems = [];

    private readonly int[] _lstSecondPost = [15, 30, 60, 90];
    private DateTime _dateEnable;
    /// <summary>
    /// Null until the first plan has loaded.
    /// </summary>
    private SceneObject? map;

    public int IdCity { get; private set; }

    /// <summary>The saved records of the open city, by slot.</summary>
    public List<BuildingData> Buildings => Data.ListCityDatas.ElementAtOrDefault(IdCity)?.listBuildingDatas ?? [];

    public bool IsBurning => Buildings.Exists(building => building.isDamaged);

    private static GameData Data => GameData.Instance;

    /// <summary>
    /// Expects OnEnable to have counted this visit already, because the gifts depend on the count.
    /// </summary>
    public void Setup(int idCity)
    {
        IdCity = idCity;
        txtName.Term = $"City.Name{idCity}";
        GrantVisitGifts();
        CheckNotiChest();
        CheckBtnChest();
        MainMenu.Instance.HandleFakeDataReport();
        Data.LastTimeShowReport = Time.Now;
        CheckNotiNews();
        Owner.LocalScale = new Vector2(0.9f);
        Owner.ScaleTo(1, 0.5f);
        // With 2 as the last city paid, the chest shows in city 3 but not in cities 0 to 2.
        btnChest.Owner.SetActive(Data.CurrentIdChest < IdCity);
        // On a first opening there are no slots yet, so this only fills the counters and lifts the
        // clouds. OnLoaded calls it again for the plots.
        UpdateData();

        // Until the plots are there, neither the buildings' records nor the visit's lesson are.
        tutBtn.ShowOverlay();
        AddressableManager.Instance.LoadAsync<CityPlan>(CityPlan.Address, OnLoaded, tutBtn.HideOverlay);
    }

    public void UpdateData()
    {
        foreach (var (id, slot) in buildingItems.Index())
        {
            // Ids rise from 0, so a new record lands at the index of its slot: with three saved
            // records and five slots, ids 3 and 4 each add one.
            if (id >= Buildings.Count)
            {
                Buildings.Add(new BuildingData());
                Data.SaveCities();
            }
            slot.SetData(id);
        }

        ShowProgress();
        UpdateDataCurrencies();
        CloudTrans.Instance.Hide();
    }

    public void UpdateDataCurrencies() => (txtBomb.Text, txtShield.Text) = ($"{Data.Bomb}/3", $"{Data.Shield}/3");

    /// <summary>
    /// Records beyond the city's slots are left out, so they cannot push the sum past FullProgress.
    /// With no records the result is 0.
    /// </summary>
    public int GetProgress() => Buildings.Take(CityData.SlotCount).Sum(building => building.level);

    public void PlayMusicBg()
    {
        AudioManager.Instance.StopMusic();
        AudioManager.Instance.PlayMusic(eMusicName.Minigame_Building_BGM_LOOP);
    }

    /// <summary>Opens the reports if the game was started from the notification of a raid.</summary>
    public void CallbackOpenBynoti()
    {
        if (!Data.IsNotiBeAttack)
            return;
        // Cleared before opening, so that one notification opens the reports once.
        Data.IsNotiBeAttack = false;
        OpenReports();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Wire(btnUpgrade, UpgradeCityPopup.Open);
        Wire(btnAttack, StartRaid);
        Wire(btnBack, Leave);
        Wire(btnReport, OpenReports);
        Wire(btnChest, OpenChest);
        Wire(btnClaim, () => PayChest(times: 1));
        Wire(btnClaimX2, DoubleChest);
    }

    protected override void OnEnable()
    {
        Data.CountOpenKingdom++;
        PlayMusicBg();
        CheckNotiNews();
        // OnDisable measures the time on screen from here.
        _dateEnable = Time.Now;
        CallbackOpenBynoti();
    }

    protected override void OnDisable() => TimeOnScreen.Report("city", "city_time_", _lstSecondPost, _dateEnable);

    private static void Wire(Button button, Action action) => button.Does(() => Data.VibrateButton()).Does(action);

    /// <summary>
    /// Tests for the exact visit: the second opening gives two bombs and the raid lesson, the third
    /// one shield, others nothing. No gift is remembered here, so Setup should run once per
    /// opening.
    /// </summary>
    private static void GrantVisitGifts()
    {
        if (Data.CountOpenKingdom == RaidVisit)
        {
            Data.IsShowTutLv14 = true;
            Data.Bomb += 2;
        }
        else if (Data.CountOpenKingdom == ShieldVisit)
        {
            Data.Shield++;
        }
    }

    private void OnLoaded(CityPlan plan)
    {
        // The menu can open another city later, so the previous map must go before the new one is
        // built.
        map?.Destroy();
        var layout = CityLayout.Create(plan, IdCity, content);
        (map, buildingItems) = (layout.Owner, [.. layout.BuildingItems]);
        // Has to follow the new buildingItems, as it gives each slot its record. The lessons come
        // after it.
        UpdateData();

        tutBtn.HideOverlay();
        // An unfinished building lesson goes first, so on the second or third visit it takes the
        // place of the raid or shield lesson.
        if (Data.IsShowTutCity)
            ShowTutCity();
        else if (Data.CountOpenKingdom == RaidVisit)
            ShowTutAttack();
        else if (Data.CountOpenKingdom == ShieldVisit)
            ShowTutShield();
    }

    private void ShowProgress() => txtProgress.Text = $"{GetProgress()}/{FullProgress}";

    private void CheckNotiNews()
    {
        // With no reports the badge is left as it stands; it starts hidden.
        if (Data.ReportDatas.Count > 0)
            notiNews.SetActive(Data.IsChangeReport);
    }

    private void OpenReports()
    {
        Data.IsChangeReport = false;
        notiNews.SetActive(false);
        (CanvasManager.Instance.Push(eUIName.ReportPopup) as ReportPopup)?.SetData();
    }

    private void StartRaid()
    {
        // A raid needs a bomb in stock. Without one, the bomb tray beats twice and ends at its
        // normal scale.
        if (Data.Bomb <= 0)
        {
            ToastMgr.Instance.Show("Collect more BOMB to attack");
            Tween.Chain(trayBomb.ScaleTo(1.1f, 0.2f), trayBomb.ScaleTo(1, 0.1f), trayBomb.ScaleTo(1.1f, 0.2f), trayBomb.ScaleTo(1, 0.1f))
                .After(0.5f);
            return;
        }

        // The screen is switched in the clouds' callback, and OnTop follows the push so that the
        // clouds are raised over the new screen.
        CloudTrans.Instance.Show(() =>
        {
            (CanvasManager.Instance.Push(eUIName.AttackScreen) as AttackScreen)?.SetData();
            CloudTrans.Instance.OnTop();
        });
    }

    private void Leave()
    {
        Data.LastTimeShowReport = Time.Now;
        MapMenu.Instance.UpdateCloud();
        // Pop takes the city away before the main menu is pushed, and OnTop comes last for the
        // same reason as in StartRaid.
        CloudTrans.Instance.Show(() =>
        {
            Data.ShowOfferPopup(false);
            CloudTrans.Instance.Hide();
            Pop();
            CanvasManager.Instance.Push(eUIName.MainMenu);
            CloudTrans.Instance.OnTop();
        });
    }
}
