namespace Marrowvale.Gameplay;

/// <summary>Builds boards on a stage.</summary>
public static class StageBoards
{
    /// <summary>The order, in the king's layer, of the rim drawn over a king inside the board.</summary>
    public const int RimOverTheKing = 10;

    /// <summary>
    /// Turns a rectangle marker into a board whose playable cells fill it (the frame adds 0.3 cells all round). The marker's object
    /// becomes the board's: it is scaled to one unit a cell, and moved to the top-left corner of row 0, hidden rows included.
    /// </summary>
    public static BoardController AddBoard(this Stage stage, string marker, BoardPlan plan)
    {
        var layout = new BoardLayout(plan.Layout, plan.SpareRows);
        var playableRows = plan.PlayableRows ?? layout.Rows - plan.SpareRows;
        var hiddenRows = layout.Rows - playableRows;
        if (hiddenRows < (plan.Type == TypeGame.PullInfinity ? 1 : 0))
            throw new ArgumentException($"The board \"{marker}\" needs more rows above its playable ones", nameof(plan));

        var board = stage[marker].Add(new BoardController
        {
            typeGame = plan.Type,
            levelDesignRes = new LevelDesignRes(plan.Icons) { ItemGravity = plan.Gravity },
            rowsCount = layout.Rows,
            columnsCount = layout.Columns,
            bound = playableRows,
            maskType = hiddenRows > 0 ? MaskMode.VisibleInside : MaskMode.None,
            isDisableCollider = plan.Colliders == ItemColliders.None,
            ItemsAreTriggers = plan.Colliders == ItemColliders.Triggers,
            Layer = plan.Layer,
        });
        FitToMarker(board);
        board.Frame = AddFrame(board, plan.Style);
        if (hiddenRows > 0)
            board.Owner.Add(new SpriteMask { Area = board.PlayableArea.Grown(0.04f) });
        AddIcons(board, layout);
        foreach (var area in layout.Areas)
            AddSpecialItem(board, area, plan);
        return board;
    }

    /// <summary>
    /// Draws the board's rim over a king who walks or climbs inside it, in his layer, so that he is seen behind the frame, never on
    /// it.
    /// </summary>
    /// <summary>
    /// Puts a board that slides in and out in a holder of its own, which stands so that the board is in place at the local height
    /// <paramref name="shownY"/>; the board waits at <paramref name="waitsY"/>, out of view.
    /// </summary>
    public static void HoldOutOfView(this Stage stage, BoardController board, float shownY, float waitsY, string holder = "board holder")
    {
        board.Owner.SetParent(stage.Root.AddChild(holder, board.Owner.Position - new Vector2(0, shownY)));
        board.Owner.LocalY = waitsY;
    }

    public static void DrawRimOverTheKing(this BoardController board) =>
        board.Frame.Add(new Sprite("board/frame#gold-rim")
        {
            Fit = SpriteFit.Sliced,
            Size = board.PlayableArea.Size,
            Layer = SortingLayer.Player,
            Order = RimOverTheKing,
        });

    private static void FitToMarker(BoardController board)
    {
        var (owner, area) = (board.Owner, board.PlayableArea);
        var room = owner.Get<Marker>().Size / area.Size;
        owner.LocalScale *= MathF.Min(room.X, room.Y);
        owner.Position = owner.ToWorld(-area.Centre);
    }

    private static SceneObject AddFrame(BoardController board, BoardStyle style)
    {
        var frame = board.Owner.AddChild("frame", board.PlayableArea.Centre);
        if (style == BoardStyle.Bare)
            return frame;

        var (size, layer) = (board.PlayableArea.Size, board.Layer);
        var panel = style == BoardStyle.Framed ? "board/frame#gold-frame" : "board/frame#glass-frame";
        foreach (var (picture, fit) in new[] { (panel, SpriteFit.Sliced), ("board/frame#cells", SpriteFit.Tiled) })
            frame.Add(new Sprite(picture) { Fit = fit, Size = size, Layer = layer, Order = BoardController.FrameOrder });
        return frame;
    }

    private static void AddIcons(BoardController board, BoardLayout layout)
    {
        for (var row = 0; row < layout.Rows; row++)
        {
            List<GameItemData> cells = [.. Enumerable.Range(0, layout.Columns).Select(column => new GameItemData(row, column))];
            board.rowsData.Add(new RowData { name = $"Row {row}", items = cells });
            foreach (var cell in cells.Where(cell => layout[cell.row, cell.column] != BoardLayout.Empty))
            {
                var item = GameItem.AddTo(board.Owner.AddChild("item"));
                item.id = item.idSetup = layout.IconAt(row, cell.column);
                if (item.id >= board.levelDesignRes.listIconGameItem.Count)
                    throw new ArgumentException($"{board} has no icon {item.id}: raise its plan's icon count");
                item.JoinBoard(board, cell);
            }
        }
    }

    private static void AddSpecialItem(BoardController board, BoardLayout.Area area, BoardPlan plan)
    {
        var look = Array.Find(plan.Items, item => item.Letters.Contains(area.Letter))
            ?? throw new ArgumentException($"The plan of {board} does not say what '{area.Letter}' is");
        board.ItemAt(area.Row, area.Column)!.canClaim = look.IsObstacle;
        var picture = Picture.Named(look.Picture);
        var root = board.FormItem(area.Row, area.Column, area.Width, area.Height, picture, new Vector2(look.Scale), look.Angle);
        root.Owner.Name = $"item-{area.Letter}";
        look.Equip?.Invoke(root);
    }
}
