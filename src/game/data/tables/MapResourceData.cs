namespace Marrowvale.Data;

/// <summary>The table of ready-made map elements. The game builds its levels from stages instead, so the table is empty.</summary>
public sealed class MapResourceData
{
    public LoadOption loadType = LoadOption.Template;
    public Dict<string, MapGeneratorElement> mapElements = [];
    public string mapResourceFolder = "";
    public string pattern = "_Level";
    public string optionResource = "";
    public string optionAddressableAsset = "";

    public static MapResourceData LoadInstance() => Tables.Load<MapResourceData>("MapResources");

    public void LoadData()
    {
    }
}

/// <summary>Where a map element comes from.</summary>
public enum LoadOption
{
    Resource,
    Template,
    Addressable,
}

/// <summary>One ready-made map element.</summary>
public sealed class MapGeneratorElement
{
    public string map = "";
}
