/*
 * Runs two small scenes in a hosted game to check Threat, a countdown that moves a gauge or bar
 * and a figure together, and the way LevelController settles on one ending. Play and PlayCharge
 * open a scene and let 2 s pass so that play has begun; the threat is then started by hand, and
 * readings are compared across a pause, an ending or a revival. The level subclasses at the end
 * build the threat in OnCreate and count the calls that get through, which is how a refused ending
 * is told from an accepted one.
 */
using static Sorvex.Analytics.AnalyticID;

namespace Marrowvale.Tests;

/// <summary>
/// A level that races ten seconds, shown on a gauge and by a figure that walks to its goal; one that shows them on a bar, with a
/// figure that charges only in the last four; and the one ending rule.
/// </summary>
public sealed class ThreatTests : IDisposable
{
    private const string RaceLevel = "Tests/Race level";
    private const string ChargeLevel = "Tests/Charge level";
    private const float ChargeSeconds = 4;
    private const float Seconds = 10;

    /// <summary>
    /// The test assembly is handed over so that the scenes declared below can be opened by their
    /// names.
    /// </summary>
    private readonly GameHost game = new(new GameSetup { Scene = GameSetup.EmptyScene, Assemblies = [typeof(ThreatTests).Assembly] });

    /// <summary>
    /// Looked up at each use, because opening a scene brings a new level. The cast holds only while
    /// the race scene is open.
    /// </summary>
    private static Racing Level => (Racing)LevelController.Instance;

    /// <summary>
    /// xUnit calls this after each test. The errors are read after the game is disposed, so those
    /// raised while it shuts down fail the test too.
    /// </summary>
    public void Dispose()
    {
        game.Dispose();
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void APauseHoldsTheClockTheGaugeAndTheFigure()
    {
        Play();
        Level.Race.Start();
        game.Run(3);
        game.Click("pause");
        var held = Reading();
        game.Run(5);

        Assert.Equal(held, Reading());
        // About 3 of the 10 seconds have run, so the gauge stands near 0.7 and the figure near 1.5
        // of its 5 units. The next two checks work from the elapsed time actually read, which
        // keeps them independent of frame length.
        Assert.InRange(held.Elapsed, 2.9f, 3.1f);
        Assert.Equal(held.Fill, 1 - held.Elapsed / Seconds, 0.02f);
        Assert.Equal(held.X, held.Elapsed / Seconds * GoalX, 0.05f);
    }

    [Fact]
    public void TheFirstEndingStopsIt_AndARevivalResumesItWithTheSecondsGivenBack()
    {
        Play();
        Level.Race.Start();
        game.Run(3);
        Level.LoseLevel();
        var stopped = Reading();
        game.Run(4);
        Assert.Equal(stopped, Reading());
        // TimesUp stays 0 because this loss was called by the test and did not come from the
        // clock.
        Assert.Equal((false, 0), (Level.Race.IsRunning, Level.TimesUp));

        Assert.Equal(LevelEnding.Lost, Level.Closing);
        game.Click("Revive.Accept");
        game.Run(0.1f);
        Assert.Equal(LevelEnding.Open, Level.Closing);
        // The race was lost with 7 s left, yet goes on with 4: the gauge shows 0.4 and the figure
        // jumps ahead to 0.6 of the way, at 3. The 0.1 allowed beyond that covers the time run
        // since the revival.
        Assert.Equal(0.4f, Level.Gauge.oxi.FillAmount, 0.02f);
        Assert.InRange(Level.Figure.X, 0.6f * GoalX, 0.6f * GoalX + 0.1f);
        Assert.True(game.RunUntil(() => Level.TimesUp > 0, limit: 4.5f));
        Assert.InRange(Level.Race.Elapsed, Seconds - 0.1f, Seconds);
        // Losses is 2 because the loss before the revival counts as well as the one by the clock.
        Assert.Equal((GoalX, LevelEnding.Lost, 2), (Level.Figure.X, Level.Ending, Level.Losses), new CloseTuple());
    }

    [Fact]
    public void WhenTheTimeIsUpTheLevelIsLost_AndAWinAfterItIsRefused()
    {
        Play();
        Level.Race.Start();
        Assert.True(game.RunUntil(() => Level.TimesUp > 0, limit: Seconds + 0.2f));
        Level.WinLevel();
        Level.LoseLevel();

        // The clock's own loss is the one counted; the LoseLevel called after it adds nothing.
        Assert.Equal((LevelEnding.Lost, 0, 1, 0f), (Level.Ending, Level.Wins, Level.Losses, Level.Gauge.oxi.FillAmount));
        Assert.True(Level.isEndGame);
    }

    /// <summary>
    /// BeginWin and BeginLoss settle Ending but play no scene, so the counts stay 0 and Closing
    /// stays Open until the matching WinLevel or LoseLevel comes. In "begin-win lose win" the loss
    /// is refused and the last call plays the winning scene; in "begin-lose win begin-win" nothing
    /// matches the loss, so no scene is played.
    /// </summary>
    [Theory]
    [InlineData("win win", LevelEnding.Won, 1, 0, LevelEnding.Won)]
    [InlineData("win lose", LevelEnding.Won, 1, 0, LevelEnding.Won)]
    [InlineData("lose win", LevelEnding.Lost, 0, 1, LevelEnding.Lost)]
    [InlineData("lose lose", LevelEnding.Lost, 0, 1, LevelEnding.Lost)]
    [InlineData("begin-win", LevelEnding.Won, 0, 0, LevelEnding.Open)]
    [InlineData("begin-win lose win", LevelEnding.Won, 1, 0, LevelEnding.Won)]
    [InlineData("begin-lose win begin-win", LevelEnding.Lost, 0, 0, LevelEnding.Open)]
    public void TheFirstEndingDecides_AndItsSceneIsPlayedOnce(string calls, LevelEnding ending, int wins, int losses, LevelEnding closing)
    {
        Play();
        Level.Race.Start();
        foreach (var call in calls.Split(' '))
        {
            _ = call switch
            {
                "win" => Do(Level.WinLevel),
                "lose" => Do(Level.LoseLevel),
                "begin-win" => Level.BeginWin(),
                _ => Level.BeginLoss(),
            };
            game.Run(0.5f);
        }

        Assert.Equal((ending, wins, losses, true, false), (Level.Ending, Level.Wins, Level.Losses, Level.isEndGame, Level.Race.IsRunning));
        Assert.Equal(closing, Level.Closing);
    }

    [Fact]
    public void ALossDuringTheWinningScene_DoesNotKeepItFromItsPopup()
    {
        Play();
        Level.WinLevel();
        // One second is halfway through the delay in Racing.Victory, so the loss arrives before
        // base.Victory has run.
        game.Run(1);
        Level.LoseLevel();

        Assert.True(game.RunUntil(() => GameManager.Instance.gameplayStatus == GamePlayState.victory, limit: 2));
        Assert.Equal((LevelEnding.Won, 1, 0), (Level.Ending, Level.Wins, Level.Losses));
        Assert.False(CanvasManager.Instance.IsShowing(eUIName.RevivePopup));
    }

    [Fact]
    public void AWinBeforePlayHasBegunIsRefused_AndDecidesNothing()
    {
        // Play is not used here because its 2 s would let play begin. At 0.5 s the win is refused,
        // and the same call is accepted 2 s later.
        GameData.Instance.CurrentLevel = 3;
        game.Open(RaceLevel);
        game.Run(0.5f);
        Level.WinLevel();
        game.Run(2);

        Assert.Equal((LevelEnding.Open, 0, false), (Level.Ending, Level.Wins, Level.isEndGame));
        Level.WinLevel();
        Assert.Equal((LevelEnding.Won, 1), (Level.Ending, Level.Wins));
    }

    /// <summary>
    /// The charge takes the last 4 of 10 seconds, so it starts at 6. At 3 s the figure has not
    /// moved; at 8 s it has done (8 - 6) / 4 = 0.5 of the way and stands at 2.5.
    /// </summary>
    [Theory]
    [InlineData(3, 0.3f, 0, 0)]
    [InlineData(8, 0.8f, 0.5f, 1)]
    public void ABarFillsWithTheTime_AndTheFigureChargesOnlyAtTheEnd_AndAPauseHoldsThem(float at, float fill, float closed, int setOut)
    {
        var level = PlayCharge();
        game.Run(at);
        game.Click("pause");
        var held = (level.Bar.Share, level.Figure.X, level.SetOut);
        game.Run(3);

        Assert.Equal(held, (level.Bar.Share, level.Figure.X, level.SetOut));
        Assert.Equal(fill, held.Share, 0.02f);
        // Worked out from the share actually reached, so it allows a tighter tolerance than the
        // nominal figure, which is off by however far the frames overshoot.
        var charged = MathF.Max(0, held.Share * Seconds - (Seconds - ChargeSeconds)) / ChargeSeconds;
        Assert.Equal(closed * GoalX, held.X, 0.2f);
        Assert.Equal(charged * GoalX, held.X, 0.05f);
        Assert.Equal((setOut, 0), (held.SetOut, level.TimesUp));
    }

    [Fact]
    public void TheTimeIsUpWhenTheFigureArrives_WithTheBarFull()
    {
        var level = PlayCharge();
        Assert.True(game.RunUntil(() => level.TimesUp > 0, limit: Seconds + 0.2f));

        // The bar fills in the same frame, whichever of the two moves first.
        game.Run(0.05f);
        Assert.Equal((1, 1, LevelEnding.Lost), (level.SetOut, level.TimesUp, level.Ending));
        // Compared without tolerance: both must end exactly on their final values, not merely
        // close to them.
        Assert.Equal((1f, GoalX), (level.Bar.Share, level.Figure.X));
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(8, 1)]
    public void AWinStopsTheBarAndTheCharge_WhereTheyAre(float at, int setOut)
    {
        var level = PlayCharge();
        game.Run(at);
        level.WinLevel();
        var stopped = (level.Bar.Share, level.Figure.X);
        // A full ten seconds more would fill the bar and bring the figure to its goal if either
        // were still running.
        game.Run(Seconds);

        Assert.Equal(stopped, (level.Bar.Share, level.Figure.X));
        Assert.Equal((setOut, 0, LevelEnding.Won), (level.SetOut, level.TimesUp, level.Ending));
    }

    private const float GoalX = 5;

    private Charging PlayCharge()
    {
        FirebaseRemote.Instance.GetLevelConfig().ListLevel = [.. Enumerable.Range(0, 20)];
        GameData.Instance.CurrentLevel = 3;
        game.Open(ChargeLevel);
        game.Run(2);
        var level = (Charging)LevelController.Instance;
        // Started only after the 2 s of lead-in, so the times in the tests count from here and not
        // from the opening of the scene.
        level.Charge.Start();
        return level;
    }

    /// <summary>
    /// Gives a void call a value, since each arm of a switch expression must yield one.
    /// </summary>
    private static bool Do(Action action)
    {
        action();
        return true;
    }

    /// <summary>
    /// A tuple of plain values, so a reading kept from before a pause does not follow the level and
    /// can be compared exactly with a later one.
    /// </summary>
    private static (float Elapsed, float Fill, float X) Reading() =>
        (Level.Race.Elapsed, Level.Gauge.oxi.FillAmount, Level.Figure.X);

    private void Play()
    {
        FirebaseRemote.Instance.GetLevelConfig().ListLevel = [.. Enumerable.Range(0, 20)];
        GameData.Instance.CurrentLevel = 3;
        game.Open(RaceLevel);
        game.Run(2);
    }

    /// <summary>
    /// Allows 0.01 on the figure's position only; the ending and the count must match exactly. The
    /// constant hash keeps the rule that equal values have equal hashes, which a hash of the float
    /// would break.
    /// </summary>
    private sealed class CloseTuple : IEqualityComparer<(float, LevelEnding, int)>
    {
        public bool Equals((float, LevelEnding, int) a, (float, LevelEnding, int) b) =>
            MathF.Abs(a.Item1 - b.Item1) < 0.01f && a.Item2 == b.Item2 && a.Item3 == b.Item3;

        public int GetHashCode((float, LevelEnding, int) value) => 0;
    }

    [Scene(RaceLevel)]
    private sealed class RaceScene : GameScene
    {
        protected override void Build(Stage stage)
        {
            stage.Add(new GameManager());
            var gauge = stage.AddGauge();
            var (figure, goal) = AddFigureAndGoal(stage);
            // The initializer fills the fields before the level is added, so OnCreate can pass
            // them on to Threat.
            stage.Add(new Racing { Gauge = gauge, Figure = figure, Goal = goal });
        }
    }

    [Scene(ChargeLevel)]
    private sealed class ChargeScene : GameScene
    {
        protected override void Build(Stage stage)
        {
            stage.Add(new GameManager());
            var bar = stage.AddClosenessBar();
            var (figure, goal) = AddFigureAndGoal(stage);
            stage.Add(new Charging { Bar = bar, Figure = figure, Goal = goal });
        }
    }

    private static (SceneObject Figure, SceneObject Goal) AddFigureAndGoal(Stage stage)
    {
        var figure = stage.Root.AddChild("figure");
        var goal = stage.Root.AddChild("goal");
        // The figure stays at 0, so its X divided by GoalX is the share of the way it has gone.
        goal.X = GoalX;
        return (figure, goal);
    }

    private sealed class Charging : LevelController
    {
        public required ProgressController Bar;
        public required SceneObject Figure;
        public required SceneObject Goal;

        public Threat Charge { get; private set; } = null!;

        public int SetOut { get; private set; }

        public int TimesUp { get; private set; }

        protected override void OnCreate()
        {
            base.OnCreate();
            // Runs when the time is up. The count goes up before LoseLevel, so it shows that the
            // clock ran out even where the loss is refused.
            Charge = new Threat(this, Seconds, () =>
            {
                TimesUp++;
                LoseLevel();
            })
            { Bar = Bar, Closer = (Figure, Goal), ClosesIn = ChargeSeconds, SetsOut = () => SetOut++ };
        }
    }

    // Its winning scene takes two seconds, in which a loss must change nothing; a revival gives back four seconds.
    private sealed class Racing : LevelController
    {
        public required HeartController Gauge;
        public required SceneObject Figure;
        public required SceneObject Goal;

        public Threat Race { get; private set; } = null!;

        public int Wins { get; private set; }

        public int Losses { get; private set; }

        public int TimesUp { get; private set; }

        public override void Revive()
        {
            base.Revive();
            // Sets the time that is left, not an addition to it: a race lost after 3 s goes on as
            // if 6 had run.
            Race.Resume(4);
        }

        protected override void OnCreate()
        {
            base.OnCreate();
            Race = new Threat(this, Seconds, () =>
            {
                TimesUp++;
                LoseLevel();
            })
            { Gauge = Gauge, Closer = (Figure, Goal) };
        }

        protected override void Victory()
        {
            // Counted when the scene starts; the base class's part follows 2 s later, which opens
            // the gap that the test of a late loss relies on.
            Wins++;
            Tween.Delay(2, Clock.Scaled, base.Victory);
        }

        protected override void Lose()
        {
            Losses++;
            base.Lose();
        }
    }
}
