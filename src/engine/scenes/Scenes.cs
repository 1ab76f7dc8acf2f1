namespace Marrowvale.Engine;

/// <summary>Loads scenes by name. One scene runs at a time, beside the objects that survive scene changes.</summary>
public static class Scenes
{
    /// <summary>The name of the running scene; empty before the first.</summary>
    public static string Current => World.State.SceneRoot.Name;

    public static IEnumerable<string> Names => Catalogue.Types<SceneAttribute>().Select(entry => entry.Attribute.Name);

    public static bool Exists(string name) => Names.Contains(name);

    /// <summary>Starts loading a scene while the current one runs on. Null when there is no scene of that name.</summary>
    public static SceneLoad? Load(string name)
    {
        if (!Exists(name))
            return null;
        var load = new SceneLoad(name);
        World.State.Loads.Add(load);
        return load;
    }

    /// <summary>Replaces the current scene at once. For hosts and tests, between frames.</summary>
    /// <returns>What kept its stage from being read, if anything did.</returns>
    public static DamagedContentException? Open(string name)
    {
        var (type, _) = Catalogue.Types<SceneAttribute>().FirstOrDefault(entry => entry.Attribute.Name == name);
        if (type is not null)
            return Open(name, (Scene)Activator.CreateInstance(type)!);
        Log.Error($"There is no scene named \"{name}\"");
        return null;
    }

    /// <summary>Replaces the current scene at once with one that need not be in the catalogue.</summary>
    /// <returns>What kept its stage from being read, if anything did: the scene is then left empty, and the error logged.</returns>
    public static DamagedContentException? Open(string name, Scene scene)
    {
        var root = Replace(name);
        DamagedContentException? damage = null;
        try
        {
            var stage = new Stage(root);
            if (scene.StageFile is { } file)
                damage = TryLoad(stage, file, name);
            if (damage is null)
                scene.Compose(stage);
        }
        catch (Exception exception) when (exception is not DamagedContentException)
        {
            Log.Exception(exception, name);
        }
        root.SetActive(true);
        return damage;
    }

    /// <summary>Destroys the current scene and leaves an empty one.</summary>
    public static void Close() => Replace("").SetActive(true);

    internal static void AdvanceLoads()
    {
        var loads = World.State.Loads;
        for (var i = 0; i < loads.Count; i++)
        {
            var load = loads[i];
            if (load.Progress < SceneLoad.Ready)
            {
                load.Progress = SceneLoad.Ready;
            }
            else if (load.AllowActivation)
            {
                loads.RemoveAt(i);
                load.Damage = Open(load.Name);
                load.Progress = 1;
                return;
            }
        }
    }

    // A level whose drawing is missing or damaged is one level lost, not the game: the loader can lead the player elsewhere.
    private static DamagedContentException? TryLoad(Stage stage, string file, string name)
    {
        try
        {
            stage.Load(file);
            return null;
        }
        catch (DamagedContentException damage)
        {
            Log.Error($"The scene \"{name}\" cannot be opened: {damage.Message}");
            return damage;
        }
    }

    private static SceneObject Replace(string name)
    {
        World.State.SceneRoot.DestroyNow();
        return World.State.SceneRoot = SceneObject.MakeRoot(name, active: false);
    }
}
