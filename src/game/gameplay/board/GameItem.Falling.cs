namespace Marrowvale.Gameplay;

// The fall: first in the board's cells, then on the screen.
public sealed partial class GameItem
{
    private const float FallAcceleration = 80;
    private const float TopSpeed = 15;
    private const float FallGap = 1.01f;

    /// <summary>The items that were just under this one when its last fall began.</summary>
    public readonly List<GameItem> listItemUnder = [];

    /// <summary>Where the straight drop ends; a diagonal slide starts from there.</summary>
    public Vector2 posBeforeCross;

    public bool isFalling;

    /// <summary>It is counted in the board's <see cref="BoardController.countItemFalling"/> until it has settled.</summary>
    public bool isAnimating;

    /// <summary>Cells a second.</summary>
    public float speed;

    private readonly Wait wait0_01s = Wait.Seconds(0.11f, Clock.Scaled);
    private Wait waitForUnderItem;

    /// <summary>Moves the item down in the board's cells, as far as they are empty. The picture stays where it is.</summary>
    public void GravityDown()
    {
        var landing = row;
        while (CanOccupy(landing + height))
            landing++;
        if (landing == row)
            return;
        Occupy(null);
        row = landing;
        Occupy(this);
    }

    /// <summary>Starts the fall to the item's cell. An item that has not moved goes through it too, and settles at once.</summary>
    public void Move()
    {
        listItemUnder.Clear();
        for (var column = col; column < col + width; column++)
        {
            if (Board.ItemAt(row + height, column) is { } under)
                listItemUnder.Add(under);
        }
        posBeforeCross = LocalPos();
        if (isFalling || isClaimedItem || !Owner.IsActive)
            return;
        Settle();
        RestartRoutine(nameof(WaitMove), WaitMove());
    }

    /// <summary>Whether the fall may go on: it waits for swaps, and keeps its distance from what is falling below.</summary>
    public bool CheckItemUnder()
    {
        var (landed, tooClose) = (false, false);
        foreach (var under in listItemUnder)
        {
            if (!under.IsOnBoard)
                continue;
            if (under.isSwipping)
                return false;
            landed |= under.IsAtRest;
            tooClose |= Owner.LocalY - under.Owner.LocalY < FallGap;
        }
        return !isSwipping && (landed || !tooClose);
    }

    protected override void OnCreate() => waitForUnderItem = Wait.Until(CheckItemUnder);

    private bool CanOccupy(int lowerRow)
    {
        for (var column = col; column < col + width; column++)
        {
            if (lowerRow >= Board.rowsCount || !Board.IsClear(lowerRow, column))
                return false;
        }
        return true;
    }

    private IEnumerator<Wait> WaitMove()
    {
        Board.countItemFalling++;
        isFalling = isAnimating = true;
        yield return Wait.NextFrame;
        yield return wait0_01s;
        yield return waitForUnderItem;

        speed = 0;
        var bounce = 0f;
        while (!IsAtRest)
        {
            StepTowardsCell();
            speed = Maths.MoveTowards(speed, TopSpeed, FallAcceleration * Time.Delta);
            bounce += speed * Time.Delta / 60;
            yield return waitForUnderItem;
        }
        isFalling = false;

        if (!IsNormal)
        {
            Settle();
            if (isRoot && row + height == Board.rowsCount)
                RestartRoutine(nameof(ClaimItem), ClaimItem());
            yield break;
        }

        yield return Wait.For(Spring(new Vector2(RestScale + bounce, RestScale - bounce / 1.5f), from: 5, to: 0.5f, rate: 20));
        Settle();
        yield return Wait.For(Spring(new Vector2(RestScale), from: 0, to: 10, rate: 30));
    }

    private void StepTowardsCell()
    {
        var (position, target, step) = (Owner.LocalPosition, LocalPos(), speed * Time.Delta);
        position.Y = Maths.MoveTowards(position.Y, target.Y, step);
        if (position.Y <= posBeforeCross.Y)
            position.X = Maths.MoveTowards(position.X, target.X, step);
        Owner.LocalPosition = position;
    }

    // Takes the picture to a scale at a speed that changes at the given rate.
    private IEnumerator<Wait> Spring(Vector2 scale, float from, float to, float rate)
    {
        var picture = spriteRen.Owner;
        for (var pace = from; picture.LocalScale != scale; pace = Maths.MoveTowards(pace, to, rate * Time.Delta))
        {
            picture.LocalScale = Maths.MoveTowards(picture.LocalScale, scale, pace * Time.Delta);
            yield return Wait.NextFrame;
        }
    }

    private void Settle()
    {
        if (isAnimating)
            Board.countItemFalling--;
        isAnimating = false;
    }

    private void StopFalling()
    {
        StopRoutine(nameof(WaitMove));
        isFalling = false;
        Settle();
    }
}
