/*
 * Assembles a shop tile from a frame, a light, a picture and a buy button, and hands the parts to
 * a BuyIAP component on the same card. Build creates the coin pile and the chest figure for every
 * tile; what BuyIAP.ChestOf answers decides the name, the button's tone and the room for an icon.
 */
namespace Marrowvale.Services;

/// <summary>The layout of one shop tile: a coin pack, coins for an advert, or a chest.</summary>
public static class ShopCard
{
    public static readonly Vector2 Size = new(310, 440);

    /// <summary>Adds a tile whose place has the <see cref="Size"/> of one.</summary>
    public static BuyIAP Build(UiRect parent, BuyIAP.ItemType itemType, At at)
    {
        // Null means that the tile sells no chest.
        var kind = BuyIAP.ChestOf(itemType);
        var isChest = kind is not null;
        var frame = parent.Stretched("ui/wares#card0", at);
        var card = frame.Rect;
        card.Owner.Name = itemType.ToString();

        // The light and the pile start without a picture; BuyIAP receives them together with the
        // lists of sprites that suit them.
        var light = card.Image(null, At.Top(0, -165, 280));
        var pile = card.Image(null, At.Top(0, -140, 240, 200));
        var chest = card.Figure(ChestRig.Rig, At.Top(0, -228), 0.5f, chest_SkeletonData.idle_common_close_anim);
        // The chest's name takes the same place as the coin amount below, which starts empty, so a
        // tile should fill only one of them.
        if (kind is not null)
            card.Text(kind.NameTerm, At.Top(0, -268, 260, 70), 44).Wrap = false;
        var blink = card.Twinkle(At.TopRight(-58, -62, 76), beat: 0.6f);

        var button = card.BlankButton(isChest ? Tone.Gold : Tone.Green, $"Buy{itemType}", At.Bottom(0, 78, 260, 108));
        // Chests and the advert tile carry an icon at the button's left, so their price starts at
        // 84 instead of 20 to stay clear of it.
        var hasIcon = isChest || itemType == BuyIAP.ItemType.AdsCoin;
        var price = button.Face.Value("", At.Fill(hasIcon ? 84 : 20, 12, 20, 12), 46);
        price.Wrap = false;

        return card.Add(new BuyIAP
        {
            itemType = itemType,
            button = button,
            priceLocalize = price,
            txtAmountCoin = card.Value("", At.Top(0, -268, 260, 70), 56, Ink.Gold),
            iconAds = button.Face.Icon("advert", At.Left(52, 0, 62)).Owner,
            iconCoinChest = button.Face.Icon("coin", At.Left(52, 0, 62)).Owner,
            coinReward = pile.Owner,
            chestReward = chest.Owner,
            spineChest = chest,
            objBlink = blink,
            frame = frame,
            frameSprites = ["ui/wares#card0", "ui/wares#card1"],
            rewardLight = light,
            lightSprites = ["ui/wares#light0", "ui/wares#light1", "ui/wares#light2"],
            iconCoin = pile,
            coinSprites = ["ui/wares#coins0", "ui/wares#coins1", "ui/wares#coins2", "ui/wares#coins3", "ui/wares#coins4"],
        });
    }
}
