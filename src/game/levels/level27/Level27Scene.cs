/*
 * Assembles the boar level from the stage's named places. Build makes the board and its rock
 * supply first, then the king and the closeness bar, and hands them all to the controller, with
 * the boar from AddBoar. King and boar hold no reference to the controller: they reach it through
 * its static instance once play begins.
 */
namespace _Marrowvale.Scripts.Levels.Level27;

[Scene("Level 27")]
public sealed class Level27Scene : RescueScene
{
    private const string Rock = "items/stone-block#block";
    private const int SpareRows = 7;
    /// <summary>
    /// Shared by the rock supply's limit, the controller's target and the counter on screen, so
    /// that the three agree.
    /// </summary>
    private const int Rocks = 2;

    // Set by hand, so that the rocks come down in about as many moves in every attempt.
    private static readonly BoardPlan Board = new("""
        1 1 0 2 A 1 1 3
        1 0 0 3 A 2 2 1
        3 0 2 1 1 0 2 0
        3 1 3 2 3 1 1 0
        2 0 3 1 1 2 3 3
        3 0 0 3 3 1 3 1
        2 1 0 1 0 2 1 0
        """)
    {
        Type = TypeGame.PullInfinity,
        SpareRows = SpareRows,
        Items = [new("A", Rock)],
    };

    protected override Tip[] Tips => HouseTips.Rocks;

    protected override void Build(Stage stage)
    {
        var board = stage.AddBoard("board", Board);
        // The footprint, one wide and two high in column 4 counted from 0, matches the two stacked
        // A cells of the plan; row comes to 7 - 6 = 1.
        board.Owner.Add(new Level27AutoNewItem
        {
            boardController = board,
            row = SpareRows - 6,
            col = 4,
            widthRoot = 1,
            heightRoot = 2,
            spriteRoot = Picture.Named(Rock),
            maxAmout = Rocks,
        });

        var king = stage.AddKing();
        (king.Layer, king.Order, king.FigureScale) = (SortingLayer.Player, 2, new Vector2(-1, 1));
        stage.Add(new ShadowKeeper { Shadow = king.AddCastShadow(stage["path-start"], stage["path-end"]) });
        var bar = stage.AddClosenessBar(BoarRig.Emblem);
        // King and boar are added while this initializer is evaluated, before the controller
        // itself, so neither may use Level while being created; both wait for their first frame.
        stage.Add(new Level27Controller
        {
            board = board,
            king = king.Owner.Add(new Level27King
            {
                spineAnimationController = king.WithController(),
                transPointMoveEnd = stage["gate"],
                timeMoveEnd = 3,
                transPointKingFall = stage["river"],
            }),
            pig = AddBoar(stage, bar),
            numRock = Rocks,
            rockCounter = stage.AddCounter(Rock, Rocks),
            audioChasingLoop = stage.Root.AddChild("chase music").AddAudio(),
            _enemyCanvas = bar.Owner,
            _transLevel = stage["rocks"],
            _transStoneFall = [.. stage.Series("rest")],
        });

        // Follows him sideways only, so his fall to the river does not drag the view down.
        stage.Follow(king.Owner, y: false);
        stage.BoundCamera(stage.Camera.View with { Width = 17 });
        stage["pennant"].Sway(degrees: 6, period: 1.4f);
        stage.Series("torch").ForEach(torch => torch.AddTorch());
        stage.AddWeather(ParticlePresets.Motes with { Size = (0.12f, 0.26f) });
    }

    private static Level27Pig AddBoar(Stage stage, ProgressController bar)
    {
        var boar = stage.AddActor("boar", BoarRig.Rig);
        boar.Layer = SortingLayer.Player;
        // No burst, only a steady stream, which runs until Attack or Run stops it.
        var mud = ParticlePresets.Rubble with
        {
            Burst = 0,
            Rate = 22,
            Area = new(2.4f, 0),
            Life = (0.4f, 0.6f),
            Direction = (95, 150),
            Size = (0.35f, 0.6f),
            Colors = [Color.Hex(0xb07c54), Color.Hex(0x7a5040)],
        };
        // Of the 50 seconds, the charge takes the last 5, so he churns on the spot for the first
        // 45. At 0.3 seconds a unit, trotting off over 10 units would take 3 seconds.
        return boar.Owner.Add(new Level27Pig
        {
            spineAnimationController = boar.WithController(),
            transPointMove = stage["boar-attack"],
            transPointMoveEnd = stage["boar-away"],
            timeMove = 50,
            timePerUnit = 0.3f,
            countDown = bar,
            audioBreath = boar.Owner.AddChild("breath").AddAmbience(eSoundName.Level27_Boar_Chasing_Breathing),
            audioStomp = boar.Owner.AddChild("stomp").AddAmbience(eSoundName.Level27_Boar_Chasing_Stomp),
            mud = boar.Owner.AddChild("mud").AddParticles(mud, SortingLayer.Player, order: 1),
        });
    }
}
