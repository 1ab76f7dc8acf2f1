namespace Marrowvale.Engine;

/// <summary>Makes objects from the recipes that carry a <see cref="TemplateAttribute"/>.</summary>
public static class Templates
{
    public static IEnumerable<string> Paths => Catalogue.Methods<TemplateAttribute>().Select(entry => entry.Attribute.Path);

    /// <summary>Builds a template under a parent. An unknown path is a logged error and gives null.</summary>
    public static SceneObject? Create(string path, SceneObject? parent = null, bool active = true)
    {
        foreach (var (method, attribute) in Catalogue.Methods<TemplateAttribute>())
        {
            if (attribute.Path == path)
                return SceneObject.Assemble(Path.GetFileName(path), parent, method.CreateDelegate<Action<SceneObject>>(), active);
        }
        Log.Error($"There is no template at \"{path}\"");
        return null;
    }
}
