/*
 * Plays one pooled toast from start to end: ShowToast resets the plaque and starts its tweens,
 * whose chained callbacks finish in Retire, which puts the object away for ToastMgr to take again.
 */
namespace Marrowvale.Framework;

/// <summary>One toast. It runs on unscaled time, since it may answer a click in the pause popup.</summary>
public sealed class ToastDisplayItemController : BasePooling
{
    public required UiRect rectTransform;
    public required AlphaGroup canvasGroup;
    public required Label toastText;

    public void SetToastText(string value) => toastText.Text = Localization.Has(value) ? Localization.Get(value) : value;

    public void ShowToast(string value)
    {
        SetToastText(value);
        // Both owners are cleared because the chain crosses from one to the other; a leftover fade
        // would end in Retire and hide the new message early.
        Owner.KillTweens();
        canvasGroup.KillTweens();
        rectTransform.AnchoredPosition = Vector2.Zero;
        canvasGroup.Alpha = 0;

        canvasGroup.FadeTo(1, 0.5f, Ease.Linear).On(Clock.Unscaled);
        // The rise takes 0.75 s, then the fade waits 2 s and lasts 1 s, so Retire runs after about
        // 3.75 s.
        Owner.MoveLocalYTo(200, 0.75f, Ease.OutBack).On(Clock.Unscaled)
            .Then(() => canvasGroup.FadeTo(0, 1, Ease.Linear).After(2).On(Clock.Unscaled).Then(Retire));
    }

    [Pooled(ePoolKind.ToastDisplayItem)]
    private static void Build(SceneObject root)
    {
        var rect = root.Add(new UiRect()).Place(At.Sized(1040, 150));
        rect.Plate("plaque", At.Fill());
        root.Add(new ToastDisplayItemController
        {
            rectTransform = rect,
            canvasGroup = root.Add(new AlphaGroup()),
            toastText = rect.Value("", At.Fill(50, 22, 50, 22), 52),
        });
    }

    private void Retire()
    {
        ResetToParrent();
        Disable();
    }
}
