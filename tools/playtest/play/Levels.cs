namespace Marrowvale.Playtest;

/// <summary>The game's level scenes, by their numbers.</summary>
public static class Levels
{
    public static IReadOnlyList<int> All =>
    [
        .. GameHost.SceneNames
            .Where(name => name.StartsWith(SceneLoadManager.nameSceneLevel, StringComparison.Ordinal))
            .Select(name => int.Parse(name[SceneLoadManager.nameSceneLevel.Length..]))
            .Order(),
    ];

    /// <summary>The number of the level scene that is open.</summary>
    public static int Current => int.Parse(Scenes.Current[SceneLoadManager.nameSceneLevel.Length..]);

    /// <summary>Reads <c>all</c> or a list such as <c>1-27,501</c>.</summary>
    public static IReadOnlyList<int> Parse(string text)
    {
        var scenes = text == "all" ? All : Arguments.Ranges(text);
        int[] missing = [.. scenes.Except(All)];
        return missing.Length == 0 ? scenes : throw new UsageException($"there is no level scene {string.Join(", ", missing)}.");
    }

    /// <summary>A game that opens in a level, with the saves of a player who has just reached it.</summary>
    public static GameSetup Setup(int scene, int seed = 1, bool intro = true, int? blocks = null) => new()
    {
        Scene = SceneLoadManager.nameSceneLevel + scene,
        Seed = seed,
        Prepare = () =>
        {
            GameData.Instance.CurrentLevel = PositionOf(scene);
            GameData.Instance.IsHaveIntro = intro;
            if (blocks is { } id)
            {
                if (GameData.Instance.GetSkinResourceInfo(id, ETypeSkin.Block) is null)
                    throw new UsageException($"there is no block skin {id} (content/tables/skins.json).");
                GameData.Instance.UnlockBlock(id);
                GameData.Instance.BlockSelectedID = id;
            }
        },
    };

    public static int PositionOf(int scene)
    {
        int position = Array.IndexOf(FirebaseRemote.Instance.GetLevelConfig().ListLevel ?? [], scene);
        return position > 0
            ? position
            : throw new UsageException($"scene {scene} is not in the level order (content/config/LevelConfig.json).");
    }
}
