namespace Sorvex;

/// <summary>The place of the one live component of a type. Managers and one-of-a-kind screens both keep theirs here.</summary>
internal static class SingletonSlot<T> where T : Component
{
    private static T? singleton;

    public static bool IsFilled => singleton is { IsAlive: true };

    public static T Get()
    {
        if (!IsFilled && (singleton = World.Find<T>()) is null)
            Log.Error($"{typeof(T).Name}is Null");
        return singleton!;
    }

    /// <summary>The first to claim the slot keeps it; a later one has its object destroyed.</summary>
    public static void Claim(T candidate)
    {
        if (IsFilled && singleton != candidate)
            candidate.Owner.Destroy();
        else
            singleton = candidate;
    }
}
