namespace Marrowvale.Gameplay;

/// <summary>Keeps one rock pillar to a column as tall as the items left in that column. The rocks sit in the board's space.</summary>
public sealed class BlockOfBoardManager : Component
{
    private const float Overhang = 0.2f;
    private const float SecondsPerCell = 0.1f;

    public required BoardController boardController;
    public required Sprite[] rockRenderer;
    public required BoxCollider[] rockColider;

    /// <summary>Brings a pillar to the height of its column. Returns the tween that does so, or null when it was done at once.</summary>
    public static Tween? FitPillar(BoardController board, int column, Sprite rock, BoxCollider collider)
    {
        var items = board.CellsIn(0, column, 1, board.rowsCount).Select(cell => cell.GameItem).OfType<GameItem>().ToList();
        rock.Owner.KillTweens();
        if (items.Count == 0)
        {
            (rock.Size, collider.Enabled) = (Vector2.Zero, false);
            rock.Owner.SetActive(false);
            return null;
        }

        var (fromPlace, fromSize) = (rock.Owner.LocalPosition, collider.Size);
        var (place, size) = ((items[0].LocalPos() + items[^1].LocalPos()) / 2, new Vector2(1, items.Count + Overhang));
        var seconds = (fromSize.Y - items.Count) * SecondsPerCell;
        if (seconds > 0)
            return Tween.Progress(rock.Owner, seconds, Ease.Linear, Apply);
        Apply(1);
        return null;

        void Apply(float progress)
        {
            rock.Owner.LocalPosition = Maths.Lerp(fromPlace, place, progress);
            collider.Size = Maths.Lerp(fromSize, size, progress);
            rock.Size = Drawn(collider.Size);
        }
    }

    /// <summary>
    /// The picture of a pillar whose solid block is <paramref name="solid"/>: the blocks are tiled from its top, so the overhang that
    /// the block keeps above and below its items is left out of the picture, which else would end in a sliver of one more cell.
    /// </summary>
    public static Vector2 Drawn(Vector2 solid) => solid.Y <= Overhang ? Vector2.Zero : new Vector2(solid.X, solid.Y - Overhang);

    protected override void OnCreate()
    {
        this.RegisterListener(EventID.Destroy, UpdateRock);
        UpdateRock(this, null);
    }

    protected override void OnDestroy() => this.RemoveListener(EventID.Destroy, UpdateRock);

    private void UpdateRock(Component? sender, object? param)
    {
        for (var column = 0; column < rockRenderer.Length; column++)
            FitPillar(boardController, column, rockRenderer[column], rockColider[column]);
    }
}
