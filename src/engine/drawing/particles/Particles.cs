namespace Marrowvale.Engine;

/// <summary>
/// An emitter of one kind of particle. Playing or stopping it does the same to the emitters on and below its object,
/// so an effect of several kinds is handled as one. Under a canvas a unit of its style is a hundred canvas pixels.
/// </summary>
public sealed class Particles : Renderer
{
    private const int MostParticles = 600;

    private readonly Picture picture;
    private Particle[] particles = [];
    private bool isStarting;
    private float playedFor;
    private float owed;
    private int ordered;
    private float unit = 1;
    private Vector2 lastPosition;

    public Particles(ParticleStyle style)
    {
        (Style, picture, Additive) = (style, Picture.Named(style.Picture), style.Additive);
        // Room for as many as its style keeps in the air at once, so that playing it in the middle of a level makes nothing.
        var most = style.Burst + MathF.Ceiling(style.Rate * style.Life.Max) + 2;
        particles = new Particle[most > 0 ? (int)MathF.Min(MostParticles, most) : 0];
    }

    public ParticleStyle Style { get; }

    public Clock Clock { get; set; } = Clock.Scaled;

    /// <summary>Set for an emitter under a canvas whose parent has already been scaled up to world units.</summary>
    public bool InWorldUnits { get; set; }

    public bool PlaysOnEnable { get; set; } = true;

    public int Count { get; private set; }

    public bool IsEmitting { get; private set; }

    /// <summary>It is emitting, or some of its particles are still in the air.</summary>
    public bool IsPlaying => IsEmitting || Count + ordered > 0;

    private float WorldUnit => unit * MathF.Max(MathF.Abs(Owner.Scale.X), MathF.Abs(Owner.Scale.Y));

    /// <summary>Starts from the beginning. Particles appear in the next step, so the caller may still move the emitter.</summary>
    public void Play() => Owner.FindAllBelow<Particles>(includeInactive: true).ForEach(static emitter => emitter.Start());

    /// <summary>Stops emitting; what is in the air flies on.</summary>
    public void Stop() =>
        Owner.FindAllBelow<Particles>(includeInactive: true).ForEach(static emitter => emitter.IsEmitting = emitter.isStarting = false);

    protected internal override void Draw(Painter painter)
    {
        painter.Transform = Matrix3x2.CreateScale(WorldUnit) * Matrix3x2.CreateTranslation(Owner.Position);
        ParticleBatch.Draw(painter, picture, Style, particles.AsSpan(0, Count));
    }

    protected override void OnEnable()
    {
        unit = InWorldUnits || Owner.FindAbove<UiRect>() is null ? 1 : Picture.DefaultPixelsPerUnit;
        if (PlaysOnEnable)
            Start();
    }

    protected override void OnDisable() => (Count, ordered, IsEmitting, isStarting) = (0, 0, false, false);

    protected override void OnLateFrame()
    {
        if (!IsPlaying)
            return;
        if (isStarting)
        {
            isStarting = false;
            ordered += Style.Burst;
            for (var warmed = 0f; Style.Prewarmed && warmed < Style.Life.Max; warmed += Time.LongestFrame)
                Advance(Time.LongestFrame);
        }
        Advance(Time.DeltaOf(Clock));
    }

    private void Start() => (IsEmitting, isStarting, playedFor, owed) = (true, true, 0, 0);

    private void Advance(float seconds)
    {
        var leftBehind = Style.Carried || WorldUnit == 0 ? Vector2.Zero : (lastPosition - Owner.Position) / WorldUnit;
        lastPosition = Owner.Position;
        var (kept, fall) = (MathF.Exp(-Style.Drag * seconds), new Vector2(0, -Style.Gravity * seconds));
        var alive = 0;
        for (var i = 0; i < Count; i++)
        {
            var particle = particles[i];
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * kept + fall;
            particle.Position += particle.Velocity * seconds + leftBehind;
            if (particle.Age < particle.Life)
                particles[alive++] = particle;
        }
        Count = alive;

        if (IsEmitting)
        {
            owed += Style.Rate * seconds;
            playedFor += seconds;
            IsEmitting = Style.Rate > 0 && playedFor < Style.Duration;
        }
        Spawn(Math.Min(ordered + (int)owed, MostParticles - Count));
        (ordered, owed) = (0, owed % 1);
    }

    private void Spawn(int count)
    {
        if (count <= 0)
            return;
        if (Count + count > particles.Length)
            Array.Resize(ref particles, Math.Max(16, 2 * (Count + count)));
        var facing = new Matrix3x2(Owner.Right.X, Owner.Right.Y, Owner.Up.X, Owner.Up.Y, 0, 0);
        for (var i = 0; i < count; i++)
            particles[Count++] = Particle.Born(Style, facing);
    }
}
