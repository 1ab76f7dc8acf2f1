namespace Sorvex.Analytics;

/// <summary>The back end that types an event's parameters and hands it to the analytics service.</summary>
public sealed class FirebaseAnalytics : IAnalytic
{
    public bool InitSuccess { get; set; }

    public static AnalyticsParameter ParseParameter(string paramName, object paramValue) => new(paramName, paramValue switch
    {
        float or double or decimal => Convert.ToDouble(paramValue),
        int or long => Convert.ToInt64(paramValue),
        _ => paramValue.ToString() ?? "",
    });

    public void Init(params string[] args) => FirebaseInstance.CheckAndTryInit(() =>
    {
        Outside.Services.Analytics.CollectionEnabled = true;
        InitSuccess = true;
        Log.Info("FirebaseAnalytics Inited");
    });

    /// <summary>An event without parameters is dropped while the service is not ready.</summary>
    public void TrackEvent(string eventName)
    {
        if (!FirebaseInstance.HasInstance)
            return;
        Outside.Services.Analytics.LogEvent(eventName);
        Log.Info($"FirebaseAnalytics: {eventName}");
    }

    /// <summary>An event with parameters waits for the service.</summary>
    public void TrackEvent(string eventName, Dictionary<string, object> parameters) => FirebaseInstance.CheckAndTryInit(() =>
    {
        Log.Info(string.Concat(parameters.Select(pair => $"FirebaseAnalytics: {eventName}- Parameters: {pair.Key}--{pair.Value}\n")));
        Outside.Services.Analytics.LogEvent(eventName, [.. parameters.Select(pair => ParseParameter(pair.Key, pair.Value))]);
    });

    public void ApplicationOnPause(bool paused)
    {
    }
}
