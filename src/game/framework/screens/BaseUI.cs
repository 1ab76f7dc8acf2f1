namespace Sorvex.UIManager;

/// <summary>A screen or popup. Each showing runs its enable step and then <see cref="Init"/>; its first-frame step runs once.</summary>
public abstract class BaseUI : Component
{
    public eUIType uiType;

    /// <summary>The id under which it was pushed.</summary>
    public eUIName uiName;

    public virtual void Init(object[]? args) { }

    /// <summary>Hides it and keeps it for the next push of its id.</summary>
    public virtual void Pop() => CanvasManager.Instance.Pop(this);
}
