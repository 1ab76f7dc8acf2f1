/*
 * Turns a marker element into a Marker measured in units and a position, which StageReader gives
 * to the object. Read chooses by tag name; polygons, polylines and paths end in Outline, paths
 * after PointsAlong has sampled their curve. Positions are scaled and flipped from SVG's downward
 * y, while sizes are only scaled and so stay positive.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Marrowvale.Engine;

/// <summary>Reads the shape of an SVG element of class <c>marker</c>.</summary>
internal static class MarkerReader
{
    private const float PixelsBetweenCurvePoints = 25;

    /// <returns>The marker and where its object goes: at the centre of a box or circle, at the origin of an outline.</returns>
    public static (Vector2 Centre, Marker Marker) Read(XElement element, float pixelsPerUnit)
    {
        var toUnits = new Vector2(1, -1) / pixelsPerUnit;
        switch (element.Name.LocalName)
        {
            case "circle":
                var diameter = new Vector2(2 * element.Number("r") / pixelsPerUnit);
                return (Pair(element, "cx", "cy") * toUnits, new Marker { Shape = MarkerShape.Circle, Size = diameter });
            case "rect":
                var size = Pair(element, "width", "height");
                // A rect's x and y name its corner. At 100 pixels per unit, a 40 by 60 rect at
                // (100, 200) has its centre at (1.2, -2.3).
                var middle = Pair(element, "x", "y") + size / 2;
                return (middle * toUnits, new Marker { Shape = MarkerShape.Box, Size = size / pixelsPerUnit });
            case "polygon" or "polyline":
                // An odd count leaves a lone number at the end, which the Vector2 constructor
                // rejects.
                var corners = SvgSyntax.Numbers(element.Attribute("points")).Chunk(2).Select(pair => new Vector2(pair));
                return Outline([.. corners.Select(corner => corner * toUnits)], element.Name.LocalName == "polygon");
            case "path":
                var data = element.Text("d")!.TrimEnd();
                return Outline([.. PointsAlong(data).Select(point => point * toUnits)], data[^1] is 'z' or 'Z');
            default:
                throw new InvalidDataException($"A <{element.Name.LocalName}> cannot be a marker");
        }
    }

    private static Vector2 Pair(XElement element, string x, string y) => new(element.Number(x), element.Number(y));

    private static (Vector2, Marker) Outline(Vector2[] points, bool closed)
    {
        // The size of the bounding box. Aggregate throws when there are no points.
        var size = points.Aggregate(Vector2.Max) - points.Aggregate(Vector2.Min);
        return (Vector2.Zero, new Marker { Shape = MarkerShape.Outline, Size = size, Points = points, IsClosed = closed });
    }

    private static IEnumerable<Vector2> PointsAlong(string pathData)
    {
        using var path = SKPath.ParseSvgPathData(pathData);
        using var measure = new SKPathMeasure(path);
        // Rounding up keeps each step within the limit: a length of 60 gives three steps of 20. An
        // open path then yields four points, a closed one three, since its end would repeat its
        // start.
        var segments = (int)MathF.Ceiling(measure.Length / PixelsBetweenCurvePoints);
        for (var i = 0; i <= segments - (measure.IsClosed ? 1 : 0); i++)
        {
            var point = measure.GetPosition(measure.Length * i / segments);
            yield return new Vector2(point.X, point.Y);
        }
    }
}
