namespace Sorvex;

/// <summary>Hears an announcement. Two listeners made from the same object and method are equal.</summary>
public delegate void EventListener(Component? sender, object? param);

/// <summary>The event bus: delivers an announcement at once to its listeners, in the order they registered.</summary>
public static class EventDispatcher
{
    // A list is replaced, never changed, so a delivery in progress is not disturbed by what its listeners do.
    private static readonly Dictionary<EventID, Registration[]> _listenersDict = [];

    public static void RegisterListener(EventID id, EventListener listener) => Register(id, listener, listener.Target as Component);

    public static void PostEvent(EventID id, Component? sender, object? param = null)
    {
        foreach (var registration in _listenersDict.GetValueOrDefault(id, []))
        {
            if (registration.IsOrphaned)
                Drop(id, registration);
            if (registration.Dropped)
                continue;
            try
            {
                registration.Listener(sender, param);
            }
            catch (Exception exception) when (exception is not DamagedContentException)
            {
                Log.Error($"Error when PostEvent : {id}, message : {exception.Message}\n{exception.StackTrace}");
                Drop(id, registration);
            }
        }
    }

    /// <summary>Removes the earliest registration of a listener.</summary>
    public static void RemoveListener(EventID id, EventListener listener)
    {
        if (Array.Find(ListenersOrWarn(id), registration => registration.Listener == listener) is { } found)
            Drop(id, found);
    }

    /// <summary>Removes everyone's listeners of an id.</summary>
    public static void RemoveListener(EventID id)
    {
        foreach (var registration in ListenersOrWarn(id))
            Drop(id, registration);
    }

    [ResetOnLaunch]
    public static void ClearAllListener() => _listenersDict.Clear();

    /// <summary>Drops the listeners whose owners no longer exist.</summary>
    public static void RemoveRedundancies()
    {
        foreach (var (id, registrations) in _listenersDict.ToArray())
        {
            foreach (var registration in registrations.Where(registration => registration.IsOrphaned))
                Drop(id, registration);
        }
    }

    internal static void Register(EventID id, EventListener listener, Component? owner) =>
        _listenersDict[id] = [.. _listenersDict.GetValueOrDefault(id, []).Where(old => !old.IsOrphaned), new(listener, owner)];

    private static Registration[] ListenersOrWarn(EventID id)
    {
        if (_listenersDict.TryGetValue(id, out var registrations))
            return registrations;
        Log.Warning($"RemoveListener, event : {id}, no listener found");
        return [];
    }

    private static void Drop(EventID id, Registration dropped)
    {
        dropped.Dropped = true;
        var remaining = Array.FindAll(_listenersDict.GetValueOrDefault(id, []), registration => !registration.Dropped);
        if (remaining.Length > 0)
            _listenersDict[id] = remaining;
        else
            _listenersDict.Remove(id);
    }

    private sealed class Registration(EventListener listener, Component? owner)
    {
        public EventListener Listener => listener;

        public bool IsOrphaned => owner is { IsAlive: false };

        public bool Dropped { get; set; }
    }
}
