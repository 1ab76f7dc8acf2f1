namespace Marrowvale.Services;

/// <summary>
/// The services outside the game. It opens no connection, so each is a local stand-in until something else is put in its place.
/// </summary>
public sealed class Outside
{
    public static Outside Services { get; private set; } = new();

    public IRemoteConfigService Configuration { get; set; } = new LocalConfiguration();
    public IAnalyticsService Analytics { get; set; } = new AnalyticsJournal();
    public IAdvertNetwork Adverts { get; set; } = new HouseAdverts();
    public ISceneAdvertService SceneAdverts { get; set; } = new NoSceneAdverts();
    public IStore Store { get; set; } = new FreeStore();
    public INotificationService Notifications { get; set; } = new NotificationSchedule();
    public IAppUpdateService Updates { get; set; } = new NoUpdates();
    public IDevice Device { get; set; } = new DesktopDevice();

    [ResetOnLaunch]
    private static void Reset() => Services = new Outside();
}
