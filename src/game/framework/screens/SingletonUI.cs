namespace Sorvex.UIManager;

/// <summary>A screen of which a scene has one, reached like a manager. A second one destroys itself.</summary>
public abstract class SingletonUI<T> : BaseUI where T : SingletonUI<T>
{
    /// <summary>The live instance, shown or hidden. When there is none, that is a logged error and the result is null.</summary>
    public static T Instance => SingletonSlot<T>.Get();

    public static bool IsInstanceValid => SingletonSlot<T>.IsFilled;

    protected override void OnCreate() => SingletonSlot<T>.Claim((T)this);
}
