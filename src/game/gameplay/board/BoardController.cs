namespace Marrowvale.Gameplay;

/// <summary>
/// The match-3 board. Row 0 is the top row, a cell is one local unit wide, and only the bottom <see cref="bound"/> rows are
/// played on; the rows above hold what falls in. Scenes make one with <see cref="StageBoards.AddBoard"/>.
/// </summary>
public sealed partial class BoardController : Component
{
    public const int FrameOrder = -5;

    public required TypeGame typeGame;
    public required LevelDesignRes levelDesignRes;
    public required int columnsCount;
    public required int rowsCount;
    public required int bound;
    public List<RowData> rowsData = [];
    public BoardMission? boardMission;
    public MaskMode maskType;
    public bool isDisableCollider;
    public Camera? cam;

    /// <summary>Clear this and supply <see cref="lstRandomSetup"/> to give several boards the same colours.</summary>
    public bool isShufferRandomId = true;

    /// <summary>The icon that each authored icon becomes in this attempt.</summary>
    public List<int> lstRandomSetup = [];

    /// <summary>Cleared by a level to stop the player's input.</summary>
    public bool isCanSwip = true;

    /// <summary>Cleared by a level to freeze the board: matches are then left standing.</summary>
    public bool isCheckExplose = true;

    /// <summary>Items that have not settled since the last gravity pass.</summary>
    public int countItemFalling { get; set; }

    /// <summary>Claims wait while this is false; a level clears it while it is busy with an earlier item.</summary>
    public bool isFallItemDone { get; set; } = true;

    /// <summary>The layer of the whole board. The items have order 0 in it, and their glow -1.</summary>
    public SortingLayer Layer { get; init; } = SortingLayer.Item;

    /// <summary>Whether the items' colliders only report overlaps, and block nothing.</summary>
    public bool ItemsAreTriggers { get; init; }

    /// <summary>The frame and the cells' backing, for a level that hides them.</summary>
    public SceneObject Frame { get; set; } = null!;

    public int FirstPlayableRow => rowsCount - bound;

    /// <summary>The playable cells, in board space.</summary>
    public Rect PlayableArea => new(0, -rowsCount, columnsCount, bound);

    private int IconCount => levelDesignRes.listIconGameItem.Count;

    public GameItemData GetGameItemData(int row, int col) => rowsData[row].items[col];

    /// <summary>The item in a cell; null when the cell is empty or off the board.</summary>
    public GameItem? ItemAt(int row, int col) => IsInBoard(row, col, checkIsNull: false) ? GetGameItemData(row, col).GameItem : null;

    public bool IsInBound(int row) => row >= FirstPlayableRow;

    public bool IsInBoard(int row, int col, bool checkIsNull) =>
        row >= 0 && row < rowsCount && col >= 0 && col < columnsCount && !(checkIsNull && IsClear(row, col));

    public bool IsClear(int row, int col) => GetGameItemData(row, col).GameItem is null;

    public bool IsBoardClear() => rowsData.TrueForAll(static row => row.items.TrueForAll(static cell => cell.GameItem is null));

    public Vector2 GetLocalPosition(int row, int column) => new(column + 0.5f, -0.5f - row);

    public Vector2 GetWorldPosition(int row, int column) => Owner.ToWorld(GetLocalPosition(row, column));

    public Vector2 ToWorldPosition(GameItemData data) => GetWorldPosition(data.row, data.column);

    public bool IsClickedInBoard(Vector2 position, bool isInvertedToLocal) =>
        new Rect(0, -rowsCount, columnsCount, rowsCount).Contains(ToBoardSpace(position, isInvertedToLocal));

    /// <summary>The cell under a point, which is in world space unless <paramref name="isInvertedToLocal"/> is set.</summary>
    public GameItemData? PositionToGameItemData(Vector2 position, bool isInvertedToLocal)
    {
        var point = ToBoardSpace(position, isInvertedToLocal);
        var (row, column) = (-(int)MathF.Ceiling(point.Y), (int)MathF.Floor(point.X));
        return IsClickedInBoard(point, true) && IsInBoard(row, column, checkIsNull: false) ? GetGameItemData(row, column) : null;
    }

    protected override void OnCreate()
    {
        cam = Camera.Main;
        countItemFalling = 0;
        levelDesignRes.ReloadListIconGameItem();
    }

    protected override void OnFirstFrame() => Init();

    private Vector2 ToBoardSpace(Vector2 position, bool isLocal) => isLocal ? position : Owner.ToLocal(position);

    private IEnumerable<GameItemData> CellsDownFrom(int firstRow) => rowsData.Skip(firstRow).SelectMany(row => row.items);

    private IEnumerable<GameItemData> CellsUpFrom(int lowestRow) => rowsData.Take(lowestRow + 1).Reverse().SelectMany(row => row.items);

    private IEnumerable<GameItemData> CellsFromBottom() => CellsUpFrom(rowsCount - 1);
}
