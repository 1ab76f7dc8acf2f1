namespace _Marrowvale.Scripts.Levels.Level54;

[Scene("Level 54")]
public sealed class Level54Scene : RescueScene
{
    /// <summary>Well water: clear, and bright against the sand.</summary>
    public static readonly LiquidLook WellWater =
        new(Color.Hex(0x12407a), Color.Hex(0xf0ffff), Color.Hex(0x6fdcff), Color.Hex(0x2a8ae8)) { Depth = 1.6f };

    /// <summary>Drops in the bucket that the king needs, and one more.</summary>
    public const int BucketCount = 24;

    /// <summary>From the first frame until the board is in, when the opening is played.</summary>
    private const float IntroSeconds = 6.5f;

    // Nothing falls or refills, so the icons are set by hand: the water lands on the left, and the matches that lead it right to
    // the bucket take some finding, while the quick ones let it down onto the hot rocks.
    private static readonly BoardPlan Board = new("""
        0 1 0 1 3 3 1
        0 2 3 3 1 1 2
        3 0 0 1 0 1 3
        1 2 1 2 3 0 3
        3 0 1 3 2 0 2
        0 1 2 3 1 3 0
        """)
    {
        Gravity = GameGravity.None,
        Style = BoardStyle.Bare,
        Colliders = ItemColliders.Solid,
    };

    protected override Tip[] Tips => HouseTips.Water;

    protected override void Build(Stage stage)
    {
        var king = stage.AddKing(startsWith: King_SkeletonData.idle_thirsty_anim);
        (king.Layer, king.Order) = (SortingLayer.Default, 5);
        king.AddShadow();
        var heart = stage.AddGauge(GaugeLook.Thirst);
        heart.Owner.LocalScale = Vector2.Zero;
        heart.Owner.SetActive(false);

        stage.Add(new Level54Controller
        {
            board = stage.AddBoard("board", Board),
            transKingMoveStartMid = stage["halfway"],
            transKingMoveStart = stage["by-the-bucket"],
            transKingMoveChangeZ = stage["round-the-bucket"],
            transKingMoveEnd = stage["way-out"],
            skeKing = king,
            transKing = king.Owner,
            transCam = stage.Camera.Owner,
            heart = heart,
            timeLose = 45,
            objBucker = stage["bucket"],
        });

        var water = stage["water"].Add(new Liquid { Look = WellWater, Ripple = 0.06f });
        AddStream(stage["spout"], water);
        stage["bucket-hold"].AddTrigger().Owner.Add(new Level54Trigger { isWinCollider = true, countWaterCondition = BucketCount });
        foreach (var hot in new[] { "hot-rocks", "hot-sand" })
            stage[hot].AddTrigger().Owner.Add(new Level54MakeSmoke());
        foreach (var wall in new[] { "rim-1", "rim-2", "bucket-1", "bucket-2", "bucket-floor" })
            stage[wall].AddSolid().Material = PhysicsMaterial.Slippery;
        stage.AddClouds(lowest: 9, highest: 15, count: 3);
    }

    // The spring starts by itself a second after the board is in; a drop that the stones have turned to steam is never poured again.
    private static void AddStream(SceneObject spout, Liquid water)
    {
        spout.Angle = 270 - 90;
        spout.Add(new WaterController
        {
            bodyTemplate = MakeDrop,
            quad = water,
            transParentWater = water.Owner,
            startScale = 0.36f,
            endScale = 0.36f,
            duration = 0.1f,
            isScaleDown = false,
            speed = 2,
            isPoolInterval = true,
            TimeDelay = 0.22f,
            startOnAwake = true,
            delayStart = GameData.Instance.IsHaveIntro ? IntroSeconds + 1 : 1,
        });

        ItemWater MakeDrop(SceneObject owner)
        {
            var drop = ItemWater.AddTo(owner, water);
            (drop.rb.GravityScale, drop.rb.Mass, drop.rb.Frozen) = (2.2f, 0.5f, Freeze.Rotation);
            owner.Get<Drop>().Radius = 1.45f;
            owner.Add(new ViscousDrop { rb = drop.rb, topSpeed = 14 });
            return drop;
        }
    }
}
