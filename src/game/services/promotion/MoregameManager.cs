/*
 * Chooses which games to promote once the remote configuration has arrived. OnCreate starts a
 * routine that waits for it; LoadMoregame then parses the list and ChooseGames filters it, picks a
 * featured game and shuffles. Pictures arrive later through callbacks, which fill MoregameLoaded
 * and featureImage. Readers therefore have to expect a chosen game whose icon is not there yet.
 */
namespace Marrowvale.Services;

/// <summary>Reads the list of promoted games, keeps those that are not installed and fetches their icons.</summary>
public sealed class MoregameManager : SingletonBehaviour<MoregameManager>
{
    private const string ConfigKey = "moregameInfor";
    private const string FirstOpenKey = "FirstOpenMoreGame";

    /// <summary>
    /// Says that games have been chosen, not that their pictures have arrived.
    /// </summary>
    public static bool IsMoregameLoaded;

    /// <summary>The icons that have arrived, by package id.</summary>
    public readonly Dictionary<string, string> MoregameLoaded = [];

    public List<MoregameInfor> _moregameCanUse = [];
    public MoregameInfors MoregameInfors = new(), MoregameInforsDF = new();
    public MoregameInfor? featureItem;
    public string? featureImage;
    public bool openFirstTime;

    private static IDevice Device => Outside.Services.Device;

    /// <summary>
    /// Puts the default list under the key that LoadMoregame reads, so the configuration has a
    /// value to fall back on.
    /// </summary>
    public void InitDefaultMoregame(Dictionary<string, string> defaults) => defaults[ConfigKey] = RecordJson.Write(MoregameInforsDF);

    public string? GetTextureWithMoreGameInfor(MoregameInfor game) => MoregameLoaded.GetValueOrDefault(game.PackageId);

    public void LoadMoregame()
    {
        // If reading fails, the error is logged and the lists keep what they held before.
        try
        {
            var text = FirebaseRemote.CorrectString(Outside.Services.Configuration.GetValue(ConfigKey));
            API.ApiDebug($"FirebaseRemote - key {ConfigKey}\n{text}");
            MoregameInfors = RecordJson.Read<MoregameInfors>(text ?? "");
            ChooseGames(MoregameInfors.Moregames);
        }
        catch (Exception failure)
        {
            Log.Error($"{ConfigKey} : {failure.Message}");
        }
    }

    protected override void OnCreate()
    {
        // The preference reads 0 until the first run sets it to 1, so this is true in that run
        // alone.
        openFirstTime = Preferences.GetInt(FirstOpenKey) == 0;
        if (openFirstTime)
            Preferences.SetInt(FirstOpenKey, 1);

        base.OnCreate();
        // A second instance stops here, so the handler is not added twice and the list is not
        // loaded twice.
        if (Instance != this)
            return;
        FirebaseRemote.OnSetDefault += InitDefaultMoregame;
        StartRoutine(LoadWhenConfigured());
    }

    [ResetOnLaunch]
    private static void Reset() => IsMoregameLoaded = false;

    private IEnumerator<Wait> LoadWhenConfigured()
    {
        yield return Wait.Until(() => FirebaseRemote.IsFirebaseGetDataCompleted);
        LoadMoregame();
    }

    private void ChooseGames(List<MoregameInfor> games)
    {
        _moregameCanUse = games.FindAll(game => !API.IsAppInstalled(game.PackageId));
        _moregameCanUse.ForEach(FetchIcon);
        // When the player has all the games, the full list is shown rather than none. Both names
        // then refer to the same list, so the shuffle reorders the configured one too.
        if (_moregameCanUse.Count == 0)
            _moregameCanUse = games;
        if (_moregameCanUse.Count == 0)
            return;

        // Chosen before the shuffle, so the order in the configuration decides between candidates.
        // A game marked as featured wins even without a cover; otherwise the first with a cover is
        // taken.
        featureItem = _moregameCanUse.Find(game => game.Feature) ?? _moregameCanUse.Find(game => CoverOf(game) is not null);
        Utility.Shuffle(_moregameCanUse);
        IsMoregameLoaded = true;
        // No featured game, or one without a cover, means no download, and featureImage keeps its
        // value.
        if (CoverOf(featureItem) is { } cover)
            Device.DownloadPicture(cover, picture => featureImage = picture);

        static string? CoverOf(MoregameInfor? game) => FirebaseRemote.CorrectString(game?.FullLink) is { Length: > 0 } link ? link : null;
    }

    private void FetchIcon(MoregameInfor game) => Device.DownloadPicture(game.IconLink ?? "", picture =>
    {
        // A failed download leaves the game without an entry, which the strip takes as a reason to
        // omit it. If two games share a package id, the first icon stays.
        if (picture is not null)
            MoregameLoaded.TryAdd(game.PackageId, picture);
    });
}
