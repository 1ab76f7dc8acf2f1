using System.Diagnostics;
using System.Text.Json;

namespace Marrowvale.Playtest;

/// <summary>
/// Makes many runs and prints a JSON line for each, in order. A process holds one game at a time, so a long sweep starts copies
/// of this tool with the same command line, and each takes every n-th run.
/// </summary>
public sealed class Sweep(Arguments arguments, int runsWorthAProcess = 6)
{
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = System.Text.Json.Serialization.JsonIgnoreCondition.WhenWritingNull,
        Converters = { new System.Text.Json.Serialization.JsonStringEnumConverter(JsonNamingPolicy.CamelCase) },
    };

    // More copies than this only fight over the cores and the memory.
    private const int MostJobs = 64;

    private readonly int? jobs = arguments.Integer("--jobs", 1, MostJobs);
    private readonly float[] share = arguments.Numbers("--share");

    /// <summary>True in a copy that was started for a share of the runs, which should print nothing else.</summary>
    public bool IsShare => share.Length > 0;

    public static void Print<T>(T result) => Console.WriteLine(JsonSerializer.Serialize(result, Json));

    public List<TResult> Run<TCase, TResult>(IReadOnlyList<TCase> cases, Func<TCase, TResult> run)
    {
        int processes = Math.Min(cases.Count, jobs ?? Math.Min(Environment.ProcessorCount / 2, cases.Count / runsWorthAProcess));
        var results = share is [var first, var stride] ? cases.Where((_, index) => index % (int)stride == (int)first).Select(run)
            : processes > 1 ? FanOut<TCase, TResult>(cases, processes)
            : cases.Select(run);

        var all = new List<TResult>();
        foreach (var result in results)
        {
            Print(result);
            all.Add(result);
        }

        return all;
    }

    private static IEnumerable<TResult> FanOut<TCase, TResult>(IReadOnlyList<TCase> cases, int processes)
    {
        var copies = Enumerable.Range(0, processes).Select(first => StartCopy($"{first},{processes}")).ToList();
        try
        {
            for (int index = 0; index < cases.Count; index++)
            {
                string line = copies[index % processes].StandardOutput.ReadLine()
                    ?? throw new UsageException($"the process that ran {cases[index]} ended without a result.");
                yield return JsonSerializer.Deserialize<TResult>(line, Json)!;
            }
        }
        finally
        {
            foreach (var copy in copies)
            {
                if (!copy.WaitForExit(TimeSpan.FromSeconds(1)))
                    copy.Kill();
                copy.Dispose();
            }
        }
    }

    private static Process StartCopy(string share)
    {
        // Under "dotnet playtest.dll" the process is dotnet itself, which needs to be told the assembly again.
        string program = Environment.ProcessPath!;
        int skipped = Path.GetFileNameWithoutExtension(program) == "dotnet" ? 0 : 1;
        string[] words = [.. Environment.GetCommandLineArgs()[skipped..], "--share", share];
        return Process.Start(new ProcessStartInfo(program, words) { RedirectStandardOutput = true })!;
    }
}
