namespace Marrowvale.UI;

/// <summary>The ways that text is set.</summary>
public sealed record Ink(Color Fill, bool Outlined)
{
    public static readonly Ink White = new(Color.White, Outlined: true);

    /// <summary>For amounts and prizes.</summary>
    public static readonly Ink Gold = new(Color.Hex(0xffdf5e), Outlined: true);

    /// <summary>For reading, on a cream panel.</summary>
    public static readonly Ink Brown = new(Color.Hex(0x7a4326), Outlined: false);

    /// <summary>For small print, on a cream panel.</summary>
    public static readonly Ink Faint = new(Color.Hex(0xb98a58), Outlined: false);
}
