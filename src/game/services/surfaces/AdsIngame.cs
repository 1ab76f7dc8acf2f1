namespace Marrowvale.Services;

/// <summary>Switches its advert surface on unless adverts have been removed. It never switches it off.</summary>
public sealed class AdsIngame : Component
{
    protected override void OnFirstFrame()
    {
        if (!API.IsRemoveAds)
            Owner.SetActive(true);
    }
}
