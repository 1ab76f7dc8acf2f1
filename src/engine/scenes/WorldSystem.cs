namespace Marrowvale.Engine;

/// <summary>An engine service with one instance per game, made on first use by <see cref="World.Get{T}"/>.</summary>
public abstract class WorldSystem
{
    /// <summary>Systems with a lower order take each step first.</summary>
    protected internal virtual int StepOrder => 0;

    /// <summary>Before the components' physics steps.</summary>
    protected internal virtual void BeforePhysicsStep() { }

    /// <summary>After the components' physics steps.</summary>
    protected internal virtual void OnPhysicsStep() { }

    /// <summary>Before the components' frame steps: where input is handed out.</summary>
    protected internal virtual void OnFrame() { }

    /// <summary>After routines and before the components' animation steps.</summary>
    protected internal virtual void OnAnimate() { }

    /// <summary>After the components' settling steps.</summary>
    protected internal virtual void OnSettle() { }

    protected internal virtual void OnShutdown() { }
}
