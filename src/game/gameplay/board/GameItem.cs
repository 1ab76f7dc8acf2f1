namespace Marrowvale.Gameplay;

/// <summary>
/// One item on a board: an icon that is swapped and matched, or part of a special item that covers a rectangle of cells,
/// falls as one block and is handed to the level at the bottom. Its first child carries its picture.
/// </summary>
public sealed partial class GameItem : BasePooling
{
    public const int NoIcon = -1;
    public const string Tag = "GameItem";

    /// <summary>The scale of an icon's picture at rest.</summary>
    private const float RestScale = 0.85f;

    public required Sprite spriteRen;
    public BoardController? boardController;
    public BoxCollider? mycol;
    public TypeGameItem typeGameItem;

    /// <summary>The item that stands for the whole special item; it is its own root.</summary>
    public GameItem? root;
    public bool isRoot;

    public int width = 1;
    public int height = 1;

    /// <summary>The top row of the item's area.</summary>
    public int row;

    /// <summary>The left column of the item's area.</summary>
    public int col;

    public int id = NoIcon;

    /// <summary>The authored icon; <see cref="NoIcon"/> until a free item's icon has been drawn.</summary>
    public int idSetup = NoIcon;

    /// <summary>Marks items that come from the pool: they always show <see cref="id"/>, whatever their authored icon.</summary>
    public bool isTemplate;

    public bool IsNormal => typeGameItem == TypeGameItem.Normal;

    /// <summary>The item that the board's cells answer with: the root of a special item, or else this one.</summary>
    public GameItem Whole => IsNormal ? this : root ?? this;

    public bool IsOnBoard => boardController?.ItemAt(row, col) == this;

    public bool IsSwappable => IsNormal && !isFalling && !isSwipping && !isAnimating;

    private BoardController Board => boardController ?? throw new InvalidOperationException($"{this} is on no board");

    private bool IsAtRest => Owner.LocalPosition == LocalPos();

    /// <summary>Makes an object into a blank board item.</summary>
    public static GameItem AddTo(SceneObject owner)
    {
        owner.Tag = Tag;
        var picture = owner.AddChild("picture");
        picture.LocalScale = new Vector2(RestScale);
        return owner.Add(new GameItem
        {
            spriteRen = picture.Add(new Sprite()),
            poolName = ePoolKind.GameItem,
            poolNameString = nameof(ePoolKind.GameItem),
        });
    }

    [Pooled(ePoolKind.GameItem)]
    public static void BuildTemplate(SceneObject root) => AddTo(root).isTemplate = true;

    /// <summary>Special items are only ever returned to this pool; every new one is made of normal items.</summary>
    [Pooled(ePoolKind.GameItemSup)]
    public static void BuildSpecialTemplate(SceneObject root) => AddTo(root).typeGameItem = TypeGameItem.Item;

    /// <summary>The centre of the item's area in board space.</summary>
    public Vector2 LocalPos() => new(col + width * 0.5f, -height * 0.5f - row);

    /// <summary>Puts the item into a cell, wiping whatever its last life left on it.</summary>
    public void JoinBoard(BoardController board, GameItemData cell)
    {
        boardController = board;
        cell.GameItem = this;
        Owner.LocalPosition = LocalPos();
        spriteRen.Owner.LocalScale = new Vector2(RestScale);
        spriteRen.KillTweens();
        (spriteRen.Layer, spriteRen.Mask, spriteRen.Glow, touching) = (board.Layer, board.maskType, 0, false);

        if (!board.isDisableCollider)
            mycol ??= Owner.Add(new BoxCollider { Size = Vector2.One });
        if (mycol is not null)
            (mycol.IsTrigger, mycol.Enabled) = (board.ItemsAreTriggers, !board.isDisableCollider);
    }

    /// <summary>Gives the item a cell's row and column, and shows its icon.</summary>
    public void SetData(GameItemData data)
    {
        (row, col) = (data.row, data.column);
        if (IsNormal)
            ShowIcon(Math.Max(id, 0), Color.White);
        spriteRen.Mask = Board.maskType;
        OnSetData();
    }

    /// <summary>Takes the item out of its board's cells. Its object is left as it is.</summary>
    public void Destroy()
    {
        if (Whole != this)
        {
            Whole.Destroy();
            return;
        }
        if (!IsOnBoard)
            return;

        StopFalling();
        Occupy(null);
        if (isRoot)
        {
            halo?.Enabled = false;
            Board.boardMission?.AddItem();
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        isFalling = isAnimating = isSwipping = isClaimedItem = false;
        if (!IsOnBoard)
            return;
        spriteRen.Mask = Board.maskType;
        if (Board.isDisableCollider)
            mycol?.Enabled = false;
    }

    protected override void OnDisable()
    {
        // An item that is only hidden along with its board still belongs to it, and must not be handed to another.
        if (!Owner.ActiveSelf)
            base.OnDisable();
        StopFalling();
    }

    protected override void OnDestroy() => Owner.KillTweens();

    private void OnSetData()
    {
        poolNameString = IsNormal ? nameof(ePoolKind.GameItem) : nameof(ePoolKind.GameItemSup);
        if (!IsNormal)
            root = isRoot ? this : Owner.Parent?.Find<GameItem>();
        else if (!isTemplate && idSetup == NoIcon)
            ShowIcon(0, Color.Black);
        else if (!isTemplate)
            ShowIcon(id = idSetup, Color.White);
    }

    private void ShowIcon(int icon, Color tint) =>
        (spriteRen.Picture, spriteRen.Tint) = (Picture.Named(Board.levelDesignRes.listIconGameItem[icon].sprite), tint);

    // Writes this item, or nothing, into every cell of its area.
    private void Occupy(GameItem? item)
    {
        foreach (var cell in Board.CellsIn(row, col, width, height))
            cell.GameItem = item;
    }
}
