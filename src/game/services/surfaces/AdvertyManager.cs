namespace Marrowvale.Services;

/// <summary>Starts the service of in-scene adverts without a camera.</summary>
public sealed class AdvertyManager : Component
{
    protected override void OnFirstFrame() => Outside.Services.SceneAdverts.Initialise(new AudienceData());
}
