namespace Marrowvale.Engine;

/// <summary>An interface component that works with the rectangle of its object.</summary>
public abstract class UiElement : Component
{
    public UiRect Rect => field ??= Owner.Get<UiRect>();
}
