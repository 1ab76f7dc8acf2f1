namespace Marrowvale.Gameplay;

/// <summary>Puts a lake of lava on a stage, and a king who can burn in it.</summary>
public static class StageLava
{
    public const string Tag = "Metaball_liquid";

    /// <summary>The lava covers the king's layer up to this order; draw its banks above it.</summary>
    public const int Order = 10;

    private const float Depth = 14;

    /// <summary>
    /// Makes a marker the middle of a heaving, spitting surface. The lake reaches well below the view. <paramref name="look"/> is the
    /// picture that holds its parts: the bright lava of the pits, or another lake's.
    /// </summary>
    public static SceneObject AddLava(this SceneObject marker, float width, string look = "props/lava")
    {
        marker.Tag = Tag;
        marker.Add(new BoxCollider { Size = new Vector2(width, Depth), Offset = new Vector2(0, -Depth / 2), IsTrigger = true });

        // The heat reaches well past the banks, so that no view shows its edge.
        Strip("heat", SpriteFit.Stretched, SortingLayer.Background, 90).Owner.LocalScale = new Vector2(3.4f, 1);
        Strip("far-wave", SpriteFit.Tiled, SortingLayer.Background, 91).Owner.Add(Swell(-0.5f, 4.3f));
        Strip("deep", SpriteFit.Stretched, SortingLayer.Player, Order - 1);
        Strip("near-wave", SpriteFit.Tiled, SortingLayer.Player, Order).Owner.Add(Swell(0.45f, 5.1f));

        var surface = new Vector2(width, 0.2f);
        marker.AddChild("embers").AddParticles(
            ParticlePresets.Embers with { Area = surface, Rate = width, Life = (2.5f, 5), Prewarmed = true }, SortingLayer.Default, 40);
        marker.AddChild("spatter").AddParticles(Spatter with { Area = surface, Rate = width / 2 }, SortingLayer.Player, Order - 2);
        return marker;

        Sprite Strip(string part, SpriteFit fit, SortingLayer layer, int order)
        {
            var strip = marker.AddChild(part).Add(new Sprite($"{look}#{part}") { Fit = fit, Layer = layer, Order = order });
            strip.Size = strip.Size with { X = width };
            return strip;
        }
    }

    /// <summary>Pours a stream of lava down a marker's line. It passes behind the lake, so it may end anywhere below the surface.</summary>
    public static void AddLavaFall(this SceneObject marker)
    {
        var course = marker.AddSpline();
        marker.Add(new Ribbon(course.Route, "props/lava#stream") { Layer = SortingLayer.Background, Order = 80, ScrollSpeed = 0.9f });
        var drops = Spatter with { Rate = 5, Direction = (200, 340), Speed = (0.5f, 1.4f), Size = (0.4f, 0.7f) };
        marker.AddChild("drops", course.Route.PointAt(0.5f)).AddParticles(drops, SortingLayer.Background, 81);
    }

    /// <summary>The king's figure stands in the group "king", inside the unscaled group "hero" that scripts move.</summary>
    public static Skeleton AddLavaKing(this Stage stage, string startsWith)
    {
        stage["hero"].Add(new BoxCollider { Size = new Vector2(0.8f, 2.4f), Offset = new Vector2(0, 1.3f), IsTrigger = true });
        var king = stage.AddKing(startsWith: startsWith);
        king.Layer = SortingLayer.Player;
        return king;
    }

    private static ParticleStyle Spatter => new("props/lava#blob")
    {
        Direction = (70, 110),
        Speed = (2, 4.2f),
        Gravity = 7,
        Life = (0.9f, 1.2f),
        Size = (0.5f, 1),
        FadeOut = 0.1f,
    };

    private static Oscillation Swell(float reach, float period) => new() { Reach = new Vector2(reach, 0.05f), Period = period };
}
