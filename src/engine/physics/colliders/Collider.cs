namespace Marrowvale.Engine;

/// <summary>
/// A shape that blocks bodies or, as a trigger, only reports what overlaps it. It needs no <see cref="Engine.Body"/>: moved by a
/// script, a tween or its parent, it pushes and carries what rests on it.
/// </summary>
public abstract class Collider : Component
{
    private readonly Footprint footprint = new();
    private Hull[]? hulls;

    public bool IsTrigger { get; set; }

    /// <summary>The shape's centre in the object's own space.</summary>
    public Vector2 Offset { get; set { field = value; Reshape(); } }

    public PhysicsMaterial? Material { get; set; }

    /// <summary>The enabled body on this object or its nearest ancestor.</summary>
    public Body? Body
    {
        get
        {
            for (var holder = Owner; holder is not null; holder = holder.Parent)
            {
                if (holder.Carrier is { } carrier)
                    return carrier.Body;
            }

            return null;
        }
    }

    public string Tag => Owner.Tag;

    /// <summary>The box around it in the world.</summary>
    public Rect Bounds => Rect.Between(Locate().Min, footprint.Max);

    /// <summary>Tells one enabled spell from the next, so that a reused object leaves and enters anew; 0 while disabled.</summary>
    internal int Serial { get; private set; }

    internal bool IsPresent => Serial != 0;

    internal bool IsListed { get; set; }

    /// <summary>The convex pieces of its shape in the object's own space; a new array after every change.</summary>
    internal Hull[] Hulls => hulls ??= BuildHulls();

    /// <summary>The point itself when it lies inside.</summary>
    public Vector2 ClosestPoint(Vector2 point) => Locate().ClosestPoint(point);

    /// <summary>Whether both are switched on and touch where they stand right now, whatever their layers.</summary>
    public bool Overlaps(Collider other) => IsPresent && other.IsPresent && Locate().Overlaps(other.Locate());

    internal Footprint Locate()
    {
        footprint.Update(Hulls, Owner.WorldMatrix);
        return footprint;
    }

    private protected abstract Hull[] BuildHulls();

    private protected void Reshape() => hulls = null;

    protected override void OnEnable() => Serial = Simulation.Current.AddCollider(this);

    protected override void OnDisable() => Serial = 0;
}
