namespace Marrowvale.Engine;

// A contact goes to the components on the collider's object and on its body's object, enabled or not, while that object is active.
// It is a trigger contact when either collider is a trigger, else a collision. The exit of a collider that was switched off or
// destroyed comes in the next physics step.
public abstract partial class Component
{
    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerStay(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }

    protected virtual void OnCollisionEnter(Collider other) { }

    protected virtual void OnCollisionStay(Collider other) { }

    protected virtual void OnCollisionExit(Collider other) { }

    internal void Feel(ContactPhase phase, bool trigger, Collider other)
    {
        // An earlier contact of this same step may have only just switched it on.
        EnsureFirstFrame();
        try
        {
            switch (phase)
            {
                case ContactPhase.Enter when trigger: OnTriggerEnter(other); break;
                case ContactPhase.Stay when trigger: OnTriggerStay(other); break;
                case ContactPhase.Exit when trigger: OnTriggerExit(other); break;
                case ContactPhase.Enter: OnCollisionEnter(other); break;
                case ContactPhase.Stay: OnCollisionStay(other); break;
                case ContactPhase.Exit: OnCollisionExit(other); break;
            }
        }
        catch (Exception exception) when (exception is not DamagedContentException)
        {
            Log.Exception(exception, this);
        }
    }
}
