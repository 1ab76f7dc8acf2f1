namespace Marrowvale.Services;

/// <summary>The build's own settings, from <c>content/config/</c>.</summary>
public sealed class SorvexSettings
{
    public const string SorvexSettingsFile = "SorvexSettings";

    /// <summary>Shown beside the version in the settings, unless it is "0".</summary>
    public string buildVersion = "0";

    /// <summary>The key with which the advert network is started. It is never logged.</summary>
    public string irsAppKey = "";

    public static SorvexSettings LoadInstance() => Content.ReadJson<SorvexSettings>($"config/{SorvexSettingsFile}.json");

    public string GetBuildVersion() => buildVersion;
}
