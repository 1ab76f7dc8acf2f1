namespace Sorvex.FirebaseService;

/// <summary>Marks an object as belonging to the remote configuration; it does nothing.</summary>
public sealed class FirebaseRemoteClass : Component;
