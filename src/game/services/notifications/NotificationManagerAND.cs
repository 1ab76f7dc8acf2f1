/*
 * Runs the notifications over a launch. The base class first passes on the notification that
 * opened the game, then cancels the old ones and calls SetupStart, which starts two timed
 * routines. One clears the recorded kinds after 5 seconds, and the other plans and sends new
 * notifications after 10. That order matters: the launch callback needs the old records, and the
 * new ones must not be cleared.
 */
namespace _Marrowvale.Scripts;

/// <summary>The game's notifications: what it means when one opened the game, and when the next ones are planned.</summary>
public sealed partial class NotificationManagerAND : MobileNotificationManager
{
    /// <summary>
    /// Indexed by the number of the notification kind, so the order must match ETypeNotification.
    /// </summary>
    private static readonly string[] OpenTexts =
        ["noti_daily_push_", "noti_be_attack_push_", "noti_2_day_push_", "noti_3_day_push_", "noti_having_offer_push_"];

    public static NotificationManagerAND? instance;

    public override void SetupStart()
    {
        base.SetupStart();
        // Only the planning depends on the remote switch; the old records are cleared either way.
        if (FirebaseRemote.Instance.GetGameRemote().IsPushNotification)
            StartRoutine(IEPushNoti());
        StartRoutine(IEClearCacheNoti());
    }

    public override void CallbackOpenAppByNotification(NotificationIntent? intent)
    {
        base.CallbackOpenAppByNotification(intent);
        var data = GameData.Instance;
        // An id without a recorded kind is neither counted nor reported.
        if (intent is null || !data.DictNotification.TryGetValue(intent.Id, out var kind))
            return;

        // Raised before the report, so the number sent includes this opening.
        data.CountOpenByNoti++;
        TrackingEvent("app_open", new() { ["noti_open"] = "noti_open_" + data.CountOpenByNoti });
        data.IsNotiBeAttack = kind == ETypeNotification.BE_ATTACK;
        data.IsNoti3DayNotLogin = kind == ETypeNotification.THREE_DAY_NOT_LOGIN;

        var (slot, text) = ((int)kind, "");
        // A kind without a name or a counter leaves the text empty, and the event is still sent.
        if (Enum.IsDefined(kind) && slot < data.ListCountNotiWithType.Count)
        {
            data.AddListCountNotiWithType(slot);
            text = OpenTexts[slot] + data.ListCountNotiWithType[slot];
        }

        TrackingEvent("app_open", new() { ["noti_push"] = text });
    }

    /// <summary>Reports an event once start-up is well over. Not a tween, which the first scene's load would end.</summary>
    public void TrackingEvent(string eventName, Dictionary<string, object> parameters) =>
        CallAfter(10, Clock.Scaled, () => TrackingManager.Instance.TrackEvent(eventName, parameters));

    /// <summary>
    /// The first instance keeps the place; later ones do not replace it.
    /// </summary>
    protected override void OnCreate() => instance ??= this;

    [ResetOnLaunch]
    private static void Reset() => instance = null;

    private static IEnumerator<Wait> IEClearCacheNoti()
    {
        yield return Wait.Seconds(5, Clock.Unscaled);
        GameData.Instance.ClearDictNotification();
    }

    private IEnumerator<Wait> IEPushNoti()
    {
        yield return Wait.Seconds(10, Clock.Unscaled);
        WaitForSetNotification();
        PushNotiBeAttack();
        PushNoti2DayNotLogin();
        PushNoti3DayNotLogin();
        // Must stay last, as it sends only what the calls above have queued.
        PushAll();
    }
}
