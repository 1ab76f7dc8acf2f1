/// <summary>A bundle that is on sale for a few days, and the time that is left of them.</summary>
public sealed partial class OneTimeOfferPopup : BaseUI
{
    public required Button btnClose, btnCloseBig;
    public required Label timeTxt;
    public required PopupAnimatorController popupAnimatorController;

    /// <summary>
    /// Seconds left, counted down by one in CountDownTimer and worked out afresh at each opening.
    /// </summary>
    private float _timeSpecialOffer;

    public void StartCountDown()
    {
        var data = GameData.Instance;
        ShopPopup.StartOfferClock();
        // The start is kept as DateTime ticks and the length in days. An offer of 3 days that
        // began 1 day ago leaves 172800 seconds.
        _timeSpecialOffer = (float)(new DateTime(data.TimeShowOfferPopup).AddDays(data.oneTimeOfferTime) - Time.Now).TotalSeconds;
        // Restarted by name, so that opening the popup again does not leave two countdowns taking
        // seconds off the same field.
        RestartRoutine(nameof(CountDownTimer), CountDownTimer());
    }

    public void CloseBtnClick()
    {
        Pop();
        Tween.Delay(1.5f, Clock.Scaled, HomeLinks.RevealOfferButton);
    }

    protected override void OnEnable()
    {
        popupAnimatorController.OpenAnimator();
        StartCountDown();
    }

    protected override void OnFirstFrame()
    {
        btnClose.Clicked += CloseBtnClick;
        btnCloseBig.Clicked += CloseBtnClick;
    }

    private IEnumerator<Wait> CountDownTimer()
    {
        // The body runs before the test, so an offer that is already over shows 00:00:00:00 for
        // one second and then closes itself.
        do
        {
            var left = TimeSpan.FromSeconds(Math.Max(_timeSpecialOffer, 0));
            timeTxt.SetParameter(I2ParameterName.VALUE, $"{left.Days:00}:{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}");
            yield return Wait.Seconds(1, Clock.Unscaled);
        }
        while (--_timeSpecialOffer >= 0);

        CloseBtnClick();
    }
}
