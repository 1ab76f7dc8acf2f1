/*
 * Builds the bottom bar, with its plank, highlight and row of tabs, and hands the pieces to a new
 * MainScrollController. The tabs are made in page order, and their parts are then split into the
 * controller's parallel lists. The levels tab is kept out of those lists and hidden, to be added
 * by AddLevelSelection.
 */
namespace _Marrowvale.Scripts;

public sealed partial class MainScrollController
{
    public static MainScrollController AddTo(UiRect screen, ScrollSnapRect2 pages, SceneObject levelPage)
    {
        var bar = screen.Child("BottomBar", At.Bottom(0, BetweenBars.BottomBarHeight / 2, Screen.Width, BetweenBars.BottomBarHeight));
        // With the pivot on the lower edge, the bar's anchored Y is the height of that edge, which
        // MainMenu.PlaceBottomBar sets to the room for the banner.
        bar.Pivot = new Vector2(0.5f, 0);
        // The plank reaches down behind the banner, which is not always there.
        bar.Stretched("meta/menu#bar", At.Fill(0, -16, 0, -CanvasDetechBanner.BannerHeight)).Rect.Add(new Blocker());
        // Has no size until SetupButtons gives it one; the picture inside stretches along with it.
        var highlight = bar.Child("Highlight", At.Sized(0));
        highlight.Stretched("meta/menu#tab", At.Fill(4, -30, 4, 0));

        var row = bar.Row(At.Fill(), spacing: 0);
        List<Tab> tabs =
        [
            AddTab(row, "shop", "Menu.Shop"),
            AddTab(row, "skins", "Menu.Skins"),
            AddTab(row, "home", "Menu.Home"),
            AddTab(row, "levels", "Menu.Levels"),
            AddTab(row, "kingdom", "Menu.Kingdom"),
        ];
        // The tab is created in its place between home and kingdom, so showing it later needs no
        // reordering of the row. The lists start with four entries, matching the four pages that
        // are counted while the level page is hidden.
        var levels = tabs[^2];
        tabs.Remove(levels);

        return bar.Add(new MainScrollController
        {
            scrollSnapRect = pages,
            mainRectTf = bar,
            buttonSelectdRect = highlight,
            layoutGroupContent = row.Owner.Get<LineLayout>(),
            buttonControllers = tabs.ConvertAll(tab => tab.Button),
            iconButtonControllers = tabs.ConvertAll(tab => tab.Icon.Rect),
            iconButtons = tabs.ConvertAll(tab => tab.Icon),
            iconButtonOff = tabs.ConvertAll(tab => tab.Off),
            iconButtonOn = tabs.ConvertAll(tab => tab.On),
            textButtonControllers = tabs.ConvertAll(tab => tab.Name),
            _objSelectLevel = levelPage,
            _objSelectLevelMenu = levels.Button.Hidden().Owner,
            _btnSelectLevel = levels.Button,
            _rectSelectLevel = levels.Icon.Rect,
            _imgSelectLevel = levels.Icon,
            _sprtSelectLevelOff = levels.Off,
            _sprtSelectLevelOn = levels.On,
            _textSelectLevel = levels.Name,
            iconMaxY = 52,
            iconMinY = 0,
        });
    }

    private static Tab AddTab(UiRect row, string icon, string term)
    {
        // An equal fifth is only the starting width; SetupButtons shares the bar among the tabs
        // that are in use.
        var tab = row.Child(term, At.Sized(Screen.Width / 5, BetweenBars.BottomBarHeight));
        Picture off = $"meta/menu#{icon}";
        var picture = tab.Image(off, At.Sized(124));
        // The name starts out transparent and is faded in by SetButtonControllerEffect when its
        // tab is selected.
        var name = tab.Text(term, At.Bottom(0, 36, 240, 52), 40);
        (name.Wrap, name.Alpha) = (false, 0);
        return new Tab(tab.Clickable(term), picture, off, $"meta/menu#{icon}-on", name);
    }

    /// <summary>
    /// Holds one tab's parts together until AddTo splits them, so that every list comes out in the
    /// same order.
    /// </summary>
    private sealed record Tab(Button Button, Image Icon, Picture Off, Picture On, Label Name);
}
