/*
 * Turns engine vectors into solver vectors and back, and builds a hull's shapes from circles at
 * its corners and a polygon between them.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using Solver = nkast.Aether.Physics2D.Common;

namespace Marrowvale.Engine;

/// <summary>Translates points and hulls into the solver library's types.</summary>
internal static class SolverShapes
{
    public const int MostCorners = 8;

    /// <summary>The solver cannot cope with shapes smaller than this; a collider scaled to nothing has none.</summary>
    private const float Smallest = 0.005f;

    public static Solver.Vector2 ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToEngine(this Solver.Vector2 vector) => new(vector.X, vector.Y);

    public static IEnumerable<Shape> Of(Hull hull)
    {
        var corners = hull.Corners;
        if (hull.Radius > Smallest)
        {
            // Corners that coincide share one circle.
            foreach (var corner in corners.Distinct())
                yield return new CircleShape(hull.Radius, 1) { Position = corner.ToSolver() };
        }

        if (corners is [var from, var to] && Vector2.Distance(from, to) > Smallest)
        {
            // Widens a line into a box. From (0, 0) to (2, 0) with radius 0.5, side is (0, 0.5)
            // and the box spans y from -0.5 to 0.5.
            var side = Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X)) * MathF.Max(hull.Radius, Smallest);
            corners = [from - side, to - side, to + side, from + side];
        }

        var polygon = new Solver.Vertices(corners.Select(ToSolver));
        // Points and slivers get no polygon, so without a sufficient radius they yield no shape.
        if (polygon.Count > 2 && polygon.GetArea() > Smallest * Smallest)
            yield return new PolygonShape(polygon, 1);
    }
}
