namespace Marrowvale.Gameplay;

/// <summary>
/// What runs along the board after a <see cref="ChasedKing"/>. Its trigger smashes each new column that it meets, and catches the king.
/// The level's chaser moves it with <see cref="KeepPace"/> and <see cref="Advance"/>, and calls <see cref="Strike"/> on its keyframe.
/// </summary>
public abstract class ColumnChaser : Component
{
    public required BoardController boardController;

    /// <summary>The marker that it keeps pace with; a child of the camera.</summary>
    public required SceneObject transPointLeft;

    public required float speedMin;
    public required float speedMax;
    public float speedMove;
    public bool isCanRun;

    /// <summary>The last column smashed.</summary>
    public int colAttack = -1;

    public bool isTriggerItem;
    public bool isTriggerKing;

    /// <summary>Its cry sounds only while this is 0.</summary>
    public int countSoundLoop;

    protected abstract ChasePace Pace { get; }

    /// <summary>Cries if it is time to, and then strikes.</summary>
    public abstract void ATK();

    /// <summary>Knocks the king over.</summary>
    public abstract void Attack();

    public void DrillTriggerGameItem()
    {
        for (var row = 0; row < boardController.rowsCount; row++)
            boardController.AnimationDestroy(boardController.GetGameItemData(row, colAttack));
    }

    /// <summary>Starts the animation whose keyframe lands the blow.</summary>
    protected abstract void Lunge();

    protected void KeepPace() => speedMove = Pace.Adjust(speedMove, Owner, transPointLeft, speedMin, speedMax);

    protected void Advance() => Owner.X += speedMove * Time.Delta;

    /// <summary>Counts one attack, going back to 0 from exactly <paramref name="wrapAt"/>. True when this one is to be heard.</summary>
    protected bool CountCry(int wrapAt)
    {
        var isHeard = countSoundLoop == 0;
        countSoundLoop = countSoundLoop == wrapAt ? 0 : countSoundLoop + 1;
        return isHeard;
    }

    /// <summary>Deals with whatever it has touched since the last strike.</summary>
    protected void Strike()
    {
        if (isTriggerKing)
        {
            isTriggerKing = false;
            Attack();
        }
        if (isTriggerItem)
        {
            isTriggerItem = false;
            DrillTriggerGameItem();
            ChaseController.Current.KingMove();
        }
    }

    /// <summary>Decides the chase against the king, unless it is decided already.</summary>
    protected void Catch()
    {
        var level = ChaseController.Current;
        if (!level.BeginLoss())
            return;
        (isTriggerKing, isCanRun) = (true, false);
        boardController.isCanSwip = false;
        level.EndGame();
        Lunge();
    }

    protected override void OnFirstFrame()
    {
        Pace.PlaceMarker(transPointLeft);
        // It smashes whole columns while the player thinks, so their bursts are made now rather than then.
        boardController.WarmBursts(each: boardController.rowsCount);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == TagName.Player)
        {
            Catch();
        }
        else if (other.Tag == GameItem.Tag && other.Owner.Find<GameItem>() is { } item && item.col > colAttack)
        {
            (isTriggerItem, colAttack) = (true, item.col);
            ATK();
        }
    }
}
