namespace Marrowvale.Data;

/// <summary>One language that the player can choose.</summary>
public sealed class LanguageInfo
{
    /// <summary>Its name as <see cref="Localization"/> knows it.</summary>
    public string language = "";

    public string flag = "";
}
