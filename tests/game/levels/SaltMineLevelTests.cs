/*
 * Checks level 60, where a ball landing on a button saves the king if it gets there before two
 * drills meet at him. The tests let an idle run reach a chosen moment, then place the ball above
 * the button by hand, so that the outcome depends on timing and not on solving the board. They
 * also cover what is visible when play begins and the chain of idle animations, which must give
 * way to the slide after a win.
 */
using _Marrowvale.Scripts.Levels.Level60;
using Marrowvale.Playtest;

namespace Marrowvale.Tests;

public sealed class SaltMineLevelTests
{
    // Drops the ball straight into the cup, as if the board had let it through.
    private static void DropBallOnButton(Level60Controller level)
    {
        var ball = level._ball.Owner;
        ball.SetParent(null);
        // The ball is detached before it is placed, so the board no longer carries it, and turned
        // dynamic last, so it falls from 1.2 units above the button.
        ball.Position = World.Find<Level60Button>()!.Owner.Position + new Vector2(0, 1.2f);
        level._ball.Kind = BodyKind.Dynamic;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBallAndTheButtonAreInSightWhenPlayBegins(bool intro)
    {
        using var run = new Playthrough(new RunPlan(60, Player.Idle, Intro: intro));
        var level = (Level60Controller)LevelController.Instance;
        // Being in play is not enough: the board must also have come to rest exactly at its first
        // position, or the ball would be measured on the way.
        Assert.True(LevelRun.PlayUntil(run, () => run.IsInPlay && level._boardTransform.LocalPosition == level._boardPos1.LocalPosition, seconds: 30));
        run.Game.Run(0.5f);

        var hint = World.Find<TutText>()!.transformBoxTut.Get<UiRect>().WorldArea;
        var ball = Rect.Around(level._ball.Owner.Position, new Vector2(1));
        Assert.False(hint.Overlaps(ball), $"The goal {hint} covers the ball {ball}");
        var button = World.Find<Level60Button>()!.Owner.Position;
        // The cap is taken as 1.2 wide and 0.3 high, reaching from 0.04 below the button's origin
        // to 0.26 above it.
        var cap = Rect.Between(button + new Vector2(-0.6f, -0.04f), button + new Vector2(0.6f, 0.26f));
        var king = level._kingAnim.Owner.Get<Skeleton>();
        // Ink is in the skeleton's own space, so it is brought into world space before being
        // compared with the cap.
        var figure = king.Ink.Transformed(king.Owner.WorldMatrix);
        Assert.False(figure.Overlaps(cap), $"The king {figure} stands in front of the button {cap}");
        Assert.Empty(run.Game.Errors);
    }

    [Theory]
    [InlineData(false, LevelEnding.Won)]   // a moment before the drills meet: they stop short of him
    [InlineData(true, LevelEnding.Lost)]   // after they met: the first ending decides, and he is not slid away
    public void TheBallOnTheButtonWinsOnlyBeforeTheDrillsMeet(bool afterTheyMet, LevelEnding ending)
    {
        using var run = new Playthrough(new RunPlan(60, Player.Idle, Intro: false));
        var level = (Level60Controller)LevelController.Instance;
        // The winning case drops the ball once the right drill has less than 0.5 left to its
        // losing position, so the fall itself must also fit into that time.
        Assert.True(afterTheyMet
            ? LevelRun.PlayUntil(run, () => level.Ending == LevelEnding.Lost, seconds: 60)
            : LevelRun.PlayUntil(run, () => level._drillRight.LocalX - level._rightDrillPosLose.LocalX < 0.5f, seconds: 60));
        DropBallOnButton(level);
        Assert.True(LevelRun.PlayUntil(run, () => run.Result is not null, seconds: 10));

        Assert.Equal(ending, level.Ending);
        Assert.Equal(ending == LevelEnding.Won ? Outcome.Won : Outcome.Lost, run.Result!.Outcome);
        // Distances between the drills are compared, not positions: if they meet 1 apart, a win
        // needs them to have stopped more than 1.05 apart.
        var gap = level._drillRight.LocalX - level._drillLeft.LocalX;
        var meeting = level._rightDrillPosLose.LocalX - level._leftDrillPosLose.LocalX;
        if (ending == LevelEnding.Won)
        {
            Assert.True(gap > meeting + 0.05f, $"the drills should have stopped short of the king: {gap} apart, {meeting} when met");
            Assert.Equal(King_SkeletonData.tube_slide_anim, level._kingAnim.currentAnimationState);
        }
        else
        {
            // Knocked flat between the drills, in view, and not hidden in the dust.
            Assert.True(level._kingTransform.IsActive);
            Assert.Equal(King_SkeletonData.get_hit_boar_anim, level._kingAnim.currentAnimationState);
        }
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void TheIdleChainRunsOnThroughRepeatsAndNeverTakesHimOutOfTheSlide()
    {
        using var run = new Playthrough(new RunPlan(60, Player.Idle, Intro: false));
        var level = (Level60Controller)LevelController.Instance;
        var picks = 0;
        // The counter rises before the test, so picks 1 to 6 return 1 and pick 7 returns 0.
        level.pickIdle = () => ++picks % 7 == 0 ? 0 : 1;   // mostly "idle" over and over, which must still call back
        run.RunTo(run.Game.Seconds + 8);
        // A chain that stalled on a repeated animation would stop at its first picks and fall
        // short of 4.
        Assert.InRange(picks, 4, 8);

        DropBallOnButton(level);
        Assert.True(LevelRun.PlayUntil(run, () => level.Ending == LevelEnding.Won, seconds: 3));
        var picksAtWin = picks;
        run.RunTo(run.Game.Seconds + 1.9f);
        Assert.Equal(King_SkeletonData.tube_slide_anim, level._kingAnim.currentAnimationState);
        // An unchanged count shows that no idle callback left over from before the win asked for
        // another animation.
        Assert.Equal(picksAtWin, picks);
    }
}
