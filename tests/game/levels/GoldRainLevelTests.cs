/*
 * Checks how level 42 counts the coins the king catches, pays for them and ends, and how its coin
 * sweep starts. The first three tests play the level through a Playthrough without its opening,
 * read its state from Level42BonusController.I and finish by requiring that the game recorded no
 * errors. The last needs no level: it builds a small stage in a GameHost and drives a
 * Level42Controller on its own.
 */
using _Marrowvale.Scripts.Levels.Level42;
using Marrowvale.Playtest;

namespace Marrowvale.Tests;

public sealed class GoldRainLevelTests
{
    [Fact]
    public void GoldThatReachesTheKingIsCaughtAndPaidAtAFifth()
    {
        using var run = new Playthrough(new RunPlan(42, Player.Good, Seed: 3, Intro: false));
        var level = Level42BonusController.I!;
        while (run.Result is null)
            run.Step();

        Assert.Equal(Outcome.Won, run.Result.Outcome);
        Assert.True(level.coinCount >= 30, $"Only {level.coinCount} coins were caught");
        // The payout is a whole number and a remainder is dropped: at five coins to one, 33 caught
        // pay 6.
        Assert.Equal(level.coinCount / Level42BonusController.CoinsToOne, level.countCoin);
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void TheCountIsDividedOnceWhenTheWinIsTaken()
    {
        using var run = new Playthrough(new RunPlan(42, Player.Idle, Intro: false));
        var level = Level42BonusController.I!;

        // Before play has begun the win is refused, and the count is left whole.
        level.countCoin = 23;
        level.WinLevel();
        Assert.Equal(23, level.countCoin);

        Assert.True(run.Game.RunUntil(() => GameManager.IsPlaying, limit: 5));
        level.WinLevel();
        level.WinLevel();
        // 23 divided by five and rounded down is 4. A second division would have left 0, so 4
        // shows that the repeated call did not touch the count.
        Assert.Equal(4, level.countCoin);
        Assert.Equal(LevelEnding.Won, level.Ending);

        // A coin that lands in his hands after the win is still caught, but it is not added to the divided count.
        var hands = World.Find<Level42King>()!.Owner;
        var coin = World.FindAll<CircleCollider>().First(collider => collider.Tag == Level42King.CoinTag).Owner;
        coin.Position = hands.Position;
        run.Game.Run(1);
        Assert.False(coin.IsActive);

        // The bar's own end comes later and changes nothing.
        run.Game.Run(level.timeGame);
        Assert.Equal(4, level.countCoin);
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void TheSkipButtonComesLateAndWinsAtOnce()
    {
        using var run = new Playthrough(new RunPlan(42, Player.Idle, Intro: false));
        var level = Level42BonusController.I!;
        // Stops half a second short of the button's time, so that the one second run below ends
        // half a second past it.
        run.Game.Run(level.timeSkip - 0.5f);
        Assert.False(level.skipBtn.Owner.IsActive);

        run.Game.Run(1);
        Assert.True(level.skipBtn.Owner.IsActive);
        // Read before the tap, because the bar must still stand within 0.02 of this once the win
        // has been taken.
        var left = level.countDown.FillAmount;
        run.Game.Tap(UiPointer.ScreenPointOf(level.skipBtn));
        run.Game.Run(0.5f);

        Assert.Equal(LevelEnding.Won, level.Ending);
        Assert.Equal(left, level.countDown.FillAmount, 0.02f);
        Assert.Empty(run.Game.Errors);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void TheSweepStartsOnceEveryCoinHasLeftTheShelf(int coins)
    {
        using var game = new GameHost();
        Level42Controller? sweep = null;
        List<SceneObject> listCoin = [];
        game.Open(stage =>
        {
            listCoin.AddRange(Enumerable.Range(0, coins).Select(i => stage.Root.AddChild($"coin-{i}", new Vector2(i, 20))));
            var collector = stage.Root.AddChild("collector", new Vector2(0, 30));
            // The trigger starts disabled, so finding it enabled at the end shows that the sweep
            // switched it on.
            var take = collector.Add(new BoxCollider { Size = Vector2.One, IsTrigger = true, Enabled = false });
            sweep = stage.Add(new Level42Controller { listCoin = listCoin, takeGoldCols = take, cameraTran = stage.Camera.Owner, timeMove = 2 });
        });
        game.Run(0.5f);
        // With no coins there is nothing to wait for and the sweep has begun within half a second;
        // two coins still up at 20 hold it back.
        Assert.Equal(coins == 0, sweep!.isStart);

        listCoin.ForEach(coin => coin.LocalY = 14);
        // Two and a half seconds cover the two of timeMove, with slack for the sweep to notice the
        // coins at 14.
        game.Run(2.5f);
        Assert.True(sweep.isStart);
        Assert.True(sweep.takeGoldCols.Enabled);
        Assert.Equal(Level42Controller.CollectorEndY, sweep.takeGoldCols.Owner.LocalY, 0.01f);
        Assert.Equal(Level42Controller.CameraEndY, sweep.cameraTran.LocalY, 0.01f);
    }
}
