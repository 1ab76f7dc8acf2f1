/*
 * Builds one inactive instance for each distinct template path, so that errors logged while
 * building count as faults, and lists screens and pools without a registration as mere remarks.
 */
namespace Marrowvale.Playtest;

/// <summary>Every template builds, and no two share a path.</summary>
public sealed class TemplateCheck : CheckSection
{
    public override string Name => "templates";

    public override void Run(GameHost game, CheckReport report)
    {
        game.Open(_ => { });
        // CountBy gives each path once with its number of owners, so a shared path is reported but
        // built only once.
        foreach (var (path, count) in Templates.Paths.CountBy(path => path))
        {
            if (count > 1)
                report.Faults.Add($"{count} templates share the path \"{path}\"");
            Templates.Create(path, active: false);
            report.Checked++;
        }

        foreach (var screen in Enum.GetValues<eUIName>().Where(id => id != eUIName.None && CanvasPrefTable.Find(id) is null))
            report.Remarks.Add($"no screen is registered for {screen}");
        foreach (var kind in Enum.GetValues<ePoolKind>().Where(kind => kind != ePoolKind.None && PoolingTable.PathsOf(kind) is null))
            report.Remarks.Add($"no template is registered for the pool {kind}");
    }
}
