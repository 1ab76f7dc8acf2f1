namespace Marrowvale.Gameplay;

/// <summary>Keeps one rock pillar to a column as tall as the items left in that column. The rocks sit in the board's space.</summary>
public sealed class BlockOfBoardManager : Component
{
    private const float Overhang = 0.2f;
    private const float SecondsPerCell = 0.1f;

    public required BoardController boardController;
    public required Sprite[] rockRenderer;
    public required BoxCollider[] rockColider;

    protected override void OnCreate()
    {
        this.RegisterListener(EventID.Destroy, UpdateRock);
        UpdateRock(this, null);
    }

    protected override void OnDestroy() => this.RemoveListener(EventID.Destroy, UpdateRock);

    private void UpdateRock(Component? sender, object? param)
    {
        for (var column = 0; column < rockRenderer.Length; column++)
        {
            var items = boardController.CellsIn(0, column, 1, boardController.rowsCount).Select(cell => cell.GameItem).OfType<GameItem>();
            Fit(rockRenderer[column], rockColider[column], [.. items]);
        }
    }

    private static void Fit(Sprite rock, BoxCollider collider, List<GameItem> items)
    {
        rock.Owner.KillTweens();
        if (items.Count == 0)
        {
            (rock.Size, collider.Enabled) = (Vector2.Zero, false);
            rock.Owner.SetActive(false);
            return;
        }

        var (fromPlace, fromSize) = (rock.Owner.LocalPosition, rock.Size);
        var (place, size) = ((items[0].LocalPos() + items[^1].LocalPos()) / 2, new Vector2(1, items.Count + Overhang));
        var seconds = (fromSize.Y - items.Count) * SecondsPerCell;
        if (seconds > 0)
            Tween.Progress(rock.Owner, seconds, Ease.Linear, Apply);
        else
            Apply(1);

        void Apply(float progress)
        {
            rock.Owner.LocalPosition = Maths.Lerp(fromPlace, place, progress);
            rock.Size = collider.Size = Maths.Lerp(fromSize, size, progress);
        }
    }
}
