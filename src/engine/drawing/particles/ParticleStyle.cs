namespace Marrowvale.Engine;

/// <summary>What an emitter throws and how it flies, in units, seconds and degrees. Vary a preset with <c>with</c>.</summary>
public sealed record ParticleStyle(string Picture)
{
    /// <summary>Particles thrown at once when the emitter starts.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Starts as if it had been running for a while, as weather should.</summary>
    public bool Prewarmed { get; init; }

    /// <summary>The size of the box around the emitter in which particles appear.</summary>
    public Vector2 Area { get; init; }

    public Spread Life { get; init; } = 1;

    /// <summary>The heading at birth, turned with the emitter: 0 is right, 90 up.</summary>
    public Spread Direction { get; init; } = (0, 360);

    public Spread Speed { get; init; }

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly speed is lost: at 1, about two thirds in a second.</summary>
    public float Drag { get; init; }

    /// <summary>How far a particle wanders from side to side.</summary>
    public float Sway { get; init; }

    /// <summary>The picture's scale at birth.</summary>
    public Spread Size { get; init; } = 1;

    /// <summary>
    /// The size at death, as a multiple of the size at birth. Most of the change comes early when it grows, late when it shrinks.
    /// </summary>
    public float Growth { get; init; } = 1;

    public Spread Angle { get; init; }

    public Spread Spin { get; init; }

    /// <summary>Points the picture's x axis along the flight.</summary>
    public bool FacesTravel { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>The colour that every particle turns to over its life, if any.</summary>
    public Color? EndColor { get; init; }

    /// <summary>The share of its life over which a particle appears.</summary>
    public float FadeIn { get; init; }

    /// <summary>The share of its life over which it vanishes.</summary>
    public float FadeOut { get; init; } = 0.4f;

    public bool Additive { get; init; }

    /// <summary>Particles are carried along when the emitter moves, instead of staying behind.</summary>
    public bool Carried { get; init; }
}
