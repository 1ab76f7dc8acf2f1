namespace _Marrowvale.Scripts.Levels.Level22;

[Scene("Level 22")]
public sealed class Level22Scene : RescueScene
{
    /// <summary>How far behind the king a snake's origin is when its jaws can reach him.</summary>
    private const float Reach = 8.2f;

    // The king starts beside row 6, hence the empty rows. Set by hand so that they can be emptied, though not by any run of
    // matches: a careless one leaves icons that no swap can match, and the snake comes on.
    private static readonly string[] Layouts =
    [
        """
        _ _ _ _ _
        _ _ _ _ _
        2 1 3 2 3
        2 1 0 1 3
        1 0 2 1 2
        0 2 3 0 0
        2 0 3 1 3
        """,
        """
        _ _ _ _ _
        _ _ _ _ _
        2 3 2 0 2
        2 1 2 0 2
        3 1 3 2 1
        3 2 2 1 0
        1 3 3 1 0
        """,
    ];

    protected override Tip[] Tips => HouseTips.Emptying;

    protected override void Build(Stage stage)
    {
        List<BoardController> boards =
            [.. Layouts.Select((layout, i) => stage.AddBoard($"board-{i + 1}", new BoardPlan(layout) { PlayableRows = 5 }))];
        var king = AddKing(stage, boards);
        // He walks inside the boards, so their rims are drawn over him: he is seen behind the frame, never on it.
        foreach (var board in boards)
            board.DrawRimOverTheKing();

        // Low, over the vault, for the snake comes in high.
        stage.Add(new StrandedBoard { Boards = boards, Hint = stage.AddHint("Tip.Stranded", place: At.Top(0, -1540, 880, 190)) });
        var strikePoint = king.Owner.AddChild("strike point", new Vector2(-Reach, 0));
        var leftMarker = stage.Camera.Owner.AddChild("left marker");
        var bar = stage.AddClosenessBar(BigSnakeFrontRig.Emblem);
        bar.Owner.LocalScale = Vector2.Zero;

        stage.Add(new Level22Controller
        {
            board = boards[0],
            king = king,
            snakes = [.. stage.Series("snake").Select(place => AddSnake(place, strikePoint, leftMarker))],
            countDown = bar,
            rectProgress = bar.Owner,
            transPointSnake = strikePoint,
            transPointLeft = leftMarker,
            audioLoop = stage.Root.AddChild("music").AddAudio(),
            audioSnakeChase = leftMarker.AddAudio(),
        });

        stage.Series("chute").ForEach(chute => chute.AddTube(glass: Color.Hex(0x8ff0d0), hasNearSide: false));
        stage.Series("chute-end").ForEach(end => end.AddTrigger());
        foreach (var torch in stage.Series("torch"))
        {
            torch.LocalScale = new Vector2(2);
            torch.AddTorch();
        }
        var glints = ParticlePresets.Glitter with { Area = new(6, 1.6f) };
        stage.Series("hoard").ForEach(hoard => hoard.AddParticles(glints, SortingLayer.Background, 55));
        stage.AddWeather(ParticlePresets.Motes);
    }

    private static Level22King AddKing(Stage stage, List<BoardController> boards)
    {
        var body = stage["king"];
        body.Add(new CircleCollider { Radius = 1, IsTrigger = true });

        // His place is the middle of his bottom row, and the floor lies under the board's frame. The figure fits his two
        // columns and leans back into the cleared ones behind him, so that his hands and crown stay off the gems ahead.
        body.AddChild("figure", new Vector2(-0.6f, -1.4f)).LocalScale = new Vector2(1.5f);
        var figure = stage.AddKing("figure", King_SkeletonData.tube_slide_anim);
        figure.Layer = SortingLayer.Player;
        var shadow = figure.AddShadow().Owner;
        shadow.SetActive(false);
        return body.Add(new Level22King
        {
            spineAnimationController = figure.WithController(),
            meshKing = figure,
            board = boards[0],
            boardControllers = boards,
            _boardList = [.. boards],
            width = 2,
            height = 3,
            lstMoveDirection = [MoveDirection.Right],
            transPointOutTube = stage["landing"],
            transPointJumps = stage.Series("jump"),
            transPointEnds = stage.Series("end"),
            cam = stage.Follow(body),
            transNewTargetCam = stage["second-view"],
            timeMove = 0.9f,
            timeMoveBoard = 0.5f,
            audioCrying = body.AddChild("voice").AddAudio(),
            audioSlide = body.AddChild("slide").AddAudio(),
            _shadowObject = shadow,
        });
    }

    private static Level22Snake AddSnake(SceneObject place, SceneObject strikePoint, SceneObject leftMarker)
    {
        // It brakes to a crawl while its origin is still out of view, so its neck is well ahead of that.
        var neck = place.AddChild("neck", new Vector2(3, 0));
        var figure = neck.Add(new Skeleton { Rig = BigSnakeSideRig.Rig, Layer = SortingLayer.Player, Order = 1 });
        figure.Owner.AddParticles(ParticlePresets.Dust with { Burst = 0, Rate = 4 }, SortingLayer.Player);
        return place.Add(new Level22Snake
        {
            spineAnimationController = figure.WithController(),
            transPointSnake = strikePoint,
            transPointLeft = leftMarker,
            speed = 7.2f,
            speedMin = 0.135f,
            speedMax = 7.2f,
        });
    }
}
