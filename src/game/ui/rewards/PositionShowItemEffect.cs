/// <summary>The counter that rewarded icons of one type fly to.</summary>
public sealed record PositionShowItemEffect(ItemResourceType itemResourceType, UiRect rectrans);
