/*
 * Covers the mode in which rings are turned until they come free of one another. Some tests play
 * real levels to check winning, skipping and replaying. The others tie a small knot of their own
 * through Tie, find a ring by its place with RingAt and turn it by pointer. Tie returns the
 * running game, which the test has to dispose of.
 */
using static Sorvex.Analytics.AnalyticID;

namespace Marrowvale.Tests;

public sealed class UnravelTests
{
    private const ColorName Red = ColorName.FerrariRed;

    [Theory]
    [InlineData(38)]
    [InlineData(78)]
    public void TheLevelIsSound(int scene) => Soundness.Check(scene, idle: Outcome.Open);

    [Fact]
    public void TheWinWaitsForTheKingAndMovesOnByOneLevel()
    {
        using var run = new Playthrough(new RunPlan(38, Player.Good));
        var position = GameData.Instance.CurrentLevel;
        // Plays on until the last ring is gone, which comes before the result is known.
        while (UnravelPlayer.Rings.Count > 0 && run.Result is null)
            run.Step();
        // The level is still open 0.9 seconds after the last ring. By 1.2 the replay button must
        // be out of reach, though the popup may not be there yet.
        run.Game.Run(0.9f);
        Assert.True(GameManager.IsPlaying);

        run.Game.Run(0.3f);
        Assert.False(UiPointer.CanReach(GamePlayMenu.Instance.btnReplay), "A replay would win the level a second time");
        Assert.True(run.Game.RunUntil(() => Buttons.Find("Victory.ClaimOnce") is not null));
        Assert.Equal(position + 1, GameData.Instance.CurrentLevel);
    }

    [Fact]
    public void WinningTheLastLevelLeadsHomeToLevelSelection()
    {
        // The last level is read from the configuration file, so this test follows the list when
        // levels are added.
        var last = Content.ReadJson<LevelConfig>("config/LevelConfig.json").ListLevel![^1];
        using var run = new Playthrough(new RunPlan(last, Player.Good));
        // Makes sure that the running game ends its list with the same level. Otherwise the win
        // below would simply lead to a next one.
        Assert.Equal(last, FirebaseRemote.Instance.GetLevelConfig().ListLevel![^1]);
        while (run.Result is null)
            run.Step();

        run.Game.Click("Victory.ClaimOnce");
        Assert.True(run.Game.RunUntil(() => Scenes.Current == SceneLoadManager.nameSceneHome));
        Assert.True(GameData.Instance.IsSelectLevel);
        Assert.Empty(run.Game.Errors);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void SkipAndReplayOpenTheSceneOfThePosition(bool skip, int step)
    {
        using var game = new GameHost(Levels.Setup(38));
        game.Run(0.2f);
        // Both are taken before the change: the manager to see its scene go, the position because
        // skipping moves it on.
        var (manager, position) = (GameManager.Instance, GameData.Instance.CurrentLevel);
        if (skip)
            manager.SkipLevel(LocationTracking.none);
        else
            manager.ReplayLevel(LocationTracking.none);

        Assert.True(game.RunUntil(() => !manager.IsAlive, 3));
        Assert.Equal($"Level {GameData.Instance.GetLevel(position + step)}", Scenes.Current);
        Assert.Empty(game.Errors);
    }

    // One jump of the pointer, to a pose that is itself clear.
    [Theory]
    [InlineData("clasp")]
    [InlineData("bar")]
    public void AFlickCannotJumpAnObstacleAndIsUndone(string obstacle)
    {
        using var game = Tie(knot =>
        {
            var (ring, neighbour) = (knot.Open(Red, 0, 0, gap: 180), knot.Open(Red, 2, 0, gap: 0));
            if (obstacle == "clasp")
                knot.Clasp(ring, neighbour);
            else
                knot.Bar(ring, -60);
        });
        var ring = UnravelPlayer.RingAt(0, 0)!;
        // The bar is gripped at its own centre, the clasped ring at its lowest point.
        var grip = obstacle == "bar" ? ring.listBarHorizontal[0].myCollider.Bounds.Centre : new Vector2(0, -Knot.Radius);

        game.Press(Camera.Main!.WorldToScreen(grip));
        // Turns the ring by 130 degrees in a single move. The end pose is clear, so only a check
        // of the way between can find the obstacle.
        game.MoveTo(Camera.Main.WorldToScreen(grip.Rotated(130)));
        // Control is taken away while the ring goes back and must have returned 0.4 seconds after
        // the release.
        Assert.False(ControlManager.Instance.canControl);
        game.Release();
        game.Run(0.4f);

        // Compared as a signed angle, so a full turn more or less doesn't matter.
        Assert.Equal(0, Maths.SignedAngle(ring.EulerAngle - 180), 0.01f);
        Assert.Equal(2, UnravelPlayer.Rings.Count);
        Assert.True(ControlManager.Instance.canControl);
        // A contact left in this list would still count as an obstacle for a ring that is back in
        // its place.
        Assert.Equal(0, ring.listBlockObjectTrigger.Count);
    }

    [Fact]
    public void APieceWithTwoPinsOverAnotherIsHeldUntilBothAreOff()
    {
        using var game = Tie(knot =>
        {
            var (holder, held) = (knot.Closed(Red, 0, 0), knot.Open(Red, 2, 0, gap: 0));
            // The same ring is named twice, which puts two pins of the holder over it.
            knot.Clasp(holder, held, held);
        });
        var holder = UnravelPlayer.RingAt(0, 0)!;
        foreach (var pin in holder.listCottarController)
        {
            // Checked before each pin is taken off, so the holder is tried with two pins and with
            // one.
            Assert.False(holder.IsObjectCanRelease);
            pin.EnableCollider(false);
            // Physics needs time to notice that the collider is off.
            game.Run(0.1f);
        }

        Assert.True(holder.IsObjectCanRelease);
    }

    [Fact]
    public void ALiftBetweenPhysicsStepsIsJudgedByTheFinalPose()
    {
        using var game = Tie(knot => knot.PinToWall(knot.Open(Red, 0, 0, gap: 0), 90));
        var ring = UnravelPlayer.RingAt(0, 0)!;
        // Dragging from 180 to 270 turns the ring by 90 degrees, which brings its gap from 0 to
        // the wall pin at 90.
        game.Finger.Press(UnravelPlayer.PointOn(ring, 180)).MoveTo(UnravelPlayer.PointOn(ring, 270), 0).Release();
        // Such short frames let the whole gesture end before the next physics step, so the release
        // can't rely on contacts noted along the way.
        while (game.Finger.IsBusy)
            game.Step(0.0001f);
        game.Run(0.1f);

        Assert.True(GameManager.Instance.IsGamePlayStatus(GamePlayState.victory));
    }

    /// <summary>
    /// The free ring's gap faces right, so backwards is left, to -50. With the other ring at -2
    /// that way is taken, and it leaves to the right, to 50.
    /// </summary>
    [Theory]
    [InlineData(false, -50)]
    [InlineData(true, 50)]
    public void AFreePieceFliesBackwardsUnlessAnotherIsThere(bool isWayTaken, float endX)
    {
        using var game = Tie(knot =>
        {
            knot.Open(Red, 0, 0, gap: 0);
            knot.PinToWall(knot.Open(Red, isWayTaken ? -2 : 2, 0, gap: 90), 270);
        });
        var ring = UnravelPlayer.RingAt(0, 0)!;
        game.Tap(UnravelPlayer.PointOn(ring, 90));

        Assert.True(game.RunUntil(() => !ring.parrentTrans.IsActive, 6));
        Assert.Equal(endX, ring.parrentTrans.X, 0.1f);
        // The second ring is still pinned to the wall away from its gap, so one piece flying off
        // must not win the level.
        Assert.True(GameManager.IsPlaying);
    }

    private static GameHost Tie(Action<Knot> tie)
    {
        var game = new GameHost();
        game.Open(stage =>
        {
            stage.Add(new UnravelCircleGameManager());
            tie(new Knot(stage, Vector2.Zero));
        });
        // Gives the rings time to register their contacts before a test touches them.
        game.Run(0.2f);
        return game;
    }
}
