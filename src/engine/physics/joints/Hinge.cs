using nkast.Aether.Physics2D.Dynamics.Joints;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Marrowvale.Engine;

/// <summary>Pins a body at its anchor and lets it turn there. A row of hinged links makes a chain.</summary>
public sealed class Hinge : Joint
{
    /// <summary>How far it may turn from its first pose, in degrees counter-clockwise, in either order; null for no limit.</summary>
    public (float From, float To)? Limits
    {
        get;
        set
        {
            field = value;
            if (Native is RevoluteJoint joint)
                Limit(joint);
        }
    }

    private protected override SolverJoint Build(SolverBody other, SolverBody own, Vector2 worldAnchor)
    {
        var joint = new RevoluteJoint(other, own, worldAnchor.ToSolver(), true);
        Limit(joint);
        return joint;
    }

    private void Limit(RevoluteJoint joint)
    {
        var (from, to) = Limits ?? default;
        joint.SetLimits(float.DegreesToRadians(MathF.Min(from, to)), float.DegreesToRadians(MathF.Max(from, to)));
        joint.LimitEnabled = Limits is not null;
    }
}
