/*
 * Gathers camera control on one object: calls are passed on to the FollowCamera, the CameraShake
 * or the Camera, and little is kept here. AddTo builds the set on the camera's owner, while
 * AutoReferences picks up components already there. OnCreate records the starting size, which
 * ChangeCameraSizeFollowResolution later scales by the screen's aspect. The view's edges are
 * worked out afresh from the camera's position, size and aspect at each call.
 */
namespace Marrowvale.Gameplay;

/// <summary>A level's one door to its camera: following, shaking, bounding, sizing and the edges of the view.</summary>
public sealed class CameraController : SingletonBehaviour<CameraController>
{
    /// <summary>
    /// The 16f keeps the division in floating point; 16 / 9 in integers would give 1.
    /// </summary>
    private const float Widescreen = 16f / 9;

    public required Camera mainCamera;
    public required FollowCamera follow;
    public required CameraShake shake;
    /// <summary>
    /// When set, ChangeCameraSizeFollowResolution divides by its factor instead of multiplying, so
    /// a wider screen gets a smaller view.
    /// </summary>
    public bool isInvert;

    /// <summary>The size that the scene was laid out for.</summary>
    public float originalOrthographicSize = 8.5f;

    public static CameraController AddTo(Camera camera) => camera.Owner.Add(new CameraController
    {
        mainCamera = camera,
        follow = camera.Owner.Add(new FollowCamera()),
        shake = camera.Owner.Add(new CameraShake()),
    });

    public void SetFollow(SceneObject followTrans, Vector2 offset = default, float targetInfluenceH = 1, float targetInfluenceV = 1) =>
        follow.Follow(followTrans, offset, targetInfluenceH, targetInfluenceV);

    public void ClearAllFollow() => follow.Targets.Clear();

    public void ClearFollow(int index) => follow.Targets.RemoveAt(index);

    public void ClearFollow(SceneObject followTrans) => follow.Release(followTrans);

    public void SetCameraFollow(bool isFollow) => follow.FollowsX = follow.FollowsY = isFollow;

    public void SetSmoothnessFollow(float smoothX, float smoothY) => follow.Smoothness = new Vector2(smoothX, smoothY);

    public void SetLateUpdateType() => follow.Timing = FollowTiming.LateFrame;

    public void SetFixedUpdateType() => follow.Timing = FollowTiming.PhysicsStep;

    public void SetManualUpdateType() => follow.Timing = FollowTiming.Manual;

    public void ChangeOrthorSizeCamera(float value) => mainCamera.Size = value;

    public void ChangeOrthorSizeCameraSmooth(float value, float speed)
    {
        // An earlier zoom must end first, or two tweens would both write the size.
        mainCamera.KillTweens();
        mainCamera.ZoomTo(value, Pace.PerSecond(speed), Ease.Linear);
    }

    public float CurrentOrthoSizeCam() => mainCamera.Size;

    public void ShakeCamera(int index) => shake.Shake(index);

    public void ShakeCamera(string name) => shake.Shake(name);

    public void StopShake() => shake.Stop();

    public void ConstantShakeCamera(int index) => shake.StartConstant(index);

    public void ConstantShakeCamera(string name) => shake.StartConstant(name);

    public void StopConstantShake(float smoothing = 0.3f) => shake.StopConstant(smoothing);

    public void SetCameraBoundaries(CameraBounds? boundaries) => follow.Bounds = boundaries;

    /// <summary>
    /// With no bounds set this does nothing, and the choice is not remembered for bounds given
    /// later.
    /// </summary>
    public void SetEnableCameraBoundaries(bool enable) => follow.Bounds?.Enabled = enable;

    /// <summary>
    /// Gives 0 when there are no bounds, which a caller can't tell from an edge lying at 0.
    /// </summary>
    public float TopBoundarie() => follow.Bounds?.Top ?? 0;

    public float BottomBoundarie() => follow.Bounds?.Bottom ?? 0;

    public float LeftBoundarie() => follow.Bounds?.Left ?? 0;

    public float RightBoundarie() => follow.Bounds?.Right ?? 0;

    /// <summary>
    /// Size is half the view's height: 8.5 gives a view 17 units high.
    /// </summary>
    public float HeightCam() => 2 * mainCamera.Size;

    public float WidthCam() => HeightCam() * mainCamera.Aspect;

    public Vector2 CurrentCamPos() => mainCamera.Owner.Position;

    public float MaxPosXWithScreen() => CurrentCamPos().X + WidthCam() / 2;

    public float MinPosXWithScreen() => CurrentCamPos().X - WidthCam() / 2;

    public float MaxPosYWithScreen() => CurrentCamPos().Y + HeightCam() / 2;

    public float MinPosYWithScreen() => CurrentCamPos().Y - HeightCam() / 2;

    public void SmoothMoveCameraToPos(Vector2 pos, float speed, Ease easeMove, Action? callback = null)
    {
        mainCamera.Owner.KillTweens();
        mainCamera.Owner.MoveTo(pos, Pace.PerSecond(speed), easeMove).Then(callback);
    }

    public void ChangeCameraSizeFollowResolution()
    {
        // The factor runs from 1, at 9:16 or narrower, to about 3.16, at 16:9 or wider. An aspect
        // of 0.75 gives 1.33, so 8.5 becomes about 11.3, or 6.4 when inverted. Starting from the
        // recorded size keeps repeated calls from compounding.
        var widening = Math.Clamp(mainCamera.Aspect, 1 / Widescreen, Widescreen) * Widescreen;
        mainCamera.Size = isInvert ? originalOrthographicSize / widening : originalOrthographicSize * widening;
    }

    public void AutoReferences()
    {
        Owner.Name = "Main Camera";
        (mainCamera, follow, shake) = (Owner.Get<Camera>(), Owner.Get<FollowCamera>(), Owner.Get<CameraShake>());
        SetFixedUpdateType();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Replaces the default of 8.5 with the camera's actual size, before any later zoom can
        // change it.
        originalOrthographicSize = mainCamera.Size;
    }
}
