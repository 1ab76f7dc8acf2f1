/*
 * Puts one helper component at a time beside a small board and checks what it does to the items or
 * to the board's movement. The component is added in the callback of Open, while the stage is
 * being built, and Open then runs a tenth of a second. Results are read from Grid, Claims and
 * Events. In a layout, digits are icons, letters are special items and underscores are empty
 * cells.
 */
namespace Marrowvale.Tests;

public sealed class BoardAidsTests : BoardFixture
{
    [Fact]
    public void PillarsShrinkWithTheirColumnsAndVanishWithThem()
    {
        Sprite[] rocks = [];
        Open(Plan("_2_/_4_/010/_05"), stage =>
        {
            rocks = [.. Enumerable.Range(0, 2).Select(_ => Board.Owner.AddChild("rock").Add(new Sprite(Planks[0].Picture)))];
            BoxCollider[] colliders = [.. rocks.Select(rock => rock.Owner.Add(new BoxCollider()))];
            stage.Add(new BlockOfBoardManager { boardController = Board, rockRenderer = rocks, rockColider = colliders });
        });
        // The swipe makes row 2 into 000, which bursts. Column 0 is then empty, and column 1 keeps
        // 2, 4 and 1 in rows 1 to 3.
        Swipe(3, 1, 2, 1);

        Assert.False(rocks[0].Owner.IsActive);
        Assert.Equal(new Vector2(1, 3.2f), rocks[1].Owner.Get<BoxCollider>().Size);
        // Column 1 has its centre at 1.5, and rows 1 to 3 reach from 1 to 4 below the top, with
        // their middle at 2.5.
        Assert.Equal(new Vector2(1.5f, -2.5f), rocks[1].Owner.LocalPosition);

        // The picture is tiled a cell at a time from its top: it covers whole cells, or its foot would show a sliver of one more.
        Assert.Equal(3, rocks[1].Size.Y, 3);
    }

    [Fact]
    public void AnEnemyEatsTheItemsThatItTouches()
    {
        // Solid colliders give the enemy something to touch, and without gravity the gap stays
        // where the item was eaten.
        Open(Plan("012/345") with { Colliders = ItemColliders.Solid, Gravity = GameGravity.None }, stage =>
        {
            var enemy = stage.Add(new EnemyDestroyer { _boardController = Board }).Owner;
            enemy.Position = Board.GetWorldPosition(1, 0);
            enemy.Add(new BoxCollider { IsTrigger = true });
        });
        Game.Run(1);
        Assert.Equal("012/_45", Grid);
    }

    [Fact]
    public void ASpawnerInOrderMakesEachLaterEntryOnce()
    {
        var picture = Picture.Named(Planks[0].Picture);
        // The A already on the board takes the place of the first entry. Were that entry made too,
        // the claims would be 1, 1, 2, 3.
        Open(Plan("____/A___"), stage => stage.Add(new AutoNewLiseItem
        {
            boardController = Board,
            isRandom = false,
            row = [0, 0, 0],
            col = [0, 1, 0],
            widthRoot = [1, 2, 3],
            heightRoot = [1, 1, 1],
            spriteRoot = [picture, picture, picture],
            scaleRoot = [Vector2.One, Vector2.One, Vector2.One],
        }));
        // Claims the A, which stands in the bottom row; the later entries then have to come and be
        // claimed without another call.
        Board.CheckFullItemDestroy();
        Game.Run(4);
        Assert.Equal([1, 2, 3], Claims.Select(item => item.width));
        Assert.True(Board.IsBoardClear());
    }

    [Fact]
    public void AMovingBoardGathersSpeedAndStopsWhenItsTimeIsUp()
    {
        BoardMove mover = null!;
        Open(Plan("012"), stage => mover = stage.Add(new BoardMove { moveSpeedQuick = Vector2.UnitX, timeMission = 3 }));
        // Runs two seconds past the mission's time, so a board that did not stop would be near 4.
        Game.Run(5);

        // One unit in the two seconds of speeding up, and one in the last second.
        Assert.Equal(2, mover.Owner.X, tolerance: 0.05f);
    }

    [Fact]
    public void AKillZoneTakesAnItemAtOnceAndFadesItAway()
    {
        GameItem prey = null!;
        Open(Plan("012/345") with { Colliders = ItemColliders.Solid, Gravity = GameGravity.None }, stage =>
        {
            // The item is fetched before the zone exists, because its cell is empty by the time
            // Open returns.
            prey = Board.ItemAt(1, 0)!;
            var zone = stage.Add(new DestroyItem()).Owner;
            zone.Position = Board.GetWorldPosition(1, 0);
            zone.Add(new BoxCollider { IsTrigger = true });
        });
        // Only the tenth of a second in Open has passed: the cell is free at once, while the
        // item's object stays active until it has faded.
        Assert.Equal(("012/_45", true), (Grid, prey.Owner.IsActive));
        Assert.Equal([EventID.EndAnimatingGame], Events);
        Game.Run(1);
        Assert.False(prey.Owner.IsActive);
    }

    [Fact]
    public void AMovingBoardIsSlowOnlyWhileItsItemsPressOnThePusher()
    {
        BoardMove mover = null!;
        SceneObject pusher = null!;
        Open(Plan("0/1") with { Colliders = ItemColliders.Solid }, stage =>
        {
            mover = stage.Add(new BoardMove { moveSpeedQuick = Vector2.UnitX, moveSpeedSlow = Vector2.UnitX / 4, timeMission = 9 });
            pusher = stage.Add(new SlowDownPush()).Owner;
            // The pusher starts clear of the items, three units above the top one, and has two
            // seconds to come to press on them.
            pusher.Position = Board.GetWorldPosition(0, 0) + new Vector2(0, 3);
            pusher.Add(new BoxCollider());
            pusher.Add(new Body());
        });
        Game.Run(2);
        Assert.Equal(mover.moveSpeedSlow, mover.moveSpeed);
        // Moving it far aside ends the contact, and the quick speed must be back within a fifth of
        // a second.
        pusher.X += 20;
        Game.Run(0.2f);
        Assert.Equal(mover.moveSpeedQuick, mover.moveSpeed);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void AMissionOpensTheVictoryPopupAtItsCount(int goal, bool opens)
    {
        // The board holds two special items, both in its bottom row, so one check claims both: a
        // goal of 2 is met and a goal of 3 is not.
        Open(Plan("A_B"), _ => Board.Owner.Add(new BoardMission { itemMission = goal }));
        Board.CheckFullItemDestroy();
        Game.Run(1);
        Assert.Equal(opens, CanvasManager.Instance.IsShowing(eUIName.VictoryPopup));
    }
}
