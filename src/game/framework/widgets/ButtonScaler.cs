namespace Marrowvale.Framework;

/// <summary>Gives the button on its object a squeeze and a click when it is pressed, also during a pause.</summary>
public sealed class ButtonScaler : Component
{
    public Vector2 startScale = Vector2.One;
    public Vector2 endScale = new(0.95f);
    public bool useAudio = true;
    public bool useScaleEffect = true;

    protected override void OnCreate()
    {
        var button = Owner.Get<PointerTarget>();
        button.Pressed += Press;
        button.Released += Release;
    }

    protected override void OnDestroy() => Owner.KillTweens();

    private void Press()
    {
        if (useScaleEffect)
            Owner.ScaleTo(endScale, 0.05f, Ease.Linear).On(Clock.Unscaled);
        if (useAudio && AudioManager.IsInstanceValid)
            AudioManager.Instance.Shot(eSoundName.ButtonClick, 1);
    }

    private void Release()
    {
        if (useScaleEffect)
            Owner.ScaleTo(startScale, 0.1f, Ease.Linear).On(Clock.Unscaled);
    }
}
