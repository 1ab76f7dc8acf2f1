namespace Marrowvale.Engine;

public sealed partial class Skeleton
{
    private PlacedPart[] placed = [];

    /// <summary>Hides the figure while its animations go on. Disabling the component stops them too.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>
    /// The extent of what it paints now, in its object's space. This loads its pictures, so it is for tools, not for updates.
    /// </summary>
    public Rect Ink
    {
        get
        {
            var (min, max) = (Vector2.Zero, Vector2.Zero);
            foreach (var part in PlaceParts())
            {
                if (wardrobe.PictureOf(part.Name).Ink is not { IsEmpty: false } ink)
                    continue;
                ink = ink.Transformed(part.Placement);
                (min, max) = (Vector2.Min(min, ink.Min), Vector2.Max(max, ink.Max));
            }

            return Rect.Between(min, max);
        }
    }

    /// <summary>
    /// The corners of each part that it paints now and that can be seen, in its object's space: the part's own box, turned as the
    /// part is, so closer than <see cref="Ink"/> where parts reach out at angles. This loads its pictures, so it is for tools.
    /// </summary>
    public List<Vector2[]> PartOutlines()
    {
        List<Vector2[]> outlines = [];
        foreach (var part in PlaceParts())
        {
            if (part.Tint.A <= 0.01f || wardrobe.PictureOf(part.Name).Ink is not { IsEmpty: false } ink)
                continue;
            Vector2[] corners = [ink.Min, new(ink.Right, ink.Bottom), ink.Max, new(ink.Left, ink.Top)];
            outlines.Add([.. corners.Select(corner => Vector2.Transform(corner, part.Placement))]);
        }

        return outlines;
    }

    /// <summary>The slots that a <see cref="SkeletonLayer"/> draws in this skeleton's stead.</summary>
    internal Dictionary<Slot, SkeletonLayer> SlotsApart { get; } = [];

    /// <summary>The parts that show now, back to front. Good until the next call.</summary>
    internal ReadOnlySpan<PlacedPart> PlaceParts()
    {
        EnsurePosed();
        var count = 0;
        foreach (var index in figure.DrawOrder)
        {
            var (slot, pose) = (Rig.Slots[index], figure.Pose.Slots[index]);
            if (pose.Part is null)
                continue;
            var placement = Matrix3x2.CreateScale(1 / UnitsPerPixel) * figure.PlaceOf(slot.Bone) * PixelsToLocal;
            var tint = new Color(pose.Tint.X, pose.Tint.Y, pose.Tint.Z, pose.Tint.W) * slotColours[index];
            placed[count++] = new(slot, pose.Part, placement, tint);
        }

        return placed.AsSpan(0, count);
    }

    internal void DrawSlotsOf(SkeletonLayer? layer, Painter painter)
    {
        if (!Visible)
            return;
        var tint = painter.Tint;
        foreach (var part in PlaceParts())
        {
            if (SlotsApart.GetValueOrDefault(part.Slot) == layer)
                DrawPart(part, tint, painter);
        }
    }

    internal void DrawPart(PlacedPart part, Color tint, Painter painter)
    {
        painter.Tint = tint * part.Tint;
        painter.DrawPicture(wardrobe.PictureOf(part.Name), part.Placement);
    }

    protected internal override void Draw(Painter painter) => DrawSlotsOf(null, painter);

    internal readonly record struct PlacedPart(Slot Slot, string Name, Matrix3x2 Placement, Color Tint);
}
