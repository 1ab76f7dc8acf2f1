namespace _Marrowvale.Scripts.Levels.Level73;

[Scene("Level 73")]
public sealed class Level73Scene : RescueScene
{
    /// <summary>The rock's radius, in the holder's units.</summary>
    private const float RockRadius = 0.8f;

    // The middle board forgives a slip: with three that a careless match can strand, a newcomer who slips now and then lost more
    // than half his attempts.
    private static readonly string[] Layouts = [ShaftBoards.Pairs, ShaftBoards.Braid, ShaftBoards.Corner];

    protected override Tip[] Tips => HouseTips.Emptying;

    protected override void Build(Stage stage)
    {
        var shaft = stage.AddRockShaft(Layouts, RockRadius);
        var boards = shaft.Boards;
        boards.ForEach(board => board.Owner.Scale = Vector2.Zero);
        var holder = stage["holder"];
        (holder.LocalPosition, holder.Scale) = (new Vector2(0, 2.5f), new Vector2(0.6f));

        var king = stage.AddKing(startsWith: King_SkeletonData.cold_warm_anim);
        king.Layer = SortingLayer.Player;
        king.AddShadow();
        var bear = AddBear(stage);
        // When he runs off past the fallen bear the view goes along the snowfield with him, as far as it is drawn.
        stage.Follow(king.Owner, y: false);
        stage.BoundCamera(Rect.Between(new(-18, -17), new(18, 9)));

        var rock = shaft.Rock;
        rock.Tag = "ColliderWin";
        rock.Scale = Vector2.Zero;

        stage["ground"].AddSolid();
        stage["wall-far"].AddSolid();

        var hint = stage.AddShaftHints(shaft, "level73.hint");
        stage.Add(new Level73Controller
        {
            board = boards[0],
            skeKing = king,
            skeBear = bear,
            transKing = king.Owner,
            transBear = bear.Owner,
            transBearMove = stage["bear-move"],
            transBearAtk = stage["bear-attack"],
            transKingEnd = stage["king-end"],
            shaft = shaft,
            transRock = rock,
            transMainLv = holder,
            rock = rock.Add(new Level73Rock()),
            rigRock = shaft.Body,
            hint = hint,
        });
        stage.AddWeather(ParticlePresets.Snow with { Rate = 10 });
    }

    /// <summary>The bear faces the king, and his back and crown are solid, so that the rock strikes them.</summary>
    private static Skeleton AddBear(Stage stage)
    {
        var bear = stage.AddActor("bear", PolarBearRig.Rig, Polar_bear_SkeletonData.idle_anim);
        (bear.Layer, bear.FigureScale) = (SortingLayer.Player, new Vector2(-1, 1));
        bear.Owner.Tag = "Enemy";
        var body = bear.Owner.Add(new BoxCollider { Size = new Vector2(4.2f, 2.4f), Offset = new Vector2(-0.6f, 1.5f) });
        bear.Owner.Add(new Level73Bear { colBear = body });
        return bear;
    }
}
