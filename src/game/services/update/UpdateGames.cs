namespace Marrowvale.Services;

/// <summary>Opens the store page of a game; for a button to call.</summary>
public sealed class UpdateGames : Component
{
    public required string androidPackage;
    public string iosAppID = "";

    public static string StorePageOf(string packageId) => "market://details?id=" + packageId;

    public void OnPressMoreGameButton() => Outside.Services.Device.OpenLink(StorePageOf(androidPackage));
}
