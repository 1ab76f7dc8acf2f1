using Sorvex.ShadowCasterPos2D.Scripts;

namespace Marrowvale.Gameplay;

/// <summary>The bodies, figures and markers of a chase, a line each.</summary>
public static class StageChase
{
    /// <summary>The king's body, by which a chaser catches him. It starts switched off.</summary>
    public static CapsuleCollider AddPreyBody(this SceneObject body)
    {
        body.Tag = TagName.Player;
        return body.Add(new CapsuleCollider { Size = new(1.6f, 4), Offset = new(0, 2), IsTrigger = true, Enabled = false });
    }

    /// <summary>
    /// A chaser's trigger, ending <paramref name="reach"/> ahead of its feet. It meets only the bottom row, so a king who stands on a
    /// pile has it smashed from under him before he is caught.
    /// </summary>
    public static void AddChaserReach(this SceneObject chaser, float reach)
    {
        chaser.Add(new Body { Kind = BodyKind.Kinematic });
        chaser.Add(new BoxCollider { Size = new Vector2(reach, 0.8f), Offset = new Vector2(reach / 2, 0.6f), IsTrigger = true });
    }

    /// <summary>
    /// A chase's board, wholly in view: glass, so that the figures on the road show through, and with items that are triggers, so that
    /// the chaser's reach meets them. Its bottom row carries the chaser's <paramref name="emblem"/> (<see cref="AddReachRow"/>).
    /// </summary>
    public static BoardController AddChaseBoard(this Stage stage, string layout, string emblem)
    {
        var board = stage.AddBoard("board", new BoardPlan(layout) { Style = BoardStyle.Glass, Colliders = ItemColliders.Triggers });
        board.AddReachRow(emblem);
        return board;
    }

    /// <summary>
    /// The king of a chase, two cells wide and three high, on the bottom row of the board with his right column at
    /// <paramref name="colAt"/>: the level's own king, made by <paramref name="make"/> from his figure's controller, on the body
    /// <c>king</c> with the collider by which he is caught, his figure and shadow on the road to <paramref name="roadEnd"/>
    /// (<see cref="AddChasedFigure"/>), his run off the board to <paramref name="exit"/> in <paramref name="secondsToExit"/>, and the
    /// ring of his cells.
    /// </summary>
    public static T AddChasedKing<T>(
        this Stage stage, BoardController board, int colAt, SceneObject roadEnd, SceneObject exit, float secondsToExit,
        Func<SpineAnimationController, T> make)
        where T : ChasedKing =>
        stage.AddChasedKing(board, colAt, [roadEnd], exit, secondsToExit, make);

    /// <summary>As the other, for a king whose road runs on from the board's end through the points <paramref name="beyond"/>.</summary>
    public static T AddChasedKing<T>(
        this Stage stage, BoardController board, int colAt, IReadOnlyList<SceneObject> beyond, SceneObject exit, float secondsToExit,
        Func<SpineAnimationController, T> make)
        where T : ChasedKing
    {
        var (body, (figure, shadow)) = (stage["king"], stage.AddChasedFigure(beyond));
        var controller = figure.WithController();
        var collider = body.AddPreyBody();
        var king = make(controller);
        (king.width, king.height, king.rowAt, king.colAt) = (2, 3, board.rowsCount - 1, colAt);
        (king.transMoveEnd, king.timeMoveEnd, king.myCol, king.shadow) = (exit, secondsToExit, collider, shadow);
        body.Add(king);
        king.AddPreyFrame();
        return king;
    }

    /// <summary>
    /// A king who walks inside the board, two cells wide and three high, on its bottom row with his right column at
    /// <paramref name="colAt"/>: the level's own king, made by <paramref name="make"/> from his figure's controller, drawn at
    /// <paramref name="figureScale"/> a little smaller than his cells and starting with <paramref name="startsWith"/>, on the body
    /// <c>king</c> with the collider by which he is caught. The board's rim is drawn over him, so that he is seen behind the frame,
    /// never on it.
    /// </summary>
    public static T AddKingInTheBoard<T>(
        this Stage stage, BoardController board, int colAt, float figureScale, string startsWith, Func<SpineAnimationController, T> make)
        where T : KingInTheBoard
    {
        board.DrawRimOverTheKing();

        var body = stage["king"];
        var collider = body.AddPreyBody();
        // His place is the middle of his bottom row; his figure stands in it.
        body.AddChild("figure").LocalScale = new Vector2(figureScale);
        var figure = stage.AddKing("figure", startsWith);
        figure.Layer = SortingLayer.Player;

        var king = make(figure.WithController());
        king.figure = figure;
        (king.width, king.height, king.rowAt, king.colAt, king.myCol) = (2, 3, board.rowsCount - 1, colAt, collider);
        return body.Add(king);
    }

    /// <summary>
    /// The figure of a king chased along the road from <c>path-start</c> to <c>path-end</c> and on to <paramref name="end"/>, kept
    /// abreast of the body named <c>king</c> that moves through the board, in front of his chaser and with his shadow on the road.
    /// </summary>
    public static (Skeleton figure, ShadowCasterPosition2D shadow) AddChasedFigure(this Stage stage, SceneObject end) =>
        stage.AddChasedFigure([end]);

    /// <summary>As <see cref="AddChasedFigure(Stage, SceneObject)"/>, for a way off that runs on through several points.</summary>
    public static (Skeleton figure, ShadowCasterPosition2D shadow) AddChasedFigure(this Stage stage, IReadOnlyList<SceneObject> beyond)
    {
        var (start, finish) = (stage["path-start"], stage["path-end"]);
        var figure = stage.AddKing("king-figure");
        (figure.Layer, figure.Order) = (SortingLayer.Player, 2);
        figure.KeepAbreastOf(stage["king"], [start, finish, .. beyond]);
        return (figure, figure.AddCastShadow(start, finish));
    }

    /// <summary>
    /// A chaser: its figure at <c><paramref name="body"/>-figure</c>, kept <paramref name="behind"/> units back from the body on the
    /// player's layer, and the body's <paramref name="reach"/>.
    /// </summary>
    public static Skeleton AddChaser(this Stage stage, string body, Rig rig, string startsWith, float behind, float reach)
    {
        var figure = stage.AddActor($"{body}-figure", rig, startsWith).KeepBehind(stage[body], behind);
        figure.Layer = SortingLayer.Player;
        stage[body].AddChaserReach(reach);
        return figure;
    }

    /// <summary>Keeps a figure on the road through the given points, under the body that moves through the board.</summary>
    public static Skeleton KeepAbreastOf(this Skeleton figure, SceneObject body, params IReadOnlyList<SceneObject> road)
    {
        figure.Owner.Add(new Abreast { body = body, road = road });
        return figure;
    }

    /// <summary>Keeps a chaser's figure on the road, <paramref name="behind"/> units back from the body whose reach catches.</summary>
    public static Skeleton KeepBehind(this Skeleton figure, SceneObject body, float behind)
    {
        figure.Owner.Add(new Abreast { body = body, lead = -behind });
        return figure;
    }

    /// <summary>Rings the cells that the king holds while he is in the board, under a crown.</summary>
    public static PreyFrame AddPreyFrame(this ChasedKing king)
    {
        var ring = king.board.Owner.AddChild("his cells");
        var rim = ring.Add(new Sprite("board/frame#prey")
        {
            Fit = SpriteFit.Sliced,
            Size = new Vector2(king.width, king.height),
            Layer = king.board.Layer,
            Order = 50,
        });
        ring.AddChild("crown", new Vector2(0, king.height - 0.15f)).Add(new Sprite("hud/gauges#crown")
        {
            Size = new Vector2(0.9f),
            Layer = king.board.Layer,
            Order = 51,
        });
        ring.SetActive(false);
        return king.Owner.Add(new PreyFrame { prey = king, ring = ring, rim = rim });
    }

    /// <summary>
    /// Marks the bottom row, the only one that a chaser's reach meets, with the chaser's emblem hung under its end: a king who
    /// drops to it is caught there.
    /// </summary>
    public static SceneObject AddReachRow(this BoardController board, string emblem)
    {
        var row = board.Owner.AddChild("reach", board.GetLocalPosition(board.rowsCount - 1, 0) with { X = board.columnsCount / 2f });
        row.Add(new Sprite("board/frame#reach")
        {
            Fit = SpriteFit.Sliced,
            Size = new Vector2(board.columnsCount, 1),
            Layer = board.Layer,
            Order = BoardController.FrameOrder + 1,
        });
        row.AddChild("emblem", new Vector2(-board.columnsCount / 2f + 0.45f, -0.95f))
            .Add(new Sprite(emblem) { Size = new Vector2(0.95f), Layer = board.Layer, Order = 60 });
        return row;
    }

    /// <summary>The marker that a chaser keeps pace with. A <paramref name="lead"/> brings the chaser that far into view.</summary>
    public static SceneObject AddPaceMarker(this Stage stage, float lead = 0) =>
        stage.Camera.Owner.AddChild("pace", new Vector2(lead, 0)).AddChild("pace marker");
}
