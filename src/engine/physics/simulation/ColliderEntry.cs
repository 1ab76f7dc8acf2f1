using nkast.Aether.Physics2D.Dynamics;

namespace Marrowvale.Engine;

/// <summary>One enabled spell of a collider: what the simulation last saw of it, and its fixtures in the solver.</summary>
internal sealed class ColliderEntry(Collider collider, int serial)
{
    /// <summary>Smaller changes of scale or place on its carrier are not worth new fixtures.</summary>
    private const float Tolerance = 0.004f;

    private readonly List<Fixture> fixtures = [];
    private int footprintVersion = -1;
    private Carrier? carrier;
    private Carrier? ownCarrier;
    private (Hull[]? Hulls, Matrix3x2 Placement, PhysicsMaterial? Material, int Layer) built;

    public Collider Collider { get; } = collider;

    public int Serial { get; } = serial;

    public bool IsPresent => Collider.Serial == Serial;

    public Footprint Footprint { get; private set; } = null!;

    public Body? Body { get; private set; }

    public int Layer { get; private set; }

    public bool IsTrigger { get; private set; }

    public bool IsDynamic { get; private set; }

    /// <summary>Looks at the collider again; true when anything that decides its overlaps has changed.</summary>
    public bool Observe()
    {
        var before = (footprintVersion, Body, Layer, IsTrigger, IsDynamic);
        Footprint = Collider.Locate();
        (footprintVersion, Body, Layer, IsTrigger) = (Footprint.Version, Collider.Body, Collider.Owner.Layer, Collider.IsTrigger);
        IsDynamic = Body is { Kind: BodyKind.Dynamic };
        return before != (footprintVersion, Body, Layer, IsTrigger, IsDynamic);
    }

    /// <summary>Keeps the solver's copy of a solid collider true to it.</summary>
    public void Fit(Simulation simulation)
    {
        var owner = Collider.Owner;
        Layer = owner.Layer;
        if (Collider.IsTrigger)
        {
            Release();
            return;
        }

        // Below a body that is not dynamic a collider may move by itself, so it rides a carrier of its own.
        var body = Collider.Body;
        var rides = body is not null && (body.Kind == BodyKind.Dynamic || body.Owner == owner);
        var wanted = rides ? body!.Carrier! : ownCarrier ??= simulation.AddCarrier(owner, null);
        var placement = owner.WorldMatrix
            * Matrix3x2.CreateTranslation(-wanted.Owner.Position)
            * Matrix3x2.CreateRotation(-float.DegreesToRadians(wanted.Owner.Angle));
        var material = Collider.Material ?? body?.Material ?? PhysicsMaterial.Default;
        if (wanted == carrier && built.Hulls == Collider.Hulls && built.Material == material && built.Layer == Layer
            && Near(built.Placement, placement))
        {
            return;
        }

        DropFixtures();
        (carrier, built) = (wanted, (Collider.Hulls, placement, material, Layer));
        BuildFixtures(wanted, placement, material);
    }

    public void Release()
    {
        DropFixtures();
        ownCarrier?.Remove();
        ownCarrier = null;
    }

    private static bool Near(in Matrix3x2 a, in Matrix3x2 b)
    {
        var gap = a - b;
        return MathF.Abs(gap.M11) + MathF.Abs(gap.M12) + MathF.Abs(gap.M21) + MathF.Abs(gap.M22) + gap.Translation.Length() < Tolerance;
    }

    private void BuildFixtures(Carrier onto, Matrix3x2 placement, PhysicsMaterial material)
    {
        foreach (var hull in Collider.Hulls)
        {
            var placed = hull.Copy();
            placed.Place(hull, placement);
            foreach (var shape in SolverShapes.Of(placed))
            {
                var fixture = onto.Native.CreateFixture(shape);
                (fixture.Tag, fixture.Friction, fixture.Restitution) = (this, material.Friction, material.Bounce);
                fixtures.Add(fixture);
            }
        }

        onto.Retune();
    }

    private void DropFixtures()
    {
        if (carrier is { Native.World: not null })
        {
            carrier.WakeNeighbours();
            carrier.Retune();
            foreach (var fixture in fixtures)
                carrier.Native.Remove(fixture);
        }

        fixtures.Clear();
        carrier = null;
    }
}
