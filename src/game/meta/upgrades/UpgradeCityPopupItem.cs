/*
 * Shows one building's level, price and damage, and carries out its upgrade or repair. SetData
 * binds the row to a building and draws it; CheckText then works out the price that the next
 * Upgrade or Repair will charge, so it has to run again after a change of level or damage. Both
 * actions pay first through TryPay and change nothing if that fails, then alter the building, save
 * the cities and tell the popup.
 */
namespace Marrowvale.Meta;

/// <summary>One building's row in the upgrade popup.</summary>
public sealed partial class UpgradeCityPopupItem : Component
{
    public required KitButton btnUpgrade, btnRepair;
    public required List<Image> stars;
    public required SceneObject txtCompleted, groupTxtUpgrade, groupTxtLevel, groupCoin, iconDamage;
    public required Image sliderImage, imgPreLevel, imgNextLevel, imgLevel;
    public required Label langBuild, txtPrice;
    public Tone enableButtonSpr = Tone.Green, disableButtonSpr = Tone.Grey;

    private int _id;
    /// <summary>
    /// The full price as CheckText last left it; the halving for a damaged building is done where
    /// it is shown and where it is charged.
    /// </summary>
    private int _price;
    private BuildingData _building = new();

    private static GameData Data => GameData.Instance;

    private static UpgradeCityPopup Popup => UpgradeCityPopup.Instance;

    private static int IdCity => CityMenu.Instance.IdCity;

    public void SetData(int id)
    {
        (_id, _building) = (id, CityMenu.Instance.Buildings[id]);
        ShowLevel();
        CheckText();
    }

    /// <summary>
    /// Damage outranks level: a damaged building offers only repair, even at the top level.
    /// Undamaged, level 0 shows the single picture and "Build", level 2 shows pictures 2 and 3 with
    /// "Upgrade", and the top level shows the completed mark without a price.
    /// </summary>
    public void CheckText()
    {
        var (level, damaged) = (_building.level, _building.isDamaged);
        var complete = level >= BuildingData.TopLevel;
        var growing = level > 0 && !complete;
        btnUpgrade.Owner.SetActive(!complete && !damaged);
        btnRepair.Owner.SetActive(damaged);
        iconDamage.SetActive(damaged);
        txtCompleted.SetActive(complete && !damaged);
        groupTxtUpgrade.SetActive(growing);
        groupTxtLevel.SetActive(!growing);
        groupCoin.SetActive(!complete || damaged);

        langBuild.Term = level == 0 ? "Build" : "Upgrade";
        _price = _id == 0 && Data.IsShowTutCity ? 0 : Data.BuildingResources.GetPrice(IdCity, _id, level);
        // Halves by whole-number division exactly as Repair does, so a price of 75 is both shown
        // and charged as 37.
        txtPrice.Text = $"{(damaged ? _price / 2 : _price)}";
        // Only the colour changes: a grey button can still be pressed, and TryPay then answers the
        // lack of coins.
        btnUpgrade.Tone = Data.Coin < _price ? disableButtonSpr : enableButtonSpr;

        // An unbuilt building borrows the picture of level 1, as there is growth to show only from
        // level 1 on.
        ShowPicture(growing ? imgPreLevel : imgLevel, Math.Max(level, 1));
        if (growing)
            ShowPicture(imgNextLevel, level + 1);
    }

    public void Upgrade()
    {
        if (!TryPay(_price))
            return;
        (_building.level, _building.isDamaged) = (Math.Clamp(_building.level + 1, 0, BuildingData.TopLevel), false);
        Data.SaveCities();
        ShowLevel();
        if (Data.ListCityDatas[IdCity].isDone)
            MapMenu.Instance.UpdateCityNode(IdCity);
        CheckText();
        Popup.Upgrade(_id, isRepair: false);
        this.PostEvent(EventID.UpgradeCity);
    }

    public void Repair()
    {
        if (!TryPay(_price / 2))
            return;
        // Read before the level is raised: a damaged building at level 0 comes out at level 1 and
        // is reported to the popup as built, not repaired.
        var wasStanding = _building.level > 0;
        (_building.level, _building.isDamaged) = (Math.Max(_building.level, 1), false);
        Popup.Upgrade(_id, isRepair: wasStanding);
        Data.SaveCities();
        CheckText();
    }

    /// <summary>
    /// Relies on CheckText having set the button's state: it is inactive while the building is
    /// damaged or complete.
    /// </summary>
    public void ShowTutBtn(TutButton tutBtn)
    {
        // With no button to press, nothing would ever take the overlay down.
        if (btnUpgrade.Owner.ActiveSelf)
            tutBtn.PointAt(btnUpgrade, dim: true, () => Popup.isShowTut1 = true);
        else
            tutBtn.HideOverlay();
    }

    protected override void OnFirstFrame()
    {
        btnUpgrade.Clicked += Upgrade;
        btnRepair.Clicked += Repair;
    }

    private static bool TryPay(int price)
    {
        Data.VibrateButton();
        if (Data.Coin >= price)
        {
            Data.CoinFake -= price;
            Data.Coin -= price;
            return true;
        }

        if (Data.RemoveAds)
            ToastMgr.Instance.Show("Not enough coins");
        else
            Data.ShowMoreCoinsPopup(false);
        return false;
    }

    private void ShowLevel()
    {
        foreach (var (index, star) in stars.Index())
            star.Picture = index < _building.level ? Popup.SpriteStarOn : Popup.SpriteStarOff;
        // The fill counts the gaps between stars, not the stars: level 1 gives 0, level 2 a third
        // and level 4 the whole bar.
        sliderImage.FillAmount = (_building.level - 1) / 3f;
    }

    private void ShowPicture(Image image, int level) => BuildingLook.Load(IdCity, _id, level, picture => image.Picture = picture);
}
