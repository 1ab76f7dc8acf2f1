namespace Sorvex;

/// <summary>Base of the managers of which there is one at a time. Subclasses of <typeparamref name="T"/> share its slot.</summary>
public abstract class SingletonBehaviour<T> : Component where T : SingletonBehaviour<T>
{
    /// <summary>The live instance. When there is none, that is a logged error and the result is null.</summary>
    public static T Instance => SingletonSlot<T>.Get();

    /// <summary>Whether there is a live instance; for code that may run while the manager is absent.</summary>
    public static bool IsInstanceValid => SingletonSlot<T>.IsFilled;

    protected override void OnCreate() => SingletonSlot<T>.Claim((T)this);
}
