namespace _Marrowvale.Scripts.Levels.Level53;

[Scene("Level 53")]
public sealed class Level53Scene : RescueScene
{
    /// <summary>Seconds of the slide: a newcomer who looks first and slips now and then is still saved, most often with seconds to spare.</summary>
    private const float Slide = 40;

    /// <summary>Units a second by which the raft-lift pushes the board up into the beam, for its first seconds of play.</summary>
    private const float Rise = 0.02f;

    private const float RiseSeconds = 5;

    // Narrow columns whose tops climb towards the king like the raised beam, so that it lies on the tallest. His reach wants those
    // under the far end four cells lower, the next two two cells and the two after them one, and the beam rests on each pair in
    // turn as the player works in from the far end. The two beside the post start low and never hold it: so near the hinge one
    // cell would decide the beam's whole tilt. The icons were picked from many fills played by a newcomer, who slips now and
    // then: on this one a slip seldom leaves the far columns with no match.
    private static readonly BoardPlan Board = new("""
        _ _ _ _ _ _ 4 4
        _ _ _ _ 1 0 3 0
        _ _ 0 0 3 1 3 2
        0 2 1 0 0 1 4 4
        1 0 2 4 1 3 4 2
        0 0 4 4 2 1 0 2
        2 1 0 1 2 0 4 1
        0 2 3 2 1 4 2 0
        """)
    {
        Icons = 5,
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
            // Drawn raised at 20 degrees. At about -10 its end first meets his reach; the lower he slides, the further it must come
            // down, and at -26 it still meets a king who is nearly in the water.
            Limits = (-26, 20),
            Target = -10,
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
