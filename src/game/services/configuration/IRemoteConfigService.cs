namespace Marrowvale.Services;

public enum FetchStatus { Success, Failure, Pending }

public enum FetchFailure { None, Throttled, Error }

/// <summary>How the last fetch went.</summary>
public readonly record struct FetchInfo(
    FetchStatus Status, DateTime Time, FetchFailure Failure = default, DateTime ThrottledUntil = default);

/// <summary>A service that holds a text for each configuration key. Its callbacks come on the game's thread.</summary>
public interface IRemoteConfigService
{
    FetchInfo LastFetch { get; }

    /// <summary>Answers null when the service can be used, else what is wrong.</summary>
    void CheckDependencies(Action<string?> done);

    /// <summary>Asks for fresh values, which count only once they are activated.</summary>
    void Fetch(Action<TaskStatus> done);

    void Activate();

    void SetDefaults(IReadOnlyDictionary<string, string> defaults, Action done);

    /// <summary>A key's activated value, else its default, else empty text.</summary>
    string GetValue(string key);
}
