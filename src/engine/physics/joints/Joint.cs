using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Marrowvale.Engine;

/// <summary>
/// Ties the <see cref="Body"/> on its object to another body, or to the world, as the two stand at the first physics step after it
/// is enabled. Disable it to cut the tie.
/// </summary>
public abstract class Joint : Component
{
    private Simulation? simulation;
    private SolverJoint? native;

    /// <summary>The body at the other end; null for the world. To hang from a moving object, give that a kinematic body.</summary>
    public Body? Connected { get; set { field = value; Untie(); } }

    /// <summary>Where the joint holds its own object, in that object's space.</summary>
    public Vector2 Anchor { get; set { field = value; Untie(); } }

    private protected SolverJoint? Native => native;

    /// <summary>Makes the solver's joint as soon as both bodies are in the simulation.</summary>
    internal void Tie()
    {
        var other = Connected is null ? simulation!.Ground : Connected.Carrier?.Native;
        if (Owner.Carrier is not { } own || other is null || (native?.BodyA == other && native.BodyB == own.Native))
            return;

        Untie();
        native = Build(other, own.Native, Vector2.Transform(Anchor, Owner.WorldMatrix));
        simulation!.Solver.Add(native);
    }

    private protected abstract SolverJoint Build(SolverBody other, SolverBody own, Vector2 worldAnchor);

    protected override void OnEnable()
    {
        simulation = Simulation.Current;
        simulation.Joints.Add(this);
    }

    protected override void OnDisable()
    {
        Untie();
        simulation!.Joints.Remove(this);
    }

    private void Untie()
    {
        native?.World?.Remove(native);
        native = null;
    }
}
