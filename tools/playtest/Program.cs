/*
 * Runs the verb whose name equals the first argument on the remaining ones; its result, or a
 * caught exception, becomes the exit code.
 */
using Marrowvale.Desktop;
using Marrowvale.Playtest;

var verbs = Plugins.Create<Verb>();
try
{
    // A bare call prints the same help as --help, but returns 2 like other unusable command lines.
    if (args is [] or ["--help"])
    {
        Console.WriteLine("Plays and photographs Marrowvale.\n\nUsage: playtest VERB\n");
        foreach (var each in verbs)
            Console.WriteLine($"  {each.Name} {each.Usage.ReplaceLineEndings("\n      ")}\n");
        return args is [] ? 2 : 0;
    }

    var verb = verbs.FirstOrDefault(v => v.Name == args[0]) ?? throw new UsageException($"unknown verb '{args[0]}' (try --help).");
    return verb.Run(new Arguments(args[1..]));
}
catch (Exception e) when (e is UsageException or StartupException)
{
    Console.Error.WriteLine($"playtest: {e.Message}");
    return 2;
}
catch (DamagedContentException e)
{
    Console.Error.WriteLine($"playtest: {e.Message} (playtest check lists every such file)");
    return 1;
}
