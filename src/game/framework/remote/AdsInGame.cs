namespace Sorvex.FirebaseService;

/// <summary>Whether the advert surfaces inside scenes are shown.</summary>
public sealed class AdsInGame
{
    public bool UseAdsInGame;
}
