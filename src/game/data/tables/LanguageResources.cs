namespace Marrowvale.Data;

/// <summary>The table of languages.</summary>
public sealed class LanguageResources
{
    public List<LanguageInfo> listLanguage = [];
}
