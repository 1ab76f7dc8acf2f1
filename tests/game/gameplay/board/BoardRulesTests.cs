/*
 * Plays small boards written as text and checks what swipes, falls, wide items and spawners leave
 * behind. Rows run from the top and are split by slashes; digits are gems, letters are special
 * items and underscores are empty cells. A board test calls Open first, then swipes or calls the
 * board directly, and compares the grid read back, the events posted or the claims made.
 */
namespace Marrowvale.Tests;

public sealed class BoardRulesTests : BoardFixture
{
    [Theory]
    [InlineData("0010/2345", 0, 3, 0, 2, "___1/2345")] // a line
    [InlineData("001/020/345", 1, 2, 1, 1, "__1/__2/345")] // a square
    [InlineData("102/304/010/205/102", 2, 0, 2, 1, "1_2/3_4/1_0/2_5/1_2")] // five in a column
    [InlineData("00_0/2345", 0, 3, 0, 2, "____/2345")] // onto an empty cell
    [InlineData("01_0/2345", 0, 3, 0, 2, "01_0/2345")] // refused
    [InlineData("00A0/2345", 0, 3, 0, 2, "00A0/2345")] // a special item is never swapped
    public void ASwipeIsKeptOnlyWhenItMatches(string grid, int row, int column, int toRow, int toColumn, string after)
    {
        // Without gravity nothing drops into cleared cells, so the expected grid shows the swap
        // and the match alone. In the first case 0010 becomes 0001, the three 0s go and ___1 is
        // left.
        Open(Plan(grid) with { Gravity = GameGravity.None });
        Swipe(row, column, toRow, toColumn);
        Assert.Equal(after, Grid);
    }

    [Fact]
    public void HiddenRowsAreNeitherMatchedNorSwappedIntoNorOutOf()
    {
        // Either swap would make a line of 0s in view.
        Open(Plan("011/100/223") with { PlayableRows = 2, Gravity = GameGravity.None });
        Swipe(1, 0, 0, 0);
        Board.CheckFullItemDestroy();
        Assert.Equal("011/100/223", Grid);

        // A press that lands on a hidden gem, even right after one on a gem in view, picks up nothing.
        Swipe(2, 2, 2, 2);
        Swipe(0, 0, 1, 0);
        Assert.Equal("011/100/223", Grid);
    }

    [Fact]
    public void ACascadeEmptiesTheBoardAndSaysSoLast()
    {
        Open(Plan("_11_/0010"));
        // The swap clears three 0s, the two 1s above fall beside the third, and 111 clears in
        // turn: hence two Destroy events.
        Swipe(1, 3, 1, 2);
        Assert.Equal("____/____", Grid);
        Assert.Equal([EventID.Destroy, EventID.Destroy, EventID.BoardCleared], Events);
    }

    [Fact]
    public void ListenersFindItemsAlreadyInTheCellsWhereTheyWillLand()
    {
        Open(Plan("2345/0010"));
        string? seen = null;
        // The ??= keeps the grid as it stood at the first Destroy, when 2, 3 and 4 are already in
        // the bottom row.
        Board.RegisterListener(EventID.Destroy, (_, _) => seen ??= Grid);
        Swipe(1, 3, 1, 2);
        Assert.Equal("___5/2341", seen);
    }

    [Fact]
    public void WithoutGravityTheBoardSaysWhenItsBurstsAreOver()
    {
        Open(Plan("2345/0010") with { Gravity = GameGravity.None });
        Swipe(1, 3, 1, 2);
        Assert.Equal([EventID.Destroy, EventID.EndAnimatingGame], Events);
    }

    [Fact]
    public void AClaimIsHeldBackWhileTheLevelIsBusyAndNotLost()
    {
        Open(Plan("2___/AA_3/0010"));
        Board.isFallItemDone = false;
        // Clearing the 0s lets the wide A reach the bottom row, where it is claimed. The claim
        // waits for isFallItemDone, and the 2 falls once A is gone.
        Swipe(2, 3, 2, 2);
        Assert.Empty(Claims);

        Board.isFallItemDone = true;
        Game.Run(2);
        Assert.Single(Claims);
        Assert.Equal("____/___3/2__1", Grid);
    }

    [Fact]
    public void AnEndlessBoardFillsTheHoleUnderAWideItemFromTheSide()
    {
        Open(Plan("1AA2/3045/4052/2104") with { Type = TypeGame.PullInfinity, SpareRows = 4 });
        // Four spare rows lie above the plan, so its last row is board row 7. The swap clears
        // column 1 in rows 5 to 7, but A still rests on column 2. It stays in row 4 and blocks any
        // fall from above, so cell (7, 1) can fill only from the side.
        Swipe(7, 2, 7, 1, wait: 0.2f);
        Assert.Equal(4, Board.ItemAt(4, 1)!.row);
        Assert.False(Board.IsClear(7, 1));
    }

    [Fact]
    public void AnItemDroppedInWithANewViewLandsOnItsLetterAmongIconsThatKeepThePattern()
    {
        Open(Plan("012/120/201/012") with { Type = TypeGame.PullInfinity, SpareRows = 6, Icons = 4 });
        string[] view = ["0A1", "1A0", "202", "010"];
        var shield = Board.DropItemIn(new BoardLayout(string.Join('\n', view)), Picture.Named(Planks[0].Picture), Vector2.One);
        Game.Run(3);

        Assert.Equal((Board.FirstPlayableRow, 1), (shield.row, shield.col));
        var shown = Grid.Split('/').Skip(Board.FirstPlayableRow).ToArray();
        var cells = (from row in Enumerable.Range(0, 4)
                     from column in Enumerable.Range(0, 3)
                     where view[row][column] != 'A'
                     select (Set: view[row][column], Shown: shown[row][column])).ToList();
        // Digits in the view name groups, not icons: two cells must show the same icon exactly
        // when their digits match.
        Assert.All(cells, cell => Assert.All(cells, other => Assert.Equal(cell.Set == other.Set, cell.Shown == other.Shown)));

        // The old icons were swept, not matched.
        Assert.DoesNotContain(EventID.Destroy, Events);
        Assert.Throws<ArgumentException>(() => Board.DropItemIn(new BoardLayout("0A1\n1A0"), Picture.Named(Planks[0].Picture), Vector2.One));
    }

    [Fact]
    public void ANewViewIsRefusedByABoardWithTooFewRowsAboveToHoldIt()
    {
        // Two spare rows can't hold the four rows of a new view: its top would be left empty.
        Open(Plan("012/120/201/012") with { Type = TypeGame.PullInfinity, SpareRows = 2, Icons = 4 });
        var before = Grid;
        Assert.Throws<ArgumentException>(() =>
            Board.DropItemIn(new BoardLayout("012\n120\n201\n0A2"), Picture.Named(Planks[0].Picture), Vector2.One));
        Assert.Equal(before, Grid);
    }

    [Fact]
    public void ASpawnerWaitsUntilAnEarlierItemHasLeftItsCells()
    {
        AutoNewItem spawner = null!;
        Open(Plan("BB_/12_/34A"), stage => spawner = stage.Add(new AutoNewItem
        {
            boardController = Board,
            row = 0,
            col = 0,
            widthRoot = 2,
            heightRoot = 1,
            spriteRoot = Picture.Named(Planks[0].Picture),
        }));
        Board.CheckFullItemDestroy();
        Game.Run(1);
        // BB still covers the spawner's two cells, so the new item has to wait although A has been
        // claimed.
        Assert.Equal((1, 1), (Claims.Count, spawner.currentAmout));

        Board.AnimationDestroy(Board.GetGameItemData(1, 0));
        Board.AnimationDestroy(Board.GetGameItemData(1, 1));
        // With 1 and 2 gone, the waiting item falls to row 1 and the new one takes row 0.
        Board.CheckFullItemDestroy();
        Assert.Equal("AA_/AA_/34_", Grid);
    }

    /// <summary>
    /// In turn: rows of unequal length, a letter in two pieces, a letter that doesn't fill a
    /// rectangle, and a # sign.
    /// </summary>
    [Theory]
    [InlineData("...\n..")]
    [InlineData("A.A")]
    [InlineData("AA\nA.")]
    [InlineData("..#")]
    public void AMalformedLayoutIsRefused(string text) => Assert.Throws<FormatException>(() => new BoardLayout(text));
}
