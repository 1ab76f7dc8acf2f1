/*
 * Decides which components each recurring step calls, and in what order. Enlist files a component
 * by StepOrder into the list of each step it overrides, and World.Step has Run walk one list at a
 * time. Component.Enlisted holds one bit per list; Run clears the bit as it drops a stopped
 * component, so list and bit must change together.
 */
using System.Reflection;

namespace Marrowvale.Engine;

/// <summary>Keeps, for each recurring step, the running components that override it, so that idle ones cost nothing.</summary>
internal sealed class StepLists
{
    /// <summary>
    /// The lists are indexed by the step's number, so these must be the first values of the enum,
    /// in the same order.
    /// </summary>
    private static readonly Step[] Recurring = [Step.PhysicsStep, Step.Frame, Step.Animate, Step.LateFrame, Step.Settle];
    private static readonly Dictionary<Type, int> OverriddenSteps = [];

    private readonly List<Component>[] lists = [.. Recurring.Select(_ => new List<Component>())];
    private readonly List<Component> awaitingFirstFrame = [];
    private readonly List<Component> snapshot = [];

    /// <summary>
    /// Moves back only past higher orders, so equals keep their arrival order: 0 put into -1, 0, 2
    /// lands at index 2.
    /// </summary>
    public static void InsertInOrder(List<Component> list, Component component)
    {
        var index = list.Count;
        while (index > 0 && list[index - 1].StepOrder > component.StepOrder)
            index--;
        list.Insert(index, component);
    }

    public void Enlist(Component component)
    {
        if (!component.HadFirstFrame)
            InsertInOrder(awaitingFirstFrame, component);
        var missing = StepsOf(component.GetType()) & ~component.Enlisted;
        component.Enlisted |= missing;
        foreach (var step in Recurring)
        {
            if ((missing & Bit(step)) != 0)
                InsertInOrder(lists[(int)step], component);
        }
    }

    public void RunFirstFrames()
    {
        while (awaitingFirstFrame.Count > 0)
        {
            // Emptied before the batch runs, because a first frame may enlist more components,
            // which the loop then takes in turn.
            var batch = awaitingFirstFrame.ToArray();
            awaitingFirstFrame.Clear();
            foreach (var component in batch)
                component.EnsureFirstFrame();
        }
    }

    public void Run(Step step)
    {
        RunFirstFrames();
        var list = lists[(int)step];
        // Steps run from a copy, since they may enlist components into the list itself; those wait
        // for its next run.
        snapshot.Clear();
        foreach (var component in list)
        {
            if (component.IsRunning)
                snapshot.Add(component);
            else
                component.Enlisted &= ~Bit(step);
        }
        if (snapshot.Count != list.Count)
        {
            list.Clear();
            list.AddRange(snapshot);
        }
        foreach (var component in snapshot)
        {
            // An earlier component in this pass may have stopped this one.
            if (component.IsRunning)
                component.Run(step);
        }
    }

    private static int Bit(Step step) => 1 << (int)step;

    /// <summary>
    /// One bit per overridden step, worked out once per type: Frame and LateFrame give 2 + 8 = 10.
    /// </summary>
    private static int StepsOf(Type type)
    {
        if (!OverriddenSteps.TryGetValue(type, out var steps))
            OverriddenSteps[type] = steps = Recurring.Where(step => Overrides(type, step)).Sum(Bit);
        return steps;
    }

    /// <summary>
    /// Looks the method up by the step's name, so renaming a recurring step means renaming its On
    /// method too.
    /// </summary>
    private static bool Overrides(Type type, Step step) =>
        type.GetMethod($"On{step}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);
}
