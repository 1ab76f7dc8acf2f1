namespace Marrowvale.Gameplay;

/// <summary>The path finder of a swimming king, who floats to the upper of two gaps.</summary>
public sealed class KingSwimmer : StandaloneWalker
{
    public EnvironmentType environmentType;

    public override bool TakesHighestGap => true;

    public override bool CheckTopRight() =>
        environmentType == EnvironmentType.MoveStraight ? this.CheckTopRightGround() : this.CheckTopRightWater();
}
