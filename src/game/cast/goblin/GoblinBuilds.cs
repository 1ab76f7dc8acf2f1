namespace Marrowvale.Cast;

using static GoblinRig;

/// <summary>
/// The goblins beyond the guard of the first levels are his rig in other builds and outfits. A build is a skin whose pose every
/// animation starts from: it sizes him and shapes his frame, so that each kind stands out by his outline and not only by his colours.
/// Wear one as a skin: <c>figure.SetSkin(GoblinBuilds.DuelistBrute)</c>.
/// </summary>
public static class GoblinBuilds
{
    /// <summary>The duellists who hold the forest road: horned helm, studded jerkin, spiked pauldron and cleaver.</summary>
    public const string Duelist = "duelist";

    /// <summary>A duellist all legs and neck, a head shorter than the rest once he stoops.</summary>
    public const string DuelistLanky = "duelist-lanky";

    /// <summary>A duellist a head taller than the guard and twice as broad, on short thick legs.</summary>
    public const string DuelistBrute = "duelist-brute";

    /// <summary>A camp goblin like a beanpole, in the camp's fur hat: long shanks, a narrow chest and a small head high up.</summary>
    public const string CampThin = "camp-thin";

    /// <summary>The camp's cook, broad as a barrel on stumpy legs, his big head low between his shoulders.</summary>
    public const string CampStout = "camp-stout";

    /// <summary>The champion of the hourglass pit: hunched over a barrel chest, a long blade and no neck to speak of.</summary>
    public const string PitChampion = "pit-champion";

    /// <summary>
    /// The goblin king of the throne hall: half as tall again as his guard and broad with it, his big head crowned, a cloak down to
    /// his heels behind him and a great spiked mace in his fist.
    /// </summary>
    public const string King = "goblin-king";

    private const string DuelistSheet = "cast/goblin-duelist";

    /// <summary>The camp's outfit: a fur hat with a bone through its topknot, and a great bone for a club.</summary>
    private const string CampSheet = "cast/goblin-camp";

    private const string KingSheet = "cast/goblin-king";

    internal static void Dress(Rig rig)
    {
        rig.Skin(Duelist, DuelistSheet, Plain);
        rig.Skin(DuelistLanky, DuelistSheet, Lanky);
        rig.Skin(DuelistBrute, DuelistSheet, Brute);
        rig.Skin(CampThin, CampSheet, Beanpole);
        rig.Skin(CampStout, CampSheet, Barrel);
        rig.Skin(PitChampion, DuelistSheet, Champion);
        rig.Skin(King, KingSheet, Royal);
    }

    private static void Plain(Pose pose) => pose.Scale(Rig.Root, 1.05f);

    // The hips ride high on stretched legs, and the narrow chest carries the head forward.
    private static void Lanky(Pose pose) => pose
        .Scale(Rig.Root, 0.96f).Move(Body, 0, 38).Scale(Body, 0.8f, 1.12f).Move(Head, 10, 8).Scale(Head, 1.06f, 1);

    // The hips sit low, the chest and shoulders spread, and the head sinks between them.
    private static void Brute(Pose pose) => pose
        .Scale(Rig.Root, 1.2f).Scale(Rig.Ground, 1.3f).Move(Body, 0, -10).Scale(Body, 1.24f, 0.98f).Move(Head, 0, -12)
        .Scale(Head, 0.86f, 1);

    private static void Beanpole(Pose pose) => pose
        .Scale(Rig.Root, 1.02f).Scale(Rig.Ground, 0.75f).Move(Body, 0, 70).Scale(Body, 0.62f, 1.3f).Move(Head, 6, 22).Scale(Head, 0.86f, 1.08f);

    private static void Barrel(Pose pose) => pose
        .Scale(Rig.Root, 1.18f).Scale(Rig.Ground, 1.7f).Move(Body, 0, -22).Scale(Body, 1.75f, 0.9f).Move(Head, 0, -26)
        .Scale(Head, 1.12f, 0.94f);

    // He leans into the fight: a deep chest carried low and forward, a small head sunk on it, and a blade arm that is longer for it.
    private static void Champion(Pose pose) => pose
        .Scale(Rig.Root, 1.12f).Scale(Rig.Ground, 1.2f).Move(Body, 8, -6).Turn(Body, -8).Scale(Body, 1.14f, 1.06f)
        .Move(Head, 14, -16).Scale(Head, 0.82f).Scale(Grip, 1.25f);

    // A great frame, upright and chest out as a king stands, his cloak shown so that it stays on through every motion.
    private static void Royal(Pose pose) => pose
        .Scale(Rig.Root, 1.42f).Scale(Rig.Ground, 1.6f).Move(Body, 0, -4).Scale(Body, 1.3f, 1.04f).Move(Head, 0, -6)
        .Scale(Head, 1.08f).Scale(Grip, 1.2f).Show(Cloak, "cloak");
}
