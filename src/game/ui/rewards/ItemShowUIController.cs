/// <summary>A reward icon that flies over the interface.</summary>
public sealed class ItemShowUIController : RewardIcon<Image>
{
    public required Particles glint;

    /// <summary>
    /// MoveDone leaves a pooled icon fully white, so the tint is cleared first for the fade to have
    /// something to do.
    /// </summary>
    public void FadeInEffect()
    {
        displayImage.Tint = Color.Clear;
        displayImage.FadeTo(1, 0.5f, Ease.Linear);
    }

    /// <summary>
    /// With the effect, the icon glints, swells from 1 to 1.2 in the usual call and is released
    /// when its fade ends; without it, MoveDone releases it at once.
    /// </summary>
    public void SetEffectMoveDone(float endScale, float plusValue, bool effectMoveDone)
    {
        if (effectMoveDone)
        {
            glint.Play();
            Vanish(endScale + plusValue);
        }
        else
            MoveDone();
    }

    protected override void Show(Picture icon) => displayImage.Picture = icon;

    [Pooled(ePoolKind.ItemShowUI)]
    private static void Build(SceneObject root)
    {
        var image = root.Add(new UiRect()).Place(At.Sized(110)).Add(new Image());
        var glint = root.AddParticles(Glint, playing: false);
        // The glint has to play during a pause too, like the flight before it.
        glint.Clock = Clock.Unscaled;
        root.Add(new ItemShowUIController { displayImage = image, glint = glint });
    }
}
