namespace Marrowvale.Services;

/// <summary>Stands in for the store's update service: the game is up to date, and nothing is ever installed.</summary>
public sealed class NoUpdates : IAppUpdateService
{
    /// <summary>What it answers; null plays a request that fails.</summary>
    public AppUpdateInfo? Info { get; set; } = new(IsAvailable: false);

    /// <summary>The requests received, in order.</summary>
    public List<string> Requests { get; } = [];

    public void RequestInfo(Action<AppUpdateInfo?> answer) => Serve(nameof(RequestInfo), () => answer(Info));

    public void StartUpdate(AppUpdateInfo info, AppUpdateOptions options, Action done) => Serve(options.Kind.ToString(), done);

    public void CompleteUpdate(Action done) => Serve(nameof(CompleteUpdate), done);

    private void Serve(string request, Action answer)
    {
        Requests.Add(request);
        answer();
    }
}
