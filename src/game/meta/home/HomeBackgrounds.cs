/*
 * Builds the home page's backgrounds, one template for each place. Every template method passes
 * its full-screen rectangle and a lower-case key to Paint, which adds the scenery, stands an idle
 * king in it and sets the name ribbon on top. The templates differ in nothing but their key.
 */
namespace Marrowvale.Meta;

/// <summary>The places that the home page shows as the story goes on. <c>tables/home-backgrounds.json</c> says when.</summary>
public static class HomeBackgrounds
{
    /// <summary>
    /// Shared by all places, so a change resizes the king in each scenery.
    /// </summary>
    private const float KingScale = 1.33f;

    /// <summary>Fills a rectangle with a place under its name, and gives back the king who stands in it.</summary>
    public static Skeleton Paint(UiRect page, string place)
    {
        // The key serves twice: "reef" gives the scenery home/reef and, for the ribbon, the term
        // Place.reef. Both must exist under the same spelling.
        var scenery = page.AddScenery($"home/{place}");
        // Each scenery needs a child named "king" to mark where he stands. The `!` only quiets the
        // compiler and checks nothing.
        var king = scenery.FindChild("king")!.AddFigure(KingRig.Rig, KingScale, King_SkeletonData.idle_anim);
        // The component sits on the king's own object and works on the same skeleton that is
        // returned.
        king.Owner.Add(new KingInHome { skeKing = king });
        // Kept to one line, so a translated name has to fit the ribbon.
        page.Ribbon($"Place.{place}", At.Top(0, -250, 620, 124), "ribbon-purple").Wrap = false;
        return king;
    }

    /// <summary>
    /// The king that Paint returns is dropped here, since the KingInHome added to him stays in the
    /// scene.
    /// </summary>
    [Template("Home/Dungeon")]
    private static void Dungeon(SceneObject root) => Paint(root.FullScreen(), "dungeon");

    [Template("Home/Reef")]
    private static void Reef(SceneObject root) => Paint(root.FullScreen(), "reef");

    [Template("Home/Raft")]
    private static void Raft(SceneObject root) => Paint(root.FullScreen(), "raft");

    [Template("Home/Shore")]
    private static void Shore(SceneObject root) => Paint(root.FullScreen(), "shore");

    [Template("Home/Forest")]
    private static void Forest(SceneObject root) => Paint(root.FullScreen(), "forest");

    [Template("Home/Camp")]
    private static void Camp(SceneObject root) => Paint(root.FullScreen(), "camp");

    [Template("Home/Graveyard")]
    private static void Graveyard(SceneObject root) => Paint(root.FullScreen(), "graveyard");

    [Template("Home/Ruins")]
    private static void Ruins(SceneObject root) => Paint(root.FullScreen(), "ruins");

    [Template("Home/Volcano")]
    private static void Volcano(SceneObject root) => Paint(root.FullScreen(), "volcano");

    [Template("Home/Vault")]
    private static void Vault(SceneObject root) => Paint(root.FullScreen(), "vault");

    [Template("Home/Gorge")]
    private static void Gorge(SceneObject root) => Paint(root.FullScreen(), "gorge");

    [Template("Home/Stockade")]
    private static void Stockade(SceneObject root) => Paint(root.FullScreen(), "stockade");

    [Template("Home/Keep")]
    private static void Keep(SceneObject root) => Paint(root.FullScreen(), "keep");

    [Template("Home/Throne")]
    private static void Throne(SceneObject root) => Paint(root.FullScreen(), "throne");

    [Template("Home/Desert")]
    private static void Desert(SceneObject root) => Paint(root.FullScreen(), "desert");

    [Template("Home/Tomb")]
    private static void Tomb(SceneObject root) => Paint(root.FullScreen(), "tomb");

    [Template("Home/Portal")]
    private static void Portal(SceneObject root) => Paint(root.FullScreen(), "portal");

    /// <summary>
    /// A further place follows this pattern: a template name of its own, and a key that has both a
    /// scenery and a Place term.
    /// </summary>
    [Template("Home/Ice")]
    private static void Ice(SceneObject root) => Paint(root.FullScreen(), "ice");
}
