namespace GameTool;

/// <summary>Vibrates the device, where it can and the player allows it.</summary>
public sealed class VibrationManager : SingletonBehaviour<VibrationManager>
{
    private const int MillisecondsPerStrength = 50;

    public void Vibrate(HapticType type)
    {
        if (type != HapticType.None && GameData.Instance.Vibrate)
            Outside.Services.Device.Vibrate((int)type * MillisecondsPerStrength);
    }
}
