namespace Marrowvale.Gameplay;

/// <summary>A fire whose size decides a level: it calls back whenever it is set to the size that wins or the size that loses.</summary>
public sealed class FireController : SingletonBehaviour<FireController>
{
    private const float Nearness = 0.01f;

    public required SceneObject[] fireTransform;
    public float scaleBegin = 0.8f;
    public float scaleWin;
    public float scaleLose = 1.2f;
    public Action? callbackWin;
    public Action? callbackLose;

    private Vector2[]? startScales;

    public float Scale
    {
        get;
        set
        {
            field = Math.Clamp(value, MathF.Min(scaleWin, scaleLose), MathF.Max(scaleWin, scaleLose));
            startScales ??= Array.ConvertAll(fireTransform, fire => fire.LocalScale);
            for (var i = 0; i < fireTransform.Length; i++)
                fireTransform[i].LocalScale = field * startScales[i];

            if (!GameManager.Instance.CanCheckGameplay)
                return;
            if (MathF.Abs(field - scaleWin) < Nearness)
                callbackWin?.Invoke();
            else if (MathF.Abs(field - scaleLose) < Nearness)
                callbackLose?.Invoke();
        }
    } = 1;

    public void SetMax() => Scale = scaleWin;

    /// <summary>How near the fire is to its winning size, from 0 to 1.</summary>
    public float GetDeltaWithFire() => Maths.Clamp01(scaleWin < Nearness ? (scaleLose - Scale) / scaleLose : Scale / scaleWin);

    protected override void OnFirstFrame() => Scale = scaleBegin;
}
