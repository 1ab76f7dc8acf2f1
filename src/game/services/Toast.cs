namespace Marrowvale.Services;

/// <summary>Toasts for the services, which may answer while no scene has a place for one.</summary>
internal static class Toast
{
    public static void Show(string term)
    {
        if (ToastMgr.IsInstanceValid)
            ToastMgr.Instance.Show(term);
    }
}
