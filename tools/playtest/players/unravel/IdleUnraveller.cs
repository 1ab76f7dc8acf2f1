namespace Marrowvale.Playtest;

/// <summary>Leaves every ring as it is.</summary>
public sealed class IdleUnraveller : UnravelPlayer
{
    public override string Name => Idle;

    public override void Act(Finger finger) => finger.Rest(10);
}
