namespace Marrowvale.Gameplay;

/// <summary>Puts a table of drawing orders on a stage, for the king's animations that must be drawn against the scene another way.</summary>
public static class MeshLayers
{
    /// <summary>
    /// One record for every outfit: all of them are drawn by the king's one figure, so each takes the same orders. Each animation
    /// gives the renderers and the orders they take when it starts.
    /// </summary>
    public static SetMeshLayerSpine AddMeshLayers(this Stage stage, Skeleton king, params (string animation, (Renderer renderer, int order)[] orders)[] table)
    {
        var outfits = king.Rig.SkinNames.Where(IsOutfit).ToList();
        var dict = new Dict<string, List<InforSkinToOrder>>();
        foreach (var (animation, orders) in table)
        {
            dict[animation] = [.. outfits.Select(outfit => new InforSkinToOrder(outfit,
                [.. orders.Select(entry => new InforMeshRender(entry.renderer, entry.order))]))];
        }
        return stage.Add(new SetMeshLayerSpine { dictMeshBone = dict, skeKing = king });
    }

    private static bool IsOutfit(string skin) =>
        skin.StartsWith(KingState.Skin, StringComparison.Ordinal) && int.TryParse(skin.AsSpan(KingState.Skin.Length), out _);
}
