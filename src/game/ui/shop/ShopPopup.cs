/*
 * Each time the page is enabled it works out how much of the special offer is left and restarts
 * the countdown, which hides the offer at the end. The start is kept in the game data as ticks, so
 * opening the page again continues the same offer instead of renewing it.
 */
namespace _Marrowvale.Scripts;

/// <summary>The main menu's shop page. Its tiles sell themselves; it only ends the special offer and holds the chests back.</summary>
public sealed partial class ShopPopup : BaseUI
{
    public required Label timeTxt;
    public required List<SceneObject> lstObjChestPack, listHideEndSpecialOfferShop;

    private float _timeSpecialOffer;

    /// <summary>Starts the special offer's hours, unless they have been started before.</summary>
    public static void StartOfferClock()
    {
        if (GameData.Instance.IsCountDownSpecialOfferTime)
            return;
        GameData.Instance.IsCountDownSpecialOfferTime = true;
        GameData.Instance.SpecialOfferTimeStart = Time.Now.Ticks;
    }

    public void StartCountDown()
    {
        StartOfferClock();
        try
        {
            var hours = FirebaseRemote.Instance.GetIAPConfig().specialOfferTime;
            var end = new DateTime(GameData.Instance.SpecialOfferTimeStart).AddHours(hours);
            // An offer of 48 hours begun two hours ago leaves 46 hours, or 165600 seconds. One
            // already over gives a negative number.
            _timeSpecialOffer = (float)(end - Time.Now).TotalSeconds;
            RestartRoutine(nameof(CountDownTimer), CountDownTimer());
        }
        catch (ArgumentOutOfRangeException failure)
        {
            // AddHours throws this when the configured hours lead past the range of DateTime. The
            // countdown is then not started, and the offer stays as it is.
            Log.Error(failure.Message);
        }
    }

    public void InitEnable()
    {
        // A player exactly at the unlocking level keeps the chests.
        if (GameData.Instance.LevelUnlocked < GameData.Instance.levelUnlockChest)
            lstObjChestPack.ForEach(part => part.SetActive(false));
    }

    public IEnumerator<Wait> CountDownTimer()
    {
        // Decreases before testing: from 3 it shows 2 and 1, then ends. A negative start skips the
        // loop and hides the offer at once.
        while (--_timeSpecialOffer > 0)
        {
            timeTxt.SetParameter(I2ParameterName.VALUE, AbbrevationUtility.AbbrevationTimeHMS(_timeSpecialOffer));
            // Unscaled, so the countdown keeps pace with real time even while the game is paused.
            yield return Wait.Seconds(1, Clock.Unscaled);
        }

        listHideEndSpecialOfferShop.ForEach(part => part.SetActive(false));
    }

    protected override void OnEnable()
    {
        StartCountDown();
        InitEnable();
    }
}
