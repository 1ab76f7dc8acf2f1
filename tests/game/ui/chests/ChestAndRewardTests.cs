/*
 * Drives the chest popup and the two reward popups through real presses and checks what reaches
 * the player's data. Relaunch starts the game with a given remote configuration, which has to
 * happen before a chest or popup is used. The tests then open a popup, press its buttons by name,
 * let game time pass, and compare balances, unlocked skins and analytics lines in Data and Events.
 */
namespace Marrowvale.Tests;

public sealed class ChestAndRewardTests : ServiceFixture
{
    private const string Continue = "Chest.TapToContinue";

    /// <summary>
    /// ChestKind.Rare reads the middle entry of each list, here 70 and 20. Rolls up to 70 are
    /// Common, 71 to 90 (70 + 20) are Rare, and the rest are Epic. The neighbouring entries are 1,
    /// so reading another chest's column would fail these cases.
    /// </summary>
    [Theory]
    [InlineData(70, SkinRarity.Common)]
    [InlineData(71, SkinRarity.Rare)]
    [InlineData(90, SkinRarity.Rare)]
    [InlineData(91, SkinRarity.Epic)]
    public void TheRollFollowsTheChestsOwnRates(int roll, SkinRarity rarity)
    {
        Relaunch("""{ "SkinChest": { "CommonDropRate": [1, 70, 1], "RareDropRate": [1, 20, 1] } }""");
        Assert.Equal(rarity, ChestKind.Rare.RarityOf(roll));
    }

    [Fact]
    public void ChestsGiveEachSkinOfTheRolledRarityOnce_ThenCoinsAtClosing()
    {
        // Rare is certain for all three chests, so the six openings draw on one pool of skins
        // whichever chest is used.
        Relaunch("""
            { "SkinChest": { "CommonDropRate": [0, 0, 0], "RareDropRate": [100, 100, 100] }, "SkinConfig": { "AlternativeCoin": 70 } }
            """);
        Data.AddListShowAdsBlockHw(1);
        var outfitsTaken = 0;
        OpenChestPopup.OutfitTaken += () => outfitsTaken++;
        foreach (var chest in new[] { ChestKind.Common, ChestKind.Rare, ChestKind.Epic, ChestKind.Rare, ChestKind.Epic, ChestKind.Common })
        {
            OpenChestPopup.OpenRandom(chest.Type);
            game.Run(2);
            game.PressKey(Key.Back);
            // The back key must neither close the popup nor pay. A purse of 0 on each pass also
            // shows that no earlier chest paid coins, which leaves the 70 to the sixth.
            Assert.Equal((true, 0), (CanvasManager.Instance.IsShowing(eUIName.OpenChestPopup), Data.Coin));
            game.Click(Continue);
        }

        game.Tap(Screen.Size / 2);
        Settle();
        Assert.Equal([0, 1, 4, 7], Data.ListSkinUnlockedID.Order());
        Assert.Equal((true, 70, 3, 0), (Data.CheckSkinUnlock(1, ETypeSkin.Block), Data.Coin, outfitsTaken, Data.SkinSelectedID));
        Assert.Single(Events, "game_economy currency=Coin value=70 state=earn location=open_chest_popup");
    }

    [Fact]
    public void TheTutorialChestWaitsForATap_EvenAfterAChestOfCoins()
    {
        Open(skin: 0);
        game.Click(Continue);

        // Subscribed after the coin chest, and coins is read after it too, so the final comparison
        // covers the tutorial chest alone.
        var tutorialsDue = 0;
        OpenChestPopup.SkinTutorialDue += () => tutorialsDue++;
        (Data.IsShowTutLv11, Data.isOutSkinMenu, var coins) = (true, true, Data.Coin);
        Open(skin: 1);
        game.Run(6);
        Assert.False(Data.CheckSkinUnlock(1, ETypeSkin.OutFit));

        game.Click("Chest");
        game.Click(Continue);
        Assert.Equal((true, false, 1, coins), (Data.CheckSkinUnlock(1, ETypeSkin.OutFit), Data.IsShowTutLv11, tutorialsDue, Data.Coin));

        void Open(int skin) =>
            ((OpenChestPopup)game.Show(eUIName.OpenChestPopup, 0)).Init(skin, ETypeSkin.OutFit, ItemResourceType.RareChest, true, true);
    }

    /// <summary>
    /// The form that is not plain adds nothing for a simple collect and 5 for a doubling, while the
    /// plain form pays 5 and 10. Leaving the advert with close brings the player back to
    /// Reward.Collect, and the next step must still run once.
    /// </summary>
    [Theory]
    [InlineData(false, false, "Reward.Collect", 0)]
    [InlineData(false, false, "Reward.Double Advert.Collect", 5)]
    [InlineData(false, false, "Reward.Double close Reward.Collect", 0)]
    [InlineData(false, true, "Reward.NoThanks", 0)]
    [InlineData(true, false, "Reward.Collect", 5)]
    [InlineData(true, false, "Reward.Double Advert.Collect", 10)]
    [InlineData(true, true, "Reward.Watch Advert.Collect", 10)]
    public void ARewardPopupPaysByItsForm_AndRunsItsNextStepOnce(bool plainForm, bool isAds, string clicks, int paid)
    {
        var popup = (RewardScreen)(plainForm
            ? game.ShowTemplate(eUIName.RewardPopup, RewardPopupBase.TemplatePath) : game.Show(eUIName.RewardPopup));
        var nextSteps = 0;
        popup.Reward(ItemResourceType.Diamond, 5, isAds);
        popup.SetNext(() => nextSteps++);
        foreach (var click in clicks.Split(' '))
            game.Click(click);

        Settle();
        Assert.Equal((paid, 1), (Data.Diamond, nextSteps));
        AssertNothingBlocks();
    }

    [Fact]
    public void AnOutfitFromTheWheelIsShownOnTheKing_UnlockedAndReported()
    {
        ((RewardPopup)CanvasManager.Instance.Push(eUIName.RewardPopup, eUIName.SpinPopup)!).Reward(ItemResourceType.Skin, 3, isAds: false);
        game.Run(0.5f);
        // Single throws unless exactly one active figure uses the king's rig, so a second king on
        // screen fails the test as well.
        var king = World.FindAll<Skeleton>().Single(figure => figure.Owner.IsActive && figure.Rig == KingRig.Rig);
        Assert.Equal(KingState.Skin + 3, king.Skin);
        Assert.DoesNotContain(World.FindAll<Image>(), image => image.Owner.IsActive && image.Picture?.Name == "ui/icons#crown");
        game.Click("Reward.Collect");
        Assert.True(Data.CheckSkinUnlock(3, ETypeSkin.OutFit));
        Assert.Contains("game_skin type=skin id=3 state=unlock location=spin_popup", Events);
    }
}
