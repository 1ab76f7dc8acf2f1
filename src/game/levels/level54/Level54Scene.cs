namespace _Marrowvale.Scripts.Levels.Level54;

[Scene("Level 54")]
public sealed class Level54Scene : RescueScene
{
    /// <summary>Well water: clear, and bright against the sand.</summary>
    public static readonly LiquidLook WellWater =
        new(Color.Hex(0x12407a), Color.Hex(0xf0ffff), Color.Hex(0x6fdcff), Color.Hex(0x2a8ae8)) { Depth = 1.6f };

    /// <summary>Seconds between the spring's drops: close enough that they run together into one lit stream.</summary>
    private const float DropInterval = 0.08f;

    /// <summary>Drops in the bucket that the king needs, and one more: the bucket half full.</summary>
    public const int BucketCount = 24;

    /// <summary>From the first frame until the board is in, when the opening is played.</summary>
    private const float IntroSeconds = 6.5f;

    // Nothing falls or refills, so the icons are set by hand: the water lands on the left, and the matches that lead it right to
    // the bucket take some finding (eight of them), while the quick ones let it down onto the hot rocks. A slip that spends the
    // wrong gems still leaves a way round on the right.
    private static readonly BoardPlan Board = WetStages.Sieve("""
        3 2 2 3 0 1 0
        1 3 3 0 1 1 2
        2 2 0 0 3 3 0
        1 2 2 3 0 2 3
        1 0 0 3 3 2 1
        2 2 0 1 1 0 2
        """);

    protected override Tip[] Tips => HouseTips.Bucket;

    protected override void Build(Stage stage)
    {
        var king = stage.AddKingInTheWet(King_SkeletonData.idle_thirsty_anim);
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
        // The spring starts by itself a second after the board is in.
        var spring = stage["spout"].AddDropStream(water, heading: 270, speed: 2, size: 0.36f, interval: DropInterval, topSpeed: 14);
        (spring.startOnAwake, spring.delayStart) = (true, GameData.Instance.IsHaveIntro ? IntroSeconds + 1 : 1);
        stage["bucket-hold"].AddTrigger().Owner.Add(new Level54Trigger { isWinCollider = true, countWaterCondition = BucketCount });
        foreach (var hot in new[] { "hot-rocks", "hot-sand" })
            stage[hot].AddTrigger().Owner.Add(new Level54MakeSmoke());
        stage.AddSlipperyWalls("rim-1", "rim-2", "bucket-1", "bucket-2", "bucket-floor");
        stage.AddClouds(lowest: 9, highest: 15, count: 3);
    }
}
