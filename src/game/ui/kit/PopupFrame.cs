namespace Marrowvale.UI;

/// <summary>What most popups share: a dimmer, a framed panel under a title ribbon, and the way it opens and closes.</summary>
public sealed class PopupFrame : Component
{
    private const float OpenTime = 0.3f;
    private const float CloseTime = 0.18f;
    private const string Open = "open";
    private const string Close = "close";

    /// <summary>The whole screen, for what lies outside the panel.</summary>
    public required UiRect Screen { get; init; }

    /// <summary>Holds the popup's pieces. Its frame takes 50 on every side, and the ribbon 110 at the top.</summary>
    public required UiRect Panel { get; init; }

    public required Image Dimmer { get; init; }

    public required Label Title { get; init; }

    public required PopupAnimatorController Animator { get; init; }

    internal static PopupFrame Build(UiRect screen, string titleTerm, Vector2 size, string plate)
    {
        var dimmer = screen.Dimmer();
        var content = screen.Child("Content", At.Fill());
        var panel = content.Plate(plate, At.Centre(0, 30, size.X, size.Y));
        panel.Add(new Blocker());
        var title = panel.Ribbon(titleTerm, At.Top(0, -14, Math.Min(size.X - 170, 760), 160));
        var fade = screen.Add(new AlphaGroup());
        var controller = new PopupAnimatorController
        {
            animator = screen.Add(new Animator { Clock = Clock.Unscaled }),
            blockClickObj = screen.ClickBlocker(),
            mainContentRect = content,
        };

        controller.animator
            .State(Open, new Clip()
                .Scale(content.Owner, (0, 0.6f), (OpenTime, 1, Ease.OutBack))
                .Value(alpha => fade.Alpha = alpha, (0, 0), (OpenTime / 2, 1))
                .At(0, controller.StartEventAnimOpenPopup)
                .At(OpenTime, controller.EndEventAnimOpenPopup))
            .State(Close, new Clip()
                .Scale(content.Owner, (0, 1), (CloseTime, 0.7f, Ease.InBack))
                .Value(alpha => fade.Alpha = alpha, (0, 1), (CloseTime, 0, Ease.InQuad))
                .At(0, controller.StartEventAnimClosePopup)
                .At(CloseTime, controller.EndEventAnimClosePopup));

        screen.Add(controller);
        return screen.Add(new PopupFrame { Screen = screen, Panel = panel, Dimmer = dimmer, Title = title, Animator = controller });
    }

    protected override void OnEnable()
    {
        Animator.blockClickObj.SiblingIndex = int.MaxValue;
        // The opening's own event comes a frame later, and a press in between would be lost.
        Animator.blockClickObj.SetActive(true);
        Animator.OpenAnimator();
    }
}
