namespace Marrowvale.Services;

/// <summary>Starts the service of in-scene adverts with the camera that looks at them.</summary>
public sealed class InitializeAdvertySDK : Component
{
    /// <summary>The main camera when none is set.</summary>
    public Camera? GameCamera;

    protected override void OnFirstFrame()
    {
        Outside.Services.SceneAdverts.Camera = GameCamera ??= Camera.Main;
        Outside.Services.SceneAdverts.Initialise(new AudienceData());
    }
}
