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
    public static void Open(string name)
    {
        var (type, _) = Catalogue.Types<SceneAttribute>().FirstOrDefault(entry => entry.Attribute.Name == name);
        if (type is null)
            Log.Error($"There is no scene named \"{name}\"");
        else
            Open(name, (Scene)Activator.CreateInstance(type)!);
    }

    /// <summary>Replaces the current scene at once with one that need not be in the catalogue.</summary>
    public static void Open(string name, Scene scene)
    {
        var root = Replace(name);
        try
        {
            var stage = new Stage(root);
            if (scene.StageFile is { } file)
                stage.Load(file);
            scene.Compose(stage);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, name);
        }
        root.SetActive(true);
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
                Open(load.Name);
                load.Progress = 1;
                return;
            }
        }
    }

    private static SceneObject Replace(string name)
    {
        World.State.SceneRoot.DestroyNow();
        return World.State.SceneRoot = SceneObject.MakeRoot(name, active: false);
    }
}
