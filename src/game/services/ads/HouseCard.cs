namespace Marrowvale.Services;

/// <summary>The house advert that covers the screen: a tip, which in the rewarded form must be looked at for a moment.</summary>
public sealed class HouseCard : SingletonBehaviour<HouseCard>
{
    /// <summary>Seconds until a reward can be collected, and until a plain tip goes away by itself.</summary>
    public const int Seconds = 3;

    // Further on than the banner, which may be showing the first tip.
    private readonly HouseTips tips = new(next: 2);
    private SceneObject card = null!, afterwards = null!;
    private Image picture = null!, progress = null!;
    private Label text = null!, wait = null!;
    private KitButton proceed = null!;
    private Action<bool>? onClosed;

    public bool IsShowing => onClosed is not null;

    public static void Build(UiRect overlay)
    {
        var holder = overlay.Child(nameof(HouseCard), At.Fill());
        var house = holder.Add(new HouseCard());
        house.card = SceneObject.Assemble("Card", holder.Owner, house.LayOut, active: false);
        house.afterwards = holder.ClickBlocker();
    }

    /// <summary>Shows a tip that can be closed at once.</summary>
    public void ShowTip(Action closed) => Show(rewarded: false, _ => closed());

    /// <summary>Shows a tip that is collected (true) after its countdown, or left (false) at any time.</summary>
    public void ShowReward(Action<bool> closed) => Show(rewarded: true, collected =>
    {
        // The game hears the answer a little later, and until then the player must not act on what lies beneath.
        afterwards.SetActive(true);
        CallAfter(AdsManager.RewardDelay, Clock.Unscaled, () => afterwards.SetActive(false));
        closed(collected);
    });

    private void LayOut(SceneObject root)
    {
        var panel = root.Popup("Advert.Title", 920, 1240).Panel;
        var poster = panel.Image("ui/prompts#poster", At.Top(0, -400, 780, 540)).Rect;
        poster.Image("ui/wares#light2", At.Centre(150, 30, 460));
        picture = poster.Image(null, At.Centre(150, 30, 250));
        poster.King(At.Bottom(-205, 50), 400).Clock = Clock.Unscaled;
        text = panel.Value("", At.Top(0, -800, 760, 210), 50, Ink.Brown);
        progress = panel.Bar(Tone.Gold, At.Bottom(0, 285, 640, 50));
        proceed = panel.Button(Tone.Green, "Advert.Collect", At.Bottom(0, 150, 520, 150)).Does(() => Close(true));
        // Until a reward can be collected, a clock says how long is left in the button's place.
        wait = panel.Counter("clock", At.Bottom(0, 150, 520, 110));
        (wait.Term, wait.FontSize, wait.Wrap) = ("Advert.RewardIn", 54, false);
        wait.Color = Ink.Gold.Fill;
        panel.CloseButton().Does(() => Close(false));
    }

    private void Show(bool rewarded, Action<bool> closed)
    {
        onClosed = closed;
        tips.Next(HouseTips.General).ShowIn(text, picture);
        proceed.Caption.Term = proceed.Owner.Name = rewarded ? "Advert.Collect" : "Advert.Continue";
        proceed.Owner.SetActive(!rewarded);
        wait.Owner.Parent!.SetActive(rewarded);
        card.SetActive(true);
        RestartRoutine(nameof(CountDown), CountDown(rewarded));
    }

    private IEnumerator<Wait> CountDown(bool rewarded)
    {
        for (float left = Seconds; left > 0; left -= Time.UnscaledDelta)
        {
            progress.FillAmount = 1 - left / Seconds;
            if (rewarded)
                wait.SetParameter(I2ParameterName.VALUE, MathF.Ceiling(left));
            yield return Wait.NextFrame;
        }

        progress.FillAmount = 1;
        if (!rewarded)
        {
            Close(true);
            yield break;
        }

        wait.Owner.Parent!.SetActive(false);
        proceed.Owner.SetActive(true);
        proceed.Owner.LocalScale = new Vector2(0.6f);
        proceed.Owner.ScaleTo(1, 0.3f, Ease.OutBack).On(Clock.Unscaled);
    }

    private void Close(bool collected)
    {
        var pending = onClosed;
        onClosed = null;
        StopRoutine(nameof(CountDown));
        card.SetActive(false);
        pending?.Invoke(collected);
    }
}
