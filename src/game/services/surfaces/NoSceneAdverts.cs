namespace Marrowvale.Services;

/// <summary>Stands in for the service of in-scene adverts: it fills no surface, so it has nothing to report.</summary>
public sealed class NoSceneAdverts : ISceneAdvertService
{
    public event Action<SceneObject>? UnitActivated { add { } remove { } }

    public event Action<SceneObject>? UnitActivationFailed { add { } remove { } }

    public Camera? Camera { get; set; }

    /// <summary>What it was started with; null until then.</summary>
    public AudienceData? Audience { get; private set; }

    public void Initialise(AudienceData audience) => Audience = audience;
}
