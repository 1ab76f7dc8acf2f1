/*
 * Plays a single level until the playthrough has a result, then prints the gestures gathered by
 * the game's finger, one per line. The exit code is 1 if the run logged errors, though the
 * gestures are printed all the same.
 */
namespace Marrowvale.Playtest;

/// <summary>Prints a player's gestures, so that a script can repeat them with the real mouse.</summary>
public sealed class MovesVerb : Verb
{
    public override string Name => "moves";

    public override string Usage => """
        SCENE [--player P] [--seed N] [--no-intro] [--revive]
        Prints where each of the player's gestures began and ended: x1 y1 x2 y2, from the top left of a 1080 x 1920 picture.
        """;

    public override int Run(Arguments arguments)
    {
        int scene = Levels.Parse(arguments.Subject("SCENE"))[0];
        var plan = RunPlan.Read(arguments) with { Scene = scene };
        arguments.RejectTheRest();

        using var run = new Playthrough(plan);
        while (run.Result is null)
            run.Step();

        // The game counts y upwards and the output downwards: on a height of 1920, a y of 1820 is
        // printed as 100.
        foreach (var (from, to) in run.Game.Finger.Gestures)
            Console.WriteLine($"{from.X:0} {Screen.Height - from.Y:0} {to.X:0} {Screen.Height - to.Y:0}");
        return run.Result.Errors == 0 ? 0 : 1;
    }
}
