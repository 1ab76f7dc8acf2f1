namespace Marrowvale.Playtest;

/// <summary>One long run through the whole game: a campaign or a monkey's.</summary>
/// <param name="Uneven">Frames last anything from a fast display's to a bad stutter, instead of a sixtieth of a second.</param>
/// <param name="Trace">Every gesture and change of scene goes to the error stream.</param>
public sealed record JourneyPlan(int Seed, bool Uneven = false, bool Trace = false)
{
    /// <summary>Reads the options that both verbs share, and gives a plan for each seed.</summary>
    public static List<JourneyPlan> Read(Arguments arguments)
    {
        var (uneven, trace) = (arguments.Flag("--uneven"), arguments.Flag("--trace"));
        return [.. Arguments.Ranges(arguments.Text("--seeds") ?? "1").Select(seed => new JourneyPlan(seed, uneven, trace))];
    }
}
