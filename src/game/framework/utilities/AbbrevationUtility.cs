namespace Marrowvale.Framework;

/// <summary>The short forms in which counters and countdowns are shown.</summary>
public static class AbbrevationUtility
{
    private static readonly (int Threshold, string Suffix)[] abbrevations = [(1_000, "K"), (1_000_000, "M"), (1_000_000_000, "B")];

    /// <summary>12345 as "12.3K". The decimal is cut off, so a counter never shows more than the player has.</summary>
    public static string AbbreviateNumber(int number)
    {
        var (threshold, suffix) = Array.FindLast(abbrevations, entry => Math.Abs((long)number) >= entry.Threshold);
        return threshold == 0 ? $"{number}" : $"{number / threshold}.{Math.Abs(number % threshold) / (threshold / 10)}{suffix}";
    }

    public static string AbbrevationTimeHMS(float seconds)
    {
        var whole = (long)MathF.Floor(seconds);
        return $"{whole / 3600:00}:{whole / 60 % 60:00}:{whole % 60:00}";
    }
}
