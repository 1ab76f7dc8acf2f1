namespace Marrowvale.Engine;

/// <summary>Keeps the active children of its object arranged, for as long as it is enabled.</summary>
public abstract class Layout : UiElement
{
    private readonly List<UiRect> items = [];

    /// <summary>The free space between the children and the rectangle's sides.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Makes the rectangle as long as its children need, as the content of a scroll view must be.</summary>
    public bool FitsContent { get; set; }

    /// <summary>Arranges at once, for a caller that needs the positions before the frame ends.</summary>
    public void Arrange()
    {
        items.Clear();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i].ActiveSelf && Owner.Children[i].Find<UiRect>() is { } item)
                items.Add(item);
        }
        Arrange(items);
    }

    protected static void PutCentre(UiRect item, Vector2 centre) => item.Owner.LocalPosition = centre - item.Area.Centre;

    protected abstract void Arrange(List<UiRect> items);

    protected override void OnEnable() => Arrange();

    protected override void OnSettle() => Arrange();
}
