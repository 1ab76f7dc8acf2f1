/*
 * Values pass through stages: Fetch reads the file into one dictionary, Activate puts that
 * dictionary into use, and GetValue looks there before the defaults. Fetched values stay unseen
 * until Activate is called. The callbacks here run before the method that takes them returns.
 */
using System.Text.Json;

namespace Marrowvale.Services;

/// <summary>Plays the configuration service from an optional file in the data folder: one object with a record under each key.</summary>
public class LocalConfiguration : IRemoteConfigService
{
    public const string FileName = "remote-config.json";

    private IReadOnlyDictionary<string, string> defaults = new Dictionary<string, string>();
    private Dictionary<string, string> fetched = [];
    private Dictionary<string, string> active = [];

    public FetchInfo LastFetch { get; protected set; } = new(FetchStatus.Pending, default);

    public virtual void CheckDependencies(Action<string?> done) => done(null);

    public virtual void Fetch(Action<TaskStatus> done)
    {
        try
        {
            // When ReadText gives null, an empty object is read instead, and the fetch counts as a
            // success with no values.
            var values = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(DataFiles.ReadText(FileName) ?? "{}") ?? [];
            // This is assigned only after parsing succeeds, so a malformed file leaves the earlier
            // values in place.
            fetched = values.ToDictionary(pair => pair.Key, pair => pair.Value.ToString());
            LastFetch = new FetchInfo(FetchStatus.Success, Time.Now);
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            Log.Error($"{FileName} : {failure.Message} (The file is malformed; the defaults apply.)");
            LastFetch = new FetchInfo(FetchStatus.Failure, Time.Now, FetchFailure.Error);
        }

        done(LastFetch.Status == FetchStatus.Success ? TaskStatus.RanToCompletion : TaskStatus.Faulted);
    }

    public void Activate() => active = fetched;

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults, Action done)
    {
        this.defaults = defaults;
        done();
    }

    /// <summary>
    /// A key whose value is empty text still hides its default, since only a missing key gives
    /// null.
    /// </summary>
    public string GetValue(string key) => active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key, "");
}
