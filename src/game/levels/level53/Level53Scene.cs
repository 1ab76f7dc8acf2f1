namespace _Marrowvale.Scripts.Levels.Level53;

[Scene("Level 53")]
public sealed class Level53Scene : RescueScene
{
    private const float Slide = 38;

    /// <summary>Units a second by which the raft-lift pushes the board up into the beam, for its first seconds of play.</summary>
    private const float Rise = 0.02f;

    private const float RiseSeconds = 5;

    // Set by hand: the columns climb towards the king, so that the beam's far end starts raised above his reach.
    private static readonly BoardPlan Board = new("""
        _ _ _ 3 0 1
        _ 2 1 1 0 1
        3 0 0 2 3 2
        0 1 3 3 1 2
        2 0 1 1 0 1
        2 1 3 0 1 1
        """)
    {
        Icons = 4,
        Style = BoardStyle.Bare,
    };

    protected override Tip[] Tips => HouseTips.Beam;

    protected override void Build(Stage stage)
    {
        var board = stage.AddBoard("board", Board);
        board.AddPillars("props/pillar#block");
        board.isCanSwip = false;
        var lift = stage["lift"].AddCarrier(new Vector2(0, Rise), RiseSeconds);
        var beam = stage["beam"].AddPressedProp(stage["deck"], new PropPlan
        {
            Mass = 14,
            GravityScale = 2,
            Limits = (-20, 12),
            Target = -16,
            StartsHeld = true,
        });
        stage["beam-end"].AddTrigger();

        var king = stage.AddKing(startsWith: King_SkeletonData.run2_anim);
        var box = stage["box-win"];
        box.AddTrigger().Owner.Add(new Level53Trigger());
        var heart = stage.AddGauge();
        heart.Owner.SetActive(false);

        stage.Add(new Level53Controller
        {
            board = board,
            cam = stage.Camera.Owner,
            skeKing = king,
            transKing = king.Owner,
            transKingStart = stage["king-start"],
            transWoodBoard = stage["wood-board"],
            rigHorizontalWood = beam.body,
            transHorizontalWood = beam.Owner,
            transJointTwoWood = stage["joint-two"],
            transJointWoodRope = stage["joint-rope"],
            transKingInRope = stage["king-in-rope"],
            transboxWin = box,
            transEndCam = stage["end-cam"],
            shadow = king.AddCastShadow(stage["water-left"], stage["water-right"]),
            heart = heart,
            timeLose = Slide,
            boardMove = lift,
        });
    }
}
