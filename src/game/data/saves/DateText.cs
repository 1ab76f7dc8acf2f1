using System.Globalization;

namespace Marrowvale.Data;

/// <summary>The text form in which local dates are saved.</summary>
public static class DateText
{
    private const string Format = "MM/dd/yyyy HH:mm:ss";

    public static string Write(DateTime time) => time.ToString(Format, CultureInfo.InvariantCulture);

    /// <summary>The date in a text, or the present moment when it holds none.</summary>
    public static DateTime Read(string? text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time) ? time : Time.Now;
}
