namespace Marrowvale.Tests;

public sealed class PlainVictoryPopupTests : ServiceFixture
{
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
        Leave("Reward.NoThanks", backKey);
        Assert.True(game.RunUntil(() => MainMenu.IsInstanceValid));
    }

    [Fact]
    public void TheArrowRunsOnAfterAFailedAdvert_AndACollectedOnePaysTheDiamondBonus()
    {
        Relaunch("""{ "GameRemote": { "BonusDiamondRewardAds": 4 } }""");
        var popup = Open();
        Assert.Contains(World.FindAll<Label>(), label => label.Text == "+4");
        game.Click("Victory.Multiply");
        game.Click("close");
        Assert.True(game.RunUntil(() => popup.ValueXCoin == 2, limit: 4) && game.RunUntil(() => popup.ValueXCoin == 5, limit: 4));

        game.Click("Victory.Multiply");
        game.Click("Advert.Collect");
        Assert.True(game.RunUntil(() => MainMenu.IsInstanceValid));
        Assert.Equal((0, 4), (Data.Coin, Data.Diamond));
    }

    private void Leave(string button, bool backKey)
    {
        if (!backKey)
            game.Click(button);
        else if (game.RunUntil(() => Buttons.Find(button) is not null))
            game.PressKey(Key.Back);
    }

    private VictoryPopup Open() => (VictoryPopup)game.ShowTemplate(eUIName.VictoryPopup, VictoryPopup.TemplatePath, seconds: 2.5f);
}
