/*
 * Gather walks the scene tree and then the lasting tree depth first, passing inherited state down
 * through Visit, and Add turns the renderers that may show into entries. Sorting then puts them in
 * drawing order. Each call refills the same two lists, so their contents last only until the next
 * one.
 */
namespace Marrowvale.Engine;

/// <summary>One frame's visible renderers in drawing order, and its masks.</summary>
internal sealed class DrawList
{
    /// <summary>
    /// Shared by objects and renderers: an object numbered 0 with two drawn renderers gives them 1
    /// and 2, and its first active child 3.
    /// </summary>
    private int sequence;

    public List<Entry> Entries { get; } = [];

    public List<SpriteMask> Masks { get; } = [];

    public void Gather()
    {
        Entries.Clear();
        Masks.Clear();
        sequence = 0;
        Visit(World.State.SceneRoot, new DrawState());
        Visit(World.State.LastingRoot, new DrawState());
        Entries.Sort(static (a, b) => a.Outer != b.Outer ? a.Outer.CompareTo(b.Outer) : a.Inner.CompareTo(b.Inner));
    }

    /// <summary>
    /// The state is a struct passed by value, so changes reach descendants but not siblings.
    /// </summary>
    private void Visit(SceneObject node, DrawState state)
    {
        if (!node.IsActive)
            return;
        var components = node.Components;
        // Must precede the scopes, since StartGroup builds its key from it.
        state.Sequence = sequence++;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is DrawScope { Enabled: true } scope)
                scope.Apply(ref state);
        }
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Renderer { Enabled: true } renderer && renderer.Alpha * state.Alpha > 0)
                Add(renderer, state);
            else if (components[i] is SpriteMask { Enabled: true } mask)
                Masks.Add(mask);
        }
        for (var i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], state);
    }

    private void Add(Renderer renderer, DrawState state)
    {
        if (renderer.Clippable && state.Clip is { IsEmpty: true })
            return;
        // Ungrouped, this key serves as both Outer and Inner; grouped, it only orders renderers
        // within the group.
        var own = state.InTreeOrder ? new SortKey(default, 0, sequence++) : new SortKey(renderer.Layer, renderer.Order, sequence++);
        Entries.Add(new Entry(renderer, (state.Group ?? own).Value, own.Value, state.Alpha, renderer.Clippable ? state.Clip : null));
    }

    public readonly record struct Entry(Renderer Renderer, long Outer, long Inner, float Alpha, Rect? Clip);
}
