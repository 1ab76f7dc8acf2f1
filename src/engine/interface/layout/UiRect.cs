namespace Marrowvale.Engine;

/// <summary>
/// The rectangle of an interface object, anchored in its parent's. The position is the object's own, so anchored, local and
/// world positions can be mixed freely.
/// </summary>
public sealed class UiRect : Component
{
    private Vector2 anchorMin = new(0.5f), anchorMax = new(0.5f), pivot = new(0.5f), extraSize;
    private Rect areaSeenByChildren;

    /// <summary>The rectangle in the object's own space, whose origin is the pivot.</summary>
    public Rect Area => Rect.Between(-pivot * Size, (Vector2.One - pivot) * Size);

    public Rect WorldArea => Area.Transformed(Owner.WorldMatrix);

    public Vector2 Size
    {
        get => AnchorSpan + extraSize;
        set
        {
            extraSize = value - AnchorSpan;
            CarryChildren();
        }
    }

    public float Width { get => Size.X; set => Size = Size with { X = value }; }

    public float Height { get => Size.Y; set => Size = Size with { Y = value }; }

    /// <summary>The point that it turns and grows about, as shares of its size. Changing it leaves the rectangle where it is.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set
        {
            Owner.LocalPosition += (value - pivot) * Size;
            pivot = value;
            CarryChildren();
        }
    }

    /// <summary>The offset of the pivot from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => Owner.LocalPosition - AnchorPoint(ParentArea);
        set => Owner.LocalPosition = value + AnchorPoint(ParentArea);
    }

    public float AnchoredX { get => AnchoredPosition.X; set => AnchoredPosition = AnchoredPosition with { X = value }; }

    public float AnchoredY { get => AnchoredPosition.Y; set => AnchoredPosition = AnchoredPosition with { Y = value }; }

    private Rect ParentArea => Owner.Parent?.Find<UiRect>()?.Area ?? default;

    private Vector2 AnchorSpan => anchorMin == anchorMax ? Vector2.Zero : (anchorMax - anchorMin) * ParentArea.Size;

    /// <summary>Makes a new last child with a rectangle of its own.</summary>
    public UiRect Child(string name, At at) => Owner.AddChild(name).Add(new UiRect()).Place(at);

    public T Add<T>(T component) where T : Component => Owner.Add(component);

    public UiRect Place(At at)
    {
        (anchorMin, anchorMax) = (at.AnchorMin, at.AnchorMax);
        var centreOfAnchors = ParentArea.Min + (anchorMin + anchorMax) / 2 * ParentArea.Size;
        extraSize = at.Size;
        Owner.LocalPosition = centreOfAnchors + at.Offset + (pivot - new Vector2(0.5f)) * Size;
        CarryChildren();
        return this;
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        extraSize = max - min;
        AnchoredPosition = min + extraSize * pivot;
        CarryChildren();
    }

    /// <summary>Whether a world point lies inside it. A rectangle shrunk to nothing holds no point.</summary>
    public bool Contains(Vector2 worldPoint) =>
        Matrix3x2.Invert(Owner.WorldMatrix, out var toLocal) && Area.Contains(Vector2.Transform(worldPoint, toLocal));

    // A stretched rectangle may have been given another parent while it was hidden.
    protected override void OnEnable() => CarryChildren();

    private Vector2 AnchorPoint(Rect parentArea) => parentArea.Min + (anchorMin + (anchorMax - anchorMin) * pivot) * parentArea.Size;

    private void CarryChildren()
    {
        var (before, now) = (areaSeenByChildren, Area);
        if (before == now)
            return;
        areaSeenByChildren = now;
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i].Find<UiRect>() is not { } child)
                continue;
            child.Owner.LocalPosition += child.AnchorPoint(now) - child.AnchorPoint(before);
            child.CarryChildren();
        }
    }
}
