namespace _Marrowvale.Scripts;

public sealed partial class MainMenu
{
    [ScreenTemplate(eUIName.MainMenu, eUIType.Menu)]
    private static void Build(SceneObject root)
    {
        var screen = root.FullScreen();
        var view = screen.Scroll(Axis.Horizontal, At.Fill());
        (view.Glides, view.UsesWheel, view.Content.Pivot) = (false, false, new Vector2(0.5f));
        var pages = view.Owner.Add(new ScrollSnapRect2 { startingPage = HomePage });

        // A page is the whole screen; BetweenBars.In(page) is the part of it that the bars leave free.
        ShopPopup.AddTo(AddPage(view, "Shop"));
        var skins = SkinShopPopup.AddTo(AddPage(view, "Skins"));
        HomeMenu.AddTo(AddPage(view, "Home"));
        var levels = SelectLevelMenu.AddTo(AddPage(view, "Levels")).Hidden();
        var mapPage = AddPage(view, "Map");

        var bar = MainScrollController.AddTo(screen, pages, levels.Owner);
        pages.onPageChangeEvent += bar.JumpToPageWithScrollView;
        var currency = CurrencyUI.AddTo(screen);
        var tutorial = screen.AddButtonTutorial();
        var map = MapMenu.AddTo(mapPage, tutorial);
        // The wheel and the daily reward hand out bombs and shields while the map is out of sight.
        pages.onPageChangeEvent += map.UpdateDataCurrencies;
        root.Add(new MainMenu
        {
            scrollController = bar,
            snapRect2 = pages,
            bottomButtons = bar.mainRectTf,
            btnSellectLv = bar._btnSelectLevel,
            canvasCurrency = currency.Owner.Get<Canvas>(),
            btnCurrency = currency.coinButton,
            skinPopup = skins,
            mapMenu = map,
            tutBtn = tutorial,
            // Over the second row of the wardrobe, the locked outfits it speaks of, so that the one just worn stays in sight.
            tutTxtSkin = screen.Child("Hint", At.Centre(0, -450, 880, 200)).AddHint("Menu.TutorialWear", "Menu.TutorialWorn"),
        });
        CloudTrans.AddTo(screen);
    }

    private static UiRect AddPage(ScrollView view, string name)
    {
        var page = view.Content.Child(name, At.Sized(Screen.Width, Screen.Height));
        page.Add(new Clipper());
        return page;
    }
}
