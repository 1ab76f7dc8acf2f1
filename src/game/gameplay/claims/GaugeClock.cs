namespace Marrowvale.Gameplay;

/// <summary>The stopping of a gauge that a level races, and the coming and going of the panels round it.</summary>
public static class GaugeClock
{
    /// <summary>The fill of a gauge that a revival has topped up.</summary>
    public static readonly Color Revived = new(0, 1, 0);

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
