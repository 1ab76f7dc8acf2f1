/*
 * Keeps a board's rock, one sprite and one collider per column-wide strip, fitted to the gems
 * still on the board. Creation fits it once, and each Destroy event measures the tallest column
 * again and gives that one height to every strip, so the strips move together. When the board's
 * own BoardCleared event arrives, the pictures fade out. Two public flags switch the refitting and
 * the fading off separately.
 */
namespace _Marrowvale.Scripts.Levels.Level35;

/// <summary>The rock that a board's gems are set in: as tall as its tallest column, and gone when the board is emptied.</summary>
public sealed class Level35BlockBoard : Component
{
    private const float SecondsPerCell = 0.1f;
    private const float Overhang = 0.2f;

    /// <summary>
    /// Paired by index with rockColider, which needs at least as many entries; the index is also
    /// the strip's column.
    /// </summary>
    public required Sprite[] rockRenderer;
    public required BoxCollider[] rockColider;
    public required BoardController boardController;
    public bool isClearSquad = true;
    public bool isUpdateRock = true;
    public Tween?[] tweenerCore = new Tween?[4];

    /// <summary>How long a rock of height <paramref name="from"/> takes to come to <paramref name="to"/> cells; a rock that grows does so at once.</summary>
    public static float SecondsToFit(float from, int to) => Math.Max(0, (from - to) * SecondsPerCell);

    public void UpdateRock(Component? sender, object? param)
    {
        if (!isUpdateRock)
            return;
        var (count, top, bottom) = TallestColumn();
        for (var j = 0; j < rockRenderer.Length; j++)
        {
            var (rock, collider) = (rockRenderer[j], rockColider[j]);
            // An event can arrive while a strip is still shrinking; the old tween must stop, or
            // both would write the same size. The new one starts from wherever the collider has
            // got to.
            rock.Owner.KillTweens();
            tweenerCore[j]?.Kill();
            if (count == 0)
            {
                // The collider keeps its last size: only the picture goes.
                rock.Size = Vector2.Zero;
                continue;
            }

            var (fromPlace, fromSize) = (rock.Owner.LocalPosition, collider.Size);
            var (place, size) = (new Vector2(j + 0.5f, (top + bottom) * 0.5f), new Vector2(1, count + Overhang));
            // The old height includes the overhang: from 5.2 to 4 cells takes 0.12 s, while 3.2 to
            // 4 comes out negative, so 0, and is applied at once.
            var seconds = SecondsToFit(fromSize.Y, count);
            void Apply(float progress)
            {
                rock.Owner.LocalPosition = Maths.Lerp(fromPlace, place, progress);
                collider.Size = Maths.Lerp(fromSize, size, progress);
                rock.Size = BlockOfBoardManager.Drawn(collider.Size);
            }

            if (seconds > 0)
                tweenerCore[j] = Tween.Progress(rock.Owner, seconds, Ease.Linear, Apply);
            else
                Apply(1);
        }
    }

    public void ClearSquad(Component? sender, object? param)
    {
        // Other boards' clear events reach this handler too.
        if (sender != boardController || !isClearSquad)
            return;
        foreach (var rock in rockRenderer)
            rock.FadeTo(0, 0.2f, Ease.Linear);
    }

    protected override void OnCreate()
    {
        // Sized before the first UpdateRock, which indexes it by strip.
        tweenerCore = new Tween?[rockColider.Length];
        this.RegisterListener(EventID.Destroy, UpdateRock);
        this.RegisterListener(EventID.BoardCleared, ClearSquad);
        UpdateRock(this, null);
    }

    protected override void OnDestroy()
    {
        this.RemoveListener(EventID.Destroy, UpdateRock);
        this.RemoveListener(EventID.BoardCleared, ClearSquad);
    }

    private (int Count, float Top, float Bottom) TallestColumn()
    {
        var best = (Count: 0, Top: 0f, Bottom: 0f);
        for (var column = 0; column < boardController.columnsCount; column++)
        {
            // Distinct counts an item once even if it fills several cells.
            var items = boardController.CellsIn(0, column, 1, boardController.rowsCount)
                .Select(cell => cell.GameItem).OfType<GameItem>().Distinct().ToList();
            // Strictly greater, so a tie keeps the leftmost column and an empty one never reaches
            // items[0].
            if (items.Count > best.Count)
                best = (items.Count, items[0].LocalPos().Y, items[^1].LocalPos().Y);
        }
        return best;
    }
}
