using System.Diagnostics.CodeAnalysis;

namespace Marrowvale.Engine;

/// <summary>Hands the pointer to the topmost <see cref="PointerTarget"/> under it, before any component's frame step.</summary>
public sealed class UiPointer : WorldSystem
{
    /// <summary>The travel, in screen pixels, after which a press may become a drag.</summary>
    private const float DragThreshold = 20;

    private PointerTarget? touched, dragged;
    private Vector2 pressPoint;

    /// <summary>Whether the interface lies under the pointer, so that the world should leave a press alone.</summary>
    public static bool IsOverInterface => TargetAt(Input.Pointer) is not null;

    internal static Rect View => Camera.Main?.View ?? Rect.Around(Vector2.Zero, Screen.Size / Picture.DefaultPixelsPerUnit);

    internal static Vector2 WorldPoint => ToWorld(Input.Pointer);

    internal static Vector2 WorldPressPoint => ToWorld(World.Get<UiPointer>().pressPoint);

    /// <summary>What a press at a screen point would land on.</summary>
    public static PointerTarget? TargetAt(Vector2 screenPoint)
    {
        var point = ToWorld(screenPoint);
        var (top, topOrder) = ((PointerTarget?)null, long.MinValue);
        var inDrawingOrder = World.State.SceneRoot.FindAllBelow<PointerTarget>();
        World.State.LastingRoot.Collect(inDrawingOrder, includeInactive: false);
        foreach (var target in inDrawingOrder)
        {
            if (!target.IsRunning || !target.Rect.Contains(point))
                continue;
            var state = StateOf(target.Owner);
            var order = state.Group?.Value ?? long.MinValue;
            if (order >= topOrder && state.Clip?.Contains(point) != false)
                (top, topOrder) = (target, order);
        }
        return top;
    }

    /// <summary>The middle of a target in screen coordinates.</summary>
    public static Vector2 ScreenPointOf(PointerTarget target) => (target.Rect.WorldArea.Centre - View.Min) / View.Size * Screen.Size;

    /// <summary>Whether a press on its middle would work: it is on screen, usable, and under nothing else.</summary>
    public static bool CanReach(PointerTarget target)
    {
        var point = ScreenPointOf(target);
        return target.Interactable && new Rect(0, 0, Screen.Width, Screen.Height).Contains(point) && TargetAt(point) == target;
    }

    protected internal override void OnFrame()
    {
        if (Input.Pressed)
            Press();
        else if (Input.Released)
            Lift();
        else if (Input.Held && touched is not null)
            Move();

        if (Input.Wheel != 0)
            NearestAbove(TargetAt(Input.Pointer), static target => target.OnWheel(Input.Wheel));
    }

    private static Vector2 ToWorld(Vector2 screenPoint) => View.Min + screenPoint / Screen.Size * View.Size;

    private static bool IsUsable([NotNullWhen(true)] PointerTarget? target) => target is { IsRunning: true, Interactable: true };

    private static DrawState StateOf(SceneObject node)
    {
        var state = node.Parent is { } parent ? StateOf(parent) : new DrawState();
        foreach (var component in node.Components)
        {
            if (component is DrawScope { Enabled: true } scope)
                scope.Apply(ref state);
        }
        return state;
    }

    private static PointerTarget? NearestAbove(PointerTarget? start, Func<PointerTarget, bool> takes)
    {
        for (var node = start?.Owner; node is not null; node = node.Parent)
        {
            if (node.Find<PointerTarget>() is { } target && IsUsable(target) && takes(target))
                return target;
        }
        return null;
    }

    private void Press()
    {
        (touched, dragged, pressPoint) = (TargetAt(Input.Pointer), null, Input.Pointer);
        if (IsUsable(touched))
            touched.Press();
    }

    private void Move()
    {
        if (dragged is null && Vector2.Distance(Input.Pointer, pressPoint) > DragThreshold)
            OfferDrag(Input.Pointer - pressPoint);
        if (IsUsable(dragged))
            dragged.OnDrag();
    }

    private void OfferDrag(Vector2 travel)
    {
        dragged = NearestAbove(touched, target => target.WantsDrag(travel));
        if (dragged is null)
            return;
        if (dragged != touched)
            touched!.Release();
        dragged.OnDragStart();
    }

    private void Lift()
    {
        var (target, drag) = (touched, dragged);
        (touched, dragged) = (null, null);
        // A press shrinks most buttons, so a pointer that has not moved counts as still on it.
        var stayed = Vector2.Distance(Input.Pointer, pressPoint) <= DragThreshold;
        var under = TargetAt(stayed && target is not null ? ScreenPointOf(target) : Input.Pointer);
        var clicked = drag is null && IsUsable(target) && target.IsPressed && (under == target || TargetAt(Input.Pointer) == target);

        target?.Release();
        if (drag is { IsAlive: true })
            drag.OnDragEnd();
        if (clicked)
            target!.OnClick();
    }
}
