namespace Marrowvale.Engine;

/// <summary>A cut-out figure: its bones, the slots that hang parts of one SVG sheet on them, its skins and its motions.</summary>
public sealed class Rig
{
    /// <summary>The skin that every rig has: its own sheet with nothing replaced.</summary>
    public const string DefaultSkin = "default";

    private readonly List<Bone> bones = [];
    private readonly List<Limb> limbs = [];
    private readonly List<Slot> slots = [];
    private readonly Dictionary<string, string> skinSheets = [];
    private readonly Dictionary<string, Posing> skinBuilds = [];
    private Dictionary<string, Lazy<Motion>>? motions;
    private Dictionary<(string Name, string Build), Lazy<Motion>>? buildMotions;

    /// <param name="name">The name that the rig's classes give in their <see cref="RigAttribute"/>.</param>
    /// <param name="sheet">The picture whose named groups are the parts, such as "cast/king".</param>
    public Rig(string name, string sheet)
    {
        Name = name;
        Sheet = sheet;
        Root = AddBone("root", null, Vector2.Zero);
        Ground = AddBone("ground", null, Vector2.Zero);
        skinSheets[DefaultSkin] = sheet;
    }

    public static IEnumerable<Rig> All => RigCatalogue.Names.Select(Find).OfType<Rig>();

    public string Name { get; }

    public string Sheet { get; }

    /// <summary>The whole figure, planted feet included: move it to jump, turn it to topple.</summary>
    public Bone Root { get; }

    /// <summary>The origin, unmoved by <see cref="Root"/>: for shadows and things that lie about.</summary>
    public Bone Ground { get; }

    /// <summary>Seconds over which one animation fades into the next, unless the skeleton says otherwise.</summary>
    public float DefaultMix { get; init; } = 0.15f;

    public IReadOnlyList<Bone> Bones => bones;

    public IReadOnlyList<Slot> Slots => slots;

    public IEnumerable<string> SkinNames => skinSheets.Keys;

    public IEnumerable<string> MotionNames => Motions.Keys;

    internal IReadOnlyList<Limb> Limbs => limbs;

    private Dictionary<string, Lazy<Motion>> Motions => motions ??= CollectMotions();

    private Dictionary<(string Name, string Build), Lazy<Motion>> BuildMotions => buildMotions ??= CollectBuildMotions();

    /// <summary>The rig of that name; an unknown name is logged.</summary>
    public static Rig? Find(string name)
    {
        var rig = RigCatalogue.Find(name);
        if (rig is null)
            Log.Error($"There is no rig named \"{name}\"");
        return rig;
    }

    /// <summary>Adds a joint at a place of the resting figure, in art pixels from its origin, y up.</summary>
    public Bone Bone(string name, Bone parent, float x, float y) => AddBone(name, parent, new Vector2(x, y));

    /// <summary>Adds a limb whose hand goes along with the body and whose elbow points backwards.</summary>
    public Limb Arm(string name, Bone parent, (float X, float Y) shoulder, (float X, float Y) elbow, (float X, float Y) hand) =>
        AddLimb(name, parent, shoulder, elbow, hand, bend: -1, isPlanted: false);

    /// <summary>Adds a limb whose foot stays planted and level. The knee points forwards, or backwards with a bend of -1.</summary>
    public Limb Leg(string name, Bone parent, (float X, float Y) hip, (float X, float Y) knee, (float X, float Y) foot, float bend = 1)
    {
        var leg = AddLimb(name, parent, hip, knee, foot, bend, isPlanted: true);
        leg.End.StaysLevel();
        return leg;
    }

    /// <summary>Adds a slot in front of those added so far, showing the part of its own name unless another is given.</summary>
    public Slot Slot(string name, Bone bone, string? part = null) => AddSlot(name, bone, part ?? name);

    /// <summary>Adds a slot that shows nothing until a motion fills it.</summary>
    public Slot EmptySlot(string name, Bone bone) => AddSlot(name, bone, null);

    /// <summary>Adds a skin: a sheet whose groups replace the parts of the same names. Without a sheet it replaces nothing.</summary>
    /// <param name="build">
    /// A pose that the skin's wearer starts every animation from in place of the rest: his proportions, such as a longer back or a
    /// heavier belly, which the motions then bend and turn as they do the rest of him.
    /// </param>
    public void Skin(string name, string? sheet = null, Posing? build = null)
    {
        skinSheets[name] = sheet ?? Sheet;
        if (build is not null)
            skinBuilds[name] = build;
    }

    public Posing? BuildOf(string skin) => skinBuilds.GetValueOrDefault(skin);

    public string SheetOf(string skin) => skinSheets[skin];

    public bool HasSkin(string name) => skinSheets.ContainsKey(name);

    public bool HasMotion(string name) => Motions.ContainsKey(name);

    public Motion? FindMotion(string name) => Motions.GetValueOrDefault(name)?.Value;

    /// <summary>The motion of that name as a figure in that build plays it: its own, where the build has one, else the rig's.</summary>
    public Motion? FindMotion(string name, string? build) =>
        (build is not null && BuildMotions.TryGetValue((name, build), out var own) ? own : Motions.GetValueOrDefault(name))?.Value;

    public Slot? FindSlot(string name) => slots.Find(slot => slot.Name == name);

    internal bool Owns(Bone bone) => bone.Index < bones.Count && bones[bone.Index] == bone;

    private Bone AddBone(string name, Bone? parent, Vector2 rest)
    {
        bones.Add(new Bone(bones.Count, name, parent, rest));
        return bones[^1];
    }

    private Slot AddSlot(string name, Bone bone, string? part)
    {
        slots.Add(new Slot(slots.Count, name, bone, part));
        return slots[^1];
    }

    private Limb AddLimb(
        string name, Bone parent, (float X, float Y) start, (float X, float Y) joint, (float X, float Y) tip, float bend, bool isPlanted)
    {
        var upper = Bone($"{name}-upper", parent, start.X, start.Y);
        var lower = Bone($"{name}-lower", upper, joint.X, joint.Y);
        var end = Bone($"{name}-end", lower, tip.X, tip.Y);
        upper.IsInLimb = lower.IsInLimb = end.IsInLimb = true;
        upper.Limb = new Limb(limbs.Count, upper, lower, end, bend, isPlanted);
        limbs.Add(upper.Limb);
        return upper.Limb;
    }

    private Dictionary<string, Lazy<Motion>> CollectMotions()
    {
        var found = new Dictionary<string, Lazy<Motion>>();
        foreach (var (name, _, motion) in RigCatalogue.MotionsOf(Name).Where(entry => entry.Build is null))
        {
            if (!found.TryAdd(name, motion))
                Log.Error($"The rig \"{Name}\" has two motions named \"{name}\"");
        }

        return found;
    }

    // A build's own way of doing a thing stands in for a motion that the rig has, and never adds a name of its own.
    private Dictionary<(string Name, string Build), Lazy<Motion>> CollectBuildMotions()
    {
        var found = new Dictionary<(string Name, string Build), Lazy<Motion>>();
        foreach (var (name, build, motion) in RigCatalogue.MotionsOf(Name).Where(entry => entry.Build is not null))
        {
            if (!Motions.ContainsKey(name) || !skinBuilds.ContainsKey(build!))
                Log.Error($"The rig \"{Name}\" has a motion \"{name}\" for the build \"{build}\" without the motion or the build");
            else if (!found.TryAdd((name, build!), motion))
                Log.Error($"The rig \"{Name}\" has two motions named \"{name}\" for the build \"{build}\"");
        }

        return found;
    }
}
