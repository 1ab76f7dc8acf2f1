/// <summary>A reward icon that flies through the world.</summary>
public sealed class ItemShowSpriteController : RewardIcon<Sprite>
{
    public required Particles glint;

    /// <summary>
    /// Swells by 0.5 beyond the scale it flew to, so an icon that landed at 1 fades out at 1.5 and
    /// then returns to the pool through MoveDone.
    /// </summary>
    public void SetEffectMoveDone(float endScale)
    {
        glint.Play();
        Vanish(endScale + 0.5f);
    }

    protected override void Show(Picture icon) => displayImage.Picture = icon;

    [Pooled(ePoolKind.ItemShowSprite)]
    private static void Build(SceneObject root) => root.Add(new ItemShowSpriteController
    {
        displayImage = root.Add(new Sprite { Layer = SortingLayer.Foreground }),
        glint = root.AddParticles(Glint, playing: false),
    });
}
