namespace Marrowvale.Gameplay;

/// <summary>What the levels share whose water or ooze the player lets through a board: the board, the king and the walls.</summary>
public static class WetStages
{
    /// <summary>A board of fixed, solid items that a liquid stands on and runs through: nothing falls, and no frame is drawn.</summary>
    public static BoardPlan Sieve(string layout) => new(layout)
    {
        Gravity = GameGravity.None,
        Style = BoardStyle.Bare,
        Colliders = ItemColliders.Solid,
    };

    /// <summary>The king, drawn in front of the liquid that laps round him, with his shadow.</summary>
    public static Skeleton AddKingInTheWet(this Stage stage, string startsWith)
    {
        var king = stage.AddKing(startsWith: startsWith);
        (king.Layer, king.Order) = (SortingLayer.Default, 5);
        king.AddShadow();
        return king;
    }

    /// <summary>Walls and floors that what runs down them never sticks to, so that it lies level against them.</summary>
    public static void AddSlipperyWalls(this Stage stage, params string[] names)
    {
        foreach (var name in names)
            stage[name].AddSolid().Material = PhysicsMaterial.Slippery;
    }
}
