namespace Marrowvale.Meta;

/// <summary>The places that the home page shows as the story goes on. <c>tables/home-backgrounds.json</c> says when.</summary>
public static class HomeBackgrounds
{
    private const float KingHeight = 600;

    /// <summary>Fills a rectangle with a place, and gives back the king who stands in it.</summary>
    public static Skeleton AddScenery(UiRect page, string place)
    {
        var king = page.AddScenery($"home/{place}").FindChild("king")!.AddKing(KingHeight);
        king.Owner.Add(new KingInHome { skeKing = king });
        return king;
    }
}
