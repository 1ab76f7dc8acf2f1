namespace PinPullMode;

/// <summary>A zone that kills the hero.</summary>
public sealed class TriggerAttackPlayer : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == TagName.Player)
            CharacterPinPullBase.Instance.Dead();
    }
}
