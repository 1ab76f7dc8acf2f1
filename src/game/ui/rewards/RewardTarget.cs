namespace Marrowvale.UI;

/// <summary>While it is shown, rewarded icons of one type fly to its rectangle. The one shown last gets them.</summary>
public sealed class RewardTarget(ItemResourceType type) : UiElement
{
    private PositionShowItemEffect Row => new(type, Rect);

    protected override void OnEnable() => World.Find<AddItemEffectManager>()?.listPosShowItemEffect.Insert(0, Row);

    protected override void OnDisable()
    {
        if (AddItemEffectManager.IsInstanceValid)
            AddItemEffectManager.Instance.listPosShowItemEffect.Remove(Row);
    }
}
