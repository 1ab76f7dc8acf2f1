/*
 * Covers the skin page, the chests reached from it, and how both survive a restart. Begin prepares
 * the saved data and configuration, Press follows the buttons, and ComeBack restarts the game in
 * the middle of an action. What the player owns is compared with a count taken beforehand, mostly
 * through Owned, which filters the skins by rarity. The later tests look at the page itself:
 * preview, tabs and the level at which it opens.
 */
namespace Marrowvale.Tests;

public sealed class SkinTests : ShopFixture
{
    /// <summary>
    /// Each chest gives one rarity for certain: the first Common, the second Rare, and the third
    /// Epic because both other rates are 0. This lets a test tell from the rarity which chest was
    /// opened.
    /// </summary>
    private const string Chests = """
        { "SkinChest": { "ListPriceChest": [100, 200, 300], "ListAdsBuyChest": [1, 2, 3],
                         "CommonDropRate": [100, 0, 0], "RareDropRate": [0, 100, 0] } }
        """;

    private static readonly string[] ToTheChests = ["Menu.Skins", "OutFit5", "Skins.FindInChests"];

    private static SkinShopPopup Page => SkinShopPopup.Instance;

    [Theory]
    [InlineData("CommonChest", 100, 1, SkinRarity.Common)]
    [InlineData("RareChest", 200, 2, SkinRarity.Rare)]
    [InlineData("EpicChest", 300, 3, SkinRarity.Epic)]
    public void AChestOpensForItsPrice_AndForAdvertsThatAreCountedAcrossRestarts(string chest, int price, int adverts, SkinRarity rarity)
    {
        // One coin short of two purchases. With a price of 100 the purse is 199, the first chest
        // leaves 99, and the second press leads to the shop page instead.
        Begin(Chests, coins: 2 * price - 1);
        var before = Owned(rarity).Count;
        Press([.. ToTheChests, "Buy" + chest, TakeChest, "Buy" + chest]);
        Assert.Equal((false, MainMenu.ShopPage), (IsShowing(eUIName.SkinChestPopup), MainMenu.Instance.snapRect2.CurrentPageIndex));
        AssertKept((price - 1, 1), () => (Data.Coin, Owned(rarity).Count - before));

        for (var watched = 1; watched <= adverts; watched++)
        {
            Press([.. ToTheChests, "Watch" + chest, CollectAdvert]);
            game.Run(1);
            // The count returns to 0 when the chest is earned: for three adverts the texts are
            // 1/3, 2/3 and 0/3.
            Assert.Equal($"{watched % adverts}/{adverts}", SkinChestPopup.Instance.listSkinChest[(int)rarity].progressAdsTxt.Text);
            if (watched == adverts)
                Press(TakeChest);
            // One skin came from the coins, so the second may appear only with the last advert.
            AssertKept(watched == adverts ? 2 : 1, () => Owned(rarity).Count - before);
        }

        Assert.Equal(adverts, Events.Count(line => line.EndsWith("_chest_ads")));
    }

    [Fact]
    public void ARestartWhileABoughtChestOpensKeepsItsSkin()
    {
        Begin(Chests, coins: 300);
        var before = SkinsOwned;
        Press([.. ToTheChests, "BuyRareChest"]);
        // Stops in the middle of the opening. The price is already paid and TakeChest was never
        // pressed, yet the skin must be there after the restart.
        game.Run(0.3f);
        ComeBack();
        AssertKept((100, 1), () => (Data.Coin, SkinsOwned - before));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AChestOfCoinsPaysOnce_WhetherItIsClosedOrTheGameIs(bool closed)
    {
        // With the Common skins all unlocked, this chest has nothing left to give but coins.
        Begin(Chests, coins: 100, () => Owned(SkinRarity.Common, all: true).ForEach(Data.UnlockSKin));
        Press([.. ToTheChests, "BuyCommonChest"]);
        game.Run(4);
        // The 100 coins are spent and the replacement is not paid while the chest is open. It must
        // arrive once, through closing or through the restart.
        Assert.Equal(0, Data.Coin);
        if (closed)
            Press(TakeChest);
        ComeBack();
        AssertKept(FirebaseRemote.Instance.GetSkinConfig().AlternativeCoin, () => Data.Coin);
    }

    [Fact]
    public void AChestThatIsOwedWaitsForTheTutorialsChest()
    {
        Begin(Chests, prepare: () =>
        {
            OwedReward.Note(ItemResourceType.EpicChest, 1);
            Data.IsShowTutLv11 = true;
        });
        // The tutorial's chest comes first and needs a tap. Its skin is equipped before the second
        // TakeChest, which belongs to the owed Epic chest.
        Press("Chest", TakeChest, "Skins.Equip", TakeChest);
        AssertKept((1, 1), () => (Data.SkinSelectedID, Owned(SkinRarity.Epic).Count));
    }

    [Fact]
    public void TheChestTutorialAllowsOnlyTheRareChest()
    {
        Begin(Chests, coins: 300);
        Press(ToTheChests);
        game.Run(1);
        SkinChestPopup.Instance.ShowTut();
        game.Run(1);
        // 300 coins would pay for any chest, so it is the tutorial and not the price that blocks
        // the other buttons.
        Assert.Equal(["BuyRareChest"], Buttons.Reachable.Select(button => button.Owner.Name));
        Press("BuyRareChest", TakeChest);
        Assert.False(IsShowing(eUIName.SkinChestPopup));
        AssertKept(100, () => Data.Coin);
    }

    [Fact]
    public void WhatIsEquippedShowsInALevel()
    {
        Begin(prepare: () =>
        {
            Data.UnlockSkin(8);
            Data.UnlockBlock(3);
        });
        Press("Menu.Skins", "OutFit2");
        // A skin that is not owned can be tried on by the king but offers no equip button.
        Assert.Equal(("skin2", null), (Page.kingSpine.Skin, Buttons.Find("Skins.Equip")));
        Press("OutFit8", "Skins.Equip", "Skins.Blocks", "Block3", "Skins.Equip");
        Assert.Equal((5, true), (World.FindAll<ItemSkinShop>().Count, Page.equippedButton.Owner.IsActive));
        AssertKept((8, 3), () => (Data.SkinSelectedID, Data.BlockSelectedID));

        game.Open("Level 1");
        game.Run(8);
        Assert.Contains(World.FindAll<Skeleton>(), figure => figure.Rig == KingRig.Rig && figure.Skin == "skin8");
        // Sprites without a picture become an empty name, so the prefix checks below do not meet a
        // null.
        var pictures = World.FindAll<Sprite>().Select(sprite => sprite.Picture?.Name ?? "").ToList();
        Assert.Contains(pictures, name => name.StartsWith("board/seaside"));
        Assert.DoesNotContain(pictures, name => name.StartsWith("board/gems"));
    }

    [Fact]
    public void TheHighlightFollowsTheTabThatIsShown()
    {
        Begin();
        Press("Menu.Skins", "Skins.Blocks");
        // The event must not move the page or its highlight back to the first tab. Opening the
        // menu anew below does return to the outfits.
        Page.PostEvent(EventID.ChangeCamera);
        game.Run(1);
        AssertShown(ETypeSkin.Block);

        MainMenu.Instance.Pop();
        game.Show(eUIName.MainMenu);
        AssertShown(ETypeSkin.OutFit);

        static void AssertShown(ETypeSkin tab)
        {
            Assert.Equal(tab, Page.listItemShop[0].myInfor.eTypeSkin);
            // The tab's enum value is used as the index of its rectangle, so the order of the two
            // has to match.
            Assert.Equal(Page.tabs.listRectItem[(int)tab].Owner.X, Page.tabs.rectSelected.Owner.X, 0.01f);
        }
    }

    [Theory]
    [InlineData(11, false)]
    [InlineData(12, true)]
    public void SkinsAndChestsWaitForTheirLevel(int level, bool open)
    {
        // Both values are moved together, as the last closed level and the first open one. The
        // Rare chest's tile in the shop must follow the same limit as the skin page.
        Begin(prepare: () => (Data.CurrentLevel, Data.LevelUnlocked) = (level, level));
        Press("Menu.Skins");
        game.Run(1);
        Assert.Equal((open, open), (Buttons.Find("OutFit1") is not null, Buttons.Find("Skins.Blocks") is not null));
        Assert.Equal(open, World.FindAll<BuyIAP>().Exists(tile => tile.itemType == BuyIAP.ItemType.RareChest));
    }

    /// <summary>
    /// With all set, locked skins are included too, which is how a test can unlock a whole rarity.
    /// Otherwise the list holds what the player has now, so it must be fetched again after a chest.
    /// </summary>
    private static List<SkinResourceInfo> Owned(SkinRarity rarity, bool all = false)
    {
        List<SkinResourceInfo> owned = [];
        Data.GetListSkinResourceInfor(null, skin => skin.skinRarity == rarity && (all || Data.CheckSkinUnlock(skin)), ref owned);
        return owned;
    }
}
