namespace GameTool;

/// <summary>The least that a popup needs, as a sample.</summary>
public sealed class DemoPopup : BaseUI
{
    public void Close() => Pop();
}
