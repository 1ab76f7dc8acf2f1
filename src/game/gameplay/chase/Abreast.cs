namespace Marrowvale.Gameplay;

/// <summary>
/// Keeps a figure of a chase on the road below the board, level with the body that crosses the board's cells. The body holds the
/// colliders and is never drawn, so what the player sees stays beside the board while the chase is still decided in it.
/// </summary>
public sealed class Abreast : Component
{
    public required SceneObject body;

    /// <summary>
    /// How far ahead of its body it is drawn. A chaser drawn a little behind its reach brushes the back of a king who stands high in
    /// the board, where its body passes under him, instead of running into him.
    /// </summary>
    public float lead;

    /// <summary>The road, left to right; the figure's feet keep to it. Without one they keep the height that they start at.</summary>
    public IReadOnlyList<SceneObject> road = [];

    protected override void OnLateFrame()
    {
        Owner.X = body.X + lead;
        if (road.Count > 0)
            Owner.Y = HeightOfRoad(Owner.X);
    }

    private float HeightOfRoad(float x)
    {
        if (x <= road[0].X)
            return road[0].Y;
        for (var i = 1; i < road.Count; i++)
        {
            var (from, to) = (road[i - 1].Position, road[i].Position);
            if (x <= to.X)
                return to.X <= from.X ? to.Y : Maths.Lerp(from.Y, to.Y, (x - from.X) / (to.X - from.X));
        }
        return road[^1].Y;
    }
}
