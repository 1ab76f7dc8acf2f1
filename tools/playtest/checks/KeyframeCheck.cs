namespace Marrowvale.Playtest;

/// <summary>Some motion raises every keyframe event that a listener tests for; a missing one would hang its level.</summary>
public sealed class KeyframeCheck : CheckSection
{
    public override string Name => "keyframes";

    public override void Run(GameHost game, CheckReport report)
    {
        var events = Rig.All.SelectMany(rig => rig.MotionNames.SelectMany(name => rig.FindMotion(name)!.Events));

        // Listeners also test which animation raised the event.
        var known = events.Select(raised => raised.Name).Concat(Rig.All.SelectMany(rig => rig.MotionNames)).ToHashSet();
        foreach (var literal in GameCode.Literals.Where(IsTestedByListener))
        {
            report.Checked++;
            if (!known.Contains(literal.Text))
                report.Faults.Add($"{literal.Owner.Name} waits for the keyframe event \"{literal.Text}\", which no motion has");
        }
    }

    private static bool IsTestedByListener(Literal literal) =>
        literal.PassedTo?.Name is "op_Equality" or "op_Inequality"
        && literal.In.GetParameters().Any(parameter => parameter.ParameterType == typeof(TrackEntry));
}
