namespace Marrowvale.Modes;

/// <summary>What can stop a turning group: pieces and bars stop each other, and blocking pins stop pieces.</summary>
internal static class Obstacles
{
    public static List<(Collider Own, Collider Other)> Of(SceneObject group)
    {
        var own = group.FindAllBelow<Collider>();
        var others = World.FindAll<Collider>().Except(own).ToList();
        return [.. from mine in own from other in others where Stops(mine, other) || Stops(other, mine) select (mine, other)];
    }

    private static bool Stops(Collider obstacle, Collider mover) => mover.Tag switch
    {
        TagName.ControlObject => obstacle.Tag == TagName.ControlObject || obstacle.Owner.Find<BlockCottarController>() is not null,
        TagName.BarHorizontalControlObject => obstacle.Tag is TagName.ControlObject or TagName.BarHorizontalControlObject,
        _ => false,
    };
}
