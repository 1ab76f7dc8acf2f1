using static Sorvex.Analytics.AnalyticID;

namespace _Marrowvale.Scripts.Levels.Level45;

/// <summary>The fire by the king: its parts grow and shrink together, and its size ends the attempt at either end.</summary>
public sealed class Level45FireController : Component
{
    /// <summary>Within this of an end size the fire counts as there.</summary>
    private const float Close = 0.01f;

    public Action? callbackWin;
    public Action? callbackLose;
    public required SceneObject[] fireTransform;
    public float scaleBegin = 0.8f;

    /// <summary>Keep it 0: with a win size of 0.01 or more the bar reads the fire as out from the start.</summary>
    public float scaleWin;

    public float scaleLose = 1.2f;
    public bool isCheck;
    public Vector2[] startScale = [];
    public float scale = 1;

    /// <summary>The steam that rises while the water hits the fire.</summary>
    public required Particles VFXSmoke;

    public float Scale
    {
        get => scale;
        set
        {
            scale = Math.Clamp(value, Math.Min(scaleWin, scaleLose), Math.Max(scaleWin, scaleLose));
            for (var i = 0; i < fireTransform.Length; i++)
                fireTransform[i].LocalScale = scale * startScale[i];
            if (!isCheck || GameManager.Instance.gameplayStatus is GamePlayState.victory or GamePlayState.lose)
                return;
            if (MathF.Abs(scale - scaleWin) < Close)
            {
                VFXSmoke.Stop();
                callbackWin?.Invoke();
            }
            else if (MathF.Abs(scale - scaleLose) < Close)
            {
                callbackLose?.Invoke();
            }
        }
    }

    /// <summary>How far the fire is from out, for the bar, which shows 1 less this.</summary>
    public float GetDeltaWithFire() =>
        Math.Clamp(scaleWin >= Close ? scale / scaleWin : (scaleLose - scale) / scaleLose, 0, 1);

    protected override void OnFirstFrame()
    {
        startScale = [.. fireTransform.Select(part => part.LocalScale)];
        Scale = scaleBegin;
    }
}
