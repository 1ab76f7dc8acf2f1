namespace Marrowvale.Gameplay;

/// <summary>
/// A prop on a hinge that lies on the columns of a board below it. Each column presses on it as one block as tall as its items, so the
/// prop rests on whichever columns reach highest under it, and the player tips it by lowering those while a mover carries the board
/// up into it. <see cref="StageMovers"/> sets one up.
/// </summary>
public sealed class PressedProp : Component
{
    public required Body body;

    /// <summary>The face that the columns press on, in the prop's own space.</summary>
    public required BoxCollider deck;

    /// <summary>The world angle, in degrees counter-clockwise, at which the prop has come to where it should be.</summary>
    public float target;

    /// <summary>How many degrees either side of <see cref="target"/> count as there.</summary>
    public float tolerance = 1;

    /// <summary>Degrees from <see cref="target"/>, counter-clockwise, from -180 to 180.</summary>
    public float Tilt => Maths.SignedAngle(Owner.Angle - target);

    public bool IsOnTarget => MathF.Abs(Tilt) < tolerance;

    /// <summary>Where it turns, in the world.</summary>
    public Vector2 Pivot => Owner.Position;

    /// <summary>Takes it out of the physics' hands, where it stays put until it is released.</summary>
    public void Hold() => body.Kind = BodyKind.Kinematic;

    public void Release() => body.Kind = BodyKind.Dynamic;
}
