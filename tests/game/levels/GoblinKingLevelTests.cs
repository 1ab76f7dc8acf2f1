using _Marrowvale.Scripts.Levels.Level51;

namespace Marrowvale.Tests;

/// <summary>
/// Level 51's duel with the goblin king: at each of its two stages only a sword strictly stronger than he is beats him, the first
/// only hurting him, so that he grows to 110, and the second felling him; a tie loses, and there is no revival.
/// </summary>
public sealed class GoblinKingLevelTests
{
    /// <summary>Time for the board to fly off, the sword to be taken and weighed, and the blows to land.</summary>
    private const float DuelSeconds = 6;

    /// <summary>Time, after that, for a hurt goblin king to stagger, strike back and laugh as the second stage's board comes.</summary>
    private const float StageSeconds = 6;

    [Theory]
    [InlineData(0, 31, Outcome.Open)]
    [InlineData(0, 30, Outcome.Lost)]
    [InlineData(0, 12, Outcome.Lost)]
    [InlineData(1, 111, Outcome.Won)]
    [InlineData(1, 110, Outcome.Lost)]
    public void OnlyASwordStrictlyStrongerThanTheGoblinKingBeatsHim(int stage, int damage, Outcome outcome)
    {
        using var run = LevelRun.Idle(51, seconds: 2);
        var level = Level51Controller.I!;
        var goblin = level.kingGoblin;
        if (stage == 1)
            ReachTheSecondStage(run, level);
        Assert.Equal(stage == 0 ? "30" : "110", goblin.txt.Text);

        var sword = SwordsOn(level.lstBoard[stage])[0];
        sword.damage = damage;
        Drop(level.lstBoard[stage], sword);
        var counts = new List<string>();
        for (var end = run.Game.Seconds + DuelSeconds; run.Game.Seconds < end; run.Step())
            counts.Add(level.txt.Text);

        // The count beside the king goes up in whole numbers to the sword's damage.
        Assert.All(counts.Where(count => count != "0"), count => Assert.Matches(@"^\+\d+$", count));
        Assert.Contains($"+{damage}", counts);
        switch (outcome)
        {
            case Outcome.Open:
                // Hurt but standing, he strikes back and grows to 110, and the second stage's board comes into play.
                Assert.True(run.Game.RunUntil(() => level.lstBoard[1].isCanSwip && goblin.txt.Text == "110", limit: StageSeconds));
                Assert.True(goblin.Owner.IsActive);
                Assert.Equal((1, LevelEnding.Open, "110", 110), (level.CurrentStage, level.Ending, goblin.txt.Text, goblin.damage));
                Assert.True(level.lstBoard[1].isCanSwip);
                break;
            case Outcome.Won:
                Assert.Equal(Outcome.Won, LevelRun.Finish(run));
                Assert.False(goblin.Owner.IsActive);
                break;
            default:
                Assert.Equal(LevelEnding.Lost, level.Ending);
                Assert.Equal(King_SkeletonData.get_hit_goblin_anim, level.spineAnimationController.currentAnimationState);
                // No revival is offered: the loss is shown at once.
                Assert.Equal(Outcome.Lost, LevelRun.Finish(run));
                break;
        }
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void WithItsOpeningTheFirstBoardComesOnlyOnceTheGoblinKingHasShownHisStrength()
    {
        using var run = new Playthrough(new RunPlan(51, Player.Idle, Intro: true));
        var level = Level51Controller.I!;
        var (board, goblin) = (level.lstBoard[0], level.kingGoblin);
        for (; !board.isCanSwip; run.Step())
        {
            Assert.True(run.Game.Seconds < 40, "the first board never came");
            Assert.Equal(LevelEnding.Open, level.Ending);
        }
        Assert.Equal(("30", Vector2.One), (goblin.txt.Text, goblin.transNumber.LocalScale));
        Assert.Equal(0, level.CurrentStage);

        // Without it, the board is in place and in play from the start, and his strength and the king's count are up.
        using var replay = LevelRun.Idle(51, seconds: 0.1f);
        var again = Level51Controller.I!;
        Assert.True(again.lstBoard[0].isCanSwip);
        Assert.Equal((0, Vector2.One, "30"), (again.CurrentStage, again.transNumber.LocalScale, again.kingGoblin.txt.Text));
    }

    private static void ReachTheSecondStage(Playthrough run, Level51Controller level)
    {
        Drop(level.lstBoard[0], Winning(level, 0));
        Assert.True(run.Game.RunUntil(() => level.lstBoard[1].isCanSwip && level.kingGoblin.txt.Text == "110", limit: DuelSeconds + StageSeconds));
    }

    private static DuelSword Winning(Level51Controller level, int stage) =>
        SwordsOn(level.lstBoard[stage]).Single(sword => sword.Beats(stage == 0 ? Level51GoblinKing.FirstStrength : Level51GoblinKing.SecondStrength));

    private static List<DuelSword> SwordsOn(BoardController board) => [.. board.Owner.FindAllBelow<DuelSword>()];

    private static void Drop(BoardController board, DuelSword sword) => LevelRun.Drop(board, sword.Owner.Get<GameItem>());
}
