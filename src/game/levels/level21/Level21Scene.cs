namespace _Marrowvale.Scripts.Levels.Level21;

[Scene("Level 21")]
public sealed class Level21Scene : RescueScene
{
    private const float SlideStart = 9.86f;

    // Set by hand so that they can be emptied. The first gives way to any run of matches; the later two leave a careless run
    // with icons that no swap can match, which ends the attempt, for nothing else would.
    private static readonly BoardPlan[] Boards =
    [
        new("""
            2 0 1 2 1 0
            2 1 0 2 0 1
            1 2 0 1 2 0
            """),
        new("""
            1 0 2 1 0 1
            1 2 0 1 2 0
            0 2 1 0 2 0
            1 0 1 0 1 2
            """),
        new("""
            1 1 0 2 1 1
            1 0 3 2 0 3
            3 0 1 1 0 3
            1 3 2 1 3 0
            """),
    ];

    protected override Tip[] Tips => HouseTips.Emptying;

    protected override void Build(Stage stage)
    {
        var boards = stage.AddPlugs(Boards);
        stage.Add(new StrandedBoard { Boards = boards, Hint = stage.AddHint("Tip.Stranded"), EndsAttempt = true });
        var tube = stage["tube"].AddTube(glass: Color.Hex(0x8fe4ff));
        List<float> stops = [.. stage.Series("stop").Select(tube.DistanceOf), tube.Length];
        tube.AddCoins(SlideStart + 2, stops[0] - 2, count: 5);
        tube.AddCoins(stops[0] + 10.5f, stops[1] - 2, count: 16);
        tube.AddCoins(stops[1] + 11, stops[2] - 2, count: 9);

        var rig = stage.RigCoinSlider(tube, stops, SlideStart, Lean, King_SkeletonData.idle_anim);
        stage["king"].Add(new Level21_King { Rig = rig, isCanMove = false });
        stage.Add(new Level21Controller { board = boards[0] });

        stage["wheel"].Animate(new Clip().Turn(stage["wheel"], (0, 360), (8, 0)).Looping(), Clock.Scaled);
        stage["lantern-1"].Sway();
        stage.AddWeather(ParticlePresets.Motes);
    }

    // He sits back on the steepest slopes, but follows the loop all the way round.
    private static float Lean(float heading) => heading + 34 * MathF.Max(0, -MathF.Sin(float.DegreesToRadians(heading)));
}
