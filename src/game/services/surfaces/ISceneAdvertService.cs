namespace Marrowvale.Services;

/// <summary>What a service is told about the player. Null means unspecified, and the game never specifies either.</summary>
public sealed record AudienceData(string? AgeSegment = null, string? Gender = null);

/// <summary>A service that fills advert surfaces inside the scenes.</summary>
public interface ISceneAdvertService
{
    event Action<SceneObject>? UnitActivated;

    event Action<SceneObject>? UnitActivationFailed;

    Camera? Camera { get; set; }

    void Initialise(AudienceData audience);
}
