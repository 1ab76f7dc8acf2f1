namespace Sorvex.UIManager;

/// <summary>Marks a <c>static void Build(SceneObject root)</c> as the template of a screen, and says which layer shows it.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ScreenTemplateAttribute(eUIName name, eUIType layer) : TemplateAttribute($"Screens/{name}")
{
    public eUIName Name => name;

    public eUIType Layer => layer;
}
