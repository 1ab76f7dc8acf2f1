namespace Marrowvale.Services;

/// <summary>Shows a notification as a card that drops in at the top for a few seconds. It takes no clicks.</summary>
public sealed class NotificationNotice : SingletonBehaviour<NotificationNotice>
{
    private const float HiddenY = 150, ShownY = -150, SlideTime = 0.4f, ShownTime = 5;

    private UiRect card = null!;
    private Image icon = null!;
    private Label title = null!, text = null!;

    public bool IsShowing => card.Owner.ActiveSelf;

    public static void Build(UiRect overlay)
    {
        var holder = overlay.Child(nameof(NotificationNotice), At.Fill());
        var notice = holder.Add(new NotificationNotice());
        var card = notice.card = holder.Plate("speech", At.Top(0, HiddenY, 1000, 230)).Hidden();
        notice.icon = card.Image(null, At.Left(125, 0, 150));
        notice.title = card.Value("", At.Fill(230, 28, 40, 132), 52, Ink.Gold, TextAlign.Left);
        notice.text = card.Value("", At.Fill(230, 100, 40, 30), 38, Ink.Brown, TextAlign.Left);
    }

    public void Show(LocalNotification notification)
    {
        (title.Text, text.Text) = (notification.Title, notification.Text);
        icon.Picture = notification.LargeIcon ?? "ui/icons#crown";
        RestartRoutine(nameof(Present), Present());
    }

    // Not a tween: the first scene loads meanwhile, and that ends all tweens.
    private IEnumerator<Wait> Present()
    {
        card.Owner.SetActive(true);
        for (var left = ShownTime; left > 0; left -= Time.UnscaledDelta)
        {
            var slide = Maths.Clamp01(Math.Min(left, ShownTime - left) / SlideTime);
            card.AnchoredY = float.Lerp(HiddenY, ShownY, Ease.OutBack.At(slide));
            yield return Wait.NextFrame;
        }

        card.Owner.SetActive(false);
    }
}
