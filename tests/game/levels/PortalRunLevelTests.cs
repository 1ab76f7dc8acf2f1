using _Marrowvale.Scripts.Levels.Level71;
using Marrowvale.Playtest;
using static King_SkeletonData;
using static Marrowvale.Tests.LevelRun;

namespace Marrowvale.Tests;

public sealed class PortalRunLevelTests
{
    private static Level71King King => World.Find<Level71King>()!;

    private static List<BoardController> Boards => King.boards.Boards;

    private static bool IsRunning => King.spineAnimationController.currentAnimationState == cat_SkeletonData.run_anim;

    // He sets off as the cat and halts under each board, which opens only then; a clear announced while he runs is lost, so he
    // waits there all the same, and only his board's clear sends him on. Through the portal he is the king in his outfit, and
    // empty boards that announce themselves again after the win change nothing.
    [Fact]
    public void EachBoardOpensOnlyOnceHeHaltsUnderIt_AndHeComesThroughAsTheKing()
    {
        using var run = new Playthrough(new RunPlan(71, Player.Idle, Seed: 1, Intro: true));
        run.RunTo(0.5f);
        Assert.Equal((true, CatRig.Rig), (King.IsTurned, King.mySke.Rig));
        for (var leg = 0; leg < Boards.Count; leg++)
        {
            Assert.True(run.Game.RunUntil(() => IsRunning, limit: 20), $"he does not set off on leg {leg + 1}");
            Assert.DoesNotContain(Boards, board => board.isCanSwip);
            LevelController.Instance.PostEvent(EventID.BoardCleared);
            Boards.Take(leg).ToList().ForEach(board => board.PostEvent(EventID.BoardCleared));

            Assert.True(run.Game.RunUntil(() => !IsRunning, limit: 20), $"he does not halt after leg {leg + 1}");
            Assert.Equal(King._transKingMove[leg].X, King.Owner.X, precision: 3);
            run.Game.Run(3);
            Assert.Equal((King._transKingMove[leg].X, false), (King.Owner.X, King._isCanMove));
            Assert.Equal(Boards.Select((_, i) => i == leg), Boards.Select(board => board.isCanSwip));
            Empty(Boards[leg]);
        }

        Assert.True(run.Game.RunUntil(() => LevelController.Instance.Ending == LevelEnding.Won, limit: 30));
        Assert.Equal((false, KingRig.Rig, King.transAfterTele.X), (King.IsTurned, King.mySke.Rig, King.Owner.X));
        Assert.Equal(KingState.Skin + GameData.Instance.SkinSelectedID, King.mySke.Skin);
        Boards.ForEach(board => board.PostEvent(EventID.BoardCleared));
        run.Game.Run(1);
        Assert.Equal(idle4_anim, King.spineAnimationController.currentAnimationState);
        Assert.Equal(Outcome.Won, Finish(run));
        Assert.Empty(run.Game.Errors);
    }

    // A board is unseen until he halts under it, so that none shows open while he runs; from then until it is emptied it stands
    // wholly in view, frame and all, and the goal comes with the first.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EachBoardIsSeenOnlyOnceHeHaltsAndThenWholly(bool intro)
    {
        using var run = new Playthrough(new RunPlan(71, Player.Good, Seed: 41, Intro: intro));
        var seen = new bool[Boards.Count];
        while (LevelController.Instance.Ending == LevelEnding.Open && run.Game.Seconds < 90)
        {
            run.Step();
            var view = Camera.Main!.View;
            for (var i = 0; i < Boards.Count; i++)
            {
                var board = Boards[i];
                var alpha = board.Owner.Get<AlphaGroup>().Alpha;
                if (IsRunning && King.Leg <= i)
                    Assert.True(alpha == 0, $"board {i + 1} shows at {alpha:0.00} while he runs leg {King.Leg + 1}");
                if (alpha == 0 || board.Frame.LocalScale.X < 1)
                    continue;
                seen[i] = true;
                var framed = board.PlayableArea.Grown(0.3f).Transformed(board.Owner.WorldMatrix);
                Assert.True(view.Contains(framed.Min) && view.Contains(framed.Max),
                    $"board {i + 1} {framed} is cut by the view {view} at {run.Game.Seconds:0.00} s");
            }
            if (seen[0] && King.goal is { } goal)
                Assert.True(goal.transformBoxTut.IsActive, "the goal is not shown with the first board");
        }
        Assert.Equal(LevelEnding.Won, LevelController.Instance.Ending);
        Assert.All(seen, Assert.True);
        Assert.Empty(run.Game.Errors);
    }

    // A replay starts him under the first board, open at once; the rest of the run is the same.
    [Fact]
    public void WithoutTheOpeningHeStartsUnderTheFirstBoard()
    {
        using var run = new Playthrough(new RunPlan(71, Player.Idle, Seed: 1, Intro: false));
        run.Game.Run(2);
        Assert.Equal(King._transKingMove[0].X, King.Owner.X, precision: 3);
        Assert.Equal(Boards.Select((_, i) => i == 0), Boards.Select(board => board.isCanSwip));
        Empty(Boards[0]);
        Assert.True(run.Game.RunUntil(() => IsRunning, limit: 5));
    }

    // A coin goes only when its pick-up has played: touched again before then, it counts again.
    [Fact]
    public void ACoinTouchedTwiceBeforeItGoesCountsTwice()
    {
        using var run = Idle(71, seconds: 0.2f);
        var coin = World.FindAll<CircleCollider>().First(collider => collider.Owner.Tag == TagName.Coin).Owner;
        Assert.False(coin.Get<Animator>().Enabled);
        var (home, before) = (coin.Position, LevelController.Instance.countCoin);
        foreach (var place in new[] { King.Owner.Position, home, King.Owner.Position })
        {
            coin.Position = place;
            run.Game.Run(0.1f);
        }
        Assert.Equal(before + 2, LevelController.Instance.countCoin);

        run.Game.Run(1);
        Assert.False(coin.IsActive);
    }
}
