namespace Marrowvale.UI;

// What arranges and frames other pieces.
public static partial class Kit
{
    public static UiRect Row(this UiRect parent, At at, float spacing) =>
        parent.Child("Row", at).Add(new LineLayout { Axis = Axis.Horizontal, Spacing = spacing }).Rect;

    public static UiRect Column(this UiRect parent, At at, float spacing) =>
        parent.Child("Column", at).Add(new LineLayout { Axis = Axis.Vertical, Spacing = spacing }).Rect;

    public static UiRect Grid(this UiRect parent, At at, int columns, Vector2 cell, float spacing) =>
        parent.Child("Grid", at).Add(new GridLayout { Lanes = columns, CellSize = cell, Spacing = new(spacing) }).Rect;

    /// <summary>A clipped, scrolling window. Its content is sized by the layout that is given, or else by the caller.</summary>
    public static ScrollView Scroll(this UiRect parent, Axis axis, At at, Layout? layout = null)
    {
        var window = parent.Child("Scroll", at);
        window.Add(new Clipper());
        var content = window.Child("Content", axis == Axis.Vertical ? At.Top(0, 0, window.Width, 0) : At.Left(0, 0, 0, window.Height));
        content.Pivot = axis == Axis.Vertical ? new Vector2(0.5f, 1) : new Vector2(0, 0.5f);
        if (layout is not null)
            content.Add(layout).FitsContent = true;
        return window.Add(new ScrollView { Axis = axis, Content = content });
    }

    /// <summary>The part of the screen that the banner advert leaves free.</summary>
    public static UiRect AboveBanner(this UiRect screen)
    {
        var area = screen.Child("AboveBanner", At.Fill());
        area.Add(new CanvasDetechBanner { rectTransform = area, keepPosition = true });
        return area;
    }

    /// <summary>Darkens everything beneath and keeps the pointer from it.</summary>
    public static Image Dimmer(this UiRect screen, float opacity = 0.5f)
    {
        // Oversized, so that no edge shows while the camera shakes.
        var dimmer = screen.Child("Dimmer", At.Fill(-40));
        dimmer.Add(new Blocker());
        return dimmer.Add(new Image { Plain = true, Tint = Color.Hex(0x140a24, opacity) });
    }

    /// <summary>A dimmed screen with a titled panel that springs open at every showing.</summary>
    public static PopupFrame Popup(this SceneObject root, string titleTerm, float width, float height, string plate = "frame") =>
        PopupFrame.Build(root.FullScreen(), titleTerm, new Vector2(width, height), plate);
}
