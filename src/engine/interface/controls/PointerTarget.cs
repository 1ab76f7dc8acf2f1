namespace Marrowvale.Engine;

/// <summary>A rectangle that catches the pointer. Pictures and labels never do.</summary>
public abstract class PointerTarget : UiElement
{
    public event Action? Pressed;

    /// <summary>Follows every <see cref="Pressed"/>: when the pointer is lifted, or when a drag takes it away.</summary>
    public event Action? Released;

    /// <summary>When false it ignores the pointer, but still keeps it from what lies beneath.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>True while the pointer is held on it.</summary>
    public bool IsPressed { get; private set; }

    /// <summary>The pointer in this object's own space.</summary>
    protected Vector2 LocalPointer => Owner.ToLocal(UiPointer.WorldPoint);

    internal void Press()
    {
        IsPressed = true;
        OnPress();
        Pressed?.Invoke();
    }

    internal void Release()
    {
        if (!IsPressed)
            return;
        IsPressed = false;
        Released?.Invoke();
    }

    /// <summary>Whether it takes a drag that began on it, or on something inside it, and has travelled this way.</summary>
    protected internal virtual bool WantsDrag(Vector2 travel) => false;

    protected virtual void OnPress() { }

    /// <summary>The pointer was pressed and lifted on it, and no drag took it in between.</summary>
    protected internal virtual void OnClick() { }

    protected internal virtual void OnDragStart() { }

    protected internal virtual void OnDrag() { }

    protected internal virtual void OnDragEnd() { }

    /// <summary>Answers whether it used the turn of the wheel; if not, its parents are asked.</summary>
    protected internal virtual bool OnWheel(float notches) => false;

    protected override void OnCreate() => World.Get<UiPointer>();

    protected override void OnDisable() => Release();
}
