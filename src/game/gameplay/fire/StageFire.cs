namespace Marrowvale.Gameplay;

/// <summary>Puts a wall of fire on a stage, to sweep a board after the king.</summary>
public static class StageFire
{
    /// <summary>
    /// The wall on the marker <paramref name="place"/>, whose origin is the wall's back and foot: flames
    /// <paramref name="depth"/> units deep and <paramref name="height"/> high, with its embers and smoke, and a trigger as tall
    /// that reaches to its front and is tagged as what loses the level. It is drawn in front of the board, for it burns what it meets.
    /// </summary>
    public static FireWall AddFireWall(
        this Stage stage, SceneObject place, BoardController board, SceneObject goal, float seconds, float depth, float height)
    {
        place.Tag = FireWall.Tag;
        place.Add(new Body { Kind = BodyKind.Kinematic });
        place.Add(new BoxCollider { Size = new Vector2(depth, height), Offset = new Vector2(depth / 2, height / 2), IsTrigger = true });

        // Two ranks of flames: tall ones at the back, and a ragged front that licks ahead of it. Only a few of them cast light,
        // and the tongues between them are particles: a wall of single flames costs a frame dearly.
        var rows = (int)MathF.Ceiling(height / 1.5f);
        var front = new List<Flame>();
        for (var i = 0; i < rows; i++)
        {
            var y = height * i / rows;
            if (i % 2 == 0)
                place.AddChild($"back {i}", new Vector2(depth * 0.3f, y)).AddFlame(depth * 1.1f, SortingLayer.Foreground, 2).LightRadius = 0;
            var lick = place.AddChild($"front {i}", new Vector2(depth * (i % 2 == 0 ? 0.78f : 0.66f), y + 0.3f));
            var flame = lick.AddFlame(depth * 0.7f, SortingLayer.Foreground, 4);
            flame.LightRadius = i % 3 == 1 ? 1.6f : 0;
            front.Add(flame);
        }
        var body = ParticlePresets.Flames with { Area = new(depth * 0.7f, height), Rate = 8 * rows };
        place.AddChild("tongues", new Vector2(depth * 0.45f, height / 2)).AddParticles(body, SortingLayer.Foreground, 3);
        var embers = ParticlePresets.Embers with { Area = new(depth, height), Rate = 2 * rows };
        place.AddChild("embers", new Vector2(depth * 0.6f, height / 2)).AddParticles(embers, SortingLayer.Foreground, 6);
        var smoke = ParticlePresets.Smoke with { Area = new(depth, 0.5f), Rate = 3, Size = (0.6f, 1) };
        place.AddChild("smoke", new Vector2(depth * 0.5f, height)).AddParticles(smoke, SortingLayer.Foreground, 1);

        return place.Add(new FireWall
        {
            boardController = board,
            transPointLeft = stage.AddPaceMarker(),
            speedMin = 0,
            speedMax = 0,
            goal = goal,
            seconds = seconds,
            front = front,
        });
    }
}
