namespace Marrowvale.Engine;

/// <summary>Finds the contacts that the solver does not: those of triggers, and between colliders that only scripts move.</summary>
internal sealed class OverlapFinder(LayerMatrix layers)
{
    private readonly List<ColliderEntry> byLeftEdge = [];

    public List<(ColliderEntry A, ColliderEntry B)> Pairs { get; } = [];

    public void Add(ColliderEntry entry) => byLeftEdge.Add(entry);

    /// <summary>Brings <see cref="Pairs"/> up to date; a scene at rest keeps its last answer.</summary>
    public void Update()
    {
        var changed = byLeftEdge.RemoveAll(static entry => !entry.IsPresent) > 0;
        foreach (var entry in byLeftEdge)
            changed |= entry.Observe();

        if (changed)
        {
            Sort();
            Sweep();
        }
    }

    /// <summary>An insertion sort: stable, and nearly free on a list that was sorted a step ago.</summary>
    private void Sort()
    {
        for (var i = 1; i < byLeftEdge.Count; i++)
        {
            var entry = byLeftEdge[i];
            var place = i;
            for (; place > 0 && byLeftEdge[place - 1].Footprint.Min.X > entry.Footprint.Min.X; place--)
                byLeftEdge[place] = byLeftEdge[place - 1];

            byLeftEdge[place] = entry;
        }
    }

    private void Sweep()
    {
        Pairs.Clear();
        for (var i = 0; i < byLeftEdge.Count; i++)
        {
            var a = byLeftEdge[i];
            var (min, max) = (a.Footprint.Min, a.Footprint.Max);
            for (var j = i + 1; j < byLeftEdge.Count && byLeftEdge[j].Footprint.Min.X <= max.X; j++)
            {
                var b = byLeftEdge[j];
                if (b.Footprint.Min.Y <= max.Y && b.Footprint.Max.Y >= min.Y && Concerns(a, b) && a.Footprint.Overlaps(b.Footprint))
                    Pairs.Add((a, b));
            }
        }
    }

    private bool Concerns(ColliderEntry a, ColliderEntry b) =>
        (a.IsTrigger || b.IsTrigger || !(a.IsDynamic || b.IsDynamic))
        && layers.Meet(a.Layer, b.Layer)
        && a.Collider.Owner != b.Collider.Owner
        && (a.Body is null || a.Body != b.Body);
}
