namespace Marrowvale.Playtest;

/// <summary>Level 54's good player: the bucket stands under the board's four right-hand columns.</summary>
public sealed class DryWellPlayer() : WaterRouter(54)
{
    protected override bool LetsOut(SeenBoard seen, int column) => column >= 3;
}
