/*
 * Pulls numbers out of attribute text with a lenient pattern and turns a transform list into a
 * shift, an angle and a scale. Attribute lookups give a fallback, null or an empty array when
 * nothing is found, while a transform step of unknown name or argument count throws.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Marrowvale.Engine;

/// <summary>Reads the few SVG attribute values that the engine needs for itself.</summary>
internal static partial class SvgSyntax
{
    public static float[] Numbers(XAttribute? attribute) => attribute is null ? [] : Numbers(attribute.Value);

    /// <summary>
    /// Units are skipped, so "12px" gives 12; text without a number gives the fallback, as a
    /// missing attribute does.
    /// </summary>
    public static float Number(this XElement element, string attribute, float fallback = 0) =>
        Numbers(element.Attribute(attribute)) is [var first, ..] ? first : fallback;

    public static string? Text(this XElement element, string attribute) => element.Attribute(attribute)?.Value;

    /// <summary>
    /// Matching the local name alone finds both href and xlink:href.
    /// </summary>
    public static string? Href(this XElement element) => element.Attributes().FirstOrDefault(a => a.Name.LocalName == "href")?.Value;

    /// <summary>An element's <c>transform</c> as a shift, an angle and a scale, all in SVG's y-down space.</summary>
    public static (Vector2 Shift, float Angle, Vector2 Scale) Pose(XElement element)
    {
        var matrix = Matrix3x2.Identity;
        var mirror = 1f;
        foreach (Match step in TransformStep().Matches(element.Text("transform") ?? ""))
        {
            var values = Numbers(step.Groups[2].Value);
            // Vectors multiply from the left, so the last step written acts first: "translate(10)
            // scale(2)" takes x = 1 to 12.
            matrix = Transform(step.Groups[1].Value, values) * matrix;
            // A matrix cannot tell a mirror from a half turn and the other mirror, so keep what the author wrote.
            if (step.Groups[1].Value == "scale" && values[0] < 0)
                mirror = -mirror;
        }
        // Undoing the mirror first keeps it out of the angle: scale(-1, 1) gives angle 0 and scale
        // (-1, 1), not a half turn with (1, -1).
        var xAxis = new Vector2(matrix.M11, matrix.M12) * mirror;
        var scaleX = xAxis.Length() * mirror;
        // The determinant is the product of both scales, so dividing by one leaves the other with
        // its sign; shear is lost.
        return (matrix.Translation, xAxis.ToAngle(), new Vector2(scaleX, scaleX == 0 ? 0 : matrix.GetDeterminant() / scaleX));
    }

    private static Matrix3x2 Transform(string kind, float[] values) => (kind, values) switch
    {
        ("translate", [var x]) => Matrix3x2.CreateTranslation(x, 0),
        ("translate", [var x, var y]) => Matrix3x2.CreateTranslation(x, y),
        ("scale", [var both]) => Matrix3x2.CreateScale(both),
        ("scale", [var x, var y]) => Matrix3x2.CreateScale(x, y),
        ("rotate", [var angle]) => Matrix3x2.CreateRotation(angle * Maths.DegToRad),
        ("rotate", [var angle, var x, var y]) => Matrix3x2.CreateRotation(angle * Maths.DegToRad, new Vector2(x, y)),
        ("matrix", [var a, var b, var c, var d, var e, var f]) => new Matrix3x2(a, b, c, d, e, f),
        _ => throw new FormatException($"A stage object cannot be placed by {kind}({string.Join(' ', values)})"),
    };

    private static float[] Numbers(string text) =>
        [.. NumberPattern().Matches(text).Select(match => float.Parse(match.Value, CultureInfo.InvariantCulture))];

    /// <summary>
    /// Decimals are tried first, or "1.5" would split into 1 and .5; "10-5" gives 10 and -5.
    /// </summary>
    [GeneratedRegex(@"[-+]?(\d*\.\d+|\d+)(e[-+]?\d+)?")]
    private static partial Regex NumberPattern();

    [GeneratedRegex(@"(\w+)\s*\(([^)]*)\)")]
    private static partial Regex TransformStep();
}
