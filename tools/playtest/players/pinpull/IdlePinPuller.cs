namespace Marrowvale.Playtest;

/// <summary>Leaves every pin where it is.</summary>
public sealed class IdlePinPuller : PinPullPlayer
{
    public override string Name => Idle;

    public override void Act(Finger finger) => finger.Rest(10);
}
