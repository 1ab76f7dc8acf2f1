namespace Sorvex.Analytics;

/// <summary>A back end that <see cref="TrackingManager"/> hands events to.</summary>
public interface IAnalytic
{
    bool InitSuccess { get; set; }

    void Init(params string[] args);

    void TrackEvent(string eventName);

    void TrackEvent(string eventName, Dictionary<string, object> parameters);

    void ApplicationOnPause(bool paused);
}
