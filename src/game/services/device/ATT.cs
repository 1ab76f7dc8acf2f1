namespace Marrowvale.Services;

/// <summary>The request for tracking permission, which this platform does not have: it only marks itself done.</summary>
public static class ATT
{
    public static bool isChecked;

    public static IEnumerator<Wait> CRRequestATTracking()
    {
        IsOSReady();
        yield break;
    }

    public static bool IsOSReady()
    {
        isChecked = true;
        return false;
    }

    [ResetOnLaunch]
    private static void Reset() => isChecked = false;
}
