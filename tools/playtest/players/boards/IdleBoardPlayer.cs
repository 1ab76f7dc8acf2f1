namespace Marrowvale.Playtest;

/// <summary>Makes a taught move, and nothing more.</summary>
public sealed class IdleBoardPlayer : BoardPlayer
{
    public override string Name => Idle;

    protected override Swipe? Choose(SeenBoard seen) => null;
}
