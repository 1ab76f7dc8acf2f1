namespace Marrowvale.UI;

/// <summary>The interface that every scene starts with: the screen stack, and over it the reward effect and the toasts.</summary>
public static class SceneInterface
{
    private const int ToastOrder = 900;

    /// <summary>The result is the place to name the screens that the scene opens with.</summary>
    public static CanvasManager AddTo(Stage stage)
    {
        var screens = Canvas.OverView(stage.Root, "Screens").Rect;
        screens.Add(new CanvasScaler());
        screens.Add(new CanvasFollowDevice());

        AddItemEffectManager.AddTo(Canvas.OverView(stage.Root, "Rewards", order: 1).Rect);

        // A toast rises from below the view and stops over the banner's strip, the one place where nothing is ever played.
        var toasts = Canvas.OverView(stage.Root, "Toasts", ToastOrder).Rect;
        toasts.Add(new ToastMgr { posSpawnToast = toasts.Child("Spawn", At.Bottom(0, -120)) });

        return screens.Add(new CanvasManager());
    }
}
