namespace Marrowvale.Gameplay;

/// <summary>What lies behind a board's items.</summary>
public enum BoardStyle
{
    /// <summary>A dark panel in a gold frame.</summary>
    Framed,

    /// <summary>A see-through pane, for a board that someone walks or swims through.</summary>
    Glass,

    /// <summary>Nothing: the stage is drawn around the items.</summary>
    Bare,
}

/// <summary>What the items of a board are to the physics. Their objects are tagged <see cref="GameItem.Tag"/>.</summary>
public enum ItemColliders { None, Solid, Triggers }

/// <summary>A board as a scene describes it.</summary>
/// <param name="Layout">The grid, as <see cref="BoardLayout"/> reads it.</param>
public sealed record BoardPlan(string Layout)
{
    /// <summary><see cref="TypeGame.PullInfinity"/> never runs dry, and needs hidden rows to refill.</summary>
    public TypeGame Type { get; init; } = TypeGame.Static;

    /// <summary>How many of the layout's rows, from the bottom, are seen and played on. All of them, if not given.</summary>
    public int? PlayableRows { get; init; }

    /// <summary>Hidden rows of free icons above the layout. They count in the board's row numbers.</summary>
    public int SpareRows { get; init; }

    /// <summary>How many different icons there are, up to six.</summary>
    public int Icons { get; init; } = 4;

    public GameGravity Gravity { get; init; } = GameGravity.Down;

    public BoardStyle Style { get; init; } = BoardStyle.Framed;

    public SortingLayer Layer { get; init; } = SortingLayer.Item;

    public ItemColliders Colliders { get; init; } = ItemColliders.None;

    /// <summary>What the layout's letters stand for.</summary>
    public ItemPlan[] Items { get; init; } = [];
}
