namespace Marrowvale.UI;

/// <summary>A pooled icon that carries part of a reward, and swells and fades where it lands.</summary>
public abstract class RewardIcon<TRenderer> : BasePooling where TRenderer : Renderer
{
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
