namespace Marrowvale.Gameplay;

/// <summary>Puts a fire on a stage: a wall that sweeps a board after the king, or a blaze that rises under him.</summary>
public static class StageFire
{
    /// <summary>
    /// The wall on the marker <paramref name="place"/>, whose origin is the wall's back and foot: flames
    /// <paramref name="depth"/> units deep and <paramref name="height"/> high, coming on to the right. It is drawn in front of the
    /// board, for it burns what it meets.
    /// </summary>
    public static FireWall AddFireWall(
        this Stage stage, SceneObject place, BoardController board, SceneObject goal, float seconds, float depth, float height)
    {
        var blaze = place.AddFireFront(goal, seconds, depth, height, rising: false);
        return place.Add(new FireWall
        {
            boardController = board,
            transPointLeft = stage.AddPaceMarker(),
            speedMin = 0,
            speedMax = 0,
            blaze = blaze,
        });
    }

    /// <summary>
    /// A fire on the marker <paramref name="place"/>, with its embers and smoke and a trigger as large, tagged as what loses the level.
    /// Its origin is its back corner: the left of its foot when it comes on to the right, and the left of its bottom when it rises.
    /// It is <paramref name="depth"/> units deep, the way it comes, and <paramref name="breadth"/> across, and drawn in front of the
    /// board unless another <paramref name="layer"/> puts it behind.
    /// </summary>
    public static FireFront AddFireFront(
        this SceneObject place, SceneObject goal, float seconds, float depth, float breadth, bool rising,
        SortingLayer layer = SortingLayer.Foreground)
    {
        // Across the way it comes, and along it, in the marker's space.
        Vector2 At(float along, float across) => rising ? new Vector2(across, along) : new Vector2(along, across);
        Vector2 Area(float along, float across) => rising ? new Vector2(across, along) : new Vector2(along, across);

        place.Tag = FireFront.Tag;
        place.Add(new Body { Kind = BodyKind.Kinematic });
        place.Add(new BoxCollider { Size = Area(depth, breadth), Offset = At(depth / 2, breadth / 2), IsTrigger = true });

        // Two ranks of flames: tall ones at the back, and a ragged front that licks ahead of it. Only a few of them cast light,
        // and the tongues between them are particles: a wall of single flames costs a frame dearly.
        var ranks = (int)MathF.Ceiling(breadth / 1.5f);
        var front = new List<Flame>();
        for (var i = 0; i < ranks; i++)
        {
            var across = breadth * i / ranks + (rising ? breadth / ranks / 2 : 0);
            if (i % 2 == 0)
                place.AddChild($"back {i}", At(depth * 0.3f, across)).AddFlame(depth * 1.1f, layer, 2).LightRadius = 0;
            var lick = rising
                ? place.AddChild($"front {i}", At(depth * (i % 2 == 0 ? 0.62f : 0.5f), across))
                : place.AddChild($"front {i}", At(depth * (i % 2 == 0 ? 0.78f : 0.66f), across + 0.3f));
            var flame = lick.AddFlame(depth * 0.7f, layer, 4);
            flame.LightRadius = i % 3 == 1 ? 1.6f : 0;
            front.Add(flame);
        }
        var body = ParticlePresets.Flames with { Area = Area(depth * 0.7f, breadth), Rate = 8 * ranks };
        place.AddChild("tongues", At(depth * 0.45f, breadth / 2)).AddParticles(body, layer, 3);
        var embers = ParticlePresets.Embers with { Area = Area(depth, breadth), Rate = 2 * ranks };
        place.AddChild("embers", At(depth * 0.6f, breadth / 2)).AddParticles(embers, layer, 6);
        var smoke = rising
            ? ParticlePresets.Smoke with { Area = new(breadth, 0.5f), Rate = 3 + ranks, Size = (0.6f, 1) }
            : ParticlePresets.Smoke with { Area = new(depth, 0.5f), Rate = 3, Size = (0.6f, 1) };
        var smokeAt = rising ? new Vector2(breadth / 2, depth) : new Vector2(depth * 0.5f, breadth);
        place.AddChild("smoke", smokeAt).AddParticles(smoke, layer, 1);

        return place.Add(new FireFront { goal = goal, seconds = seconds, front = front, lean = rising ? 0 : -8 });
    }
}
