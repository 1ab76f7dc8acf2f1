namespace Marrowvale.Services;

public enum UpdateKind
{
    /// <summary>Downloads while the game goes on.</summary>
    Flexible,

    /// <summary>Takes over the screen until it is installed.</summary>
    Immediate,
}

public sealed record AppUpdateInfo(bool IsAvailable);

public sealed record AppUpdateOptions(UpdateKind Kind, bool AllowAssetPackDeletion = false);

/// <summary>The store's way of updating the game from within.</summary>
public interface IAppUpdateService
{
    /// <summary>Answers null when the store could not be asked.</summary>
    void RequestInfo(Action<AppUpdateInfo?> answer);

    void StartUpdate(AppUpdateInfo info, AppUpdateOptions options, Action done);

    void CompleteUpdate(Action done);
}
