using nkast.Aether.Physics2D.Dynamics.Joints;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Marrowvale.Engine;

/// <summary>Keeps a body within a distance of a point, and goes slack nearer than that. It has no shape and draws nothing.</summary>
public sealed class Rope : Joint
{
    /// <summary>The other end: in the connected body's space, or in the world without one.</summary>
    public Vector2 FarAnchor { get; init; }

    /// <summary>Null for the distance between the ends when it is tied.</summary>
    public float? Length
    {
        get;
        set
        {
            field = value;
            if (Native is RopeJoint joint && value is { } length)
            {
                joint.MaxLength = length;
                joint.BodyB.Awake = true;
            }
        }
    }

    private protected override SolverJoint Build(SolverBody other, SolverBody own, Vector2 worldAnchor)
    {
        var far = Connected is null ? FarAnchor : Vector2.Transform(FarAnchor, Connected.Owner.WorldMatrix);
        return new RopeJoint(other, own, far.ToSolver(), worldAnchor.ToSolver(), true)
        {
            MaxLength = Length ?? Vector2.Distance(far, worldAnchor),
        };
    }
}
