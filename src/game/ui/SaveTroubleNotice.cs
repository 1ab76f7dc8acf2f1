namespace Marrowvale.Framework;

/// <summary>
/// Tells the player, once a run, that what they play is not being saved: the disk is full or refuses writes. Progress is kept
/// meanwhile and written as soon as the disk takes it, so the card only warns; it drops in at the bottom and takes no clicks.
/// </summary>
public sealed class SaveTroubleNotice : Component
{
    public const string Title = "Progress not saved", Detail = "Progress not saved detail";

    /// <summary>Over every screen and the services' dialogs, under the loading curtain.</summary>
    private const int Order = 900;

    private const float HiddenY = -200, ShownY = 190, SlideTime = 0.4f, ShownTime = 10;

    private UiRect card = null!;
    private bool told;

    public bool IsShowing => card.Owner.ActiveSelf;

    public static void Build(SceneObject root)
    {
        var canvas = Canvas.OverView(root, nameof(SaveTroubleNotice), Order).Rect;
        var notice = canvas.Add(new SaveTroubleNotice());
        var card = notice.card = canvas.Plate("speech", At.Bottom(0, HiddenY, 1000, 300)).Hidden();
        card.Image("ui/icons#alert", At.Left(125, 0, 150));
        card.Text(Title, At.Fill(230, 30, 40, 190), 50, Ink.Gold, TextAlign.Left);
        card.Text(Detail, At.Fill(230, 104, 40, 34), 34, Ink.Brown, TextAlign.Left);
    }

    protected override void OnFrame()
    {
        if (told || DataFiles.Refusals == 0)
            return;
        told = true;
        StartRoutine(Present());
    }

    // Not a tween: a scene may load meanwhile, and that ends all tweens.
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
