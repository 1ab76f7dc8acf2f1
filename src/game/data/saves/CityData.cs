namespace _Marrowvale.Scripts;

/// <summary>The saved state of one city.</summary>
public sealed class CityData
{
    public const int SlotCount = 5;

    public List<BuildingData> listBuildingDatas = [];

    /// <summary>Every slot holds a finished building; a city that was never opened has no records and is not done.</summary>
    public bool isDone => listBuildingDatas.Count >= SlotCount && listBuildingDatas.TrueForAll(b => b.level >= BuildingData.TopLevel);
}
