/*
 * Runs a city's chest from badge to payout. OpenChest fills and shows the prize panel, and both
 * claim buttons end in PayChest, one directly and the other through an advert. The saved claim
 * decides which of the two chest figures is seen.
 */
namespace Marrowvale.Meta;

// The chest that a finished city pays once.
public sealed partial class CityMenu
{
    public required Button btnChest, btnClaim, btnClaimX2;
    public required SceneObject notiChest, starRewardObj, chestSkeOpened;
    public required Skeleton chestSke;
    public required Label cityLocalizeParam, coinRewardTxt, coinRewardClaimTxt, coinRewardClaimX2Txt;

    /// <summary>
    /// Indexed by IdCity without wrapping, so a further city needs its own entry.
    /// </summary>
    private readonly int[] _cityRewards = [1500, 2000, 2000, 2000, 2000, 2000, 2000];

    public void CheckNotiChest()
    {
        if (!Data.CheckCityChestClaimed(IdCity))
            notiChest.SetActive(GetProgress() == FullProgress);
    }

    public void CheckBtnChest()
    {
        var claimed = Data.CheckCityChestClaimed(IdCity);
        btnChest.Interactable = !claimed;
        chestSkeOpened.SetActive(claimed);
        chestSke.Owner.SetActive(!claimed);
        chestSke.Play(chest_SkeletonData.idle_legendary_close_anim, loop: true);
    }

    private void OpenChest()
    {
        if (GetProgress() < FullProgress)
            return;
        starRewardObj.SetActive(true);
        cityLocalizeParam.SetParameter("VALUE", IdCity + 1);
        coinRewardTxt.Text = coinRewardClaimTxt.Text = $"{_cityRewards[IdCity]}";
        coinRewardClaimX2Txt.Text = $"{2 * _cityRewards[IdCity]}";
        notiChest.SetActive(false);
    }

    private void DoubleChest() => API.Instance.ShowReward(watched =>
    {
        // Without a watched advert nothing is saved or hidden, so the plain claim remains open.
        if (watched)
            PayChest(times: 2);
    }, AnalyticID.LocationTracking.claim_checst_city_x2);

    private void PayChest(int times)
    {
        // Not before now, or quitting with the panel open would lose the coins for good.
        Data.SetCityChestClaimed(IdCity);
        // Keeps the highest city paid: claiming city 1 after city 3 leaves 3. Setup shows the
        // chest only for cities above this number.
        Data.CurrentIdChest = Math.Max(IdCity, Data.CurrentIdChest);
        starRewardObj.SetActive(false);
        CheckBtnChest();
        AddItemEffectManager.Instance.ShowItemsUI(ItemResourceType.Coin, times * _cityRewards[IdCity]);
        btnChest.Owner.SetActive(false);
    }
}
