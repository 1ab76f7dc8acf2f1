namespace Marrowvale.Gameplay;

/// <summary>Focuses one button in a menu tutorial: lifts it above a dimmed screen, points at it and reports the click.</summary>
public sealed class TutButton : Component
{
    public const int LiftedOrder = 100;

    public required Image imageDim;

    /// <summary>Keeps clicks from everything that is not lifted.</summary>
    public required SceneObject objectOverlay;

    public required SceneObject transformHand;

    private Button? _buttonFocus;
    private Action? _callbackButtonFocus;

    public void ShowTut(Button btn, bool isOverlay, bool isShowHand, Vector2 posHand, float rotateHand, bool isShowDim, Action? callback)
    {
        HideAll();

        // Left on the old button, it would run the new button's callback.
        _buttonFocus?.Clicked -= CallbackBtn;
        (_buttonFocus, _callbackButtonFocus) = (btn, callback);
        btn.Clicked += HideAll;
        btn.Clicked += CallbackBtn;
        ShowBtnUp(btn.Owner);
        if (isOverlay)
            ShowOverlay();
        if (!isShowHand)
            return;

        if (isShowDim)
        {
            imageDim.Owner.SetActive(true);
            imageDim.FadeTo(0.7f, 0.5f, Ease.Linear);
        }
        transformHand.SetParent(btn.Owner, keepWorldPose: false);
        (transformHand.LocalPosition, transformHand.Angle) = (posHand, rotateHand);
        transformHand.SetActive(true);
    }

    public void HideAll()
    {
        imageDim.KillTweens();
        imageDim.Alpha = 0;
        imageDim.Owner.SetActive(false);
        HideOverlay();
        transformHand.SetActive(false);
        transformHand.SetParent(Owner, keepWorldPose: false);
        if (_buttonFocus is null)
            return;
        ShowBtnDown(_buttonFocus.Owner);
        _buttonFocus.Clicked -= HideAll;
    }

    public void CallbackBtn()
    {
        _buttonFocus?.Clicked -= CallbackBtn;
        _callbackButtonFocus?.Invoke();
    }

    public void ShowOverlay() => objectOverlay.SetActive(true);

    public void HideOverlay() => objectOverlay.SetActive(false);

    public void ShowBtnUp(SceneObject btn)
    {
        var canvas = CanvasOf(btn) ?? btn.Add(new Canvas());
        (canvas.OverrideSorting, canvas.Layer, canvas.Order) = (true, SortingLayer.UI, LiftedOrder);
    }

    /// <summary>Takes the object's canvas away, even one that it had before it was lifted.</summary>
    public void ShowBtnDown(SceneObject btn)
    {
        var canvas = CanvasOf(btn);
        canvas?.Enabled = false;
        canvas?.Remove();
    }

    // A removed canvas lingers until the end of the frame; it is told apart by being disabled.
    private static Canvas? CanvasOf(SceneObject btn) => btn.Components.OfType<Canvas>().FirstOrDefault(canvas => canvas.Enabled);
}
