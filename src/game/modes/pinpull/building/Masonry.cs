namespace PinPullMode;

/// <summary>Knows where a level's solid things lie, so that the rest can be stood on them and poured between them.</summary>
internal sealed class Masonry
{
    private readonly List<(Vector2 From, Vector2 To, float Radius)> bars = [];

    public void Add(Vector2 from, Vector2 to, float radius) => bars.Add((from, to, radius));

    /// <summary>The place of a ball that is let down from just above a point until it touches something.</summary>
    public Vector2 Rest(float x, float y, float radius)
    {
        var centre = new Vector2(x, y + radius + 0.5f);
        while (centre.Y > Tower.Floor && IsClear(centre, radius))
            centre.Y -= 0.01f;
        return centre;
    }

    /// <summary>The places of so many balls poured in at a point: lowest first, or highest first for what rises.</summary>
    public List<Vector2> Pour(Vector2 source, int count, float radius, bool rises = false)
    {
        // Packed like a honeycomb: a cell's column counts half steps, so its neighbours lie two along or one along and one up.
        ReadOnlySpan<(int Column, int Row)> neighbours = [(-2, 0), (2, 0), (-1, -1), (1, -1), (-1, 1), (1, 1)];
        var step = new Vector2(radius, radius * MathF.Sqrt(3) * (rises ? -1 : 1));
        var places = new List<Vector2>();
        var seen = new HashSet<(int, int)> { (0, 0) };
        var frontier = new PriorityQueue<(int Column, int Row), (int, int, int)>([((0, 0), default)]);
        while (places.Count < count && frontier.TryDequeue(out var cell, out _))
        {
            var place = source + new Vector2(cell.Column, cell.Row) * step;
            if (!IsClear(place, radius * 0.85f))
                continue;
            places.Add(place);
            foreach (var (column, row) in neighbours)
            {
                var next = (Column: cell.Column + column, Row: cell.Row + row);
                if (seen.Add(next))
                    frontier.Enqueue(next, (next.Row, Math.Abs(next.Column), next.Column));
            }
        }
        if (places.Count < count)
            Log.Error($"There is no room to pour {count} pieces at {source}");
        return places;
    }

    private bool IsClear(Vector2 point, float radius) => bars.TrueForAll(bar =>
    {
        var run = bar.To - bar.From;
        var share = run == Vector2.Zero ? 0 : Maths.Clamp01(Vector2.Dot(point - bar.From, run) / run.LengthSquared());
        return Vector2.Distance(point, bar.From + run * share) >= radius + bar.Radius;
    });
}
