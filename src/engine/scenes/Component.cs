namespace Marrowvale.Engine;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>. Override the steps it needs.</summary>
public abstract partial class Component
{
    private bool destroyed;

    /// <summary>The object that carries this component; set when it is added to one.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Owner is not null)
                SyncRunning();
        }
    } = true;

    /// <summary>False from the end of the frame in which it or its object was destroyed.</summary>
    public bool IsAlive => !destroyed && Owner is { IsAlive: true };

    /// <summary>True between its enable and its disable step: it is enabled and its object is active.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Components with a lower order take each step before the others; equal ones go in the order they were enabled.</summary>
    protected internal virtual int StepOrder => 0;

    internal bool IsCreated { get; private set; }

    internal bool HadFirstFrame { get; private set; }

    /// <summary>One bit for each recurring step whose list holds this component.</summary>
    internal int Enlisted { get; set; }

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void Remove() => World.State.DoomedComponents.Add(this);

    public override string ToString() => $"{Owner} ({GetType().Name})";

    /// <summary>Once, inside the call that first activates the object.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Whenever it starts running, after the creation steps of everything that was activated with it.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, after whoever activated it has returned and before any of its recurring steps or contacts.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After routines and tweens: where rigs and keyframed clips advance.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateFrame() { }

    /// <summary>The last step before drawing, for what follows the final poses: the camera, then canvases and layouts.</summary>
    protected virtual void OnSettle() { }

    protected virtual void OnFocusChanged(bool focused) { }

    protected virtual void OnDisable() { }

    /// <summary>Once, at the end of its life, if it was ever created.</summary>
    protected virtual void OnDestroy() { }

    internal void EnsureCreated()
    {
        if (IsCreated || !Owner.IsActive)
            return;
        IsCreated = true;
        Run(Step.Create);
    }

    internal void SyncRunning()
    {
        var shouldRun = IsCreated && Enabled && Owner.IsActive && !destroyed;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
            World.State.Steps.Enlist(this);
        Run(shouldRun ? Step.Enable : Step.Disable);
    }

    internal void EnsureFirstFrame()
    {
        if (HadFirstFrame || !IsRunning)
            return;
        HadFirstFrame = true;
        Run(Step.FirstFrame);
    }

    internal void EndLife()
    {
        if (destroyed)
            return;
        Enabled = false;
        if (IsCreated)
            Run(Step.Destroy);
        StopAllRoutines();
        CancelAllCalls();
        destroyed = true;
    }

    internal void Run(Step step)
    {
        try
        {
            switch (step)
            {
                case Step.PhysicsStep: OnPhysicsStep(); break;
                case Step.Frame: OnFrame(); break;
                case Step.Animate: OnAnimate(); break;
                case Step.LateFrame: OnLateFrame(); break;
                case Step.Settle: OnSettle(); break;
                case Step.Create: OnCreate(); break;
                case Step.Enable: OnEnable(); break;
                case Step.FirstFrame: OnFirstFrame(); break;
                case Step.Disable: OnDisable(); break;
                case Step.Destroy: OnDestroy(); break;
                case Step.FocusGained or Step.FocusLost: OnFocusChanged(step == Step.FocusGained); break;
            }
        }
        catch (Exception exception) when (exception is not DamagedContentException)
        {
            Log.Exception(exception, this);
        }
    }
}
