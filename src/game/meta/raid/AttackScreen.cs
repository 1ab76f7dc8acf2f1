/*
 * Holds the state of one raid and decides its rules. SetData picks the bot, city and shields and
 * starts loading the city plan; OnLoaded then builds the city, and CheckTarget offers its
 * buildings. A chosen building comes in through Attack, which spends the bomb, settles and credits
 * the loot, and starts GunFire. When the shot has played, GunFire calls CheckTarget again, and
 * that loop runs until the bombs are gone and the claim panel opens.
 */
namespace Marrowvale.Meta;

/// <summary>A raid on a bot's city: each bomb is one cannon shot, and each shot steals coins.</summary>
public sealed partial class AttackScreen : SingletonUI<AttackScreen>
{
    public required SceneObject blockClick;
    public required Image imgAvatar;
    public required Label txtUser, txtCoin;
    public required Button btnBack;
    public required UiRect content, rctStolen;
    public required List<Image> imgCountBombs;
    public required Picture countBomb, countBombEmpty;
    /// <summary>
    /// Empty until the first city has loaded; OnLoaded replaces it together with the map its
    /// targets belong to.
    /// </summary>
    public List<AttackItem> listAttackItems = [];

    private readonly int[] _lstSecondPost = [15, 30, 60];
    private string _userId = "";
    private int _cityId, _shieldCount, _valueSteal, _countAttack;
    private bool _haveShield;
    /// <summary>
    /// The coin counter's place on screen, read once in OnCreate before SetData first pushes the
    /// counter aside.
    /// </summary>
    private Vector2 _anchorPosRctStolen;
    private DateTime _dateEnable;
    private SceneObject? map;

    private static GameData Data => GameData.Instance;

    /// <summary>
    /// Can be used once SetData has picked _userId; a key missing from the table throws.
    /// </summary>
    private UserBotReourceItem Bot => Data.UserBotReource.dictUser[_userId];

    /// <summary>Prepares a new raid.</summary>
    public void SetData()
    {
        var guided = Data.IsShowTutLv14;
        cannon.Centre();
        Owner.LocalScale = new Vector2(0.9f);
        Owner.ScaleTo(1, 0.5f);
        combatText.Owner.LocalScale = Vector2.Zero;
        // Stays on while the city loads; CheckTarget takes it off when the crosshairs are out.
        blockClick.SetActive(true);
        _valueSteal = 0;
        // The upper bound is not drawn, so 0 to 3 out of 0 to 8 gives four chances in nine. A
        // guided raid starts without shields, and TutAttackTurn2 adds its own.
        _haveShield = !guided && Rng.Range(0, 9) < 4;

        _userId = Data.UserBotReource.dictUser.GetRandomElement().Key;
        AddressableManager.Instance.LoadAsync<Picture>(Bot.pathAvatar, face => imgAvatar.Picture = face);
        txtUser.SetParameter("VALUE", Bot.name);
        particleSystems.ForEach(effect => effect.Owner.SetActive(false));

        _cityId = Rng.Range(0, Data.BuildingResources.dictCityResourcesItem.Count);
        // The plan arrives through a callback that needs _cityId, so the city is picked first.
        AddressableManager.Instance.LoadAsync<CityPlan>(CityPlan.Address, OnLoaded, OnLoadFailed);
        // Parked 1000 units to the side until the first shot slides it in.
        rctStolen.AnchoredPosition = _anchorPosRctStolen + new Vector2(1000, 0);
        // One or two shields, which count just when _haveShield is set.
        _shieldCount = guided ? 0 : Rng.Range(1, 3);
        // Has to be a number, since the first impact parses it as the start of its count.
        txtCoin.Text = "0";
        claimPopup.SetActive(false);
        CheckCountBomb();
        if (guided)
            StartGuidedRaid();
    }

    public void OnLoaded(CityPlan plan)
    {
        // The previous raid's city goes before the new one is built into the same content.
        map?.Destroy();
        var layout = CityLayout.Create(plan, _cityId, content);
        (map, listAttackItems) = (layout.Owner, layout.AttackItems);
        layout.BuildingItems.ForEach(lot => lot.Hidden());
        // The added 1 makes the top level possible, and starting at 1 means no target has level 0.
        foreach (var (slot, target) in listAttackItems.Index())
            target.SetData(Rng.Range(1, BuildingData.TopLevel + 1), _cityId, slot);
        CheckTarget();
        CloudTrans.Instance.Hide();
    }

    public void CheckCountBomb()
    {
        // With two bombs the first two pictures are full and the third is empty; any number from
        // three up fills all three.
        foreach (var (index, image) in imgCountBombs.Index())
            image.Picture = index < Data.Bomb ? countBomb : countBombEmpty;
    }

    /// <summary>Offers the buildings that are left, or the loot when the bombs are gone.</summary>
    public void CheckTarget()
    {
        var armed = Data.Bomb > 0;
        blockClick.SetActive(armed);
        foreach (var (index, target) in listAttackItems.Index())
        {
            var crosshair = target.BtnAttack.Owner;
            crosshair.SetActive(armed && !target.attacked);
            crosshair.LocalScale = Vector2.Zero;
            crosshair.ScaleTo(1, 0.4f, Ease.OutBack).After(0.1f * index);
        }

        // Clicks stay blocked for half a second while the crosshairs grow. Without bombs the
        // blocker is already off, so the claim panel can be used. After the guide's shielded shot
        // the panel is left to TutTurn4.
        if (armed)
            CallAfter(0.5f, Clock.Scaled, () => blockClick.SetActive(false));
        else if (Data.AttackTurn != ShieldedTurn)
            ShowPanel();
    }

    /// <summary>One shot. Its loot is the player's from this moment, whatever happens next.</summary>
    public void Attack(AttackItem item)
    {
        _countAttack++;
        // Blocks further clicks at once, so a second tap cannot spend another bomb during the
        // shot.
        blockClick.SetActive(true);
        Data.Bomb--;
        CheckCountBomb();
        rctStolen.MoveAnchoredTo(_anchorPosRctStolen, 0.25f, Ease.OutBack);

        var bounds = new LootBounds(_cityId);
        var loot = (int)(FirebaseRemote.Instance.GetGameRemote().AttackCoinMultiplier * bounds.Draw());
        var shielded = _haveShield && _shieldCount > 0;
        if (shielded)
        {
            _shieldCount--;
            // Replaces the draw altogether, so the remote multiplier does not apply: a minimum of
            // 1000 gives a flat 1200.
            loot = bounds.Shielded;
        }

        Data.AddCurrency(ItemResourceType.Coin, loot);
        _valueSteal += loot;
        // The shot needs at least 0.6 s of waiting and 0.75 s of flight, so the text is in place
        // before ShowLoot reveals it.
        CallAfter(0.75f, Clock.Scaled, () => combatText.Text = $"{loot}");
        // With bounds of 1000 and 1900 a third is 300: loot under 1300 shows at 0.8, under 1600 at
        // 1, and the rest at 1.2. A multiplied draw may lie above the maximum and still gets 1.2.
        var third = (bounds.Max - bounds.Min) / 3;
        _scaleCombatText = loot < bounds.Min + third ? 0.8f : loot < bounds.Min + 2 * third ? 1 : 1.2f;
        StartRoutine(GunFire(item, shielded));
        // For the player's own raids idUser holds the bot's name, not its id; ReportItem prints it
        // without a lookup.
        Data.AddReportData(new() { isMine = true, time = DateText.Write(Time.Now), isShield = shielded, gold = loot, idUser = Bot.name });
    }

    /// <summary>
    /// The raid has changed the coins and replaced the music, so the menus' counters and the city's
    /// music are brought up to date.
    /// </summary>
    public override void Pop()
    {
        base.Pop();
        CityMenu.Instance.UpdateDataCurrencies();
        CityMenu.Instance.PlayMusicBg();
        MapMenu.Instance.UpdateDataCurrencies();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _anchorPosRctStolen = rctStolen.AnchoredPosition;
        btnBack.Clicked += Back;
        btnCollect.Clicked += Leave;
        btnAds.Clicked += OfferDouble;
        btnGotIt.Clicked += GotIt;
    }

    /// <summary>
    /// Starts the clock and the shot count that OnDisable reports.
    /// </summary>
    protected override void OnEnable()
    {
        AudioManager.Instance.StopMusic();
        AudioManager.Instance.PlayMusic(eMusicName.Miniga_FiringCanon_BGM_LOOP);
        (_dateEnable, _countAttack) = (Time.Now, 0);
    }

    protected override void OnDisable()
    {
        TimeOnScreen.Report("attack", "city_attack_", _lstSecondPost, _dateEnable);
        if (_countAttack > 0)
            TimeOnScreen.Send("attack", $"attack_{_countAttack}");
    }

    /// <summary>There is nothing to shoot at, so at least the way back is opened.</summary>
    private void OnLoadFailed()
    {
        // Comes first, so that a guided step still waiting cannot reach for targets in a city that
        // never loaded.
        StopAllRoutines();
        map?.Destroy();
        // Keeps the next OnLoaded from destroying the same map again.
        map = null;
        tutTxt.HideTut(false);
        tutBtn.HideOverlay();
        blockClick.SetActive(false);
        btnBack.Owner.SetActive(true);
        CloudTrans.Instance.Hide();
    }
}
