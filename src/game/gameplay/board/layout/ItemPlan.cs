namespace Marrowvale.Gameplay;

/// <summary>The look of the special items that some letters of a board's layout stand for.</summary>
/// <param name="Letters">One letter for each item that looks like this.</param>
/// <param name="Picture">Centred on its pivot and drawn at 100 px to a cell.</param>
public sealed record ItemPlan(string Letters, string Picture)
{
    public float Scale { get; init; } = 1;

    public float Angle { get; init; }

    /// <summary>An obstacle falls like any special item, but does not glow and is never claimed.</summary>
    public bool IsObstacle { get; init; }

    /// <summary>Adds whatever else each of these items carries: a body, a skeleton, a script.</summary>
    public Action<GameItem>? Equip { get; init; }
}
