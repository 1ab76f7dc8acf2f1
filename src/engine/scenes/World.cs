using System.Reflection;

namespace Marrowvale.Engine;

/// <summary>The running game: launched once, stepped once a frame, and searched for components.</summary>
public static class World
{
    private static WorldState? state;

    public static bool IsRunning => state is not null;

    public static Platform Platform => State.Platform;

    internal static WorldState State => state ?? throw new InvalidOperationException("No game has been launched");

    /// <summary>Starts a game with an empty scene. Scenes, templates and rigs are looked for in the given assemblies.</summary>
    public static void Launch(Platform platform, params Assembly[] assemblies)
    {
        Shutdown();
        Log.Open(platform.LogSink);
        Catalogue.Search(assemblies);
        Time.Reset();
        Input.Reset();
        Rng.Seed(platform.Seed);
        state = new WorldState(platform);
        foreach (var (method, _) in Catalogue.Methods<ResetOnLaunchAttribute>())
            method.Invoke(null, null);
    }

    /// <summary>Runs one frame of the given real length. It never draws.</summary>
    public static void Step(float seconds)
    {
        var world = State;
        Time.Advance(seconds);
        Input.BeginFrame();
        Scenes.AdvanceLoads();
        world.Steps.RunFirstFrames();

        while (Time.TakePhysicsStep())
        {
            Time.InPhysicsStep = true;
            world.RunSystems(static system => system.BeforePhysicsStep());
            world.Steps.Run(Engine.Step.PhysicsStep);
            world.RunSystems(static system => system.OnPhysicsStep());
            Time.InPhysicsStep = false;
        }

        world.RunSystems(static system => system.OnFrame());
        world.Steps.Run(Engine.Step.Frame);
        world.Routines.Step();
        world.RunSystems(static system => system.OnAnimate());
        world.Steps.Run(Engine.Step.Animate);
        world.Steps.Run(Engine.Step.LateFrame);
        world.Steps.Run(Engine.Step.Settle);
        world.RunSystems(static system => system.OnSettle());
        world.DestroyDoomed();
    }

    /// <summary>Tells every running component that the window gained or lost the focus.</summary>
    public static void SetFocus(bool focused)
    {
        foreach (var component in FindAll<Component>().Where(component => component.IsRunning))
            component.Run(focused ? Engine.Step.FocusGained : Engine.Step.FocusLost);
    }

    /// <summary>Ends the game, running every disable and destruction step.</summary>
    public static void Shutdown()
    {
        if (state is null)
            return;
        state.SceneRoot.DestroyNow();
        state.LastingRoot.DestroyNow();
        state.RunSystems(static system => system.OnShutdown());
        state = null;
    }

    public static T Get<T>() where T : WorldSystem, new() => State.Get<T>();

    /// <summary>The first component of a type on any active object, even before its creation step.</summary>
    public static T? Find<T>() where T : class => State.LastingRoot.FindBelow<T>() ?? State.SceneRoot.FindBelow<T>();

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = State.LastingRoot.FindAllBelow<T>(includeInactive);
        State.SceneRoot.Collect(found, includeInactive);
        return found;
    }
}
