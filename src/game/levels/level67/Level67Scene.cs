namespace _Marrowvale.Scripts.Levels.Level67;

[Scene("Level 67")]
public sealed class Level67Scene : RescueScene
{
    private const string Stone = "items/tomb#stone";

    /// <summary>Picture pixels from the top of the view to the foot of the goal banner, which the board stands under.</summary>
    private const float GoalFoot = 312;

    // The two weight stones wait three rows over the top edge of the board, far apart; nine rows of gems stand under each, so that
    // no one cascade brings both. Just over the edge, a quick player had both in a fifth to a quarter of the drill's time; so
    // high, in over a quarter.
    private static readonly BoardPlan Board = new("""
        . A . . . . B .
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
        SpareRows = 5,
        Items = [new("AB", Stone)],
    };

    protected override Tip[] Tips => HouseTips.With(new("level67.tip", Stone));

    protected override void Build(Stage stage)
    {
        var board = stage.AddBoard("board", Board);
        stage.AddHint("level67.hint", place: At.Top(0, -(GoalFoot - 55), 900, 110)).ShowsByItself = true;
        var counter = stage.AddCounter(Stone, goal: 2, place: LevelPanels.TopRow);
        counter.Owner.SetActive(false);
        counter.Fold();

        var figure = stage.AddKing(startsWith: King_SkeletonData.run2_anim);
        (figure.Layer, figure.Order) = (SortingLayer.Player, 2);
        var shadow = figure.AddCastShadow(stage["floor-left"], stage["floor-right"]);
        var king = figure.Owner.Add(new Level67King
        {
            spineAnimationController = figure.WithController(),
            _posStartGame = stage["start"],
            _posEndGame = stage["end"],
            shadow = shadow,
            objShadow = shadow.CastersArray[0].ShadowTransform,
            dust = stage["drill-dust"],
        });

        var trap = stage["trap"].Add(new Level67Trap
        {
            _posMoveStart = stage["trap-low"],
            _posMoveEnd = stage["trap-high"],
            _posMoveWin = stage["trap-win"],
        });

        var drill = stage["drill"];
        var bit = stage["bit"];
        var rattle = bit.Animate(new Clip().Move(bit, (0, 0, 0), (0.05f, 0.02f, 0.03f), (0.1f, -0.02f, -0.03f), (0.15f, 0, 0)).Looping(), Clock.Scaled);

        stage.Add(new Level67Controller
        {
            board = board,
            king = king,
            drill = drill,
            stoneCanvas = counter,
            drillTarget = stage["drill-target"],
            drillReach = stage["drill-reach"],
            cameraTarget = stage["camera-target"],
            trap = trap,
            cameraMain = stage.Camera,
            _listPosStones = [stage["stone-0"], stage["stone-1"]],
            boardRoot = stage["board-root"],
            goalFoot = GoalFoot,
            drillAudio = stage.Root.AddChild("drill-sound").AddAudio(loop: true),
            bitRattle = rattle,
        });

        var view = stage.Camera.Owner;
        view.X = stage["camera-start"].X;
        stage.Series("torch").ForEach(torch => torch.AddTorch());
        stage.AddWeather(ParticlePresets.Motes with { Size = (0.08f, 0.2f), Colors = [Color.Hex(0xffe0b0)] });
    }
}
