namespace Marrowvale.Services;

/// <summary>A parameter of an analytics event. Its value is text, a long or a double.</summary>
public readonly record struct AnalyticsParameter(string Name, object Value);

/// <summary>A service that collects events, with the names that it gives its standard events and parameters.</summary>
public interface IAnalyticsService
{
    const string LevelStart = "level_start";
    const string LevelEnd = "level_end";
    const string Level = "level";
    const string Success = "success";
    const string Value = "value";
    const string Currency = "currency";

    bool CollectionEnabled { get; set; }

    void LogEvent(string name, params IReadOnlyList<AnalyticsParameter> parameters);

    /// <summary>Tells the attribution side what an advert earned.</summary>
    void LogAdRevenue(AdImpression impression, string source, string currency);
}
