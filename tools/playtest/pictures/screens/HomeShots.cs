/*
 * Supplies shots that open the home scene on a prepared save, tap through to a page and stop
 * there, so the last run of a shot decides which moment is photographed. The helpers Menu,
 * LastLevels and Outfit each pair a Prepare, which writes GameData before the scene opens, with a
 * Reach that taps buttons by name. Richer saves come from KnowTheKingdom and WinEverything, put in
 * place of a shot's own Prepare through a with expression.
 */
namespace Marrowvale.Playtest;

/// <summary>The main menu's own pages and tutorials, and the home page in each of its places.</summary>
public sealed class HomeShots : ScreenShots
{
    private static readonly int[] PlacePositions = [1, 3, 7, 10, 13, 15, 20, 37, 42, 44, 48, 50, 55, 60, 70, 75, 82, 90, 95];

    public override IEnumerable<Shot> Shots =>
    [
        .. PlacePositions.Select(level => Menu($"menu-home-{level}", level)),
        Menu("menu-map-locked", level: 9, "Menu.Kingdom"),
        Menu("menu-map-tutorial", level: 15, "Menu.Kingdom"),
        Menu("menu-map", level: 20, "Menu.Kingdom") with { Prepare = KnowTheKingdom },
        Menu("menu-levels-tutorial", level: 20) with { Prepare = WinEverything },
        Menu("menu-levels", level: 20, "Menu.Levels") with { Prepare = WinEverything },
        LastLevels("menu-levels-last"),
        Outfit("menu-outfit-tutorial", 2),
        Outfit("menu-outfit-worn", 2, "Skins.Equip"),
        new("menu-clouds", game =>
        {
            game.Run(0.5f);
            CloudTrans.Instance.Show();
            game.Run(0.8f);
        }) { Scene = SceneLoadManager.nameSceneHome },
    ];

    /// <summary>
    /// A with expression that sets Prepare replaces the one given here, so the level passed in then
    /// has no effect: KnowTheKingdom and WinEverything set CurrentLevel themselves.
    /// </summary>
    private static Shot Menu(string name, int level, params string[] taps) => new(name, game =>
    {
        game.Run(1);
        TapEach(game, taps);
    })
    { Scene = SceneLoadManager.nameSceneHome, Prepare = () => GameData.Instance.CurrentLevel = level };

    // Leafs from the first page of the level selection to its last: a page for every ten positions of the order.
    private static Shot LastLevels(string name) => new(name, game =>
    {
        game.Run(1);
        // LevelCompleted is read when the shot runs, after WinEverything. Integer division rounds
        // down: with a Size of ten, 52 gives five presses of "next" and 51 gives four.
        TapEach(game, ["Menu.Levels", .. Enumerable.Repeat("next", (GameData.Instance.LevelCompleted - 2) / GroupBtnSelectLevel.Size)]);
    })
    { Scene = SceneLoadManager.nameSceneHome, Prepare = WinEverything };

    private static Shot Outfit(string name, float seconds, params string[] taps) => new(name, game =>
    {
        game.Click("Chest");
        game.Click("Chest.TapToContinue");
        game.Run(seconds);
        TapEach(game, taps);
    })
    {
        Scene = SceneLoadManager.nameSceneHome,
        Prepare = () => (GameData.Instance.CurrentLevel, GameData.Instance.IsShowTutLv11) = (12, true),
    };

    private static void TapEach(GameHost game, string[] buttons)
    {
        foreach (var button in buttons)
        {
            game.Click(button);
            game.Run(1);
        }
    }

    private static void KnowTheKingdom()
    {
        var data = GameData.Instance;
        (data.CurrentLevel, data.IsTutUnlockKingdom, data.Bomb, data.Shield, data.RemoveAds) = (20, true, 2, 1, true);
        // Creates a new BuildingData for each slot, so that no two slots share one object.
        var finished = Enumerable.Range(0, CityData.SlotCount).Select(_ => new BuildingData { level = BuildingData.TopLevel });
        data.ListCityDatas.Add(new CityData { listBuildingDatas = [.. finished] });
    }

    /// <summary>
    /// The right side of the tuple is evaluated in full first, so LevelCompleted is read before
    /// CurrentLevel becomes 5.
    /// </summary>
    private static void WinEverything()
    {
        var data = GameData.Instance;
        (data.CurrentLevel, data.LevelUnlocked, data.IsSelectLevel) = (5, data.LevelCompleted, true);
    }
}
