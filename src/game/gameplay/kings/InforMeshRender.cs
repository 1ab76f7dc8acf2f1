namespace _Marrowvale.Scripts;

/// <summary>A renderer and a sorting order for it.</summary>
public sealed class InforMeshRender(Renderer? meshBone, int order)
{
    public Renderer? meshBone = meshBone;
    public int order = order;

    public void SetOrderToMesh() => meshBone?.Order = order;

    /// <summary>Remembers the order that the renderer has now.</summary>
    public void SetMeshToOrder() => order = meshBone?.Order ?? order;

    public void SetRenderer(Renderer? mesh) => meshBone = mesh;
}
