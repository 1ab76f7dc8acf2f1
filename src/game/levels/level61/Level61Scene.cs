using _Marrowvale.Scripts.Levels.Level21;

namespace _Marrowvale.Scripts.Levels.Level61;

[Scene("Level 61")]
public sealed class Level61Scene : RescueScene
{
    private const float SlideStart = 1.4f;

    /// <summary>How far along the tube a board reaches below the stop above it, with its isle.</summary>
    private const float PastABoard = 9;

    // Set by hand so that they can be emptied, each a little harder than the one before: random matches empty the first in
    // every game, the later two in about half. A careless run leaves icons that no swap can match, and that ends the attempt,
    // for nothing else would.
    private static readonly BoardPlan[] Boards =
    [
        new("""
            2 1 1 0 2 2
            1 2 2 0 0 1
            0 0 2 1 1 0
            """),
        new("""
            2 1 2 1 2 1
            2 0 2 1 0 1
            1 0 1 0 2 0
            0 2 2 1 2 1
            """),
        new("""
            0 2 3 2 3 0 2
            3 0 3 2 0 1 2
            3 2 1 3 0 2 3
            2 3 0 2 1 3 2
            """),
    ];

    protected override Tip[] Tips => HouseTips.Emptying;

    protected override void Build(Stage stage)
    {
        var order = stage.AddPlugs(Boards, opensAtTheStops: true);
        stage.Add(new StrandedBoard { Boards = order.Boards, Hint = stage.AddHint("Tip.Stranded"), EndsAttempt = true });
        var tube = stage["tube"].AddTube(glass: Color.Hex(0xffa8dc));
        List<float> stops = [.. stage.Series("stop").Select(tube.DistanceOf), tube.Length];
        tube.AddCoins(SlideStart + 3, stops[0] - 2, count: 7);
        tube.AddCoins(stops[0] + PastABoard, stops[1] - 2, count: 14);
        tube.AddCoins(stops[1] + PastABoard, stops[2] - 2, count: 12);
        tube.AddCoins(stops[2] + PastABoard, stops[3] - 3, count: 8);

        stage["king"].Add(new Level61_King
        {
            Rig = stage.RigCoinSlider(tube, stops, SlideStart, Lean, King_SkeletonData.tube_idle_anim),
            // Sliding is the rider's default, and the opening would start him down the tube before he has reached it.
            isCanMove = false,
            boards = order,
            landing = stage["landing"],
            goal = AddGoal(stage),
        });
        stage.Add(new Level61Controller { board = order.Boards[0] });

        stage["sails"].Animate(new Clip().Turn(stage["sails"], (0, 0), (10, -360)).Looping(), Clock.Scaled);
        stage["balloon"].Bob(height: 0.3f, period: 4.2f);
        stage.AddClouds(lowest: 2, highest: 8, count: 3);
    }

    // Under the board, clear of the banner: the king and his board fill the view above it.
    private static TutText AddGoal(Stage stage)
    {
        var goal = stage.AddHint("level61.hint", place: At.Bottom(0, 300, 900, 170));
        goal.ShowsByItself = true;
        return goal;
    }

    // He sits back on the steep drops, but follows the loop all the way round.
    private static float Lean(float heading) => heading + 30 * MathF.Max(0, -MathF.Sin(float.DegreesToRadians(heading)));
}
