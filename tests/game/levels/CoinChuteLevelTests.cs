/*
 * Plays level 32 with an idle player and checks where the coins go, what the opening hint leaves
 * uncovered and when the coin count decides the level. One test turns the traps and lets the
 * hopper empty itself; another compares screen areas while the hint is up; the last calls the
 * controller's coin methods directly, without waiting for real coins. Each playthrough is disposed
 * before the next starts, because the level is reached through a static instance.
 */
using _Marrowvale.Scripts.Levels.Level32;
using Marrowvale.Playtest;

namespace Marrowvale.Tests;

public sealed class CoinChuteLevelTests
{
    /// <summary>
    /// The two traps work in series: with either one left unturned the expected catch is zero, and
    /// only both turned bring in all the coins.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0)]
    [InlineData(true, false, 0)]
    [InlineData(false, true, 0)]
    [InlineData(true, true, Level32Scene.Coins)]
    public void EveryCoinEndsInTheBasketOrASpring(bool turnTop, bool turnBottom, int caught)
    {
        using var run = new Playthrough(new RunPlan(32, Player.Idle, Seed: 4, Intro: false));
        var level = Level32Controller.I!;
        var trap = level.lstTraps[0];

        // Nothing is decided here, so that every coin runs its course.
        level.numCoin = 1000;
        if (turnTop)
            trap.lstTrap[0].LocalAngle = Level32Trap.GetAngle(0);
        if (turnBottom)
            trap.lstTrap[1].LocalAngle = Level32Trap.GetAngle(1);
        var hopper = World.Find<Level32Hopper>()!;
        // The owners are listed before any coin is released. IsAlive is asked before IsActive
        // below, so a destroyed coin counts as finished, just as a deactivated one does.
        var coins = hopper.coins.Select(coin => coin.Owner).ToList();

        Assert.True(run.Game.RunUntil(() => hopper.released == coins.Count, limit: 60));
        Assert.True(run.Game.RunUntil(() => coins.TrueForAll(coin => !coin.IsAlive || !coin.IsActive), limit: 10),
            $"Coins left on the way: {string.Join(", ", coins.Where(coin => coin.IsAlive && coin.IsActive).Select(coin => coin.Position))}");
        Assert.Equal(caught, level.countCoinWin);
        // Together with the catch this accounts for the whole load: a coin counted twice or not at
        // all breaks one of the two sums.
        Assert.Equal(Level32Scene.Coins - caught, level._countCoinLose);
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void TheOpeningHintLeavesTheCounterTheGoldTheBoardsAndTheKingInSight()
    {
        using var run = new Playthrough(new RunPlan(32, Player.Idle, Intro: false));
        var level = Level32Controller.I!;
        var hint = World.Find<Level32Hint>()!.hint.transformBoxTut;
        Assert.True(run.Game.RunUntil(() => hint.IsActive, limit: 5));
        run.Game.Run(1);

        var box = hint.Get<UiRect>().WorldArea;
        var counter = level.coinTxt.Owner.Parent!.Get<UiRect>().WorldArea;
        Assert.False(box.Overlaps(counter), $"The hint {box} covers the counter {counter}");
        foreach (var coin in World.Find<Level32Hopper>()!.coins)
            Assert.False(box.Overlaps(Rect.Around(coin.Owner.Position, new Vector2(2 * Level32Scene.CoinRadius))), $"The hint covers a coin at {coin.Owner.Position}");
        foreach (var board in level.lstTraps[0].lstBoard)
        {
            // PlayableArea is in the board's own space, so it goes through the world matrix before
            // it can be compared with the hint's world area.
            var cells = board.PlayableArea.Transformed(board.Owner.WorldMatrix);
            Assert.False(box.Overlaps(cells), $"The hint covers a board {cells}");
        }
        var king = level.spineAnimationController.Owner.Get<Skeleton>();
        Assert.False(box.Overlaps(king.Ink.Transformed(king.Owner.WorldMatrix)), "The hint covers the king");
        Assert.Empty(run.Game.Errors);
    }

    /// <summary>
    /// Both thresholds round down but stay at least one: 9 coins need 6 to win and 4 to lose (half
    /// is 4.5), 10 need 6 (two thirds is 6.67) and 5, and a single coin decides either way.
    /// </summary>
    [Theory]
    [InlineData(9, 6, 4)]
    [InlineData(10, 6, 5)]
    [InlineData(1, 1, 1)]
    public void TwoThirdsCaughtWinAndHalfLostPassOn(int coins, int toWin, int toLose)
    {
        foreach (var losing in new[] { false, true })
        {
            using var run = new Playthrough(new RunPlan(32, Player.Idle, Intro: false));
            var level = Level32Controller.I!;
            level.numCoin = coins;
            Assert.True(run.Game.RunUntil(() => GameManager.IsPlaying, limit: 5));
            var scene = GameData.Instance.CurrentLevelInFb;
            // Counting from 1 stops one coin short of the threshold: for 9 coins, five catches
            // leave the level open and the sixth wins it. With a threshold of 1 the loop does
            // nothing.
            for (var i = 1; i < (losing ? toLose : toWin); i++)
                (losing ? (Action)level.DestroyCoin : level.WinCoin)();
            Assert.Equal(LevelEnding.Open, level.Ending);

            (losing ? (Action)level.DestroyCoin : level.WinCoin)();
            Assert.Equal(losing ? LevelEnding.Lost : LevelEnding.Won, level.Ending);

            // Once decided, nothing counts: neither coin nor board.
            level.WinCoin();
            level.DestroyCoin();
            Assert.Equal(losing ? 0 : toWin, level.countCoinWin);
            Assert.Equal(losing ? toLose : 0, level._countCoinLose);

            run.Game.Run(Level32Controller.PassOnDelay + 0.5f);
            var journal = Path.Combine(run.Game.DataFolder, "analytics.jsonl");
            // A missing journal reads as empty text, which satisfies the check after a loss but
            // fails the one after a win.
            var tracked = File.Exists(journal) ? File.ReadAllText(journal) : "";
            if (losing)
            {
                // The next level, with no popup and no loss reported.
                Assert.NotEqual(scene, GameData.Instance.CurrentLevelInFb);
                Assert.Null(CanvasManager.Instance.FindEnabling(eUIName.LosePopup));
                Assert.DoesNotContain("Lv_Lose_", tracked);
            }
            else
            {
                Assert.NotNull(CanvasManager.Instance.FindEnabling(eUIName.VictoryPopup));
                Assert.Contains("Lv_Com_", tracked);
            }
            Assert.Empty(run.Game.Errors);
        }
    }
}
