namespace Marrowvale.UI;

/// <summary>Draws one slice of the wheel.</summary>
public sealed class PieceController : Component
{
    public required Image iconImage, bgImage;
    public required Label amountText;

    /// <summary>Holds the icon and the amount.</summary>
    public required UiRect content;

    private RewardConfig itemSpin = new();

    public void Setup(RewardConfig slice)
    {
        itemSpin = slice;
        UpdateDisplay();
    }

    // The amount is read across the screen wherever its slice has turned to, or 800 at the foot of the wheel would read 008.
    protected override void OnLateFrame() => amountText.Owner.Angle = 0;

    public void SetBGSprite(Picture sprite) => bgImage.Picture = sprite;

    public void UpdateDisplay()
    {
        if (itemSpin.rewardType == RewardType.None)
            return;

        amountText.Owner.SetActive(itemSpin.rewardType != RewardType.Chest);
        if (itemSpin.rewardType == RewardType.Skin)
        {
            iconImage.Rect.Size = new Vector2(120);
            amountText.Term = "SKIN";
            return;
        }

        iconImage.Picture = AddItemEffectManager.Instance.SpriteItem(itemSpin.itemResourceType);
        iconImage.Rect.Size = itemSpin.rewardType == RewardType.Chest ? new Vector2(140, 200) : new Vector2(70, 100);
        amountText.Text = $"{itemSpin.listRewardValue[0]}";
    }
}
