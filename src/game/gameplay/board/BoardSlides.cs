namespace Marrowvale.Gameplay;

/// <summary>A board's way into the view and out of it. Each takes the board's object, or whatever carries it.</summary>
public static class BoardSlides
{
    /// <summary>The height of the view, which is how far a board slides.</summary>
    public static float Distance => 2 * (Camera.Main?.Size ?? 0);

    /// <summary>Puts it one view above its place, ready for <see cref="SlideIntoView"/>.</summary>
    public static void LiftOutOfView(this SceneObject board) => board.LocalY += Distance;

    public static Tween SlideIntoView(this SceneObject board, Ease ease = default, float seconds = 1) =>
        board.MoveLocalYTo(board.LocalY - Distance, seconds, ease);

    /// <summary>Slides it up by one view, taking along the given gauges and counters.</summary>
    public static Tween SlideOutOfView(this SceneObject board, params SceneObject[] passengers)
    {
        foreach (var passenger in passengers)
            passenger.SetParent(board);
        return board.MoveLocalYTo(board.LocalY + Distance, 1);
    }
}
