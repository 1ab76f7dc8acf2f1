/*
 * Plays each type of game on a series of random boards and checks after every move that cells and
 * items agree. Once a board has come to rest, each special item must have met exactly one fate:
 * still on the board, claimed or smashed. The cell check collects the specials, the moves note the
 * smashed ones, and the fixture's level records the claims. All three belong to one board and
 * start empty with the next.
 */
using Marrowvale.Playtest;

namespace Marrowvale.Tests;

/// <summary>Random moves on random boards, made at any moment, also in the middle of falls and of other swaps.</summary>
public sealed class BoardPropertyTests : BoardFixture
{
    private const int Boards = 24;
    private const int MovesPerBoard = 60;

    /// <summary>
    /// The fixed seed makes a failure repeatable. The test class is created anew for each type, so
    /// each type starts at the same point of the stream.
    /// </summary>
    private readonly RandomStream dice = new(7);
    private readonly HashSet<GameItem> specials = [];
    private readonly HashSet<GameItem> smashed = [];

    [Theory]
    [InlineData(TypeGame.PullInfinity)]
    [InlineData(TypeGame.Static)]
    [InlineData(TypeGame.Runner)]
    [InlineData(TypeGame.Push)]
    public void ItemsKeepToTheirCellsSettleAndAreClaimedOnce(TypeGame type)
    {
        var claims = 0;
        for (var round = 0; round < Boards; round++)
        {
            OpenRandomBoard(type);
            for (var move = 0; move < MovesPerBoard; move++)
            {
                MakeRandomMove();
                // One to thirteen frames pass, so the next move can fall in the middle of what the
                // last one started.
                for (var frames = dice.Range(1, 14); frames > 0; frames--)
                    Game.Step(1 / 30f);
                AssertItemsAreInTheirOwnCells();
            }

            // The last move leaves this flag false about one time in five, so it is set here and
            // not left to chance.
            Board.isFallItemDone = true;
            Board.CheckFullItemDestroy();
            WaitForCalm();
            AssertItemsAreInTheirOwnCells();
            AssertEverythingIsAccountedFor();
            claims += Claims.Count;
        }
        // Guards against a run that passes because hardly anything was claimed: with 24 boards, at
        // least 13 claims are needed.
        Assert.True(claims > Boards / 2, $"Only {claims} claims were put to the test");
    }

    private List<GameItemData> Cells => [.. Board.rowsData.SelectMany(row => row.items)];

    private void OpenRandomBoard(TypeGame type)
    {
        var (rows, columns) = (dice.Range(4, 8), dice.Range(4, 8));
        var signs = Enumerable.Range(0, rows).Select(_ => new string('.', columns).ToCharArray()).ToArray();
        foreach (var letter in "ABC")
        {
            // Range leaves out its upper end, so a special is one or two cells wide and up to
            // three high, and fits the smallest board of four by four.
            var (width, height) = (dice.Range(1, 3), dice.Range(1, 4));
            var (row, column) = (dice.Range(0, rows - height + 1), dice.Range(0, columns - width + 1));
            // The slice is a new array of the same rows, so filling its lines writes into signs.
            var lines = signs[row..(row + height)];
            // A letter whose place is partly taken is left out, so a board may have fewer than
            // three specials.
            if (lines.All(line => !line.AsSpan(column, width).ContainsAnyExcept('.')))
                Array.ForEach(lines, line => Array.Fill(line, letter, column, width));
        }

        var plan = Plan(string.Join('/', signs.Select(line => new string(line)))) with
        {
            Type = type,
            Icons = dice.Range(4, 6),
            SpareRows = dice.Range(type == TypeGame.PullInfinity ? 1 : 0, 5),
            Gravity = dice.Value < 0.8f ? GameGravity.Down : GameGravity.None,
        };
        Open(plan, stage => stage.Add(new AutoNewItem
        {
            boardController = Board,
            row = 0,
            col = 1,
            widthRoot = 2,
            heightRoot = 2,
            maxAmout = 5,
            spriteRoot = Picture.Named(Planks[0].Picture),
        }));
        // Has to come before the check below, which notes the new board's specials. Items left
        // from the last board would have no fate here, since Open has emptied Claims.
        specials.Clear();
        smashed.Clear();
        AssertItemsAreInTheirOwnCells();
    }

    private void MakeRandomMove()
    {
        Board.isFallItemDone = dice.Value < 0.8f;
        var cell = dice.Pick(Cells);
        if (dice.Value < 0.1f)
        {
            // Noted before the call, as the cell may no longer hold the item afterwards.
            if (cell.GameItem is { IsNormal: false } special)
                smashed.Add(special);
            Board.AnimationDestroy(cell);
            return;
        }

        var matches = new SeenBoard(Board).Sketch.Moves();
        // Four times in five a swap that makes a match is chosen, if there is one. Otherwise a
        // cell is swapped with its right neighbour, and the last column wraps round to column 0 of
        // the same row.
        var move = matches.Count > 0 && dice.Value < 0.8f
            ? dice.Pick(matches).Lowered(Board.FirstPlayableRow)
            : new Swipe(cell.row, cell.column, cell.row, (cell.column + 1) % Board.columnsCount);
        var (from, to) = (Board.GetGameItemData(move.Row, move.Column), Board.GetGameItemData(move.ToRow, move.ToColumn));
        // A swap that the board does not allow is dropped, and the frames and checks after it run
        // all the same.
        if (Board.IsInBound(to.row) && Board.IsCanSwap(from, to))
            Board.Swap(to, from);
    }

    private void WaitForCalm()
    {
        // Calm means a second and a half, 45 frames, without a noted event. The list is emptied on
        // each pass so that only new events count.
        do
        {
            Events.Clear();
            for (var frames = 0; frames < 45; frames++)
                Game.Step(1 / 30f);
        }
        while (Events.Count > 0);
    }

    private void AssertItemsAreInTheirOwnCells()
    {
        // An item over several cells appears in each of them. An item of two by two at row 1,
        // column 1 must own (1,1), (1,2), (2,1) and (2,2), in that order and no others.
        foreach (var cells in Cells.Where(cell => cell.GameItem is not null).GroupBy(cell => cell.GameItem!))
        {
            var item = cells.Key;
            Assert.True(Board.CellsIn(item.row, item.col, item.width, item.height).SequenceEqual(cells), Grid);
            Assert.True(item.Owner.IsActive && !item.IsInPool && item.Owner.Parent == Board.Owner);
            if (item.IsNormal)
                Assert.Equal(Board.levelDesignRes.listIconGameItem[item.id].sprite, item.spriteRen.Picture!.Name);
            else
                specials.Add(item);
        }
    }

    private void AssertEverythingIsAccountedFor()
    {
        Assert.Equal(0, Board.countItemFalling);
        Assert.Equal(Claims.Distinct(), Claims);
        // Exactly one of the three may be true: an item both claimed and still on the board fails,
        // and so does one that is nowhere.
        Assert.All(specials, item => Assert.Single(new[] { item.IsOnBoard, Claims.Contains(item), smashed.Contains(item) }, fate => fate));

        var falls = Board.levelDesignRes.ItemGravity == GameGravity.Down;
        // Goes through the shown objects and not the cells, since an item that no cell holds could
        // not be found from the cells.
        foreach (var item in Board.Owner.Children.Where(child => child.IsActive).Select(child => child.Find<GameItem>()).OfType<GameItem>())
        {
            if (smashed.Contains(item))
                continue;
            Assert.True(item.IsOnBoard, "An item is shown that is in no cell");
            Assert.Equal(item.LocalPos(), item.Owner.LocalPosition);
            Assert.False(Board.CheckItemDestroyable(item.row, item.col, addToList: false), $"A match was left standing in {Grid}");
            // An item has landed when the row after its last is the row count, such as one of
            // height 2 at row 5 of 7. Without gravity nothing has to land.
            Assert.False(falls && !item.IsNormal && item.row + item.height == Board.rowsCount, "A landed item was not claimed");
        }
    }
}
