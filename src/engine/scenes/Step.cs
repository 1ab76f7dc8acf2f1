namespace Marrowvale.Engine;

/// <summary>The moments at which the engine calls a component.</summary>
internal enum Step
{
    // These recur, and each has a list of the components that want it.
    PhysicsStep,
    Frame,
    Animate,
    LateFrame,
    Settle,

    Create,
    Enable,
    FirstFrame,
    Disable,
    Destroy,
    FocusGained,
    FocusLost,
}
