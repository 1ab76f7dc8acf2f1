namespace Marrowvale.Gameplay;

/// <summary>A gauge as the clock that a level's claims race against, and the coming and going of the panels round it.</summary>
public static class GaugeClock
{
    /// <summary>The fill of a gauge that a revival has topped up.</summary>
    public static readonly Color Revived = new(0, 1, 0);

    /// <summary>Drains the gauge over <paramref name="seconds"/>, with its warning on the way.</summary>
    public static void StartClock(this HeartController gauge, float seconds, Action timeUp)
    {
        gauge.Play(seconds, timeUp);
        gauge.PlayWarning(seconds);
    }

    /// <summary>After a revival: shows the gauge again, green, with <paramref name="secondsLeft"/> on it.</summary>
    public static void ResumeClock(this HeartController gauge, float seconds, float secondsLeft, Action timeUp)
    {
        gauge.Continue(seconds, seconds - secondsLeft, Revived, timeUp);
        gauge.PlayWarning(seconds, seconds - secondsLeft);
    }

    /// <summary>Stops the gauge and puts out the red edge of its warning.</summary>
    public static void StopClock(this HeartController gauge)
    {
        gauge.Stop();
        gauge.objFade?.SetActive(false);
    }

    public static void StopAndHide(this HeartController gauge)
    {
        gauge.StopClock();
        gauge.Owner.SetActive(false);
    }

    /// <summary>Makes a panel vanish until it pops in.</summary>
    public static void Fold(this Component panel) => panel.Owner.LocalScale = Vector2.Zero;

    public static Tween PopIn(this Component panel, float seconds = 0.25f, Ease ease = Ease.InOutBounce)
    {
        panel.Owner.SetActive(true);
        return panel.Owner.ScaleTo(1, seconds, ease);
    }
}
