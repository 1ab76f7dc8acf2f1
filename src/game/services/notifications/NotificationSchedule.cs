/*
 * Keeps the scheduled notifications in one list that is read from a JSON file on first use and
 * written back after each change. At a start, TakeLaunchIntent must come before CancelAll, which
 * empties the list it searches; Send then fills it anew. Ids are positions in the list, so they
 * begin at 1 again after each cancelling.
 */
using System.Text.Json;

namespace Marrowvale.Services;

/// <summary>
/// Stands in for the device's notifications with a file. One that fell due since the last run counts as having opened the game.
/// </summary>
public sealed class NotificationSchedule : INotificationService
{
    public const string FileName = "notifications.json";

    /// <summary>
    /// Makes a missing or wrongly null constructor value a JsonException, which Load handles,
    /// instead of a half-filled entry.
    /// </summary>
    private static readonly JsonSerializerOptions Strict =
        new() { RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true };

    public List<NotificationIntent> Entries => field ??= Load();

    public bool HasPermission(string permission) => true;

    public void RequestPermission(string permission)
    {
    }

    public void RegisterChannel(NotificationChannel channel)
    {
    }

    public NotificationIntent? TakeLaunchIntent()
    {
        // Sorted upwards and taken from the end: the most important kind wins, and among equals
        // the one that fired last. The entry stays in the list until CancelAll.
        var due = Entries.Where(entry => entry.Notification.FireTime <= Time.Now).OrderBy(Importance).ThenBy(LastFiring).LastOrDefault();
        if (due is not null)
            NotificationNotice.Instance.Show(due.Notification);
        return due;
    }

    public void CancelAll()
    {
        // With no entries and no file there is nothing to write. An existing file is still
        // overwritten, even if it could not be read.
        if (Entries.Count == 0 && !DataFiles.Exists(DataFiles.PathOf(FileName)))
            return;
        Entries.Clear();
        Save();
    }

    public int Send(LocalNotification notification, string channelId)
    {
        Entries.Add(new NotificationIntent(Entries.Count + 1, channelId, notification));
        Save();
        // Equals the id given above, because the entry has just been added and entries are only
        // removed all together.
        return Entries.Count;
    }

    // A player would pick the one that promises a gift, and then the one about the kingdom.
    private static int Importance(NotificationIntent entry) =>
        !GameData.Instance.DictNotification.TryGetValue(entry.Id, out var kind) ? 0
        : kind == ETypeNotification.THREE_DAY_NOT_LOGIN ? 2
        : kind == ETypeNotification.BE_ATTACK ? 1
        : 0;

    private static DateTime LastFiring(NotificationIntent entry)
    {
        var first = entry.Notification.FireTime;
        // Steps back from now to the latest repeat. First fired on Monday at 10:00 with 24 hours
        // between, on Wednesday at 15:00 the age is 53 hours, the remainder 5, and the result
        // Wednesday 10:00. Zero or no repeat falls to the first time, which also avoids a
        // remainder by zero.
        return entry.Notification.RepeatHours is > 0 and var hours ? Time.Now.AddHours(-((Time.Now - first).TotalHours % hours)) : first;
    }

    private static List<NotificationIntent> Load()
    {
        try
        {
            // No text and a JSON null both give an empty list, and null elements are dropped on
            // the next line.
            var entries = JsonSerializer.Deserialize<NotificationIntent?[]>(DataFiles.ReadText(FileName) ?? "[]", Strict) ?? [];
            return [.. entries.OfType<NotificationIntent>()];
        }
        catch (JsonException failure)
        {
            Log.Error($"{FileName} : {failure.Message}");
            return [];
        }
    }

    private void Save() => DataFiles.WriteText(FileName, JsonSerializer.Serialize(Entries));
}
