namespace _Marrowvale.Scripts.Levels.Level14;

/// <summary>The camera's parent. It rolls right as the king runs from the drawbridge to the temple, so that his cheer is seen.</summary>
public sealed class Level14Dolly : Component
{
    public required SceneObject king;

    /// <summary>The king's world x at which it starts and stops rolling.</summary>
    public required float from, to;

    public required float travel;

    protected override void OnLateFrame()
    {
        var share = Maths.Clamp01((king.X - from) / (to - from));
        Owner.LocalX = Maths.Lerp(Owner.LocalX, share * travel, Maths.Clamp01(4 * Time.Delta));
    }
}
