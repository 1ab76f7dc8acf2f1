namespace Marrowvale.Engine;

/// <summary>
/// Draws everything under it in tree order, at its own place in the scene's drawing order. It may lie over the camera's view,
/// stand in the world, or sit inside another canvas to lift a part of it.
/// </summary>
public sealed class Canvas : DrawScope
{
    public SortingLayer Layer { get; set; } = SortingLayer.UI;

    public int Order { get; set; }

    /// <summary>When false, a canvas inside another is drawn at its place in that one.</summary>
    public bool OverrideSorting { get; set; } = true;

    /// <summary>Keeps its rectangle exactly over the camera's view, whatever that moves and zooms to.</summary>
    public bool FollowsCamera { get; set; }

    public UiRect Rect => field ??= Owner.Get<UiRect>();

    // After the camera has settled.
    protected internal override int StepOrder => 1000;

    /// <summary>Makes a canvas of 1080 by 1920 units over the camera's view.</summary>
    public static Canvas OverView(SceneObject? parent, string name, int order = 0, SortingLayer layer = SortingLayer.UI) =>
        Make(new SceneObject(name, parent), Screen.Size, new Canvas { Layer = layer, Order = order, FollowsCamera = true });

    /// <summary>Makes a canvas that stands in the world at its parent, with 100 of its units to one of the parent's.</summary>
    public static Canvas InWorld(SceneObject parent, string name, Vector2 size, int order = 0, SortingLayer layer = SortingLayer.UI) =>
        Make(new SceneObject(name, parent), size, new Canvas { Layer = layer, Order = order });

    /// <summary>Lays it over the view at once, for a caller that needs world positions in the frame in which the camera moved.</summary>
    public void FollowCamera()
    {
        if (!FollowsCamera)
            return;
        var view = UiPointer.View;
        Rect.Size = Owner.Find<CanvasScaler>()?.CanvasSize ?? Screen.Size;
        Owner.Position = view.Centre;
        Owner.Scale = new Vector2(view.Height / Rect.Height);
    }

    protected internal override void Apply(ref DrawState state)
    {
        if (!OverrideSorting && state.IsGrouped)
            return;
        state.StartGroup(Layer, Order, inTreeOrder: true);
        state.Clip = null;
    }

    protected override void OnCreate() => FollowCamera();

    protected override void OnSettle() => FollowCamera();

    private static Canvas Make(SceneObject owner, Vector2 size, Canvas canvas)
    {
        owner.LocalScale = new Vector2(1 / Picture.DefaultPixelsPerUnit);
        owner.Add(new UiRect()).Size = size;
        return owner.Add(canvas);
    }
}
