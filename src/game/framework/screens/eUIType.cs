namespace Sorvex.UIManager;

/// <summary>The layers that screens are shown in, from back to front.</summary>
public enum eUIType
{
    Menu,
    Popup,
    AlwaysOnTop,
}
