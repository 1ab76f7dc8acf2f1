/*
 * Tests the victory popup built from its template, outside any level. Open shows it and runs 2.5
 * seconds, after which the tests read its texts, press a way out and wait for the main menu before
 * comparing balances. The gauge counter in Data is set before opening, because the popup advances
 * it on arrival.
 */
namespace Marrowvale.Tests;

public sealed class PlainVictoryPopupTests : ServiceFixture
{
    /// <summary>
    /// One victory is a third, shown without rounding up: 2 of 3 is 66%. The third empties the
    /// gauge and brings a reward popup. A stored 7, beyond the range, is treated as full and also
    /// goes back to 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "33%")]
    [InlineData(1, 2, "66%")]
    [InlineData(2, 0, "0%")]
    [InlineData(7, 0, "0%")]
    [InlineData(2, 0, "0%", true)]
    public void EveryThirdVictoryFillsTheGauge(int before, int after, string shown, bool backKey = false)
    {
        Data.ProgressSkinVictoryCurrentCount = before;
        var popup = Open();
        var rewarded = CanvasManager.Instance.IsShowing(eUIName.RewardPopup);
        Assert.Equal((after, shown, after == 0), (Data.ProgressSkinVictoryCurrentCount, popup.progressValueText.Text, rewarded));

        if (rewarded)
            Leave("Reward.Collect", backKey);
        // Read after the gauge's reward has been collected, so the difference below is the
        // victory's own coins.
        var purse = Data.Coin;
        Leave("Reward.NoThanks", backKey);
        Assert.True(game.RunUntil(() => MainMenu.IsInstanceValid));
        Assert.Equal(purse + CoinWin, Data.Coin);
    }

    [Fact]
    public void TheArrowRunsOnAfterAFailedAdvert_AndACollectedOnePaysTheSlotsMultipleAndTheDiamondBonus()
    {
        Relaunch("""{ "GameRemote": { "BonusDiamondRewardAds": 4 } }""");
        var popup = Open();
        Assert.Contains(World.FindAll<Label>(), label => label.Text == "+4");
        Assert.Equal(($"{CoinWin}", "4"), (popup.valueCoinCollectedValueText.Text, popup.valueDiamondCollectedValueText.Text));
        game.Click("Victory.Multiply");
        game.Click("close");
        // The arrow has to reach 2 and then 5 after the abandoned advert, so one that had stopped
        // could not pass.
        Assert.True(game.RunUntil(() => popup.ValueXCoin == 2, limit: 4) && game.RunUntil(() => popup.ValueXCoin == 5, limit: 4));

        game.Click("Victory.Multiply");
        var multiplier = popup.ValueXCoin;
        Assert.Equal($"{CoinWin * multiplier}", popup.valueRewardCoinText.Text);
        game.Click("Advert.Collect");
        Assert.True(game.RunUntil(() => MainMenu.IsInstanceValid));
        // The multiple replaces the plain win and is not added to it: at 5 the purse holds five
        // times CoinWin.
        Assert.Equal((CoinWin * multiplier, 4), (Data.Coin, Data.Diamond));
    }

    [Fact]
    public void AWinWithoutDiamondsShowsOnlyItsCoins()
    {
        var popup = Open();
        Assert.False(popup.valueDiamondCollectedValueText.Owner.IsActive);
        Assert.Equal(AbbrevationUtility.AbbreviateNumber(CoinWin), popup.valueCoinCollectedValueText.Text);
    }

    private static int CoinWin => FirebaseRemote.Instance.GetGameRemote().CoinWin;

    /// <summary>
    /// The back key is pressed once the named button exists. If the button never comes, nothing is
    /// pressed and the caller's wait for the main menu fails.
    /// </summary>
    private void Leave(string button, bool backKey)
    {
        if (!backKey)
            game.Click(button);
        else if (game.RunUntil(() => Buttons.Find(button) is not null))
            game.PressKey(Key.Back);
    }

    private VictoryPopup Open() => (VictoryPopup)game.ShowTemplate(eUIName.VictoryPopup, VictoryPopup.TemplatePath, seconds: 2.5f);
}
