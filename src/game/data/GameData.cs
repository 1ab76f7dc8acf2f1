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
    public int DayLogin { get => Data.DayLogin; set => Store(ref Data.DayLogin, value == DaysOfRewards ? 0 : value, eData.DayLogin); }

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
            Diamond = Plus(Diamond, value);
            DiamondFake = Plus(DiamondFake, value);
        }
        else if (itemType == ItemResourceType.Coin)
        {
            Coin = Plus(Coin, value);
            CoinFake = Plus(CoinFake, value);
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

    /// <summary>A balance with an amount added. It stops at the most that it can hold rather than wrapping round below zero.</summary>
    public static int Plus(int balance, int amount) => (int)Math.Clamp((long)balance + amount, int.MinValue, int.MaxValue);

    /// <summary>
    /// A garbled or edited save can still parse. These are the values that would then leave the game unplayable, or hand the
    /// player what play never could. Only the key is logged: the value is the player's, and may be anything.
    /// </summary>
    private void DropImpossibleValues()
    {
        var defaults = new DataField();
        if (GetSkinResourceInfo(SkinSelectedID, ETypeSkin.OutFit) is null)
            Drop(ref Data.SkinSelectedID, defaults.SkinSelectedID, eData.SkinSelectedID);
        if (CurrentBlockResourceInfo is null)
            Drop(ref Data.BlockSelectedID, defaults.BlockSelectedID, eData.BlockSelectedID);
        if (!Localization.Languages.Contains(CurrentLanguage))
            Drop(ref Data.CurrentLanguage, defaults.CurrentLanguage, eData.CurrentLanguage);

        // Moments that no date can hold fail each time that they are shown.
        if (!IsMoment(Data.DayClamReward))
            Drop(ref Data.DayClamReward, defaults.DayClamReward, eData.DayClamReward);
        if (!IsMoment(Data.SpecialOfferTimeStart))
            Drop(ref Data.SpecialOfferTimeStart, defaults.SpecialOfferTimeStart, eData.SpecialOfferTimeStart);
        if (!IsMoment(Data.TimeShowOfferPopup))
            Drop(ref Data.TimeShowOfferPopup, defaults.TimeShowOfferPopup, eData.TimeShowOfferPopup);

        Hold(ref Data.Coin, 0, int.MaxValue, eData.Coin);
        Hold(ref Data.Diamond, 0, int.MaxValue, eData.Diamond);
        Hold(ref Data.Bomb, 0, bombMax, eData.Bomb);
        Hold(ref Data.Shield, 0, shieldMax, eData.Shield);
        Hold(ref Data.MasterVolume, 0, 1, eData.MasterVolume);
        Hold(ref Data.MusicVolume, 0, 1, eData.MusicVolume);
        Hold(ref Data.SoundFXVolume, 0, 1, eData.SoundFXVolume);
        Hold(ref Data.CurrentIdCity, 0, Math.Max(BuildingResources.dictCityResourcesItem.Count - 1, 0), eData.CurrentIdCity);
        if (DayLogin is < 0 or >= DaysOfRewards)
            Bring(ref Data.DayLogin, 0, eData.DayLogin);
        KeepPosition();

        static void Drop<T>(ref T field, T fallback, eData key)
        {
            Log.Error($"{key} : the value is not possible. {SaveFiles.SpoiltNotice}");
            SaveFiles.MarkSpoilt(key);
            Store(ref field, fallback, key);
        }
    }

    /// <summary>
    /// The position and the highest position reached each stand in for the other, so that losing one costs the player no level.
    /// </summary>
    private void KeepPosition()
    {
        // Below nought it is as good as lost: past the first level, play never lets the highest position reached fall behind the
        // position itself.
        var unlockedLost = SaveFiles.WasLost(eData.LevelUnlocked) || (Data.LevelUnlocked < 0 && Data.CurrentLevel > 1);
        Hold(ref Data.LevelUnlocked, 0, LastPosition + 1, eData.LevelUnlocked);
        if (unlockedLost && Data.CurrentLevel > Data.LevelUnlocked && !SaveFiles.WasLost(eData.CurrentLevel))
            Store(ref Data.LevelUnlocked, Math.Min(Data.CurrentLevel, LastPosition + 1), eData.LevelUnlocked);

        var reached = Math.Clamp(Data.LevelUnlocked, 1, LastPosition);
        if (Data.CurrentLevel is < 1 or > LastPosition)
            Bring(ref Data.CurrentLevel, reached, eData.CurrentLevel);
        else if (SaveFiles.WasLost(eData.CurrentLevel) && Data.CurrentLevel != reached)
            Store(ref Data.CurrentLevel, reached, eData.CurrentLevel);
    }

    /// <summary>The ticks of a moment from which the game's offers and rewards can still count days forward.</summary>
    private static bool IsMoment(long ticks) => ticks is >= 0 and <= LatestMoment;

    private const long LatestMoment = 3_155_063_616_000_000_000; // The first day of the year 9999.

    /// <summary>The days of the daily reward's calendar; the day after the last is the first again.</summary>
    private const int DaysOfRewards = 7;

    private static void Hold(ref int field, int least, int most, eData key)
    {
        if (field < least || field > most)
            Bring(ref field, Math.Clamp(field, least, most), key);
    }

    private static void Hold(ref float field, float least, float most, eData key)
    {
        if (!(field >= least && field <= most))
            Bring(ref field, float.IsNaN(field) ? most : Math.Clamp(field, least, most), key);
    }

    /// <summary>Puts a value that play could not have made back within what it can.</summary>
    private static void Bring<T>(ref T field, T within, eData key)
    {
        Log.Error($"{key} : the value is out of range, and is brought within it.");
        Store(ref field, within, key);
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
