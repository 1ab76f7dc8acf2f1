/*
 * AddTo builds the whole page from top to bottom: the special offer, the coin shelves, then the
 * chests. The order of the calls is the order in the scrolling column, so moving a call moves its
 * shelf. The component it returns keeps only what must change later: the countdown label, the
 * offer, and the chest heading with its shelf. The tiles need nothing further from it.
 */
using static Marrowvale.Services.BuyIAP;

namespace _Marrowvale.Scripts;

// A market stall: shelves of tiles that scroll up under an awning.
public sealed partial class ShopPopup
{
    private const string Art = "ui/shop#";
    private const float ShelfWidth = 1000;

    /// <summary>Fills a page of the main menu.</summary>
    public static ShopPopup AddTo(UiRect page)
    {
        page.Stretched(Art + "wall", At.Fill());
        var layout = new LineLayout { Axis = Axis.Vertical, Spacing = 18, Padding = new(0, 90) };
        var shelves = BetweenBars.In(page).Scroll(Axis.Vertical, At.Fill(0, 20, 0, -30), layout).Content;
        // Added after the scrolling content so that it lies over the tiles as they pass beneath
        // it.
        page.Image(Art + "awning", At.Top(0, -140, 1080, 280));

        var (special, countdown) = BuildSpecialOffer(shelves);
        shelves.Ribbon("Shop.Coins", At.Sized(640, 124));
        BuildShelf(shelves, ItemType.AdsCoin, ItemType.SmallPack, ItemType.MediumPack);
        // Only two products are passed, which leaves the third place in the row for the
        // advert-removal tile.
        BuildNoAdverts(BuildShelf(shelves, ItemType.BigPack, ItemType.HugePack));
        // The parents are kept, not the returned pieces, because hiding must take everything
        // along: BuildShelf returns the inner row, and its parent is the shelf with the plank
        // picture.
        var chestTitle = shelves.Ribbon("Chests.Title", At.Sized(640, 124), "ribbon-purple").Owner.Parent!;
        var chests = BuildShelf(shelves, ItemType.CommonChest, ItemType.RareChest, ItemType.EpicChest).Owner.Parent!;

        return page.Add(new ShopPopup
        {
            timeTxt = countdown,
            listHideEndSpecialOfferShop = [special],
            lstObjChestPack = [chestTitle, chests],
        });
    }

    /// <summary>The result is the row of tiles.</summary>
    private static UiRect BuildShelf(UiRect shelves, params ItemType[] products)
    {
        // The extra 50 in height is the margin that the row leaves free: cards 400 high would give
        // a shelf of 450 and a row of 400. The two numbers must change together.
        var shelf = shelves.Child("Shelf", At.Sized(ShelfWidth, ShopCard.Size.Y + 50));
        // Comes before the row so that the cards stand in front of the plank.
        shelf.Image(Art + "shelf", At.Bottom(0, 30, 1050, 90));
        var row = shelf.Row(At.Fill(0, 0, 0, 50), spacing: 20);
        foreach (var product in products)
            ShopCard.Build(row, product, At.Sized(ShopCard.Size.X, ShopCard.Size.Y));
        return row;
    }

    /// <summary>
    /// Adds a hand-made tile of the same size as a ShopCard, so it lines up with the cards already
    /// in the row.
    /// </summary>
    private static void BuildNoAdverts(UiRect row)
    {
        var tile = row.Stretched("ui/wares#card0", At.Sized(ShopCard.Size.X, ShopCard.Size.Y)).Rect;
        tile.Image("ui/wares#light1", At.Top(0, -132, 260));
        tile.Image("ui/wares#no-adverts", At.Top(0, -120, 200, 172));
        // Two lines where the words are long, rather than one line too small to read.
        tile.Text("Product.RemoveAds", At.Top(0, -257, 280, 96), 44);
        tile.BuyButton(ItemType.RemoveAds, At.Bottom(0, 78, 260, 108));
    }

    private static (SceneObject Offer, Label Countdown) BuildSpecialOffer(UiRect shelves)
    {
        var offer = shelves.Child("SpecialOffer", At.Sized(ShelfWidth, 530));
        // The insets leave a board of 980 by 450 within the offer, with room above and below for
        // the ribbon and the countdown, which overlap its edges.
        var board = offer.Stretched(Art + "showcase", At.Fill(10, 50, 10, 30)).Rect;
        board.Rays(At.Left(250, -5, 440));
        board.Figure(ChestRig.Rig, At.Left(250, -130), 0.76f, ChestKind.Epic.ClosedAnimation);
        board.Image("ui/wares#coins1", At.Left(400, -100, 190, 160));
        board.Twinkle(At.Left(80, 110, 70), 0.7f);
        board.Ribbon("Product.SpecialOffer", At.Top(0, -4, 700, 124));
        board.Text("Offer.LegendaryChest", At.Right(-260, 105, 460, 64), 48).Wrap = false;

        var buy = board.BuyButton(ItemType.SpecialOfferPack, At.Right(-260, -90, 360, 124));
        // One label on the board, outside the button, serves as both of the button's fields, so
        // whatever is written through either appears in the same place.
        buy.txtAmountCoin = buy.specialParam = board.Text("Shop.PlusCoins", At.Right(-260, 30, 460, 76), 58, Ink.Gold);
        // The outer object is returned, not the board, so that hiding the offer also frees its
        // place in the column.
        return (offer.Owner, board.Countdown(At.Bottom(10, 6, 620, 68)));
    }
}
