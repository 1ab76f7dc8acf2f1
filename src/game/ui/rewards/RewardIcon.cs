namespace Marrowvale.UI;

/// <summary>A pooled icon that carries part of a reward, and swells and fades where it lands.</summary>
public abstract class RewardIcon<TRenderer> : BasePooling where TRenderer : Renderer
{
    /// <summary>The glint as it lands, over before the icon has faded.</summary>
    protected static readonly ParticleStyle Glint = Bits.Sparkles with
    {
        Burst = 7,
        Life = (0.25f, 0.42f),
        Speed = (3, 6.5f),
        Size = (0.26f, 0.46f),
        Colors = [Color.Hex(0xffe66b), Color.White],
    };

    public required TRenderer displayImage;
    public ItemResourceType itemResourceType = ItemResourceType.Coin;

    public void SetItemType(ItemResourceType type)
    {
        itemResourceType = type;
        Show(GameConfig.Instance.itemResourceData.GetItemResourceInfo(type)!.icon);
    }

    public void MoveDone()
    {
        Owner.KillTweens();
        displayImage.KillTweens();
        Owner.LocalScale = Vector2.One;
        displayImage.Tint = Color.White;
        Disable();
    }

    protected abstract void Show(Picture icon);

    protected void Vanish(float scale)
    {
        Owner.ScaleTo(scale, 0.5f, Ease.Linear).On(Clock.Unscaled);
        displayImage.FadeTo(0, 0.5f, Ease.Linear).On(Clock.Unscaled).Then(MoveDone);
    }
}
