/*
 * Restarts an animator with the open or close flag raised, and keeps a click blocker up between
 * the Start and End calls of either direction. IsAnimating reads the blocker itself, so a Start
 * call needs its End call, or the popup goes on counting as busy, also for AndroidBackButton. The
 * callbacks are single slots: setting one replaces the last, and null clears it.
 */
namespace Marrowvale.Framework;

/// <summary>Plays a popup's opening and closing, blocks clicks meanwhile, and reports where each begins and ends.</summary>
public sealed class PopupAnimatorController : Component
{
    public required Animator animator;
    public required SceneObject blockClickObj;
    public required UiRect mainContentRect;
    public string openBool = "open";
    public string closeBool = "close";

    private Action? eventStartAnimOpenPopup, eventEndAnimOpenPopup, eventStartAnimClosePopup, eventEndAnimClosePopup;

    /// <summary>Whether it is opening or closing, and so keeping clicks off.</summary>
    public bool IsAnimating => blockClickObj.IsActive;

    public void OpenAnimator() => Restart(openBool);

    public void CloseAnimator() => Restart(closeBool);

    public void SetEventStartAnimOpenPopup(Action? callback) => eventStartAnimOpenPopup = callback;

    public void SetEventEndAnimOpenPopup(Action? callback) => eventEndAnimOpenPopup = callback;

    public void SetEventStartAnimClosePopup(Action? callback) => eventStartAnimClosePopup = callback;

    public void SetEventEndAnimClosePopup(Action? callback) => eventEndAnimClosePopup = callback;

    public void StartEventAnimOpenPopup()
    {
        eventStartAnimOpenPopup?.Invoke();
        blockClickObj.SetActive(true);
    }

    public void EndEventAnimOpenPopup()
    {
        // The blocker goes first, so that the callback already finds IsAnimating false.
        blockClickObj.SetActive(false);
        eventEndAnimOpenPopup?.Invoke();
    }

    public void StartEventAnimClosePopup()
    {
        eventStartAnimClosePopup?.Invoke();
        blockClickObj.SetActive(true);
    }

    public void EndEventAnimClosePopup()
    {
        blockClickObj.SetActive(false);
        eventEndAnimClosePopup?.Invoke();
        animator.SetBool(openBool, false);
        animator.SetBool(closeBool, false);
    }

    public void SetEnableAnimator(bool value) => animator.Enabled = value;

    public void Shake(float duration, Vector2 strength, int vibratio, float randomness, Ease easeMove)
    {
        // A shake cut short would leave the content off its place, so its tweens are stopped and
        // it returns to zero first. Zero is therefore taken as its resting position.
        mainContentRect.Owner.KillTweens();
        mainContentRect.AnchoredPosition = Vector2.Zero;
        mainContentRect.Owner.Shake(duration, strength, vibratio, randomness).Shaped(time => easeMove.At(time));
    }

    protected override void OnDisable()
    {
        // The open flag stays up after opening has ended, and EndEventAnimClosePopup lowers both.
        // Disabling therefore closes a popup that is open or opening, but does not restart a close
        // under way.
        if (!animator.GetBool(closeBool) && animator.GetBool(openBool))
            CloseAnimator();
    }

    private void Restart(string raised)
    {
        animator.Reset();
        animator.SetBool(raised, true);
    }
}
