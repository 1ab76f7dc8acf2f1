namespace _Marrowvale.Scripts.Levels.Level57;

[Scene("Level 57")]
public sealed class Level57Scene : RescueScene
{
    private const string Flute = "items/flute";

    /// <summary>The hourglass, from the moment the board is in place.</summary>
    private const float Hourglass = 45;

    /// <summary>Where the board plays and where it waits, above the view, in its holder's space.</summary>
    private const float BoardInY = 23.3f, BoardOutY = 50;

    // The flute waits at the top of the hidden rows, over the second column, and comes in only as the cells under it are worked
    // down: four hidden rows and the seven in view. Over the middle and two rows lower, a quick player had it down in four to
    // six moves and used under a fifth of the hourglass; here fewer matches can reach it, and he uses over a quarter.
    private static readonly BoardPlan Board = new("""
        . A . . . . . .
        . A . . . . . .
        . . . . . . . .
        . . . . . . . .
        . . . . . . . .
        . . . . . . . .
        . . . . . . . .
        . . . . . . . .
        . . . . . . . .
        . . . . . . . .
        . . . . . . . .
        . . . . . . . .
        . . . . . . . .
        """)
    {
        Type = TypeGame.PullInfinity,
        PlayableRows = 7,
        Items = [new("A", Flute)],
    };

    protected override Tip[] Tips => HouseTips.Flute;

    protected override void Build(Stage stage)
    {
        var board = stage.AddBoard("board", Board);
        var hourglass = stage.AddGauge(GaugeLook.Hourglass);
        hourglass.Owner.SetActive(false);

        var snake = stage.AddActor("cobra", CobraRig.Rig, Cobra_SkeletonData.idle_anim);
        snake.Order = 2;
        var cobra = snake.Owner.Add(new Level57Cobra { spineAnimationController = snake.WithController() });

        var figure = stage.AddKing(startsWith: King_SkeletonData.walk_anim);
        figure.Order = 3;
        var king = figure.Owner.Add(new Level57King
        {
            spineAnimationController = figure.WithController(),
            positionStartGame = stage["start"],
            positionEndGame = stage["end"],
        });

        var view = stage.Camera.Owner;
        view.X = stage["camera-start"].X;
        stage.Add(new Level57Controller
        {
            board = board,
            cobra = cobra,
            king = king,
            objectCam = view,
            hourGlass = hourglass,
            timeLose = Hourglass,
            positionFlute = stage["flute-at"],
            positionLevel = stage.Root,
            boardRoot = stage["board-root"],
            boardInY = BoardInY,
            boardOutY = BoardOutY,
        });

        stage.AddWeather(ParticlePresets.Motes with { Size = (0.06f, 0.14f), Colors = [Color.Hex(0xffe0a0), Color.Hex(0xd8f4ff)] });
    }
}
