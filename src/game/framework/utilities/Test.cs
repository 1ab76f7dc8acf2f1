/// <summary>Two ways to bring up the chest popup, for a developer to bind to buttons.</summary>
public sealed class Test : Component
{
    /// <summary>Only pushes the popup, which ignores these arguments and so stays unprepared.</summary>
    public static void Test1() => CanvasManager.Instance.Push(eUIName.OpenChestPopup, 1, ItemResourceType.EpicChest, SkinType.CROWN);

    public static void Test2() => OpenChestPopup.OpenRandom(ItemResourceType.CommonChest);
}
