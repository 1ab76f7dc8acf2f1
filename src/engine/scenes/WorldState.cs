/*
 * Holds what World and Scenes work on: two object trees, the step lists, routines, pending loads,
 * systems and whatever is doomed. World.Step calls RunSystems between the component steps and
 * DestroyDoomed last. The first Get of a system makes it and sorts it in by StepOrder.
 */
namespace Marrowvale.Engine;

/// <summary>All that one launched game owns; dropping it leaves nothing behind for the next.</summary>
internal sealed class WorldState(Platform platform)
{
    private WorldSystem[] systems = [];

    public Platform Platform { get; } = platform;
    public SceneObject LastingRoot { get; } = SceneObject.MakeRoot("(lasting)", active: true);
    public SceneObject SceneRoot { get; set; } = SceneObject.MakeRoot("", active: true);
    public StepLists Steps { get; } = new();
    public RoutineRunner Routines { get; } = new();
    public List<SceneLoad> Loads { get; } = [];
    public List<SceneObject> DoomedObjects { get; } = [];
    public List<Component> DoomedComponents { get; } = [];

    public T Get<T>() where T : WorldSystem, new()
    {
        foreach (var system in systems)
        {
            if (system is T found)
                return found;
        }
        var made = new T();
        // A new array leaves a RunSystems loop in progress on the old one, so the system joins at
        // the next pass. Equal orders keep their order of creation.
        systems = [.. systems.Append(made).OrderBy(system => system.StepOrder)];
        return made;
    }

    public void RunSystems(Action<WorldSystem> step)
    {
        Steps.RunFirstFrames();
        foreach (var system in systems)
        {
            try
            {
                step(system);
            }
            catch (Exception exception) when (exception is not DamagedContentException)
            {
                // One failing system does not keep the later ones from their step.
                Log.Exception(exception, system.GetType().Name);
            }
        }
    }

    public void DestroyDoomed()
    {
        // Indexed loops, because a destruction step may doom more while they run.
        for (var i = 0; i < DoomedComponents.Count; i++)
        {
            DoomedComponents[i].EndLife();
            DoomedComponents[i].Owner.Detach(DoomedComponents[i]);
        }
        DoomedComponents.Clear();
        for (var i = 0; i < DoomedObjects.Count; i++)
            DoomedObjects[i].DestroyNow();
        DoomedObjects.Clear();
    }
}
