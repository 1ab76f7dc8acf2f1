/*
 * Builds the map page: the cities, the king and the goblin, the counters for shields and bombs,
 * and the notice that locks the map. City positions come from markers in the scenery, so moving a
 * marker moves its button. The finished widgets go to a new MapMenu, which sets up the cities and
 * decides whether the lock shows.
 */
namespace _Marrowvale.Scripts;

public sealed partial class MapMenu
{
    /// <summary>
    /// Each id from 0 to 6 needs a marker, a picture and a name term of its own in the scenery, the
    /// atlas and the texts.
    /// </summary>
    private const int CityCount = 7;

    /// <param name="tutorial">The whole menu's, so that its overlay covers the bars too.</param>
    public static MapMenu AddTo(UiRect page, TutButton tutorial)
    {
        var land = page.AddScenery("home/map");
        List<CityNode> cities = [.. Enumerable.Range(0, CityCount).Select(id => AddCity(page, id, land.FindChild($"city-{id}")!))];

        // The king and the goblin lead into the first city too.
        var king = page.Child("King", At.TopLeft(505, -1380, 130, 170));
        king.Add(new KingInHome { skeKing = king.King(At.Bottom(0, 4), 160) });
        king.Clickable("Map.King").Does(() => MainMenu.Instance.ShowTutShield2());
        AddGoblin(page.Child("Goblin", At.TopLeft(585, -775, 140, 120)));

        var shields = page.Counter("shield", At.TopLeft(160, -196, 190, 72));
        var bombs = page.Counter("bomb", At.TopLeft(160, -296, 190, 72));
        // Counter returns the label inside, so the click goes on its parent and the whole counter
        // can be tapped.
        shields.Owner.Parent!.Get<UiRect>().Clickable("Map.Shields").Does(() => MainMenu.Instance.ShowTutShield());
        // Instance is looked up at the tap, since the menu has not been created yet when this is
        // wired.
        bombs.Owner.Parent!.Get<UiRect>().Clickable("Map.Bombs").Does(() => Instance.TutAttack());
        // Added after the cities and counters but before the settings button, so that the veil
        // lies over the former and leaves the latter within reach.
        var veil = AddLock(page);
        page.IconButton(Tone.Blue, "settings", HomeMenu.SettingsPlace).Does(() => MainMenu.Instance.ShowSetting());

        return page.Add(new MapMenu
        {
            listCityNode = cities,
            listIconCity = ["meta/map#building", "meta/map#finished"],
            txtShield = shields,
            txtBomb = bombs,
            objLock = veil,
            imgDim = page.Child("Dim", At.Fill()).Add(new Image { Plain = true, Tint = Color.Hex(0x140a24, 0) }).Hidden(),
            tutBtn = tutorial,
        });
    }

    private static CityNode AddCity(UiRect page, int id, SceneObject marker)
    {
        // Markers are placed in world units and the page in pixels, hence the factor.
        var spot = marker.LocalPosition * Picture.DefaultPixelsPerUnit;
        var city = page.Child("City", At.TopLeft(spot.X, spot.Y, 300, 250));
        city.Image($"meta/map#city{id}", At.Centre(0, 30, 320, 260));
        var sign = city.Plate("plaque", At.Bottom(14, 14, 290, 76));
        sign.Text($"City.Name{id}", At.Fill(54, 12, 22, 14), 32).Wrap = false;
        // The sign's icon stays empty until CityNode.Init picks it from the city's progress.
        return city.Add(new CityNode { btn = city.Clickable($"City {id}"), img = sign.Image(null, At.Left(4, 2, 92)) });
    }

    private static void AddGoblin(UiRect place)
    {
        var goblin = place.Figure(GoblinRig.Rig, At.Bottom(0, 4), 0.36f, Goblin_SkeletonData.Sleep_anim);
        place.Clickable("Map.Goblin").Does(() =>
        {
            // Waking plays once and its callback starts the idle loop. The tutorial below does not
            // wait for either.
            MixSkinManager.Instance.SetAnimation(goblin, Goblin_SkeletonData.Sleep_to_idle_anim,
                callBack: () => MixSkinManager.Instance.SetAnimation(goblin, Goblin_SkeletonData.Idle_anim, loop: true));
            MainMenu.Instance.ShowTutAttack();
        });
    }

    private static SceneObject AddLock(UiRect page)
    {
        var veil = page.Child("Lock", At.Fill());
        veil.Dimmer(0.6f);
        var notice = veil.Plate("frame", At.Centre(0, 60, 760, 460));
        notice.Icon("lock", At.Top(0, -10, 210));
        notice.Text("Map.LockedTitle", At.Centre(0, 50, 620, 100), 64, Ink.Brown);
        // The notice takes its number from the constant that MapMenu checks, so the two cannot
        // disagree.
        notice.Text("Map.Locked", At.Centre(0, -70, 600, 140), 44, Ink.Brown).SetParameter("VALUE", UnlockLevel);
        return veil.Owner;
    }
}
