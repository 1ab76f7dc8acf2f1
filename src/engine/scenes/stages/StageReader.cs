/*
 * Walks the SVG tree and builds the matching objects under a parent. AddChildren splits a group
 * into objects and runs of plain shapes; AddObject poses each object around Fill, which adds its
 * marker or sprite or, for a group, calls AddChildren again. Cut makes the pictures and shares
 * them through a static cache. Read returns the view last, for Stage to set the camera by.
 */
using System.Xml.Linq;

namespace Marrowvale.Engine;

/// <summary>
/// Turns a stage's SVG into scene objects. Whatever has an <c>id</c> becomes an object; the nameless shapes between them become
/// sprites, in the drawing's own order. The <c>viewBox</c> is the camera's opening view.
/// </summary>
internal sealed class StageReader
{
    /// <summary>
    /// Keyed by element identity, so it serves only repeated reads of the same parsed document. The
    /// first shape is enough to name a run, because one document splits into the same runs each
    /// time.
    /// </summary>
    private static readonly Dictionary<(XElement First, bool IsObject), Picture> Pictures = [];
    private static readonly string[] Unpainted =
        ["defs", "title", "desc", "metadata", "linearGradient", "radialGradient", "pattern", "clipPath", "mask"];

    private readonly SvgFile file;
    private readonly float pixelsPerUnit;

    private StageReader(SvgFile file) => (this.file, pixelsPerUnit) = (file, file.Root.Number("data-unit", Picture.DefaultPixelsPerUnit));

    /// <summary>Adds a drawing's objects under a parent.</summary>
    /// <returns>The drawing's view, in units.</returns>
    public static Rect Read(SvgFile file, SceneObject parent)
    {
        var reader = new StageReader(file);
        reader.AddChildren(file.Root, parent, ownsFirstSprite: false);
        // The viewBox gives its top left corner, with y pointing down, so y + height is the
        // bottom. At 100 pixels per unit, "0 0 1600 900" spans (0, -9) to (16, 0).
        return SvgSyntax.Numbers(file.Root.Attribute("viewBox")) is [var x, var y, var width, var height]
            ? Rect.Between(reader.ToUnits(new Vector2(x, y + height)), reader.ToUnits(new Vector2(x + width, y)))
            : throw new InvalidDataException($"{file.Path} has no viewBox");
    }

    private static bool IsPainted(XElement element) => !Unpainted.Contains(element.Name.LocalName);

    private static bool IsMarker(XElement element) => element.Text("class")?.Split(' ').Contains("marker") == true;

    /// <summary>
    /// The last test makes a nameless group an object when anything inside it is one; flattened
    /// into a picture, it would lose that object. A marker without any of these attributes counts
    /// as a plain shape.
    /// </summary>
    private static bool IsObject(XElement element) =>
        IsPainted(element)
        && (element.Name.LocalName == "image"
            || element.Attributes().Any(attribute => attribute.Name.LocalName is "id" or "data-layer" or "data-order" or "data-blend")
            || element.Elements().Any(IsObject));

    /// <summary>
    /// The search starts at the element and goes outward, so the nearest value wins.
    /// </summary>
    private static string? Inherited(XElement element, string attribute) =>
        element.AncestorsAndSelf().Select(ancestor => ancestor.Text(attribute)).FirstOrDefault(value => value is not null);

    private static Sprite MakeSprite(Picture picture, XElement source) => new()
    {
        Picture = picture,
        Layer = Enum.Parse<SortingLayer>(Inherited(source, "data-layer") ?? nameof(SortingLayer.Default)),
        Order = int.Parse(Inherited(source, "data-order") ?? "0"),
        Additive = Inherited(source, "data-blend") == "add",
    };

    private Vector2 ToUnits(Vector2 pixels) => new Vector2(pixels.X, -pixels.Y) / pixelsPerUnit;

    /// <summary>
    /// Flushing before each object keeps siblings in drawing order, on which overlap depends. In a
    /// group of two rects, a circle with an id and another rect, the rects become the group's own
    /// sprite, followed by the children "circle's id" and "scenery".
    /// </summary>
    private void AddChildren(XElement group, SceneObject parent, bool ownsFirstSprite)
    {
        var shapes = new List<XElement>();
        foreach (var element in group.Elements().Where(IsPainted))
        {
            if (!IsObject(element))
            {
                shapes.Add(element);
                continue;
            }
            FlushShapes();
            AddObject(element, parent);
        }
        FlushShapes();

        void FlushShapes()
        {
            if (shapes.Count > 0)
            {
                var sprite = MakeSprite(Cut([.. shapes], group, isObject: false), group);
                sprite.Alpha = group.Number("opacity", 1);
                (ownsFirstSprite ? parent : parent.AddChild("scenery")).Add(sprite);
            }
            shapes.Clear();
            // Cleared even when there was nothing to flush: once a child object exists, later
            // shapes need a sibling after it and cannot go on the parent.
            ownsFirstSprite = false;
        }
    }

    private void AddObject(XElement element, SceneObject parent)
    {
        var (shift, angle, scale) = SvgSyntax.Pose(element);
        var name = element.Text("id") ?? element.Name.LocalName;
        // Kept inactive until the pose is set, so that creation steps find the object in its final
        // place.
        var made = SceneObject.Assemble(name, parent, target => Fill(target, element), active: false);
        (made.LocalAngle, made.LocalScale) = (angle == 0 ? 0 : -angle, made.LocalScale * scale);
        // Fill may have set a position inside the element's own transform, so that is scaled,
        // turned and then shifted. The angle is negated because y is flipped. At 100 pixels per
        // unit, (1, 0) under scale 2, a turn of 90 and a shift of (300, 0) ends at (3, -2).
        made.LocalPosition = ToUnits(shift) + (made.LocalPosition * scale).Rotated(-angle);
        // A hidden element is still built, and can be switched on later.
        made.SetActive(element.Text("display") != "none");
    }

    private void Fill(SceneObject made, XElement element)
    {
        made.Tag = element.Text("data-tag") ?? "";
        if (IsMarker(element))
        {
            var (centre, marker) = MarkerReader.Read(element, pixelsPerUnit);
            made.LocalPosition = centre;
            made.Add(marker);
        }
        else if (element.Name.LocalName == "image")
        {
            // "../art/props/barrel.svg" is the picture "props/barrel", placed by its pivot.
            var name = element.Href()!.Split("art/", 2)[^1].Replace(".svg", "");
            made.LocalPosition = ToUnits(new Vector2(element.Number("x"), element.Number("y")));
            // Art is drawn at the default scale, so a stage with twice as many pixels per unit
            // shows it at half size.
            made.LocalScale = new Vector2(Picture.DefaultPixelsPerUnit / pixelsPerUnit);
            made.Add(MakeSprite(Picture.Named(name), element)).Alpha = element.Number("opacity", 1);
        }
        else if (element.Name.LocalName == "g")
        {
            AddChildren(element, made, ownsFirstSprite: true);
        }
        else
        {
            made.Add(MakeSprite(Cut([element], element, isObject: true), element));
        }
    }

    private Picture Cut(XElement[] shapes, XElement frame, bool isObject)
    {
        if (!Pictures.TryGetValue((shapes[0], isObject), out var picture))
        {
            var name = $"{file.Path}#{frame.Text("id")}";
            // Several runs of one group share this name, so it cannot serve as the cache key.
            Pictures[(shapes[0], isObject)] = picture = new Picture(name, file, shapes, frame == file.Root ? null : frame, pixelsPerUnit);
        }
        return picture;
    }
}
