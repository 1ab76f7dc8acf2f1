namespace Marrowvale.Engine;

/// <summary>Who moves a body.</summary>
public enum BodyKind
{
    /// <summary>Gravity, forces and collisions.</summary>
    Dynamic,

    /// <summary>Scripts, or its own velocity; nothing pushes it.</summary>
    Kinematic,

    /// <summary>Scripts alone; it has no velocity.</summary>
    Static,
}

/// <summary>The ways in which a dynamic body may not move.</summary>
[Flags]
public enum Freeze
{
    None = 0,
    X = 1,
    Y = 2,
    Rotation = 4,
}

/// <summary>Lets an object fall, be pushed and carry joints. The colliders on it and below it give it its shape.</summary>
public sealed class Body : Component
{
    private Vector2 velocity;
    private float spin;

    /// <summary>A body that stops being dynamic also stops moving.</summary>
    public BodyKind Kind
    {
        get;
        set
        {
            if (field == value)
                return;

            (velocity, spin) = value == BodyKind.Dynamic ? (velocity, spin) : default;
            field = value;
            Carrier?.Become(value == BodyKind.Dynamic, velocity, spin);
        }
    }

    /// <summary>The same whatever the size of its colliders.</summary>
    public float Mass { get; set { field = value; Carrier?.Retune(); } } = 1;

    public float GravityScale { get; set { field = value; Carrier?.Retune(); } } = 1;

    public float Drag { get; set { field = value; Carrier?.Retune(); } }

    public float SpinDrag { get; set { field = value; Carrier?.Retune(); } } = 0.05f;

    public Freeze Frozen { get; set { field = value; Carrier?.Retune(); } }

    /// <summary>Used by those of its colliders that have no material of their own.</summary>
    public PhysicsMaterial? Material { get; set; }

    /// <summary>Units a second.</summary>
    public Vector2 Velocity
    {
        get => Carrier is { IsDynamic: true } ? Carrier.Velocity : velocity;
        set
        {
            velocity = Kind == BodyKind.Static ? default : value;
            if (Carrier is { IsDynamic: true })
                Carrier.Velocity = value;
        }
    }

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float Spin
    {
        get => Carrier is { IsDynamic: true } ? Carrier.Spin : spin;
        set
        {
            spin = Kind == BodyKind.Static ? 0 : value;
            if (Carrier is { IsDynamic: true })
                Carrier.Spin = value;
        }
    }

    /// <summary>Its stand-in in the solver, while it is enabled.</summary>
    internal Carrier? Carrier { get; private set; }

    /// <summary>Kicks a dynamic body.</summary>
    public void AddImpulse(Vector2 impulse)
    {
        if (Kind == BodyKind.Dynamic)
        {
            Velocity += impulse / Mass;
        }
    }

    /// <summary>Moves a kinematic body by one step of its own velocity.</summary>
    internal void Drift()
    {
        var free = new Vector2(Frozen.HasFlag(Freeze.X) ? 0 : 1, Frozen.HasFlag(Freeze.Y) ? 0 : 1);
        if (velocity != Vector2.Zero)
            Owner.Position += velocity * free * Time.PhysicsStep;
        if (spin != 0 && !Frozen.HasFlag(Freeze.Rotation))
            Owner.Angle += spin * Time.PhysicsStep;
    }

    protected override void OnEnable()
    {
        Owner.Carrier = Carrier = Simulation.Current.AddCarrier(Owner, this);
        Carrier.Become(Kind == BodyKind.Dynamic, velocity, spin);
    }

    protected override void OnDisable()
    {
        // A pooled object must not come back with the speed it left with.
        (velocity, spin) = (default, 0);
        Carrier?.Remove();
        Carrier = null;
    }
}
