using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;
using Vector2 = System.Numerics.Vector2;

namespace Marrowvale.Engine;

/// <summary>A collider of any outline that does not cross itself: a filled shape when closed, else a line with round joints.</summary>
public sealed class OutlineCollider : Collider
{
    /// <summary>In the object's own space, in either direction.</summary>
    public required IReadOnlyList<Vector2> Points { get; set { field = value; Reshape(); } }

    public bool Closed { get; set { field = value; Reshape(); } } = true;

    /// <summary>The width of an open line.</summary>
    public float Thickness { get; set { field = value; Reshape(); } } = 0.1f;

    private protected override Hull[] BuildHulls()
    {
        var points = Points.Select(point => point + Offset).ToList();
        if (!Closed)
        {
            return [.. points.Zip(points.Skip(1), (from, to) => new Hull([from, to], Thickness / 2))];
        }

        var corners = new Vertices(points.Distinct().Select(point => point.ToSolver()));
        if (corners.Count < 3)
        {
            Log.Error($"The outline on {Owner} has fewer than three corners.");
            return [];
        }

        var whole = corners.Count <= SolverShapes.MostCorners && corners.IsConvex();
        var pieces = whole ? [corners] : Triangulate.ConvexPartition(corners, TriangulationAlgorithm.Earclip, discardAndFixInvalid: false);
        return [.. pieces.Select(piece => new Hull([.. piece.Select(corner => corner.ToEngine())], 0))];
    }
}
