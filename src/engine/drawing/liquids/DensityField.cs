namespace Marrowvale.Engine;

/// <summary>A grid, top row first, onto which drops add soft mounds. Where the sum passes <see cref="Surface"/> there is liquid.</summary>
internal sealed class DensityField
{
    /// <summary>How far a drop's mound spreads, in radii.</summary>
    public const float Reach = 1.9f;

    /// <summary>The height of a lone mound at one radius from its centre.</summary>
    public const float Surface = (1 - 1 / (Reach * Reach)) * (1 - 1 / (Reach * Reach));

    private float[] cells = [];

    public int Width { get; private set; }

    public int Height { get; private set; }

    public float CellSize { get; private set; }

    public Vector2 TopLeft { get; private set; }

    public ReadOnlySpan<float> Row(int y) => cells.AsSpan(Math.Clamp(y, 0, Height - 1) * Width, Width);

    public void Reset(Rect area, float cellSize)
    {
        // The grid is pinned to the world and grows in blocks: still liquid must not shimmer, and textures get reused.
        const int Block = 16;
        CellSize = cellSize;
        TopLeft = new Vector2(MathF.Floor(area.Left / cellSize), MathF.Ceiling(area.Top / cellSize)) * cellSize;
        Width = ((int)(area.Width / cellSize + 1) / Block + 1) * Block;
        Height = ((int)(area.Height / cellSize + 1) / Block + 1) * Block;
        if (cells.Length < Width * Height)
            cells = new float[Width * Height * 2];
        Array.Clear(cells, 0, Width * Height);
    }

    public void Add(Vector2 centre, float radius)
    {
        var reach = radius * Reach / CellSize;
        if (reach < 1)
            return;
        var middle = new Vector2(centre.X - TopLeft.X, TopLeft.Y - centre.Y) / CellSize - new Vector2(0.5f);
        var (left, right) = (Math.Max(0, (int)(middle.X - reach)), Math.Min(Width - 1, (int)(middle.X + reach)));
        var (top, bottom) = (Math.Max(0, (int)(middle.Y - reach)), Math.Min(Height - 1, (int)(middle.Y + reach)));
        var falloff = 1 / (reach * reach);
        for (var y = top; y <= bottom; y++)
        {
            var row = cells.AsSpan(y * Width, Width);
            var peak = 1 - (y - middle.Y) * (y - middle.Y) * falloff;
            for (var x = left; x <= right; x++)
            {
                var height = peak - (x - middle.X) * (x - middle.X) * falloff;
                if (height > 0)
                    row[x] += height * height;
            }
        }
    }
}
