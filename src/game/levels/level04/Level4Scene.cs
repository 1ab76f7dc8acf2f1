namespace _Marrowvale.Scripts.Levels.Level4;

[Scene("Level 4")]
public sealed class Level4Scene : RescueScene
{
    // Nothing falls here, so the icons are set by hand: however they are matched, a way up remains.
    // The right-hand columns of both boards hold a match that leads nowhere, which costs a hasty hand its time.
    private static readonly BoardPlan Lower = Floating("""
        2 1 1 2 1 2 2
        3 0 3 3 1 0 1
        2 1 2 2 0 3 2
        0 2 3 1 3 1 2
        3 0 0 3 1 2 0
        """);

    // He arrives in the notch.
    private static readonly BoardPlan Upper = Floating("""
        1 3 0 3 0 1 1
        2 0 3 2 2 0 0
        3 2 1 0 1 3 1
        3 0 1 2 1 0 1
        1 3 _ _ 2 0 2
        """);

    protected override Tip[] Tips => HouseTips.Swim;

    protected override void Build(Stage stage)
    {
        var (lower, upper) = (stage.AddBoard("lower-board", Lower), stage.AddBoard("upper-board", Upper));
        var body = stage["king"];
        body.AddChild("figure", new Vector2(0, Level4King.Drop - 2.6f)).LocalScale = new Vector2(0.62f);
        // In front of the boards from the start: he sinks past them, not behind their glass.
        var figure = stage.AddKing("figure", King_SkeletonData.water_run_anim);
        (figure.Layer, figure.Order) = (SortingLayer.Player, 1);

        var king = body.Add(new Level4King
        {
            spineAnimationController = figure.WithController(),
            board = lower,
            b1 = lower,
            b2 = upper,
            width = 2,
            height = 3,
            rowAt = 5,
            colAt = 3,
            _environmentType = EnvironmentType.MoveTop,
            lstMoveDirection = [MoveDirection.Top],
        });
        stage.Add(new Level4Controller
        {
            board = lower,
            kingSke = figure,
            timeLose = 70,
            heartController = stage.AddGauge(GaugeLook.Air),
            ambient = stage["lower-board"].AddAudio(loop: true),
            loop = figure.Owner.AddAudio(loop: true),
            king = king,
        });

        // The upper board is the first that goes on only with a gem dragged into an empty cell.
        var lesson = stage.AddHint("level4.lesson", place: At.Bottom(0, 330, 900, 170));
        stage.Add(new EmptyCellLesson { Board = () => king.board, Hint = lesson });

        var camera = stage.CameraRig().follow;
        camera.Follow(body, new Vector2(0, Level4King.Drop + 1.7f), influenceX: 0);
        // A view that moved under a finger would carry its press off the gem it was aimed at, into the gap between the boards.
        camera.HoldsWhile = () => Input.Held && (lower.isSwiping || upper.isSwiping);
        camera.Snap();
        stage.Series("kelp").ForEach(kelp => kelp.Sway());
        stage.Series("jelly").ForEach(jelly => jelly.Bob(0.25f, period: 4));
        stage["shoal"].Bob();
        // The arrow shows the way up to the upper board, and is done with once he is on his way there.
        stage["arrow"].Bob(0.15f, period: 1.2f);
        stage["arrow"].Add(new PointingHint { Applies = () => king.board == lower });
        stage.AddWeather(ParticlePresets.Bubbles);
    }

    private static BoardPlan Floating(string layout) => new(layout) { Gravity = GameGravity.None, Style = BoardStyle.Glass };
}
