namespace _Marrowvale.Scripts.Levels.Level14;

/// <summary>
/// The camera's parent. It rolls right as the king runs from the drawbridge to the temple, so that his cheer is seen, and left when
/// he slides off the near end, so that the snake's catch is seen whole.
/// </summary>
public sealed class Level14Dolly : Component
{
    public required SceneObject king;

    /// <summary>The king's world x at which it starts and stops rolling.</summary>
    public required float from, to;

    public required float travel;

    /// <summary>Left of this world x, and in gravity's hands rather than the script's, he has fallen off.</summary>
    public required float fallenX;

    public required float fallenTravel;

    private bool HasFallen => king.X < fallenX && king.Get<Body>().Kind == BodyKind.Dynamic;

    protected override void OnLateFrame()
    {
        var share = Maths.Clamp01((king.X - from) / (to - from));
        var target = HasFallen ? -fallenTravel : share * travel;
        Owner.LocalX = Maths.Lerp(Owner.LocalX, target, Maths.Clamp01(4 * Time.Delta));
    }
}
