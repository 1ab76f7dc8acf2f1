/*
 * Derives the scenes that the level order needs and reports the missing ones, then opens each
 * listed level and each scene that is no level in a host of its own, runs it for two seconds and
 * draws it once. Errors logged meanwhile become faults under the scene's name.
 */
namespace Marrowvale.Playtest;

/// <summary>Every scene that the level order leads to exists, and every scene opens, runs and draws without an error.</summary>
public sealed class SceneCheck : CheckSection
{
    private const int FirstPinPullScene = 501;
    private const int SceneAfterPinPull = 16;

    public override string Name => "scenes";

    public override void Run(GameHost game, CheckReport report)
    {
        // The first entry is left out. Without a list the order is empty, and each level is then
        // reported as unlisted.
        int[] order = [.. FirebaseRemote.Instance.GetLevelConfig().ListLevel?.Skip(1) ?? []];
        foreach (string missing in Needed(order).Where(name => !Scenes.Exists(name)))
            report.Faults.Add($"there is no scene \"{missing}\"");
        foreach (int unlisted in Levels.All.Except(order))
            report.Faults.Add($"scene {unlisted} is not in the level order");

        var levels = Levels.All.Intersect(order).Select(scene => Levels.Setup(scene));
        var others = Scenes.Names.Where(name => !name.StartsWith(SceneLoadManager.nameSceneLevel, StringComparison.Ordinal));
        foreach (var setup in others.Select(name => new GameSetup { Scene = name }).Concat(levels).ToList())
        {
            // Each host must be gone before the next is made, and making the first ends the game
            // that was passed in.
            using var opened = new GameHost(setup with { PrintErrors = false });
            opened.Run(2);
            opened.Picture(height: 64).Dispose();
            report.Faults.UnionWith(opened.Errors.Select(error => $"{setup.Scene}: {error}"));
            report.Checked++;
        }
    }

    /// <summary>
    /// The two pin pull scenes are needed only if the order holds the number tied to them.
    /// </summary>
    private static IEnumerable<string> Needed(int[] order) =>
    [
        SceneLoadManager.nameSceneSpl,
        SceneLoadManager.nameSceneIntro,
        SceneLoadManager.nameSceneHome,
        .. order.Contains(FirstPinPullScene) ? [SceneLoadManager.nameScenePullPin] : Array.Empty<string>(),
        .. order.Contains(SceneAfterPinPull) ? [SceneLoadManager.nameSceneEndPullPin] : Array.Empty<string>(),
        .. order.Select(scene => SceneLoadManager.nameSceneLevel + scene),
    ];
}
