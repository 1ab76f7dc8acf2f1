namespace _Marrowvale.Scripts;

/// <summary>Which background the home page shows before which scenes.</summary>
public sealed class UIHomeLevel
{
    public List<UIHomeLevelItem> listUIHomeItem = [];

    public UIHomeLevelItem? GetUIHomeLevelItem(int lv) => listUIHomeItem.Find(item => item.levelFrom <= lv && lv <= item.levelTo);
}

/// <summary>A range of scene numbers, both ends included, and the template of its background.</summary>
public sealed record UIHomeLevelItem(int levelFrom, int levelTo, string path);
