using _Marrowvale.Scripts.Levels.Level46;
using static Marrowvale.Tests.LevelRun;

namespace Marrowvale.Tests;

/// <summary>Level 46's duels: only a sword strictly stronger than its goblin beats him, and three such swords clear the road.</summary>
public sealed class SwordDuelLevelTests
{
    /// <summary>Time for the board to fly off, the sword to be taken and weighed, and both blows to land.</summary>
    private const float DuelSeconds = 6;

    // The first goblin's strength is 12.
    [Theory]
    [InlineData(13, Outcome.Won)]
    [InlineData(12, Outcome.Lost)]
    [InlineData(9, Outcome.Lost)]
    public void OnlyASwordStrictlyStrongerThanTheGoblinBeatsHim(int damage, Outcome duel)
    {
        using var run = Idle(46, seconds: 3);
        var level = Level46Controller.I!;
        var goblin = level.lstGoblin[0];
        var sword = SwordsOn(level.lstBoard[0])[0];
        sword.damage = damage;
        Drop(level.lstBoard[0], sword);
        var counts = new List<string>();
        for (var end = run.Game.Seconds + DuelSeconds; run.Game.Seconds < end; run.Step())
            counts.Add(level.txt.Text);

        // The count beside the king goes up in whole numbers to the sword's damage.
        Assert.All(counts.Skip(1).Where(count => count != "0"), count => Assert.Matches(@"^\+\d+$", count));
        Assert.Contains($"+{damage}", counts);
        if (duel == Outcome.Won)
        {
            Assert.False(goblin.Owner.IsActive);
            run.Game.Run(4);
            Assert.Equal((1, LevelEnding.Open), (level.CurrentDuel, level.Ending));
        }
        else
        {
            Assert.Equal(LevelEnding.Lost, level.Ending);
            // Having struck, he waits no more: he gloats until the end.
            for (var end = run.Game.Seconds + 3; run.Game.Seconds < end; run.Step())
                Assert.NotEqual(Goblin_SkeletonData.Idle_anim, goblin.spineAnimationController.currentAnimationState);
            Assert.Equal(Outcome.Lost, Finish(run));
        }
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void ThreeWinningSwordsClearTheRoadAndASecondSwordOnABoardIsNeverTaken()
    {
        using var run = Idle(46, seconds: 3);
        var level = Level46Controller.I!;
        for (var duel = 0; duel < level.lstBoard.Count; duel++)
        {
            while (level.CurrentDuel < duel || !level.lstBoard[duel].isCanSwip)
                run.Step();
            var board = level.lstBoard[duel];
            var swords = SwordsOn(board);
            var strong = swords.Single(sword => sword.damage > level.lstGoblin[duel].damage);
            Drop(board, strong);
            run.Game.Run(0.3f);

            // The board is on its way out, and a weaker sword that reaches its bottom now waits there.
            foreach (var weak in swords.Where(sword => sword != strong))
                Drop(board, weak);
            run.Game.Run(1);
            Assert.Equal(LevelEnding.Open, level.Ending);
            Assert.False(board.isFallItemDone);
        }

        Assert.Equal(Outcome.Won, Finish(run));
        Assert.Equal(2, level.CurrentDuel);
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void ABoardLeftWithNoMatchSetsTheGoblinOnTheKing()
    {
        using var run = Idle(46, seconds: 3);
        var level = Level46Controller.I!;
        var (board, goblin) = (level.lstBoard[0], level.lstGoblin[0]);

        // The gems left in diagonal stripes of four colours: no swap lines up three, and no sword can come down.
        foreach (var cell in board.CellsIn(board.FirstPlayableRow, 0, board.columnsCount, board.bound).Where(cell => cell.GameItem is { IsNormal: true }))
            cell.GameItem!.id = (cell.row + cell.column) % 4;
        Assert.False(board.HasMatchingSwap());
        // As the last burst that left it so would.
        board.PostEvent(EventID.Destroy);
        Assert.True(run.Game.RunUntil(() => goblin.HasStruck, limit: 8));
        Assert.Equal(LevelEnding.Lost, level.Ending);

        // His blow fells the king, who lies on the road before the loss is shown.
        Assert.True(run.Game.RunUntil(() => level.spineAnimationController.currentAnimationState == King_SkeletonData.get_hit_goblin_anim, limit: 2));
        Assert.True(Finishes(run, seconds: 10));
        Assert.Equal(Outcome.Lost, run.Result!.Outcome);
        Assert.Empty(run.Game.Errors);
    }

    private static List<DuelSword> SwordsOn(BoardController board) => [.. board.Owner.FindAllBelow<DuelSword>()];

    private static void Drop(BoardController board, DuelSword sword) => LevelRun.Drop(board, sword.Owner.Get<GameItem>());
}
