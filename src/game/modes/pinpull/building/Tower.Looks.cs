/*
 * Chooses one tint by the name of the view's landmark and lays it on the wall pieces. ChooseStone
 * has to come before InStone, which uses the tint of that moment and does not recolour pieces
 * already made.
 */
namespace PinPullMode;

// What each view's walls are built of: the one stone or cane, tinted to the place it stands in.
public sealed partial class Tower
{
    /// <summary>
    /// Keys match by exact case, and a repeated key would silently replace the earlier colour.
    /// </summary>
    private static readonly Dictionary<string, Color> Stones = new()
    {
        ["harvest-moon"] = Color.Hex(0xffd8a4),
        ["windmill"] = Color.Hex(0xe4ffbc),
        ["castle"] = Color.Hex(0xf2f0c4),
        ["belfry"] = Color.Hex(0xffc4bc),
        ["comet"] = Color.Hex(0xc4d8ff),
        ["giant-web"] = Color.Hex(0xffc8ee),
        ["balloon"] = Color.White,
        ["viaduct"] = Color.Hex(0xffe09c),
        ["scarecrow"] = Color.Hex(0xf4d8b0),
        ["clock-tower"] = Color.Hex(0xbcf0ec),
        ["volcano"] = Color.Hex(0xffcc9c),
        ["lighthouse"] = Color.White,
        ["galleon"] = Color.Hex(0xffe0ac),
        ["whale"] = Color.Hex(0xbce4ff),
        ["totem"] = Color.Hex(0xffc48c),
        ["rainbow"] = Color.Hex(0xfff0c0),
        ["kite"] = Color.Hex(0xe0ffbc),
        ["fireworks"] = Color.Hex(0xd0d4ff),
        ["wave"] = Color.Hex(0xb0f0ec),
        ["lanterns"] = Color.Hex(0xffd49c),
    };

    private Color stone = Color.White;

    private void ChooseStone(string landmark)
    {
        // An unknown landmark is only logged; the walls keep the tint they had, white at first,
        // and the level is still built.
        if (Stones.TryGetValue(landmark, out var chosen))
            stone = chosen;
        else
            Log.Error($"No stone is chosen for the walls of the view \"{landmark}\"");
    }

    private Sprite InStone(Sprite piece)
    {
        // Changes the given sprite itself and returns it, so that the call can be wrapped around
        // the making of a piece.
        piece.Tint = stone;
        return piece;
    }
}
