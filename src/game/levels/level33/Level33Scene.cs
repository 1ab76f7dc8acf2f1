namespace _Marrowvale.Scripts.Levels.Level33;

[Scene("Level 33")]
public sealed class Level33Scene : RescueScene
{
    private const string Cap = "items/disguise#cap", Jerkin = "items/disguise#jerkin";

    /// <summary>Until he sneezes, from the moment the board is there.</summary>
    private const float Countdown = 60;

    // The cap starts in view at the top of the second column, the jerkin just over the top of the last, and comes in as that
    // column is worked down. With the cap in the first column, few matches could reach it: a newcomer lost nearly half his
    // attempts there, where the levels round it let him win nearly all.
    private static readonly BoardPlan Board = new("""
        . . . . . . .
        . . . . . . .
        . . . . . . .
        . . . . . . .
        . . . . . . B
        . . . . . . B
        . A . . . . .
        . A . . . . .
        . . . . . . .
        . . . . . . .
        . . . . . . .
        . . . . . . .
        """)
    {
        Type = TypeGame.PullInfinity,
        PlayableRows = 6,
        Items = [new("A", Cap), new("B", Jerkin)],
    };

    protected override Tip[] Tips => HouseTips.Disguise;

    protected override void Build(Stage stage)
    {
        var board = stage.AddBoard("board", Board);
        board.isCanSwip = false;
        stage.HoldOutOfView(board, Level33King.BoardShownY, Level33King.BoardHiddenY);

        var figure = stage.AddKing(startsWith: King_SkeletonData.run_anim);
        figure.Order = 4;
        var kingFigure = figure.WithController();
        var heart = stage.AddGauge();

        var king = figure.Owner.Add(new Level33King
        {
            spineAnimationController = kingFigure,
            transPointMoveStart = stage["king-hides"],
            transCam = stage.Camera.Owner,
            transPointCamStart = stage["cam-start"],
            transPointCamGoblin = stage["cam-goblin"],
            transCamLv = stage["cam-play"],
            board = board,
            transPointMove1 = stage["walk-1"],
            transPointMove2 = stage["walk-2"],
            transPointCamEnd = stage["cam-end"],
            heart = heart,
            timeLose = Countdown,
        });

        stage.Add(new Level33Controller
        {
            board = board,
            king = king,
            lstGoblin = [AddGoblin(stage, "goblin-thin", GoblinBuilds.CampThin, thin: true), AddGoblin(stage, "goblin-stout", GoblinBuilds.CampStout, thin: false)],
            spineKing = kingFigure,
            lstTransPointItem = [stage["cap-on"], stage["jerkin-on"]],
        });

        stage["fire"].AddFlame(1.7f, SortingLayer.Default, order: 1);
    }

    // The thin one faces his mate across the fire and turns about to look; the stout one faces the king's way, sniffs him out
    // and lands the blow.
    private static Level33Goblin AddGoblin(Stage stage, string place, string build, bool thin)
    {
        var figure = stage.AddActor(place, GoblinRig.Rig, Goblin_SkeletonData.idle_anim);
        figure.SetSkin(build);
        figure.Order = 2;
        if (!thin)
            figure.FigureScale = new Vector2(-1, 1);
        var goblin = stage[place];
        var start = stage.Root.AddChild($"{place} start", goblin.Position);
        return goblin.Add(new Level33Goblin
        {
            spineAnimationController = figure.WithController(),
            transPointMove = stage[$"{place}-strike"],
            transPointStart = start,
            isThin = thin,
            isCanDamage = !thin,
        });
    }
}
