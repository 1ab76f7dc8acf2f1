namespace Sorvex.UIManager;

/// <summary>Fits the canvas on its object, and if asked the camera, to the shape of the picture, and then announces the fit.</summary>
public sealed class CanvasFollowDevice : Component
{
    private const float SameShape = 0.05f;

    public bool changeCamSize, changeCanvasScaler;

    /// <summary>Sorted by rising aspect.</summary>
    public IReadOnlyList<ResolutionInfor> Resolutions =
    [
        new("Square Phone", 1, 5, Match: 1),
        new("Fold 2 5G Tablet", 1.2488688f, 5, Match: 1),
        new("Ipad", 1.3339844f, 5, Match: 1),
        new("Iphone 7", 1.7777778f, 5, Match: 0.5f),
        new("Iphone XS Max", 2.1662223f, 5, Match: 0.3f),
        new("Redmi Note 10s", 2.2222223f, 5, Match: 0.2f),
        new("Z Flip 3", 2.4444444f, 5, Match: 0.2f),
        new("Fold2 5G Phone", 2.76875f, 5, Match: 0),
        new("Long Phone", 3, 5, Match: 0),
    ];

    private Camera? cam;

    public CanvasScaler? Scaler => Owner.Find<CanvasScaler>();

    /// <summary>Width over height, as last fitted.</summary>
    public float Aspect { get; private set; }

    /// <summary>The picture is upright.</summary>
    public bool IsInvert => Aspect < 1;

    public void Fit(float aspect)
    {
        (cam, Aspect) = (Camera.Main, aspect);
        if (Scaler is { } scaler)
        {
            scaler.ReferenceSize = IsInvert ? new Vector2(1080, 1920) : new Vector2(1920, 1080);
            scaler.Match = aspect < scaler.ReferenceSize.X / scaler.ReferenceSize.Y ? 0 : 1;
        }
        if (cam is null)
            return;

        if (SettingFor(IsInvert ? 1 / aspect : aspect) is { } setting)
        {
            if (changeCamSize)
                cam.Size = setting.CamSize;
            if (changeCanvasScaler)
                Scaler?.Match = setting.Match;
        }
        this.PostEvent(EventID.ChangeCamera);
    }

    protected override void OnFirstFrame() => Fit(Screen.Aspect);

    // The picture keeps its shape in any window, so only a new camera calls for a new fit.
    protected override void OnSettle()
    {
        if (cam is not { IsAlive: true } && Camera.Main is not null)
            Fit(Screen.Aspect);
    }

    /// <summary>The row of that shape; between two rows, the lower one with its camera size blended towards the next.</summary>
    private ResolutionInfor? SettingFor(float aspectCam)
    {
        if (Resolutions.FirstOrDefault(row => MathF.Abs(aspectCam - row.AspectCam) < SameShape) is { } exact)
            return exact;
        foreach (var (lower, upper) in Resolutions.Zip(Resolutions.Skip(1)))
        {
            var share = Maths.InverseLerp(lower.AspectCam, upper.AspectCam, aspectCam);
            if (share is > 0 and < 1)
                return lower with { CamSize = Maths.Lerp(lower.CamSize, upper.CamSize, share) };
        }
        return null;
    }
}
