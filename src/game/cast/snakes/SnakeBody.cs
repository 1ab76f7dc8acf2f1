namespace Marrowvale.Cast;

/// <summary>
/// A snake seen from the side: a string of overlapping beads, and a head with a jaw and a tongue. Its poses are shapes, each a line
/// from the head to the tip of the tail in art pixels.
/// </summary>
public sealed class SnakeBody
{
    /// <summary>An outline is drawn this many beads early, so that it shows only along the flanks and where coils cross.</summary>
    private const int OutlineLead = 6;

    private const int BeadsPerBand = 5;
    private const int BeadsPerHump = 16;

    /// <summary>How many beads of the neck are drawn over a hood.</summary>
    private const int HoodBehind = 14;

    private readonly Bone[] beads;
    private readonly Bone jaw;
    private readonly Bone tongue;
    private readonly Slot gullet;

    /// <param name="hood">A picture spread behind the neck, as a cobra's hood; none by default.</param>
    public SnakeBody(Rig rig, int length, string? hood = null)
    {
        // A hood hangs from the head and is drawn behind the beads of the neck, so the head's bone comes first.
        var head = hood != null ? rig.Bone("head", rig.Root, 0, 0) : null;
        beads = [.. Enumerable.Range(0, length).Select(i => rig.Bone($"bead-{i}", rig.Root, 0, 0))];
        for (var i = length - 1; i >= -OutlineLead; i--)
        {
            if (i == HoodBehind && head != null)
                Hood = rig.Slot(hood!, rig.Bone(hood!, head, 0, 0));
            if (i >= 0)
                rig.Slot($"outline-{i}", beads[i], "outline");
            if (i + OutlineLead is var filled && filled < length)
                rig.Slot($"bead-{filled}", beads[filled], filled % BeadsPerBand == BeadsPerBand - 1 ? "band" : "bead");
        }

        Head = head ?? rig.Bone("head", rig.Root, 0, 0);
        (jaw, tongue) = (rig.Bone("jaw", Head, 0, -14), rig.Bone("tongue", Head, 90, -18));
        gullet = rig.EmptySlot("gullet", Head);
        rig.Slot("tongue", tongue);
        rig.Slot("jaw", jaw);
        rig.Slot("head", Head);
        Eye = rig.Slot("eye", Head);
    }

    public Bone Head { get; }

    public Slot Eye { get; }

    /// <summary>The hood, where the snake has one.</summary>
    public Slot? Hood { get; }

    /// <summary>Lays the snake along a shape, drawn part of the way towards each of some others in turn.</summary>
    /// <param name="humps">The height of the waves that run down it once in the motion.</param>
    public Pose Lay(Pose pose, Route shape, float humps, params ReadOnlySpan<(Route Shape, float Amount)> towards)
    {
        Span<Vector2> places = stackalloc Vector2[beads.Length];
        for (var i = 0; i < beads.Length; i++)
        {
            var along = (float)i / (beads.Length - 1);
            places[i] = shape.PointAt(along * shape.Length);
            foreach (var (other, amount) in towards)
                places[i] = Vector2.Lerp(places[i], other.PointAt(along * other.Length), amount);
            places[i].Y += humps * MathF.Min(1, 0.2f + 2 * along) * (1 + pose.Wave(1, -(float)i / BeadsPerHump)) / 2;
        }

        for (var i = 0; i < beads.Length; i++)
        {
            var heading = places[Math.Max(0, i - 1)] - places[Math.Min(beads.Length - 1, i + 1)];
            pose.Move(beads[i], places[i].X, places[i].Y).Turn(beads[i], heading.ToAngle()).Scale(beads[i], GirthAt(i));
        }
        return pose.Move(Head, places[0].X, places[0].Y);
    }

    /// <summary>Opens the mouth, from 0 to 1.</summary>
    public Pose Gape(Pose pose, float amount) =>
        pose.Turn(Head, 24 * amount).Turn(jaw, -58 * amount).Show(gullet, amount > 0.15f ? "gullet" : null);

    /// <summary>Puts the tongue out, from 0 to 1. A motion that does not call this leaves it out.</summary>
    public Pose Flick(Pose pose, float amount) =>
        pose.Scale(tongue, 0.02f + amount).Sway(tongue, 12, pose.CyclesAt(9));

    private float GirthAt(int bead)
    {
        var along = (float)bead / (beads.Length - 1);
        return MathF.Min(MathF.Min(1, 0.82f + along), 0.42f + 1.9f * (1 - along));
    }
}
