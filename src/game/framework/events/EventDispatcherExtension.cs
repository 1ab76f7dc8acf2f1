namespace Sorvex;

/// <summary>The event bus as a component sees it. A listener registered here ends with its component at the latest.</summary>
public static class EventDispatcherExtension
{
    public static void RegisterListener(this Component component, EventID id, EventListener listener) =>
        EventDispatcher.Register(id, listener, listener.Target as Component ?? component);

    public static void RemoveListener(this Component _, EventID id, EventListener listener) => EventDispatcher.RemoveListener(id, listener);

    /// <summary>Removes everyone's listeners of an id, not just this component's.</summary>
    public static void RemoveListener(this Component _, EventID id) => EventDispatcher.RemoveListener(id);

    public static void PostEvent(this Component sender, EventID id, object? param = null) => EventDispatcher.PostEvent(id, sender, param);
}
