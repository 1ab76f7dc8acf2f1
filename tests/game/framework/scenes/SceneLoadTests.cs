/*
 * Drives the scene loader and its curtain from the showcase scene. A request enters listSceneInfo,
 * where a held scene waits until SetActiveScene or the closed curtain releases it. A request that
 * fails must leave the player somewhere usable: in the level still being played, or at Home.
 * Failures are read from game.Errors, so the host does not print them.
 */
namespace Marrowvale.Tests;

public sealed class SceneLoadTests : IDisposable
{
    private const string Here = ShowcaseScene.Name;
    private const string There = SceneLoadManager.nameSceneIntro;

    private const string BrokenLevel = "Tests/Level without a drawing";

    /// <summary>
    /// This assembly is handed over so that the host finds the scene declared at the end of the
    /// class.
    /// </summary>
    private readonly GameHost game = new(new GameSetup { Scene = Here, PrintErrors = false, Assemblies = [typeof(SceneLoadTests).Assembly] });

    public SceneLoadTests() => Log.Verbose = true;

    private static SceneLoadManager Loader => SceneLoadManager.Instance;

    private static LoadingTransitionFX Curtain => LoadingTransitionFX.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AHeldSceneWaitsAndTheGameIsTidiedOnlyWhenItIsReleased()
    {
        // A delay of 100 seconds cannot run out in the two seconds below, yet it is expected to
        // have stopped while the scene is still held. The time scale and CoinFake keep their odd
        // values until the release.
        var tween = Tween.Delay(100, Clock.Scaled);
        (Time.Scale, GameData.Instance.CoinFake) = (0, -5);

        Loader.LoadSceneWithName(There, conditionActiveScene: false);
        game.Run(2);
        Assert.Equal((Here, 0, -5, false), (Scenes.Current, Time.Scale, GameData.Instance.CoinFake, tween.IsRunning));

        Loader.SetActiveScene(There);
        // The release restores both values at once, before any frame has run; the scene itself
        // follows within the next tenth of a second.
        Assert.Equal((1, GameData.Instance.Coin), (Time.Scale, GameData.Instance.CoinFake));
        game.Run(0.1f);
        Assert.Equal(There, Scenes.Current);
        Assert.Empty(Loader.listSceneInfo);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCurtainBlocksThePointerThenChangesTheSceneOnceAndOpens(bool alreadyLoading)
    {
        // In the second case the same scene is already loading and held. The single loading line
        // checked at the end shows that the curtain's request joins that load and does not start
        // another.
        if (alreadyLoading)
            Loader.LoadSceneWithName(There, conditionActiveScene: false);
        // Game time stands still here, so closing the curtain must not depend on the scaled clock.
        Time.Scale = 0;

        Loader.LoadSceneWithName(There, conditionActiveScene: false, useTransitionFX: true);
        // No frame has run yet: the pointer is blocked from the request on, not from the moment
        // the curtain is closed.
        Assert.False(UiPointer.CanReach(World.Find<Button>()!));
        game.Run(0.4f);
        Assert.Equal(Here, Scenes.Current);

        Assert.True(game.RunUntil(() => !Curtain.IsShowing, limit: 2));
        Assert.Equal(There, Scenes.Current);
        Assert.Single(game.LogLines, $"Scene {There} is loading...");
        Assert.Null(UiPointer.TargetAt(Screen.Size / 2));
    }

    [Fact]
    public void ARequestMadeBehindTheClosedCurtainIsNotLostWhenTheFirstLoadEnds()
    {
        Loader.LoadSceneWithName(There, useTransitionFX: true);
        // Waiting for an entry in the list puts the second request in the middle of the first
        // load. The later request has to win, and the curtain must still open.
        Assert.True(game.RunUntil(() => Loader.listSceneInfo.Count > 0, limit: 2));

        Loader.LoadSceneLevel(2, useTransitionFX: true);
        game.Run(2);
        Assert.Equal(("Level 2", false), (Scenes.Current, Curtain.IsShowing));
    }

    [Fact]
    public void ALevelWhoseDrawingIsMissingGoesBackHomeAndSaysWhyInThePlayersLanguage()
    {
        Localization.Language = "Spanish";
        Loader.LoadSceneWithName(BrokenLevel, useTransitionFX: true);

        Assert.True(game.RunUntil(() => Scenes.Current == SceneLoadManager.nameSceneHome && !Curtain.IsShowing, limit: 10));
        Assert.True(game.RunUntil(() => World.FindAll<Label>().Any(label => label.Text.StartsWith("Este nivel no se puede abrir")), limit: 1));
        // The player's message is in Spanish, while the logged error stays in English and names
        // the missing file.
        Assert.Equal(
            [$"The scene \"{BrokenLevel}\" cannot be opened: the game's file content/stages/tests/nowhere.svg is missing; reinstalling the game restores it"],
            game.Errors);
    }

    [Fact]
    public void AnUnknownSceneLeavesTheCurtainOpenAndALevelPlayable()
    {
        // No status is set on this manager, so its level counts as unfinished and has to survive
        // the failed load. With a victory, as in the next test, the same failure leads Home.
        game.Open(stage => stage.Add(new GameManager()));

        Loader.LoadSceneLevel(9999, useTransitionFX: true);
        game.Run(3);

        Assert.Equal(["Scene Level 9999 is Null"], game.Errors);
        Assert.False(Curtain.IsShowing);
        Assert.Empty(Loader.listSceneInfo);
        Assert.True(GameManager.IsInstanceValid);
    }

    [Fact]
    public void AnUnknownSceneAfterAFinishedLevelLeadsHome()
    {
        game.Open(stage => stage.Add(new GameManager { gameplayStatus = AnalyticID.GamePlayState.victory }));

        Loader.LoadSceneLevel(9999);
        game.Run(3);

        Assert.Contains("Scene Home is loading...", game.LogLines);
    }

    [Fact]
    public void TheCurtainWithABarFillsItAndCallsBackOnce()
    {
        var calls = new List<string>();

        Curtain.TransitionType2(percent: 1, speed: 1, () => calls.Add("filled"), () => calls.Add("closed"));
        game.Run(2);
        Assert.Equal(1, Curtain.fillProgressImage.FillAmount);
        Curtain.DisableLoading(() => calls.Add("opened"));
        game.Run(2);

        // The bar is filled only after the curtain has closed, although its callback is passed
        // first.
        Assert.Equal(["closed", "filled", "opened"], calls);
        Assert.Equal((0, false), (Curtain.fillProgressImage.FillAmount, Curtain.IsShowing));
    }

    /// <summary>
    /// The loader finds this scene by name and fails only at its drawing, unlike Level 9999, which
    /// is not found at all.
    /// </summary>
    [Scene(BrokenLevel)]
    private sealed class LevelWithoutADrawing : GameScene
    {
        protected internal override string StageFile => "tests/nowhere";

        protected override void Build(Stage stage) => stage.Add(new GameManager());
    }
}
