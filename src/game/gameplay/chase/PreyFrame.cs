namespace Marrowvale.Gameplay;

/// <summary>
/// Rings the cells that a <see cref="ChasedKing"/> holds, so that the player sees his place in the board from the road. A king who
/// stands partly off the board's edge has only the part inside it ringed.
/// </summary>
public sealed class PreyFrame : Component
{
    public required ChasedKing prey;

    /// <summary>A child of the board, holding the ring and its crown; both are measured in cells.</summary>
    public required SceneObject ring;

    public required Sprite rim;

    protected override void OnLateFrame()
    {
        var shown = prey.InTheBoard;
        if (ring.ActiveSelf != shown)
            ring.SetActive(shown);
        if (!shown)
            return;

        var board = prey.board;
        var feet = board.Owner.ToLocal(prey.Owner.Position);
        var left = Math.Max(feet.X - prey.width / 2f, 0);
        var right = Math.Min(feet.X + prey.width / 2f, board.columnsCount);
        ring.LocalPosition = new Vector2((left + right) / 2, feet.Y);
        rim.Size = new Vector2(Math.Max(right - left, 0.5f), prey.height);
    }
}
