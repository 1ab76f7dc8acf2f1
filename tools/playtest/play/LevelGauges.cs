namespace Marrowvale.Playtest;

/// <summary>Readings of the running level for tuning it. No player sees them.</summary>
internal static class LevelGauges
{
    /// <summary>False once a winning or losing scene has begun.</summary>
    public static bool IsUndecided => !LevelController.IsInstanceValid || LevelController.Instance.Ending == LevelEnding.Open;

    /// <summary>How far the countdown gauge has drained, from 0 to 1; null while none is in view.</summary>
    public static double? ClockUsed => 1 - World.Find<HeartController>()?.oxi.FillAmount;

    /// <summary>How full a chase's closeness bar is, from its shortest to 1 when the chaser is upon the king; null without one.</summary>
    public static double? Closeness =>
        World.FindAll<ProgressController>().Find(bar => bar.Owner.Name == "closeness" && bar.Owner.IsActive)?.Share;
}
