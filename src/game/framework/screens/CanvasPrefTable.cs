namespace Sorvex.UIManager;

public sealed record SettingUI(eUIType UIType, string resourcePath);

public sealed record UISerializer(string key, SettingUI settingUI);

/// <summary>The screens that any scene can push without declaring them: all that have a <see cref="ScreenTemplateAttribute"/>.</summary>
public static class CanvasPrefTable
{
    public static IEnumerable<UISerializer> Serializers =>
        from entry in Catalogue.Methods<ScreenTemplateAttribute>()
        select new UISerializer(entry.Attribute.Name.ToString(), new SettingUI(entry.Attribute.Layer, entry.Attribute.Path));

    public static SettingUI? Find(eUIName id) => Serializers.FirstOrDefault(row => row.key == id.ToString())?.settingUI;
}
