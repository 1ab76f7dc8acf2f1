namespace _Marrowvale.Scripts.Levels.Level48;

[Scene("Level 48")]
public sealed class Level48Scene : RescueScene
{
    /// <summary>The top of each lift's board stops on the first frame that it rises past this.</summary>
    private const float Ceiling = 1.9f;

    /// <summary>How the ride's units are drawn: it covers the quarry in its fifty seconds.</summary>
    private const float RideScale = 0.2195f;

    // Tall columns everywhere: every column needs a gem or two taken from under its spikes before the drill comes over it.
    private static readonly string[] Layouts =
    [
        """
        1 0 2 0
        0 2 1 2
        0 1 2 1
        2 1 0 0
        1 2 0 1
        """,
        """
        0 1 2 0
        0 1 2 0
        1 2 0 1
        1 2 0 1
        2 0 1 2
        """,
    ];

    protected override Tip[] Tips => HouseTips.Matches;

    protected override void Build(Stage stage)
    {
        var figure = stage.AddKing(startsWith: King_SkeletonData.tremble_anim);
        // Behind the boards, so that the spikes that throw him off are seen to stab him, and he falls behind them.
        figure.Layer = SortingLayer.Default;
        figure.Order = 50;
        var kingSke = figure.WithController();
        var hero = stage["hero"];
        hero.Add(new BoxCollider { Size = new Vector2(1.8f, 2.6f) / RideScale, Offset = new Vector2(0, 1.3f) / RideScale, IsTrigger = true });
        stage["bit"].Animate(new Clip().Move(stage["bit"], (0, 0, 0), (0.08f, 0.04f / RideScale, 0), (0.16f, 0, 0)).Looping(), Clock.Scaled);

        List<BoardController> boards = [];
        for (var i = 1; i <= Layouts.Length; i++)
        {
            var board = stage.AddBoard($"board-{i}", new BoardPlan(Layouts[i - 1]) { Icons = 3 });
            board.isCanSwip = false;
            AddSpikes(board);
            boards.Add(board);
        }

        var cam = stage.Follow(hero, y: false);
        cam.Offset = new Vector2(-2.8f, 0);
        cam.HoldsWhile = () => Input.Held;
        stage.BoundCamera(Rect.Between(new(-5.4f, -9.6f), new(8.4f, 9.6f)));

        hero.Add(new Level48King
        {
            kingSke = kingSke,
            _audioDrill = hero.AddSound(eSoundName.level38_drill_loop, loop: true, volume: 0.5f).Owner.Get<AudioObjectController>(),
            posKingEnd = stage["landing"],
            posKingMoveEnd = stage["run-off"],
            cam = cam,
        });
        var hint = stage.AddHint("level48.hint", place: At.Top(0, -238, 960, 124));
        hint.ShowsByItself = true;
        stage.Add(new Level48Controller
        {
            board = boards[0],
            listBoardMove = [stage["lift-1"], stage["lift-2"]],
            kingSke = kingSke,
            maxHeightBoard = Ceiling,
            listSpeed = [0.2f, 0.32f],
            listRangeStartMove = [12, 3.6f],
            lstBoard = boards,
        });
    }

    private static void AddSpikes(BoardController board)
    {
        List<SceneObject> spikes = [];
        for (var column = 0; column < board.columnsCount; column++)
        {
            var spike = board.Owner.AddChild("spike");
            spike.Tag = "Lose";
            spike.Add(new Sprite("props/drill#spike") { Layer = board.Layer, Order = 30 });
            spike.Add(new BoxCollider { Size = new Vector2(0.5f, 2), Offset = new Vector2(0, 1.45f), IsTrigger = true });
            spikes.Add(spike);
        }
        board.Owner.Add(new Level48Spikes { board = board, spikes = spikes });
    }
}
