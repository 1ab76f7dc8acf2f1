namespace _Marrowvale.Scripts.Levels.Level49;

/// <summary>
/// The toxic stream: ooze pours onto the board above the king's ledge, and he is safe only while it finds its way down through
/// the board to the drain. Once enough has drained the stream stops and the board bursts; when the last drop is down, he leaves.
/// </summary>
public sealed class Level49Controller : LevelController
{
    /// <summary>Drops that must drain before the stream stops for good.</summary>
    public const int DrainedToStop = 50;

    public required Level49King king;

    /// <summary>Set when the drain has stopped the stream for good; nothing may start it again.</summary>
    public bool isStreamStopped;

    public static Level49Controller? _instance => IsInstanceValid ? Instance as Level49Controller : null;

    /// <summary>Bursts every item that is left on the board, so that no drop stays on it.</summary>
    public void BoomBlock()
    {
        for (var row = 0; row < board.rowsCount; row++)
        {
            for (var column = 0; column < board.columnsCount; column++)
            {
                var cell = board.GetGameItemData(row, column);
                if (cell.GameItem is not null)
                    board.AnimationDestroy(cell);
            }
        }
    }

    /// <summary>The last drop is down: he may jump.</summary>
    public void KingJump() => king.KingWin();

    protected override void Lose() => king.Die(base.Lose);

    protected override void OnDestroy() => Tween.KillAll();
}
