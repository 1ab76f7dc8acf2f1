/*
 * Drives the duel from the board's side: a test waits in UntilTheBoardIsIn until swords can be
 * moved, sets scoresOfGoblin, drops a sword and watches the scores, the goblin's animations or the
 * result. Where the outcome matters, the goblin's score is worked out from the sword's own damage,
 * so the test does not depend on which number the sword happens to carry. The revival test starts
 * instead from a run that Revived has brought past a loss. Drop, Finish, Idle and Revived come
 * from LevelRun through the static using.
 */
using _Marrowvale.Scripts.Levels.Level50;
using static Marrowvale.Tests.LevelRun;

namespace Marrowvale.Tests;

/// <summary>Level 50: every sword brought down adds its number to the king's score, and only a score above the goblin's wins the duel.</summary>
public sealed class HourglassDuelLevelTests
{
    [Theory]
    [InlineData(-1, Outcome.Won)]
    [InlineData(0, Outcome.Lost)]
    public void OnlyAScoreAboveTheGoblinsEndsTheCollectingEarlyAndWins(int overTheSword, Outcome outcome)
    {
        var (run, level) = UntilTheBoardIsIn();
        using var _ = run;
        var sword = SwordsOn(level.board)[0];
        // With 40 points and a sword of 13, -1 puts the goblin at 52 against the king's coming 53,
        // a lead of one; 0 puts him at 53, a tie.
        level.scoresOfGoblin = level.scoresOfKing + sword.damage + overTheSword;
        Drop(level.board, sword.Owner.Get<GameItem>());
        run.Game.Run(2);

        // A tie is no lead: the board stays until the sand runs out, and the duel that follows is lost.
        Assert.Equal(outcome == Outcome.Won, level.IsDuelBegun);
        Assert.Equal(outcome, Finish(run));
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void SwordsClaimedWhileAnotherIsBeingCountedEachAddInFull()
    {
        var (run, level) = UntilTheBoardIsIn();
        using var _ = run;
        // Set high so that no lead ends the collecting before both swords are counted.
        level.scoresOfGoblin = 999;
        var start = level.scoresOfKing;
        var swords = SwordsOn(level.board);
        // Summed before the drops, since a claimed sword comes back with a fresh number. The sum
        // takes in the whole board, so the total expected below holds only while the board carries
        // just the two swords dropped here.
        var damage = swords.Sum(sword => sword.damage);
        Drop(level.board, swords[0].Owner.Get<GameItem>());
        Assert.True(run.Game.RunUntil(() => level.scoresOfKing > start, limit: 3));
        // The score has just gone up, so 0.3 s later the first sword is still being counted when
        // the second is dropped.
        run.Game.Run(0.3f);
        Drop(level.board, swords[1].Owner.Get<GameItem>());
        run.Game.Run(2.5f);

        Assert.Equal(start + damage, level.scoresOfKing);
        Assert.Equal((start + damage).ToString(System.Globalization.CultureInfo.InvariantCulture), KingLabel(level).Text);
        // Each came back to its slot with a fresh number of 12 to 14 on its blade.
        Assert.All(SwordsOn(level.board), sword => Assert.InRange(int.Parse(sword.txt!.Text, System.Globalization.CultureInfo.InvariantCulture), 12, 14));
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void ASwordStillBeingCountedWhenTheSandRunsOutCountsAndTheDuelIsFoughtOnce()
    {
        var (run, level) = UntilTheBoardIsIn();
        using var _ = run;
        var sword = SwordsOn(level.board)[0];
        var before = level.scoresOfKing;
        // One below what the king will have with this sword, so his lead alone is enough to begin
        // the duel; the call to HandleEndGames then asks for it a second time.
        level.scoresOfGoblin = before + sword.damage - 1;
        Drop(level.board, sword.Owner.Get<GameItem>());
        Assert.True(run.Game.RunUntil(() => level.scoresOfKing > before, limit: 3));
        // As the hourglass's end would, while the label is still counting.
        level.HandleEndGames();

        var charges = 0;
        var last = level.goblin.currentAnimationState;
        while (run.Result is null)
        {
            run.Step();
            // Counts changes into the run, not steps spent in it: one charge lasting many steps
            // adds one, and a duel fought twice would show as two.
            if (level.goblin.currentAnimationState != last && level.goblin.currentAnimationState == Goblin_SkeletonData.run_anim)
                charges++;
            last = level.goblin.currentAnimationState;
        }
        Assert.Equal(1, charges);
        Assert.Equal(Outcome.Won, run.Result.Outcome);
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void ARevivalBringsBackTheBoardWithTwentySecondsOfSandAndTheFirstStrikeDecides()
    {
        using var run = Revived(50);
        var level = Level50Controller._instance!;
        Assert.Equal(LevelEnding.Open, level.Ending);
        // The sand is a share of the full time: with a timeLose of 60, twenty seconds would fill a
        // third, 0.33 to the two decimals compared.
        Assert.Equal(Level50Controller.RevivalSeconds / level.timeLose, level.hourglass.oxi.FillAmount, 2);
        var (score, slashes) = (level.scoresOfKing, level.slashesNumber);
        Assert.Equal(2, slashes);

        Assert.True(run.Game.RunUntil(() => level.board.isCanSwip, limit: 4));
        Assert.Equal(Level50Controller.BoardShownY, level.board.Owner.LocalY, 2);
        Assert.True(level.textScoresKing.IsActive && level.textScoresGoblin.IsActive && level.hourglass.Owner.IsActive);
        Assert.Equal(score, level.scoresOfKing);

        var sword = SwordsOn(level.board)[0];
        // The score kept from before the revival plus this sword beats the goblin by one, so the
        // king has his lead with a single drop.
        level.scoresOfGoblin = score + sword.damage - 1;
        Drop(level.board, sword.Owner.Get<GameItem>());
        var parried = false;
        while (run.Result is null)
        {
            run.Step();
            // Gathered over the whole run, because a block shows only while it is being played and
            // a look at the end would miss it.
            parried |= level.goblin.currentAnimationState == Goblin_SkeletonData.block_anim;
        }
        Assert.False(parried);
        Assert.Equal(Outcome.Won, run.Result.Outcome);
        Assert.Empty(run.Game.Errors);
    }

    /// <summary>
    /// The caller owns the run that comes back and must dispose it, which the tests do by handing
    /// it to a using variable.
    /// </summary>
    private static (Playthrough Run, Level50Controller Level) UntilTheBoardIsIn()
    {
        var run = Idle(50, seconds: 1);
        var level = Level50Controller._instance!;
        Assert.True(run.Game.RunUntil(() => level.board.isCanSwip, limit: 8));
        return (run, level);
    }

    /// <summary>
    /// Inactive objects are searched too, so the label is found even while it is hidden.
    /// </summary>
    private static Label KingLabel(Level50Controller level) => level.textScoresKing.FindBelow<Label>(includeInactive: true)!;

    private static List<DuelSword> SwordsOn(BoardController board) => [.. board.Owner.FindAllBelow<DuelSword>()];
}
