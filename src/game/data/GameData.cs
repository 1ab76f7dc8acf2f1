/// <summary>The player's progress. Every change made through it is saved at once.</summary>
public sealed partial class GameData : SingletonBehaviour<GameData>
{
    public static bool allDataLoaded;

    /// <summary>Replays since the last replay interstitial.</summary>
    public static int ReplayClickCount;

    public DataField Data = new();

    public ItemResourceData itemResourceData = Tables.Load<ItemResourceData>("items");
    public SkinResourceData skinResourceData = Tables.Load<SkinResourceData>("skins");
    public LevelResourceData levelResourceData = Tables.Load<LevelResourceData>("stages");
    public LanguageResources languageResources = Tables.Load<LanguageResources>("languages");
    public BuildingResources BuildingResources = Tables.Load<BuildingResources>("buildings");
    public UserBotReource UserBotReource = Tables.Load<UserBotReource>("bots");

    /// <summary>The coins that the interface shows, which trail the balance while a reward flies in.</summary>
    public int CoinFake;

    public int DiamondFake;

    // What the tutorials and the home screen remember for this run only.
    public bool isOutSkinMenu;
    public bool IsShowTut;
    public bool IsShowTutLv14;
    public bool IsShowTutCity;
    public int AttackTurn;
    public bool IsTrackAppOpen;

    public int Coin
    {
        get => Data.Coin;
        set
        {
            Store(ref Data.Coin, value, eData.Coin);
            this.PostEvent(EventID.UpdateData);
        }
    }

    /// <summary>The index of the next daily reward; the day after the seventh is the first again.</summary>
    public int DayLogin { get => Data.DayLogin; set => Store(ref Data.DayLogin, value == 7 ? 0 : value, eData.DayLogin); }

    public DateTime TimeSpin
    {
        get => DateText.Read(Data.TimeSpin);
        set => Store(ref Data.TimeSpin, DateText.Write(value), eData.TimeSpin);
    }

    public string CurrenLanguage { get => CurrentLanguage; set => CurrentLanguage = value; }

    public void AddCurrency(ItemResourceType itemType, int value)
    {
        if (itemType == ItemResourceType.Diamond)
        {
            Diamond += value;
            DiamondFake += value;
        }
        else if (itemType == ItemResourceType.Coin)
        {
            Coin += value;
            CoinFake += value;
        }

        this.PostEvent(EventID.UpdateData);
    }

    public void SetCurrency(ItemResourceType itemType, int value)
    {
        if (itemType == ItemResourceType.Diamond)
            DiamondFake = Diamond = value;
        else if (itemType == ItemResourceType.Coin)
            CoinFake = Coin = value;

        this.PostEvent(EventID.UpdateData);
    }

    /// <summary>Brings the display counters level with the balances.</summary>
    public void SetDataFake()
    {
        CoinFake = Coin;
        DiamondFake = Diamond;
    }

    public void OnAllDataLoaded()
    {
        DropImpossibleValues();
        SetDataFake();
        allDataLoaded = true;
        Log.Info("All Data Loaded!!!");
    }

    public void VibrateButton() => VibrationManager.Instance.Vibrate(HapticType.Sort);

    protected override void OnCreate()
    {
        base.OnCreate();
        SaveGameData.LoadAllData();
    }

    /// <summary>A garbled save can still parse. These are the values that would then leave the game unplayable.</summary>
    private void DropImpossibleValues()
    {
        var defaults = new DataField();
        if (CurrentLevel < 1)
            Drop(ref Data.CurrentLevel, defaults.CurrentLevel, eData.CurrentLevel);
        if (GetSkinResourceInfo(SkinSelectedID, ETypeSkin.OutFit) is null)
            Drop(ref Data.SkinSelectedID, defaults.SkinSelectedID, eData.SkinSelectedID);
        if (CurrentBlockResourceInfo is null)
            Drop(ref Data.BlockSelectedID, defaults.BlockSelectedID, eData.BlockSelectedID);
        if (!Localization.Languages.Contains(CurrentLanguage))
            Drop(ref Data.CurrentLanguage, defaults.CurrentLanguage, eData.CurrentLanguage);

        static void Drop<T>(ref T field, T fallback, eData key)
        {
            Log.Error($"{key} : {field} is not possible. {SaveFiles.SpoiltNotice}");
            SaveFiles.MarkSpoilt(key);
            Store(ref field, fallback, key);
        }
    }

    private static void Store<T>(ref T field, T value, eData key)
    {
        field = value;
        SaveGameData.SaveData(key, value);
    }

    private static void StoreIfChanged(ref int field, int value, eData key)
    {
        if (field != value)
            Store(ref field, value, key);
    }

    private static void AddIfAbsent(List<int> ids, int id, eData key)
    {
        if (ids.Contains(id))
            return;

        ids.Add(id);
        SaveGameData.SaveData(key, ids);
    }

    [ResetOnLaunch]
    private static void Reset()
    {
        allDataLoaded = false;
        ReplayClickCount = 0;
    }
}
