namespace _Marrowvale.Scripts;

/// <summary>The main menu's last page: the kingdom's cities, and the bombs and shields that the player holds.</summary>
public sealed partial class MapMenu : SingletonBehaviour<MapMenu>
{
    public const int UnlockLevel = 15;

    private static readonly int[] _lstSecondPost = [5, 10, 15, 30, 60];

    /// <summary>A city's place in this list is its id.</summary>
    public required List<CityNode> listCityNode;

    public required Label txtShield, txtBomb;
    public required SceneObject objLock;
    public required Image imgDim;
    public required TutButton tutBtn;

    /// <summary>The icons of a city in progress and of a finished one.</summary>
    public required List<Picture> listIconCity;

    private DateTime _dateEnable;

    public IReadOnlyList<Picture> ListIconCity => listIconCity;

    private static GameData Data => GameData.Instance;

    public void GoToCity(int id) => listCityNode.ElementAtOrDefault(id)?.GotoCity();

    public void UpdateDataCurrencies() => (txtShield.Text, txtBomb.Text) = ($"{Data.Shield}/3", $"{Data.Bomb}/3");

    public void UpdateCityNode(int idCityNode) => listCityNode[idCityNode].UpdateData();

    public void UpdateCloud() => CloudTrans.Instance.MoveUnder(Owner);

    /// <summary>The kingdom tutorial's first step: it leads the player into the first city.</summary>
    public void ScrollMap()
    {
        Data.IsShowTutCity = true;
        ShowOverlayMapMenu();
        Tween.Delay(0.2f, Clock.Scaled, () =>
        {
            imgDim.Owner.SetActive(true);
            imgDim.FadeTo(0.8f, 0.5f, Ease.Linear);
            PointAtFirstCity(isShowDim: false);
        });
    }

    /// <summary>Shows the way to the city, where raids start.</summary>
    public void TutAttack()
    {
        ShowOverlayMapMenu();
        Tween.Delay(0.8f, Clock.Scaled, () => PointAtFirstCity(isShowDim: true));
    }

    /// <summary>Holds the menu on this page until the first city is tapped.</summary>
    public void ShowOverlayMapMenu()
    {
        tutBtn.ShowOverlay();
        var pages = MainMenu.Instance.snapRect2;
        pages.AcceptsDrags = false;

        // The map can still be tapped while it glides away, which would leave the first city out of reach.
        if (pages.CurrentPageIndex != pages.LastPageIndex)
            pages.LerpToPage(pages.LastPageIndex);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var (id, node) in listCityNode.Index())
        {
            if (id >= Data.ListCityDatas.Count)
            {
                Data.ListCityDatas.Add(new CityData());
                Data.SaveCities();
            }
            node.Init(id);
        }
        UpdateDataCurrencies();
        IAPManager.Instance.KingdomItemsArrived += UpdateDataCurrencies;
    }

    protected override void OnFirstFrame() => objLock.SetActive(Data.LevelUnlocked < UnlockLevel);

    protected override void OnEnable()
    {
        _dateEnable = Time.Now;
        UpdateDataCurrencies();
    }

    protected override void OnDisable() => TimeOnScreen.Report("kingdom", "kingdom_time_", _lstSecondPost, _dateEnable);

    protected override void OnDestroy()
    {
        if (IAPManager.IsInstanceValid)
            IAPManager.Instance.KingdomItemsArrived -= UpdateDataCurrencies;
    }

    private void PointAtFirstCity(bool isShowDim) =>
        tutBtn.PointAt(listCityNode[0].btn, isShowDim, () =>
        {
            imgDim.Owner.SetActive(false);
            MainMenu.Instance.snapRect2.AcceptsDrags = true;
        });
}
