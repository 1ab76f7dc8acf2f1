/*
 * Passes isLeft to the hero when he enters, then switches its own object off so that it cannot
 * turn him again.
 */
namespace PinPullMode;

/// <summary>A zone that turns the hero, once.</summary>
public sealed class ChangeDirectionCharacter : Component
{
    public bool isLeft;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != TagName.Player)
            return;
        CharacterPinPullBase.Instance.ChangeDirectionMove(isLeft);
        Owner.SetActive(false);
    }
}
