namespace GameTool;

/// <summary>The least that a menu needs, as a sample.</summary>
public sealed class DemoMenu : BaseUI
{
    public void Close() => Pop();
}
