/*
 * Photographs a scene that nobody touches, in one of two ways. With --at, each moment becomes a
 * sheet of its own at the chosen height; without it, one sheet gathers evenly spaced frames over
 * --seconds. Both advance a single host, so time only runs forward.
 */
namespace Marrowvale.Playtest;

/// <summary>Any scene by its name, left to itself and photographed at even intervals.</summary>
public sealed class SceneSheet : SheetTarget
{
    private const int Frames = 12;

    public override string Usage =>
        "a scene's name, such as SPL: [--seconds N] of it untouched, or [--at T,T,... [--height N]] single frames";

    public override bool Knows(string target) => GameHost.SceneNames.Contains(target);

    public override IEnumerable<ContactSheet> Make(string target, Arguments arguments)
    {
        float seconds = arguments.Numbers("--seconds").FirstOrDefault(15);
        float[] moments = arguments.Numbers("--at");
        int height = arguments.Integer("--height", ContactSheet.LeastHeight, ContactSheet.MostHeight) ?? ContactSheet.FullHeight;
        arguments.RejectTheRest();

        using var game = new GameHost(target);
        // Sorted, because the host cannot go back to an earlier moment.
        foreach (float moment in moments.Order())
        {
            game.RunUntil(() => game.Seconds >= moment, moment + 1);
            yield return new ContactSheet($"{target}-at-{moment}").Add(game.Picture(height));
        }

        if (moments.Length > 0)
            yield break;

        var sheet = new ContactSheet(target);
        for (int frame = 0; frame < Frames; frame++)
        {
            // The first step is half as long, which centres each frame in its interval: 15 seconds
            // make steps of 1.25, with pictures at about 0.6, 1.9 and so on to 14.4.
            game.Run(seconds / Frames * (frame == 0 ? 0.5f : 1));
            sheet.Add(game.Picture(ContactSheet.FrameHeight), $"{game.Seconds:0.0} s");
        }

        yield return sheet;
    }
}
