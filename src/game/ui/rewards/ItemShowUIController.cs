/// <summary>A reward icon that flies over the interface.</summary>
public sealed class ItemShowUIController : RewardIcon<Image>
{
    public void FadeInEffect()
    {
        displayImage.Tint = Color.Clear;
        displayImage.FadeTo(1, 0.5f, Ease.Linear);
    }

    public void SetEffectMoveDone(float endScale, float plusValue, bool effectMoveDone)
    {
        if (effectMoveDone)
            Vanish(endScale + plusValue);
        else
            MoveDone();
    }

    protected override void Show(Picture icon) => displayImage.Picture = icon;

    [Pooled(ePoolKind.ItemShowUI)]
    private static void Build(SceneObject root) =>
        root.Add(new ItemShowUIController { displayImage = root.Add(new UiRect()).Place(At.Sized(110)).Add(new Image()) });
}
