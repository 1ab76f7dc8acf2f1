namespace _Marrowvale.Scripts;

/// <summary>Re-sorts parts of the scene around the king when an animation that needs it starts, outfit by outfit.</summary>
public sealed class SetMeshLayerSpine : Component
{
    /// <summary>The orders for each animation's name, at most one record to a skin.</summary>
    public required Dict<string, List<InforSkinToOrder>> dictMeshBone;

    public Skeleton? skeKing;

    public void SetMeshOrder(Component? sender, object? param)
    {
        if (param is string animation && dictMeshBone.TryGetValue(animation, out var records))
            records.Find(record => record.skinKing == GameData.Instance.SkinName)?.SetMeshOrder();
    }

    protected override void OnCreate()
    {
        this.RegisterListener(EventID.SetMeshLayerSpine, SetMeshOrder);
        foreach (var (animation, records) in dictMeshBone)
        {
            if (records.DistinctBy(record => record.skinKing).Count() < records.Count)
                Log.Error($"{this} lists a skin twice for \"{animation}\"");
        }
    }

    protected override void OnDestroy() => this.RemoveListener(EventID.SetMeshLayerSpine, SetMeshOrder);
}
