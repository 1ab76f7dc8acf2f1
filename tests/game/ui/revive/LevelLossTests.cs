/*
 * Loads a bare scene with a GameManager and a LevelController, then ends the level by calling
 * LoseLevel or WinLevel directly. Play chooses the position and must come first in a test that
 * needs the level. From there the tests press the buttons of the bar and the popups, and watch the
 * game state, the saved position and the replay count. A replay replaces the LevelController, so
 * tests that follow one keep the old instance and wait until it is no longer alive.
 */
using static Sorvex.Analytics.AnalyticID;

namespace Marrowvale.Tests;

/// <summary>The in-level bar, the revival offer and the loss popup, around a level that has nothing in it.</summary>
public sealed class LevelLossTests : IDisposable
{
    private const string EmptyLevel = "Tests/Empty level";

    /// <summary>
    /// This assembly is listed so that the host can find the scene declared at the end of the
    /// class.
    /// </summary>
    private readonly GameHost game = new(new GameSetup { Scene = GameSetup.EmptyScene, Assemblies = [typeof(LevelLossTests).Assembly] });

    private static LevelController Level => LevelController.Instance;

    public void Dispose()
    {
        game.Dispose();
        // Errors are read after disposal, so those raised while the game shuts down fail the test
        // too.
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ALossOffersOneFreeRevival_AndTheNextOneARetry()
    {
        Play(position: 3);
        Level.LoseLevel();
        Assert.False(GamePlayMenu.Instance.btnPause.Owner.IsActive);
        game.Click("Revive.Accept");
        Assert.Equal(GamePlayState.playing, GameManager.Instance.gameplayStatus);
        Assert.NotNull(Buttons.Find("pause"));

        // Level will point to the new controller after the retry, so the old one is kept to see it
        // go.
        var lost = Level;
        lost.LoseLevel();
        game.Click("Lose.Retry");
        Assert.True(game.RunUntil(() => !lost.IsAlive));
        Assert.Equal((EmptyLevel, 3, 1), (Scenes.Current, GameData.Instance.CurrentLevel, GameData.ReplayClickCount));
    }

    /// <summary>
    /// At position 3 the first revival was free, but at position 4 it starts an advert. Closing
    /// that advert must leave the level lost and the offer open, as the second press of
    /// Revive.Accept needs it.
    /// </summary>
    [Fact]
    public void ALaterRevivalNeedsAWatchedAdvert_AndLeavingOneKeepsTheOfferOpen()
    {
        Play(position: 4);
        Level.LoseLevel();
        game.Click("Revive.Accept");
        game.Click("close");
        game.Run(1);
        Assert.False(GameManager.IsPlaying);

        game.Click("Revive.Accept");
        game.Click("Advert.Collect");
        Assert.True(game.RunUntil(() => GameManager.IsPlaying, limit: 2));
    }

    [Fact]
    public void TheOfferCanBeDeclinedOnlyAfterFourSeconds()
    {
        Play(position: 3);
        Level.LoseLevel();
        game.Run(3.8f);
        Assert.Null(Buttons.Find("close"));

        // The button is missing at 3.8 seconds and must turn up within another 0.4, which brackets
        // the four seconds.
        game.Click("close", limit: 0.4f);
        Assert.False(CanvasManager.Instance.IsShowing(eUIName.RevivePopup));
        Assert.True(CanvasManager.Instance.IsShowing(eUIName.LosePopup));
    }

    [Fact]
    public void TheBarReplaysOnce_AndLeavesTimeRunning()
    {
        Play(position: 3);
        var first = Level;
        GamePlayMenu.Instance.btnReplay.Click();
        // No frame runs between the two presses, so the bar itself must ignore the second for the
        // count to stay at 1.
        GamePlayMenu.Instance.btnReplay.Click();

        Assert.True(game.RunUntil(() => !first.IsAlive));
        Assert.Equal((1, 1), (GameData.ReplayClickCount, Time.Scale));
    }

    [Theory]
    [InlineData(true, "Victory.ClaimOnce")]
    [InlineData(false, "close")]
    public void AnEndingThatComesDuringAPauseEndsThePause(bool isWin, string lastButton)
    {
        Play(position: 9);
        game.Click("pause");
        if (isWin)
            Level.WinLevel();
        else
            Level.LoseLevel();

        Assert.True(game.RunUntil(() => Buttons.Find(lastButton) is not null));
        Assert.False(CanvasManager.Instance.IsShowing(eUIName.SettingPopup));
    }

    [Fact]
    public void AWinInTheFramesAfterAReplayDoesNotMoveThePlayerOn()
    {
        Play(position: 5);
        var first = Level;
        game.Click("replay");
        // The old level is still alive in these frames and can report a win, which must not raise
        // the saved position.
        first.WinLevel();

        Assert.True(game.RunUntil(() => !first.IsAlive));
        Assert.Equal(5, GameData.Instance.CurrentLevel);
    }

    /// <summary>
    /// The label follows the position in the list. Replay is missing at position 2 and present from
    /// the next one, and position 11 shows the bonus name instead of its number.
    /// </summary>
    [Theory]
    [InlineData(2, "Level 2", false)]
    [InlineData(3, "Level 3", true)]
    [InlineData(11, "Bonus Level", true)]
    public void TheBarNamesTheLevel(int position, string label, bool canReplay)
    {
        Play(position);
        Assert.Equal((label, canReplay), (GamePlayMenu.Instance.levelText.Text, Buttons.Find("replay") is not null));
    }

    [Fact]
    public void ThePlainOfferGivesUpAfterItsCountdown()
    {
        var offer = (RevivePopup)game.ShowTemplate(eUIName.RevivePopup, RevivePopup.TemplatePath, seconds: 5.5f);
        // The countdown is already at 0 while the offer is still open. It gives way to the loss
        // popup within the next second.
        Assert.Equal("0", offer.waitTimeReviveText.Text);

        game.Run(1);
        Assert.Equal((false, true), (offer.Owner.IsActive, CanvasManager.Instance.IsShowing(eUIName.LosePopup)));
    }

    private void Play(int position)
    {
        // Twenty entries, 0 to 19, make the positions used here valid. The list and position are
        // set before the scene opens so that the level starts with them.
        FirebaseRemote.Instance.GetLevelConfig().ListLevel = [.. Enumerable.Range(0, 20)];
        GameData.Instance.CurrentLevel = position;
        game.Open(EmptyLevel);
        game.Run(2);
    }

    [Scene(EmptyLevel)]
    private sealed class EmptyLevelScene : GameScene
    {
        protected override void Build(Stage stage)
        {
            stage.Add(new GameManager());
            stage.Add(new LevelController());
        }
    }
}
