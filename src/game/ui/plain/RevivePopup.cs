/*
 * Offers a revival for a rewarded advert while a countdown runs. OnEnable calls SetUpEnable, which
 * resets the state and starts two routines: the countdown and the late appearance of the refusal.
 * Every way out goes through Pop, where isRevive decides between carrying on with the level and
 * pushing the loss popup.
 */
using static Sorvex.Analytics.AnalyticID;

/// <summary>The plain revival offer, which counts down and then gives up. It leaves resuming the level to whoever registers it.</summary>
public sealed class RevivePopup : BaseUI
{
    public const string TemplatePath = "Screens/Plain/RevivePopup";

    public required Button btnRevive, btnNoThanks;
    public required Label waitTimeReviveText;
    public float timeWaitRevive = 5;

    private float currentTimeWaitRevive;
    private bool isRevive;

    public void SetUpEnable()
    {
        // Routines from an earlier opening would otherwise go on counting alongside the new ones.
        StopAllRoutines();
        CanvasManager.Instance.Pop(eUIName.SettingPopup);
        isRevive = false;
        currentTimeWaitRevive = timeWaitRevive;
        CountDown();
        StartRoutine(DelayShowNoThanks());
    }

    public void ReviveClick()
    {
        // The countdown must not run out during the advert. The number stays in
        // currentTimeWaitRevive, so if no reward comes, CountDown goes on from it: stopped at 3,
        // it shows 3 again for a full second.
        StopRoutine(nameof(SetTimeWaitRevive));
        API.Instance.ShowReward(rewarded =>
        {
            // Must be set before Pop, which reads it.
            isRevive = rewarded;
            if (rewarded)
                Pop();
            else
                CountDown();
        }, LocationTracking.revive_popup);
    }

    public override void Pop()
    {
        base.Pop();
        if (isRevive)
        {
            LevelExits.Track(GamePlayEvent.game_playing, null, GamePlayState.revive);
            return;
        }
        // Reached by a refusal and by the end of the countdown alike: the level's menu goes first,
        // then the loss popup comes.
        CanvasManager.Instance.Pop(eUIType.Menu);
        CanvasManager.Instance.Push(eUIName.LosePopup);
    }

    protected override void OnEnable()
    {
        SetUpEnable();
        API.Instance.ShowBanner(BannerPosition.Bottom, LocationTracking.none);
    }

    protected override void OnFirstFrame()
    {
        btnNoThanks.Clicked += Pop;
        btnRevive.Clicked += ReviveClick;
    }

    private void CountDown() => RestartRoutine(nameof(SetTimeWaitRevive), SetTimeWaitRevive());

    private IEnumerator<Wait> SetTimeWaitRevive()
    {
        // Zero is shown as well, so a wait of 5 shows 5, 4, 3, 2, 1, 0 and gives up after six
        // seconds, not five.
        for (; currentTimeWaitRevive >= 0; currentTimeWaitRevive--)
        {
            waitTimeReviveText.Text = $"{currentTimeWaitRevive}";
            yield return Wait.Seconds(1, Clock.Scaled);
        }
        Pop();
    }

    private IEnumerator<Wait> DelayShowNoThanks()
    {
        btnNoThanks.Owner.SetActive(false);
        yield return Wait.Seconds(2, Clock.Scaled);
        btnNoThanks.Owner.SetActive(true);
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject root)
    {
        var panel = root.Popup("Revive.Title", 860, 1080, "frame-night").Panel;
        panel.Rays(At.Top(0, -400, 600));
        root.Add(new RevivePopup
        {
            waitTimeReviveText = panel.Icon("heart", At.Top(0, -400, 400)).Rect.Value("", At.Centre(0, 14, 260), 180),
            btnRevive = panel.Button(Tone.Green, "Revive.Accept", At.Bottom(0, 310, 620, 164), "advert"),
            btnNoThanks = panel.Button(Tone.Blue, "Revive.Decline", At.Bottom(0, 150, 420, 112)).OnBackKey(),
        });
    }
}
