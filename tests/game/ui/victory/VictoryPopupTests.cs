/*
 * Checks the popup that follows a won level: the coins it pays, the level and chapter progress it
 * saves, its timing and music, and the scene it leads to. Most tests call Win, which sets the
 * level and opens the popup without letting time pass, so the seconds they run afterwards count
 * from its opening. They then tap buttons or call NextLevel and compare GameData, the widgets or
 * the current scene. Some restart the game or show the popup by other routes, to prove that the
 * result does not depend on them.
 */
using static Sorvex.Analytics.AnalyticID;
using LevelEndPopup = _Marrowvale.Scripts.VictoryPopup;

namespace Marrowvale.Tests;

public sealed class VictoryPopupTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each one gets a host of its
    /// own and Dispose ends it.
    /// </summary>
    private readonly GameHost game = new();

    private static GameData Data => GameData.Instance;

    private static int CoinWin => FirebaseRemote.Instance.GetGameRemote().CoinWin;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Pins the edges of the bands: 19 still gives 2 while 18 gives 3. An angle of 305 is the same
    /// as 305 - 360 = -55 and must read as 5, and 120 lies outside the scale and gives null.
    /// </summary>
    [Theory]
    [InlineData(75, 2)]
    [InlineData(19, 2)]
    [InlineData(18, 3)]
    [InlineData(-23, 4)]
    [InlineData(305, 5)]
    [InlineData(-80, 5)]
    [InlineData(120, null)]
    public void TheNeedleReadsASignedAngle(float degrees, int? multiplier) => Assert.Equal(multiplier, LevelEndPopup.MultiplierAt(degrees));

    [Fact]
    public void AnEarlyWinPaysTheMultipliedCoinsOnceWithoutAnAdvert()
    {
        var popup = Win(position: 3);
        var before = Data.Coin;
        // Waiting for an angle below -60 puts the needle well inside the band that pays 5, so the
        // expected sum does not hang on the exact frame of the tap.
        Assert.True(game.RunUntil(() => popup.btnXCoin.Interactable && popup.arrow.LocalAngle < -60));
        Assert.False(popup.iconAds.IsActive);

        game.Tap(popup.btnXCoin);
        // The second tap and the tap on the home button come after the claim and must neither pay
        // again nor count another level.
        game.Tap(popup.btnXCoin);
        game.Tap(popup.btnHome);
        game.Run(2.3f);

        // CoinFake must have caught up with Coin by the end of the 2.3 s.
        Assert.Equal((4, before + 5 * CoinWin, Data.Coin), (Data.CurrentLevel, Data.Coin, Data.CoinFake));
        Assert.False(popup.btnClaim.Owner.IsActive);
    }

    /// <summary>
    /// The waits stop the swinging needle at different places. The label is read after the payout,
    /// so it must also stay at the amount that was paid.
    /// </summary>
    [Theory]
    [InlineData(0.27f)]
    [InlineData(0.55f)]
    [InlineData(0.83f)]
    public void TheMultiplierButtonPaysWhatItShows(float wait)
    {
        var popup = Win(position: 3);
        Assert.True(game.RunUntil(() => popup.btnXCoin.Interactable));
        game.Run(wait);
        var before = Data.Coin;
        game.Tap(popup.btnXCoin);
        game.Run(3);

        Assert.Equal(popup.xCoinText.Text, $"{Data.Coin - before}");
    }

    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 1)]
    public void ALaterWinMultipliesOnlyForAWatchedAdvert(bool watched, int multiplier)
    {
        var popup = Win(position: 6);
        var before = Data.Coin;
        Assert.True(game.RunUntil(() => popup.btnXCoin.Interactable && popup.arrow.LocalAngle < -60));
        game.Tap(popup.btnXCoin);
        // Closing the advert early pays nothing by itself; the plain claim that follows brings the
        // single reward.
        game.Click(watched ? "Advert.Collect" : "close");
        if (!watched)
            game.Click("Victory.ClaimOnce");
        game.Run(1);

        Assert.Equal(before + multiplier * CoinWin, Data.Coin);
        // Once the coins are paid no button may remain within reach, or the reward could be
        // claimed again.
        Assert.Empty(Buttons.Reachable);
    }

    [Theory]
    [InlineData(0.1f)] // before the level is counted
    [InlineData(1.2f)] // while the bar grows
    [InlineData(2f)] // after the stage has rolled over
    public void SkippingAtAnyMomentEndsInTheSameState(float moment)
    {
        // With 9 levels of the chapter counted, this win is the tenth and rolls the stage over:
        // progress returns to 0 and the index goes to 1, while the label still shows the finished
        // 10/10.
        Data.CurrentLevelProgress = 9;
        var popup = Win(position: 10);
        game.Run(moment);
        game.Click("Victory.Skip");
        game.Run(3);

        Assert.Equal((11, 0, 1), (Data.CurrentLevel, Data.CurrentLevelProgress, Data.LevelProgressIndex));
        Assert.Equal("10/10", popup.levelProgressTxt.Text);
        Assert.All([popup.frameWin, popup.reward, popup.coinShow], piece => Assert.Equal(Vector2.One, piece.LocalScale));
        Assert.All([popup.btnXCoin, popup.btnClaim, popup.btnHome], button => Assert.True(UiPointer.CanReach(button)));
    }

    [Theory]
    [InlineData(3, false)] // the multiplier needs no advert yet
    [InlineData(6, true)]
    public void TheBackKeyTakesTheCoinsWithoutAnAdvert(int position, bool plainClaim)
    {
        var popup = Win(position);
        var before = Data.Coin;
        // The wait is for the button whose amount the back key should take: the multiplied one at
        // position 3, the plain one at position 6. Its label is read just before the key press,
        // while the needle is still moving.
        Assert.True(game.RunUntil(() => UiPointer.CanReach(plainClaim ? popup.btnClaim : popup.btnXCoin)));
        var shown = plainClaim ? popup.claimCoinText.Text : popup.xCoinText.Text;
        game.PressKey(Key.Back);
        game.Run(3);

        Assert.Equal((shown, position + 1), ($"{Data.Coin - before}", Data.CurrentLevel));
        Assert.False(HouseCard.Instance.IsShowing);
    }

    [Fact]
    public void TheBackKeyLeavesALostLevelForHome()
    {
        Data.CurrentLevel = 6;
        game.OpenBlank();
        game.Show(eUIName.LosePopup);
        game.PressKey(Key.Back);
        Assert.True(game.RunUntil(() => Scenes.Current == "Home", 5), Scenes.Current);
    }

    /// <summary>
    /// Wherever the first popup was cut off, the next win must open its bar at 0/10 and fill it to
    /// 1/10. Win sets the level to 11 itself, so the restart puts the saved chapter progress to the
    /// test, not the level number.
    /// </summary>
    [Theory]
    [InlineData(0.3f)] // closed before the level is counted
    [InlineData(1.2f)] // closed while the bar grows
    [InlineData(5f)] // closed after the stage has rolled over
    public void AfterARelaunchTheBarShowsTheChapterOfTheLevelWon(float closedAfter)
    {
        Data.CurrentLevelProgress = 9;
        Win(position: 10);
        game.Run(closedAfter);
        game.Restart(scene: "Home");

        var popup = Win(position: 11);
        Assert.Equal("0/10", popup.levelProgressTxt.Text);
        game.Run(5);
        Assert.Equal(("ui/stages#island", "ui/stages#forest"), (popup.levelImg1.Picture?.ToString(), popup.levelImg2.Picture?.ToString()));
        Assert.Equal("1/10", popup.levelProgressTxt.Text);
        // A full bar is 440 wide, so one level of ten gives 44.
        Assert.Equal(0.1f * 440, popup.levelProgress.Width, 0.01f);
    }

    [Fact]
    public void ANewPlayersBarCountsTheLevelsOfItsChapter()
    {
        // Starts from the default that a fresh DataField carries, so a change to that default
        // shows up here as a wrong chapter count.
        Data.CurrentLevelProgress = new DataField().LevelProgress;
        var popup = Win(position: 8);
        game.Run(5);
        Assert.Equal(("ui/stages#dungeon", "8/10"), (popup.levelImg1.Picture?.ToString(), popup.levelProgressTxt.Text));
    }

    /// <summary>
    /// The level goes from 7 to 8 in every case, also when it was picked from the selection;
    /// pinpull ends with a chapter count of 3 where the others end with 4.
    /// </summary>
    [Theory]
    [InlineData(GameModeName.none, false, 4)]
    [InlineData(GameModeName.none, true, 4)]
    [InlineData(GameModeName.unravel, false, 4)]
    [InlineData(GameModeName.pinpull, false, 3)]
    public void EveryModeMovesOnByOneLevelAndReachesItsButtons(GameModeName mode, bool picked, int counted)
    {
        (Data.CurrentLevel, Data.LevelPlayPrevious, Data.IsSelectLevel) = (7, 7, picked);
        game.OpenBlank(build: stage => stage.Add(new GameManager { gameModeName = mode }));
        // Without a mode the popup is shown directly; the other modes must reach it through the
        // Victory event.
        if (mode == GameModeName.none)
            game.Show(eUIName.VictoryPopup);
        else
            EventDispatcher.PostEvent(EventID.Victory, null);

        Assert.True(game.RunUntil(() => Buttons.Find("Victory.ClaimOnce") is not null));
        Assert.Equal((8, counted), (Data.CurrentLevel, Data.CurrentLevelProgress));
    }

    [Fact]
    public void TheLastWinGoesHomeToTheLevelSelection_AndALaterOneReplaysTheLastLevel()
    {
        // Positions count from 0, so the last one is LevelCompleted - 1. There is no next level to
        // move to, so CurrentLevel must stay there after the win.
        int last = Data.LevelCompleted - 1;
        Win(position: last).NextLevel();
        Assert.True(game.RunUntil(() => Scenes.Current == "Home", 5), Scenes.Current);
        Assert.Equal((true, last), (Data.IsSelectLevel, Data.CurrentLevel));

        // IsSelectLevel is already true from the first win, and this time NextLevel must load the
        // last level again instead of Home.
        Win(position: last).NextLevel();
        string lastScene = $"Level {FirebaseRemote.Instance.GetLevelConfig().ListLevel![last]}";
        Assert.True(game.RunUntil(() => Scenes.Current == lastScene, 5), Scenes.Current);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(4, "Level 4")]
    [InlineData(16, "Home")]
    [InlineData(511, "Home")]
    public void ThePlayerIsLedToTheNextSceneUnlessAGiftWaitsAtHome(int nextScene, string expected)
    {
        // The win is at position 3, so NextLevel looks at index 4 of this list. Scene 4 is entered
        // directly, while 16 and 511 must lead to Home first.
        FirebaseRemote.Instance.GetLevelConfig().ListLevel = [0, 1, 2, 3, nextScene];
        Win(position: 3).NextLevel();
        Assert.True(game.RunUntil(() => Scenes.Current == expected, 5), Scenes.Current);
    }

    [Theory]
    [InlineData(4, "Level 4", "BgGameplay")]
    [InlineData(16, "Home", "BgHome")]
    public void AfterTheJingleTheRewardWaitsOnATuneOfItsOwnThatTheNextSceneReplaces(int nextScene, string scene, string music)
    {
        FirebaseRemote.Instance.GetLevelConfig().ListLevel = [0, 1, 2, 3, nextScene];
        var popup = Win(position: 3);
        var (speaker, shown) = (AudioPlayer.Instance.musicSpeaker, game.Seconds);
        Assert.False(speaker.IsPlaying);

        Assert.True(game.RunUntil(() => speaker.IsPlaying, 5));
        Assert.Equal("BgReward", speaker.Clip?.Name);
        // The tune may start up to 1 s before the full length of the jingle has passed, but no
        // later than 4 s after the popup opened.
        Assert.InRange(game.Seconds - shown, AudioManager.Instance.LengthOfAudioClip(eSoundName.BGM_WIN) - 1, 4);

        popup.NextLevel();
        Assert.True(game.RunUntil(() => Scenes.Current == scene, 5), Scenes.Current);
        game.Run(1);
        Assert.StartsWith(music, speaker.Clip?.Name);
    }

    [Fact]
    public void AChasesClosingPhraseBegunWithTheWinIsLetEndBeforeTheJingle()
    {
        game.OpenBlank();
        var chase = new SceneObject("chase").AddAudio();
        Data.CurrentLevel = 3;
        var popup = (LevelEndPopup)game.Show(eUIName.VictoryPopup, seconds: 0);
        // The phrase starts after the popup has opened but before any time has run, so the jingle
        // must notice a phrase that was not yet playing when the popup was shown.
        chase.Play(eSoundName.Level17_BGM_ScaryChase_LOOP_END, loop: false);
        var (phrase, shown) = (AudioManager.Instance.ClosingPhraseLeft, game.Seconds);
        Assert.InRange(phrase, 1.5f, chase.LengthOfClip(eSoundName.Level17_BGM_ScaryChase_LOOP_END));

        // The reward's tune follows the jingle as it rings out, so it comes as much later as the jingle waited.
        var jingle = AudioManager.Instance.LengthOfAudioClip(eSoundName.BGM_WIN);
        Assert.True(game.RunUntil(() => AudioPlayer.Instance.musicSpeaker.IsPlaying, 8));
        // The tune overlaps the end of the jingle by 0.5 to 0.7 s. With a phrase of 2 s and a
        // jingle of 3 s it would have to start between 4.3 and 4.5 s.
        Assert.InRange(game.Seconds - shown, phrase + jingle - 0.7f, phrase + jingle - 0.5f);
        Assert.True(popup.Owner.IsActive);
    }

    [Fact]
    public void AWinOpensWithItsTitleOverTheStillBrightLevel_AndDarkensItOnlyAsTheKingArrives()
    {
        var popup = Win(position: 3);
        var title = World.FindAll<Label>().Single(label => label.Term == "Victory.Title" && label.Owner.IsActive);
        var dimmer = popup.Owner.FindAllBelow<Image>(includeInactive: true).Single(image => image.Owner.Name == "Dimmer");
        game.Run(0.7f);
        // Dividing by the popup's own scale leaves the title's animation alone, whatever size the
        // canvas gives the popup.
        Assert.InRange(title.Owner.Scale.X / popup.Owner.Scale.X, 0.95f, 1.05f);
        Assert.Equal(Vector2.Zero, popup.frameWin.LocalScale);
        Assert.InRange(dimmer.Tint.A, 0.1f, 0.3f);

        game.Run(2.5f);
        Assert.Equal(Vector2.One, popup.frameWin.LocalScale);
        Assert.InRange(dimmer.Tint.A, 0.4f, 0.6f);
    }

    private LevelEndPopup Win(int position)
    {
        // The level is set before the popup opens, because the popup takes its numbers from it.
        // Showing it for 0 seconds hands it back before its animations have run.
        Data.CurrentLevel = position;
        game.OpenBlank();
        return (LevelEndPopup)game.Show(eUIName.VictoryPopup, seconds: 0);
    }
}
