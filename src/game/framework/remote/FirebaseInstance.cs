/*
 * Queues callers behind one dependency check and lets OnChecked run them. Once HasInstance is
 * true, CheckAndTryInit runs its callback at once. After a failed check it stays false, so a later
 * call starts a new check.
 */
namespace Sorvex.FirebaseService;

/// <summary>Runs the service's dependency check once, holding back whoever needs the service until it is over.</summary>
public static class FirebaseInstance
{
    private static Action? EventOnInitSuccess;
    private static bool sIsInitializing;

    public static bool HasInstance { get; private set; }

    /// <summary>Runs the callback once the check is over, whether or not it succeeded.</summary>
    public static void CheckAndTryInit(Action callback)
    {
        if (HasInstance)
        {
            callback();
            return;
        }

        EventOnInitSuccess += callback;
        if (sIsInitializing)
            return;
        // Set before the call: a check that answers at once clears it in OnChecked, and setting it
        // afterwards would leave later callers queued for good.
        sIsInitializing = true;
        Outside.Services.Configuration.CheckDependencies(OnChecked);
    }

    private static void OnChecked(string? fault)
    {
        HasInstance = fault is null;
        if (HasInstance)
            Log.Info("The configuration and analytics service is available");
        else
            Log.Error($"The configuration and analytics service is not available: {fault}");

        var queued = EventOnInitSuccess;
        EventOnInitSuccess = null;
        foreach (var callback in Delegate.EnumerateInvocationList(queued))
        {
            // One callback that throws must not keep the others from running.
            try
            {
                callback();
            }
            catch (Exception failure)
            {
                Log.Exception(failure, nameof(FirebaseInstance));
            }
        }
        sIsInitializing = false;
    }

    [ResetOnLaunch]
    private static void Reset() => (EventOnInitSuccess, sIsInitializing, HasInstance) = (null, false, false);
}
