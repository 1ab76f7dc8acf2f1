using System.Xml.Linq;

namespace Marrowvale.Engine;

/// <summary>
/// A piece of vector art: a file under <c>content/art/</c> (<c>"props/barrel"</c>) or a named group in one (<c>"cast/king#head"</c>).
/// Its pivot is its own (0, 0). Nothing is rendered until it is first drawn.
/// </summary>
public sealed class Picture
{
    public const float DefaultPixelsPerUnit = 100;

    private static readonly Dictionary<string, Picture> Known = [];
    private static readonly Picture Missing = new("", null, [], null);

    private readonly Lazy<VectorDrawing> drawing;

    internal Picture(
        string name, SvgFile? file, IReadOnlyList<XElement> elements, XElement? frame, float pixelsPerUnit = DefaultPixelsPerUnit)
    {
        (Name, PixelsPerUnit) = (name, pixelsPerUnit);
        if (SvgSyntax.Numbers(frame?.Attribute("data-box") ?? frame?.Attribute("viewBox")) is [var x, var y, var width, var height])
            SvgBox = new Rect(x, y, width, height);
        Border = SvgSyntax.Numbers(frame?.Attribute("data-slice")) switch
        {
            [var all] => new Vector4(all),
            [var left, var top, var right, var bottom] => new Vector4(left, top, right, bottom),
            _ => Vector4.Zero,
        };
        drawing = new(() => file is null ? VectorDrawing.Empty : VectorDrawing.Render(name, () => file.Extract(elements, frame)));
        Backstage.Expect(drawing);
    }

    /// <summary>The names that have been asked for so far in this process.</summary>
    public static IReadOnlyCollection<string> Used => Known.Keys;

    public string Name { get; }

    /// <summary>Its nominal extent around the pivot, in units: the file's <c>viewBox</c> or the group's <c>data-box</c>.</summary>
    public Rect Box => SvgBox.Transformed(SvgToUnits);

    /// <summary>The extent of what it really paints, in units. This renders it, so it is for tools and drawing, not for updates.</summary>
    public Rect Ink => Drawing.Ink.Transformed(SvgToUnits);

    internal float PixelsPerUnit { get; }

    internal Rect SvgBox { get; }

    /// <summary>The left, top, right and bottom borders of <c>data-slice</c>, in pixels.</summary>
    internal Vector4 Border { get; }

    internal Matrix3x2 SvgToUnits => Matrix3x2.CreateScale(1 / PixelsPerUnit, -1 / PixelsPerUnit);

    internal VectorDrawing Drawing => drawing.Value;

    internal List<PictureRaster> Rasters { get; } = [];

    /// <summary>The picture of that name. An unknown name is a logged error and gives an empty picture.</summary>
    public static Picture Named(string name)
    {
        if (Find(name) is { } picture)
            return picture;
        Log.Error($"There is no picture named \"{name}\"");
        return Missing;
    }

    public static implicit operator Picture(string name) => Named(name);

    public static bool Exists(string name) => Find(name) is not null;

    public override string ToString() => Name;

    private static Picture? Find(string name)
    {
        lock (Known)
        {
            if (Known.TryGetValue(name, out var known))
                return known;
            var parts = name.Split('#', 2);
            var file = SvgFile.Open($"art/{parts[0]}.svg");
            var frame = parts.Length == 1 ? file?.Root : file?.Element(parts[1]);
            if (frame is null)
                return null;
            return Known[name] = new Picture(name, file, frame == file!.Root ? [.. frame.Elements()] : [frame], frame);
        }
    }
}
