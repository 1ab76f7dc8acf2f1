namespace Marrowvale.Framework;

/// <summary>Questions about the device.</summary>
public static class Utilities
{
    public static bool IsInternetAvailable() => Outside.Services.Device.IsOnline;
}
