namespace Marrowvale.UI;

// What the player owns.
public static partial class Kit
{
    /// <summary>A pill with an icon on its left end. The result is its number.</summary>
    public static Label Counter(this UiRect parent, string icon, At at, ItemResourceType catches = ItemResourceType.None)
    {
        var pill = parent.Plate("pill", at);
        var picture = pill.Icon(icon, At.Left(10, 0, at.Size.Y * 1.3f));
        if (catches != ItemResourceType.None)
            picture.Owner.Add(new RewardTarget(catches));
        return pill.Value("0", At.Fill(at.Size.Y * 0.85f, 6, 26, 6), at.Size.Y * 0.6f);
    }

    /// <summary>A counter that shows the player's coins, and that rewarded coins fly to. The result is the whole pill.</summary>
    public static UiRect CoinCounter(this UiRect parent, At at) =>
        parent.Counter("coin", at, ItemResourceType.Coin).Showing(TextData.TextType.Coin);

    public static UiRect DiamondCounter(this UiRect parent, At at) =>
        parent.Counter("diamond", at, ItemResourceType.Diamond).Showing(TextData.TextType.Diamond);

    private static UiRect Showing(this Label number, TextData.TextType type)
    {
        number.Owner.Add(new TextData { textType = type });
        return number.Owner.Parent!.Get<UiRect>();
    }
}
