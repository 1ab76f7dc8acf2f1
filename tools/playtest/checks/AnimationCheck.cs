namespace Marrowvale.Playtest;

/// <summary>
/// Every motion of every rig can be posed and drawn, and some rig has each animation and keyframe event that the code names.
/// A script that waits for a missing one would hang its level without a word.
/// </summary>
public sealed class AnimationCheck : CheckSection
{
    private const int PosesPerMotion = 12;

    public override string Name => "animations";

    public override void Run(GameHost game, CheckReport report)
    {
        var rigs = Rig.All.ToList();
        foreach (var rig in rigs)
            report.Checked += PoseEverything(rig);

        var made = rigs.SelectMany(rig => rig.MotionNames).ToHashSet();
        var unmade = AnimationNames().Where(name => !made.Contains(name)).ToHashSet();
        foreach (var literal in GameCode.Literals.Where(literal => unmade.Contains(literal.Text) && !IsObjectName(literal)))
            report.Faults.Add($"{literal.Owner.Name} plays \"{literal.Text}\", which no rig has");

        var events = rigs.SelectMany(rig => rig.MotionNames.SelectMany(name => rig.FindMotion(name)!.Events)).Select(e => e.Name).ToHashSet();
        foreach (var literal in GameCode.Literals.Where(IsTestedByKeyframeListener))
        {
            if (!events.Contains(literal.Text) && !made.Contains(literal.Text))
                report.Faults.Add($"{literal.Owner.Name} waits for the keyframe event \"{literal.Text}\", which no motion has");
        }
    }

    private static int PoseEverything(Rig rig)
    {
        var skeleton = new SceneObject(rig.Name).Add(new Skeleton { Rig = rig, DefaultMix = 0 });
        foreach (string name in rig.MotionNames)
        {
            float duration = skeleton.Play(name)!.Motion.Duration;
            for (int pose = 0; pose <= PosesPerMotion; pose++)
            {
                if (skeleton.Ink is var ink && !float.IsFinite(ink.Width + ink.Height))
                    Log.Error($"\"{name}\" of the rig \"{rig.Name}\" comes apart");
                skeleton.Advance(duration / PosesPerMotion);
            }
        }

        foreach (string skin in rig.SkinNames)
        {
            skeleton.Skin = skin;
            _ = skeleton.Ink;
        }

        return rig.MotionNames.Count();
    }

    private static IEnumerable<string> AnimationNames() =>
        from type in GameCode.Types
        where type.Name.EndsWith("_SkeletonData", StringComparison.Ordinal)
        from field in type.GetFields()
        select (string)field.GetValue(null)!;

    // Words such as "action" or "broken" also name the objects of stages and the parts of rigs.
    private static bool IsObjectName(Literal literal) =>
        literal.PassedTo?.DeclaringType == typeof(Stage) || literal.Owner.IsDefined(typeof(RigAttribute), inherit: false);

    private static bool IsTestedByKeyframeListener(Literal literal) =>
        literal.PassedTo?.Name is "op_Equality" or "op_Inequality"
        && literal.In.GetParameters().Any(parameter => parameter.ParameterType == typeof(TrackEntry));
}
