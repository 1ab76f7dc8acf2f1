using Marrowvale.Playtest;

namespace Marrowvale.Tests;

/// <summary>A running game with one board in play, and a level that only notes what it is handed.</summary>
public abstract class BoardFixture : IDisposable
{
    protected static readonly ItemPlan[] Planks = [new("ABC", "effects/bits#splinter")];

    protected GameHost Game { get; } = new();

    protected BoardController Board { get; private set; } = null!;

    protected List<GameItem> Claims { get; } = [];

    protected List<EventID> Events { get; } = [];

    /// <summary>The board as a layout, its rows parted by slashes.</summary>
    protected string Grid => string.Join('/', Board.rowsData.Select(row => string.Concat(row.items.Select(SignOf))));

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Game.Errors);
    }

    protected static BoardPlan Plan(string grid) => new(grid.Replace('/', '\n')) { Icons = 6, Items = Planks };

    /// <summary>Opens a board whose authored icons keep their numbers.</summary>
    protected void Open(BoardPlan plan, Action<Stage>? more = null)
    {
        Claims.Clear();
        Game.Open(stage =>
        {
            stage.Add(new GameManager());
            stage.Root.AddChild("board").Add(new Marker { Shape = MarkerShape.Box, Size = new Vector2(8, 8) });
            Board = stage.AddBoard("board", plan);
            (Board.isShufferRandomId, Board.lstRandomSetup) = (false, [.. Enumerable.Range(0, plan.Icons)]);
            var level = stage.Add(new ClaimingLevel(Claims) { timeDelay = 0 });
            foreach (var id in new[] { EventID.Destroy, EventID.BoardCleared, EventID.EndAnimatingGame, EventID.ItemDestroy })
                level.RegisterListener(id, (_, _) => Events.Add(id));
            more?.Invoke(stage);
        });
        Game.Run(0.1f);
    }

    /// <summary>Drags one cell's item onto another cell and waits for all that follows.</summary>
    protected void Swipe(int row, int column, int toRow, int toColumn, float wait = 3)
    {
        Game.Drag(OnScreen(row, column), OnScreen(toRow, toColumn));
        Game.Run(wait);
    }

    private static char SignOf(GameItemData cell) => cell.GameItem is not { } item ? '_' : item.IsNormal ? (char)('0' + item.id) : 'A';

    private Vector2 OnScreen(int row, int column) => Camera.Main!.WorldToScreen(Board.GetWorldPosition(row, column));

    private sealed class ClaimingLevel(List<GameItem> claims) : LevelController
    {
        public override void WinItem(SceneObject transItem, Action? callback)
        {
            claims.Add(transItem.Get<GameItem>());
            transItem.Destroy();
        }
    }
}
