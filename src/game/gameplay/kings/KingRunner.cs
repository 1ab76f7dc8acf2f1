namespace Marrowvale.Gameplay;

/// <summary>The path finder of a king on foot, who climbs no more than his own height in one step.</summary>
public sealed class KingRunner : StandaloneWalker
{
    public override bool CheckTopRight() => this.CheckMoveForward(this.ClampRow(rowAt - 2 * height + 1), row => row < rowAt);
}
