namespace _Marrowvale.Scripts.Levels.Level50;

/// <summary>The great glass at the back of the pit runs with the hourglass gauge: its upper sand sinks and the pile below grows.</summary>
public sealed class Level50SandGlass : Component
{
    // The pile is never quite gone: sand from bouts before this one lies in the bottom of the glass.
    private const float PileAtStart = 0.35f;

    public required HeartController hourglass;
    public required SceneObject sandTop;
    public required SceneObject sandPile;

    protected override void OnFrame()
    {
        var left = hourglass.oxi.FillAmount;
        sandTop.LocalScale = new Vector2(0.6f + 0.4f * left, left);
        sandPile.LocalScale = new Vector2(1, PileAtStart + (1 - PileAtStart) * (1 - left));
    }
}
