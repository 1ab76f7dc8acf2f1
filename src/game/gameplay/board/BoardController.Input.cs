namespace Marrowvale.Gameplay;

// Pressing an item and swiping it onto a neighbour.
public sealed partial class BoardController
{
    /// <summary>The cell that the player pressed.</summary>
    public GameItemData? itemDataChoosing;

    // Remembered apart from its cell, since it may fall out of that cell while it glows.
    private GameItem? touchedItem;

    /// <summary>A press is in progress.</summary>
    public bool isSwiping { get; set; }

    /// <summary>The pressed item may be swapped.</summary>
    public bool canSwap { get; set; }

    private Vector2 PointerOnBoard => Owner.ToLocal(cam!.ScreenToWorld(Input.Pointer));

    /// <summary>The playable neighbour of a cell in the direction of a point, or null.</summary>
    public GameItemData? PositionSnap(GameItemData dataNear, Vector2 position, bool isInvertedToLocal)
    {
        var (row, column) = (dataNear.row, dataNear.column);
        var pull = ToBoardSpace(position, isInvertedToLocal) - GetLocalPosition(row, column);

        // The sides of the two diagonals, and not an angle, so that a pull along a diagonal is never decided by rounding.
        (row, column) = (pull.Y - pull.X, pull.Y + pull.X) switch
        {
            ( <= 0, > 0) => (row, column + 1),
            ( > 0, >= 0) => (row - 1, column),
            ( < 0, <= 0) => (row + 1, column),
            _ => (row, column - 1),
        };
        return IsInBound(row) && IsInBoard(row, column, checkIsNull: false) ? GetGameItemData(row, column) : null;
    }

    protected override void OnFrame()
    {
        if (!GameManager.IsPlaying || !isCanSwip)
            return;
        if (Input.Pressed && !isSwiping && !UiPointer.IsOverInterface)
            Press();
        if (Input.Released)
            LetGo();
        else if (isSwiping && canSwap && Input.Held)
            Drag();
    }

    private void Press()
    {
        // Nothing carries over from the last press: a gem in the hidden rows above the view must never be picked up.
        (isSwiping, canSwap) = (true, false);
        itemDataChoosing = PositionToGameItemData(PointerOnBoard, isInvertedToLocal: true);
        if (itemDataChoosing?.GameItem is not { IsNormal: true } item || !IsInBound(item.row))
        {
            itemDataChoosing = null;
            return;
        }
        AudioManager.Instance.Shot(eSoundName.UIClickGem, 1);
        canSwap = true;
        touchedItem = item;
        item.Touch();
    }

    private void LetGo()
    {
        isSwiping = false;
        touchedItem?.UnTouch();
        touchedItem = null;
    }

    private void Drag()
    {
        var point = PointerOnBoard;
        if (itemDataChoosing is not { GameItem.IsNormal: true } chosen || !IsInBound(chosen.row) || PositionToGameItemData(point, true) == chosen)
            return;
        if (PositionSnap(chosen, point, true) is not { } target || !IsCanSwap(chosen, target))
            return;
        AudioManager.Instance.Shot(eSoundName.GemWhoosh, 1);
        LetGo();
        Swap(target, chosen);
        canSwap = false;
    }
}
