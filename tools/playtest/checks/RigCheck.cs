/*
 * Each rig is put on one skeleton, which plays its motions in small steps and then wears each
 * skin, while the events of each motion are held against AwaitedEvents.Rows. After that the game's
 * source is searched for animation constants. Reflection turns each constant into its animation
 * name, which the rig named by the constant's class must have. Faults gather in one report, and
 * the check goes on after them.
 */
using System.Text.RegularExpressions;

namespace Marrowvale.Playtest;

/// <summary>Plays every motion of every rig, and holds the rigs to the animations and events that the game's code relies on.</summary>
public sealed class RigCheck : CheckSection
{
    private const string NamesSuffix = "_SkeletonData";
    private const float SampleSeconds = 1f / 30;

    public override string Name => "rigs";

    public override void Run(GameHost game, CheckReport report)
    {
        // Case is ignored because the classes of names give "King" where the rows say "king"; two
        // rigs that differ only in case would throw here.
        var rigs = Rig.All.ToDictionary(rig => rig.Name, StringComparer.OrdinalIgnoreCase);
        foreach (var rig in rigs.Values)
        {
            var skeleton = new SceneObject(rig.Name).Add(new Skeleton { Rig = rig, DefaultMix = 0 });
            foreach (string animation in rig.MotionNames)
            {
                report.Checked++;
                PlayThrough(skeleton, animation, report);
                CheckEvents(rig, animation, report);
            }

            // A part that a skin lacks is taken from the rig's own sheet, so a wrong sheet's name would otherwise pass unseen.
            foreach (string skin in rig.SkinNames.Where(skin => !Picture.Exists(rig.SheetOf(skin))))
                report.Faults.Add($"{rig.Name}: the skin \"{skin}\" has no sheet");
            // Ink is read only for its effect: it loads the skin's pictures for the pose that the
            // last motion left behind.
            foreach (string skin in rig.SkinNames)
            {
                skeleton.Skin = skin;
                _ = skeleton.Ink;
            }
        }

        CheckNamesInUse(rigs, report);
    }

    private static void PlayThrough(Skeleton skeleton, string animation, CheckReport report)
    {
        var entry = skeleton.Play(animation)!;
        // Time zero is included, so a motion without length is still measured once.
        for (float time = 0; time <= entry.Motion.Duration; time += SampleSeconds)
        {
            // Measuring the ink loads the picture of every part that shows.
            if (!float.IsFinite(skeleton.Ink.Width + skeleton.Ink.Height))
                report.Faults.Add($"{skeleton.Rig.Name}: \"{animation}\" has a pose that is not a number");
            skeleton.Advance(SampleSeconds);
        }
    }

    private static void CheckEvents(Rig rig, string animation, CheckReport report)
    {
        var raised = rig.FindMotion(animation)!.Events.Select(moment => moment.Name).ToList();
        // The brackets in the pattern make ^ and $ bind every alternative: "run[2-7]?" takes
        // "run3" but not "run_back2". Several matching rows are joined in their order.
        string[] awaited =
        [
            .. AwaitedEvents.Rows
                .Where(row => row.Rig.Equals(rig.Name, StringComparison.OrdinalIgnoreCase))
                .Where(row => Regex.IsMatch(animation, $"^({row.Animations})$"))
                .SelectMany(row => row.Events.Split(' ')),
        ];
        // Events that no matching row awaits are ignored, except exclusive ones: a stray "start"
        // stays in and spoils the comparison, a stray "take" does not. Of repeated footsteps only
        // the first stays, so a walk with two still equals its row's single one.
        var relevant = raised.Where((name, i) => (awaited.Contains(name) || AwaitedEvents.Exclusive.Contains(name))
            && (name != KingMoves.Footstep || raised.IndexOf(name) == i));
        if (!relevant.SequenceEqual(awaited))
            report.Faults.Add($"{rig.Name}: \"{animation}\" raises [{string.Join(' ', raised)}], not [{string.Join(' ', awaited)}]");
    }

    // The compiler folds constants into their users, so only the source tells which names are in use.
    private static void CheckNamesInUse(Dictionary<string, Rig> rigs, CheckReport report)
    {
        if (FindGameSource() is not { } folder)
        {
            report.Remarks.Add("the game's source is not at hand, so the animation names in use were not checked");
            return;
        }

        var classes = typeof(King_SkeletonData).Assembly.GetTypes().Where(type => type.Name.EndsWith(NamesSuffix))
            .ToDictionary(type => type.Name);
        foreach (string file in Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories))
        {
            foreach (var (names, animation) in NamesIn(File.ReadAllText(file), classes))
            {
                string rig = names.Name[..^NamesSuffix.Length];
                // A class whose prefix matches no rig gives null here, which is a fault too.
                if (rigs.GetValueOrDefault(rig)?.HasMotion(animation) != true)
                    report.Faults.Add($"{rig}: no motion for \"{animation}\", which {Path.GetFileName(file)} names");
            }
        }
    }

    private static IEnumerable<(Type Names, string Animation)> NamesIn(string source, Dictionary<string, Type> classes)
    {
        var imported = Regex.Matches(source, $@"using static (\w+{NamesSuffix});").Select(match => match.Groups[1].Value).ToList();
        // Finds a name written after its class and a dot, and also a bare one, which is tried on
        // each class that the file imports with using static. Names that the class does not have
        // fall out at the null test.
        return
            from use in Regex.Matches(source, $@"(?:(\w+{NamesSuffix})\.|(?<![.\w]))(\w+_anim)\b")
            from owner in use.Groups[1].Success ? [use.Groups[1].Value] : imported
            let animation = classes.GetValueOrDefault(owner)?.GetField(use.Groups[2].Value)?.GetRawConstantValue() as string
            where animation is not null
            select (classes[owner], animation);
    }

    /// <summary>
    /// Climbs from the program's own folder towards the root and takes the nearest src/game, or
    /// null when no parent has one.
    /// </summary>
    private static string? FindGameSource()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (Path.Combine(folder.FullName, "src", "game") is var source && Directory.Exists(source))
                return source;
        }

        return null;
    }
}
