namespace _Marrowvale.Scripts.Levels.Level56;

[Scene("Level 56")]
public sealed class Level56Scene : RescueScene
{
    private const string Rope = "items/rope";

    /// <summary>Seconds until the last spikes, round his feet, are up.</summary>
    private const float Countdown = 45;

    /// <summary>How far above its place in play the board waits through the opening.</summary>
    private const float BoardAway = 12;

    // The rope waits in the hidden rows above the board, and comes in as the columns under it are worked.
    private static readonly BoardPlan Board = new("""
        . . . A . . .
        . . . . . . .
        . . . . . . .
        . . . . . . .
        . . . . . . .
        . . . . . . .
        . . . . . . .
        . . . . . . .
        . . . . . . .
        . . . . . . .
        . . . . . . .
        """)
    {
        Type = TypeGame.PullInfinity,
        PlayableRows = 6,
        Items = [new("A", Rope)],
    };

    protected override Tip[] Tips => HouseTips.Rope;

    protected override void Build(Stage stage)
    {
        var board = stage.AddBoard("board", Board);
        // The board hangs from a holder of its own, so that its height in play is the same in every view of it.
        var holder = stage.Root.AddChild("board-holder");
        holder.Position = board.Owner.Position - new Vector2(0, Level56Controller.BoardPlayY);
        board.Owner.SetParent(holder);

        var king = stage.AddKing(startsWith: King_SkeletonData.run_anim);
        (king.Layer, king.Order) = (SortingLayer.Player, 2);
        var shadow = king.AddCastShadow(stage["floor-left"], stage["floor-right"]);

        var groups = stage.Series("spikes").Select(group => group.Add(new Level56Arrow
        {
            listTransArrow = [.. stage.Series(group.Name).Select(parent => parent.Children[0])],
        })).ToList();
        var trap = stage.Root.AddChild("trap").Add(new Level56Trap { listArrows = groups });

        var hands = stage.Root.AddChild("hands");
        hands.Add(new BoneFollower { Skeleton = king, Bone = KingRig.NearGrip });
        var heart = stage.AddGauge();
        stage.Add(new Level56Controller
        {
            board = board,
            skeKing = king,
            transKing = king.Owner,
            transPosStart1 = stage["start-1"],
            transPosStart2 = stage["start-2"],
            transPosStartCam2 = stage["cam-play"],
            transPosStartCam3 = stage["cam-floor"],
            transWall = stage["wall"],
            listTransGround = stage.Series("ground"),
            transCam = stage.Camera.Owner,
            transBrickTrap = stage["brick"],
            traps = trap,
            transPointJump = stage["jump"],
            shadow = shadow,
            timeLose = Countdown,
            heart = heart,
            rope = stage["rope"],
            hands = hands,
            boardAwayY = Level56Controller.BoardPlayY + BoardAway,
        });

        stage.AddWeather(ParticlePresets.Motes with { Size = (0.06f, 0.14f) });
    }
}
