namespace Marrowvale.Engine;

/// <summary>Leaves fading copies of a skeleton where it has been. Give it an order below the skeleton's.</summary>
public sealed class GhostTrail : Renderer
{
    private readonly List<Ghost> ghosts = [];
    private float sinceLast;

    public required Skeleton Skeleton { get; init; }

    /// <summary>Whether new copies are left; those already there fade either way.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Seconds between two copies.</summary>
    public float Interval { get; set; } = 0.05f;

    public int MostCopies { get; set; } = 10;

    /// <summary>The share of its opacity that a copy loses each second.</summary>
    public float FadeSpeed { get; set; } = 4;

    protected internal override void Draw(Painter painter)
    {
        var tint = painter.Tint;
        foreach (var ghost in ghosts)
        {
            if (ghost.Opacity <= 0 || ghost.Rig != Skeleton.Rig)
                continue;
            painter.Transform = ghost.Place;
            foreach (var part in ghost.Parts)
                Skeleton.DrawPart(part, tint.WithAlpha(tint.A * ghost.Opacity), painter);
        }
    }

    protected override void OnLateFrame()
    {
        var seconds = Time.DeltaOf(Skeleton.Clock);
        foreach (var ghost in ghosts)
            ghost.Opacity -= FadeSpeed * seconds;

        sinceLast += seconds;
        if (Emitting && MostCopies > 0 && seconds > 0 && sinceLast >= Interval && Skeleton.IsRunning)
            LeaveCopy();
    }

    private void LeaveCopy()
    {
        sinceLast = 0;
        var ghost = ghosts.Count >= MostCopies ? ghosts[0] : new Ghost();
        ghosts.RemoveRange(0, Math.Max(0, ghosts.Count + 1 - MostCopies));
        ghosts.Add(ghost);

        (ghost.Rig, ghost.Place, ghost.Opacity) = (Skeleton.Rig, Skeleton.Owner.WorldMatrix, 1);
        ghost.Parts.Clear();
        ghost.Parts.AddRange(Skeleton.PlaceParts());
    }

    private sealed class Ghost
    {
        public List<Skeleton.PlacedPart> Parts { get; } = [];

        public Rig? Rig { get; set; }

        public Matrix3x2 Place { get; set; }

        public float Opacity { get; set; }
    }
}
