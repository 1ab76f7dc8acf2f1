using System.Globalization;
using System.Xml.Linq;

namespace Marrowvale.Engine;

/// <summary>A parsed SVG file from which single pictures are cut, each with just the definitions it uses.</summary>
internal sealed class SvgFile
{
    /// <summary>Cut-out documents reach this far from the origin each way, so that nothing is clipped.</summary>
    public const int Reach = 30000;

    private const string PalettePath = "art/palette.svg";

    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    private static readonly Dictionary<string, SvgFile?> Opened = [];
    private static readonly string[] Shapes = ["path", "rect", "circle", "ellipse", "line", "polygon", "polyline"];

    private readonly Dictionary<string, XElement> byId = [];

    public SvgFile(string path, string text)
    {
        Path = path;
        try
        {
            Root = XElement.Parse(text);
        }
        catch (System.Xml.XmlException e)
        {
            throw new DamagedContentException(path, $"is damaged at line {e.LineNumber}", e);
        }

        foreach (var element in Root.Descendants())
        {
            if (element.Text("id") is { } id)
                byId.TryAdd(id, element);
        }
        UnhidePaletteFills();
    }

    public string Path { get; }

    public XElement Root { get; }

    /// <summary>The file at a content path, or null when there is none.</summary>
    public static SvgFile? Open(string path)
    {
        lock (Opened)
        {
            if (!Opened.TryGetValue(path, out var file))
                Opened[path] = file = Content.Exists(path) ? new SvgFile(path, Content.ReadText(path)) : null;
            return file;
        }
    }

    public XElement? Element(string id) => byId.GetValueOrDefault(id);

    /// <summary>A document that holds only the given siblings, styled as their ancestors style them.</summary>
    /// <param name="frame">When it is one of them, its own placement is dropped.</param>
    public string Extract(IReadOnlyList<XElement> elements, XElement? frame)
    {
        var body = new XElement(Svg + "g");
        foreach (var ancestor in elements.FirstOrDefault()?.Ancestors().Reverse() ?? [])
        {
            foreach (var attribute in ancestor.Attributes().Where(IsInherited))
                body.SetAttributeValue(attribute.Name, attribute.Value);
        }
        foreach (var element in elements.Where(element => element.Name.LocalName != "defs"))
        {
            var copy = new XElement(element);
            if (element == frame)
                copy.Attributes().Where(attribute => attribute.Name.LocalName is "transform" or "display").Remove();
            body.Add(copy);
        }

        var definitions = new XElement(Svg + "defs");
        var document = new XElement(Svg + "svg", definitions, body);
        AddDefinitions(body, definitions, [.. body.Descendants().Select(element => element.Text("id"))]);
        foreach (var shape in document.Descendants().Where(element => Shapes.Contains(element.Name.LocalName)))
            FoldOpacity(shape);
        document.SetAttributeValue("viewBox", $"{-Reach} {-Reach} {2 * Reach} {2 * Reach}");
        document.SetAttributeValue("width", 2 * Reach);
        document.SetAttributeValue("height", 2 * Reach);
        return document.ToString(SaveOptions.DisableFormatting);
    }

    private static bool IsInherited(XAttribute attribute) =>
        attribute.Name.LocalName is var name && (name.StartsWith("fill") || name.StartsWith("stroke") || name is "color" or "paint-order");

    private static string? ReferencedId(XAttribute attribute) => attribute.Value switch
    {
        ['#', .. var id] when attribute.Name.LocalName == "href" => id,
        ['u', 'r', 'l', '(', '#', .. var id, ')'] => id,
        _ => null,
    };

    // A translucent shape would be drawn through a layer of its own, which takes many times as long as translucent paint.
    private static void FoldOpacity(XElement shape)
    {
        if (shape.Attribute("opacity") is not { } opacity)
            return;
        foreach (var paint in (string[])["fill-opacity", "stroke-opacity"])
        {
            var own = shape.AncestorsAndSelf().FirstOrDefault(element => element.Attribute(paint) is not null)?.Number(paint) ?? 1;
            shape.SetAttributeValue(paint, (own * shape.Number("opacity")).ToString(CultureInfo.InvariantCulture));
        }
        opacity.Remove();
    }

    // A part or marker called "goblin" or "glow" would hide the palette's fill of that name, so the file gets it under another.
    private void UnhidePaletteFills()
    {
        foreach (var paint in Root.Descendants().Attributes().Where(attribute => attribute.Name.LocalName is "fill" or "stroke"))
        {
            if (ReferencedId(paint) is not { } id
                || Element(id)?.Name.LocalName is null or "linearGradient" or "radialGradient" or "pattern")
                continue;
            if (Open(PalettePath)?.Element(id) is not { } fill)
                continue;
            var renamed = byId[$"palette-{id}"] = new XElement(fill);
            renamed.SetAttributeValue("id", $"palette-{id}");
            paint.Value = $"url(#palette-{id})";
        }
    }

    private void AddDefinitions(XElement user, XElement definitions, HashSet<string?> present)
    {
        foreach (var id in user.DescendantsAndSelf().Attributes().Select(ReferencedId).OfType<string>().ToArray())
        {
            if (!present.Add(id))
                continue;
            if ((Element(id) ?? Open(PalettePath)?.Element(id)) is not { } definition)
            {
                Log.Error($"{Path} uses #{id}, which is defined nowhere");
                continue;
            }
            var copy = new XElement(definition);
            // A group that is a picture of the sheet is borrowed without its place on the sheet.
            if (copy.Name.LocalName == "g" && !definition.Ancestors(Svg + "defs").Any())
                copy.Attribute("transform")?.Remove();
            definitions.Add(copy);
            AddDefinitions(copy, definitions, present);
        }
    }
}
