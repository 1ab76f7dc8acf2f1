namespace Marrowvale.Gameplay;

/// <summary>The numbers by which a level tunes its <see cref="PressedProp"/>. Angles are world degrees, counter-clockwise.</summary>
public sealed record PropPlan
{
    /// <summary>Heavier props press back harder on the columns, and shake less as they shrink under them.</summary>
    public float Mass { get; init; } = 10;

    public float GravityScale { get; init; } = 1;

    /// <summary>Damps its swing, so that it settles on a column rather than bouncing off it.</summary>
    public float SpinDrag { get; init; } = 1;

    /// <summary>How far it may turn either way; a limit is where it stops when nothing holds it.</summary>
    public required (float From, float To) Limits { get; init; }

    /// <summary>The angle it must come to, and how close counts.</summary>
    public float Target { get; init; }

    public float Tolerance { get; init; } = 1;

    /// <summary>A moving object that the hinge hangs from, given a kinematic body; null for the world.</summary>
    public SceneObject? HungFrom { get; init; }

    /// <summary>Held fast where it is drawn until the level releases it.</summary>
    public bool StartsHeld { get; init; }

    /// <summary>The deck's grip on the columns; slippery, unless the level says otherwise, so they push rather than drag it.</summary>
    public PhysicsMaterial Material { get; init; } = PhysicsMaterial.Slippery;
}
