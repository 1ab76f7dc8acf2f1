namespace Marrowvale.Data;

/// <summary>Layers that game code names.</summary>
public static class LayerName
{
    /// <summary>The object layer that every scene object starts on.</summary>
    public const int Default = 0;

    /// <summary>The sorting layer of the interface.</summary>
    public const string UI = "UI";
}
