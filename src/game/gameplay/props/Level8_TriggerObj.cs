namespace Marrowvale.Gameplay;

/// <summary>Hands its object's trigger contacts to whichever script wants them.</summary>
public class Level8_TriggerObj : Component
{
    public Action<Collider>? callbackTriggerEnter;
    public Action<Collider>? callbackTriggerExit;

    protected override void OnTriggerEnter(Collider other) => callbackTriggerEnter?.Invoke(other);

    protected override void OnTriggerExit(Collider other) => callbackTriggerExit?.Invoke(other);
}
