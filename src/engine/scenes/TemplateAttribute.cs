namespace Marrowvale.Engine;

/// <summary>Marks a <c>static void Build(SceneObject root)</c> as the recipe of the object at a template path.</summary>
[AttributeUsage(AttributeTargets.Method)]
public class TemplateAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}
