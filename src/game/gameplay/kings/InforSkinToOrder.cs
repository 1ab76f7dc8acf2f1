namespace Marrowvale.Gameplay;

/// <summary>The sorting orders that one of the king's skins needs.</summary>
public sealed record InforSkinToOrder(string skinKing, List<InforMeshRender?> listInforMeshRender)
{
    public void SetMeshOrder() => listInforMeshRender.ForEach(entry => entry?.SetOrderToMesh());
}
