namespace Sorvex.FirebaseService;

/// <summary>Configuration of the update prompt.</summary>
public sealed class GoogleAppUpdate
{
    /// <summary>Ask the store whether an update exists.</summary>
    public bool forceUpdate;

    public string? description;
}
