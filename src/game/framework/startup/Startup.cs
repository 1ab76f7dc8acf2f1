using System.Reflection;

namespace Marrowvale.Framework;

/// <summary>Starts the game, in a window or without one: launches the engine and makes the managers that outlive every scene.</summary>
public static class Startup
{
    /// <summary>Leaves the game in an empty scene, from which the host opens the splash or any other.</summary>
    /// <param name="moreAssemblies">Where else scenes, templates and rigs are found, for tools and tests.</param>
    public static void Launch(Platform platform, params Assembly[] moreAssemblies)
    {
        World.Launch(platform, [typeof(Startup).Assembly, .. moreAssemblies]);
        SceneObject.Assemble("Managers", null, AddManagers);
        Localization.Language = GameData.Instance.CurrenLanguage;
    }

    // Their creation steps, and later their first frames, run in this order.
    private static void AddManagers(SceneObject managers)
    {
        void Add(Component manager) => managers.AddChild(manager.GetType().Name).Add(manager);

        managers.Add(new DontDestroy());

        Add(new GameData());
        Add(new GameConfig());
        Add(new FirebaseRemote());
        Add(new TrackingManager());
        ServiceManagers.Build(managers.AddChild("Services"));

        Add(new AddressableManager());
        AudioManager.AddTo(managers.AddChild(nameof(AudioManager)));
        Add(new TimeManager());
        Add(new VibrationManager());
        Add(new MixSkinManager());
        Add(new SceneLoadManager());
        SaveTroubleNotice.Build(managers.AddChild(nameof(SaveTroubleNotice)));
        LoadingCurtain.Build(managers.AddChild("LoadingCurtain"));
    }
}
