/*
 * Tweens an object through offsets from a base position, in an order that the cycle option sets.
 * Initialization puts it on point 0; CheckMoveStart waits, then calls Move, which draws a point
 * from the enumerator, starts a tween and calls itself when that ends. The enumerator,
 * _currentIndex and _direction advance together, so Initialization must run before a leg can
 * start. CanMove is checked here as a leg is about to start, so clearing it lets a running leg
 * finish.
 */
namespace Marrowvale.Gameplay;

/// <summary>Moves an object along a list of points, leg by leg, at a speed and ease of its own for each direction.</summary>
public class PathMovement : Component
{
    public required SceneObject transMove;
    public CycleOptions cycleOptions;
    public List<PathMovementElement> PathElements = [new(Vector2.Zero), new(Vector2.UnitY)];
    public float delayTimeStartMove;
    public float speedMoveForward = 5;
    public float speedMoveBack = 5;
    public Ease easeMoveForward = Ease.Linear;
    public Ease easeMoveBack = Ease.Linear;
    public UpdateType updateType = UpdateType.PhysicsStep;
    public bool moveLocal;

    /// <summary>Raised when a backward leg reaches the first point.</summary>
    public Action? actionStartMove;

    /// <summary>Raised when a forward leg reaches the last point.</summary>
    public Action? actionEndMove;

    /// <summary>
    /// The base to which each point's offset is added, in local or world space as moveLocal says.
    /// </summary>
    private Vector2 _originalTransformPosition;
    private bool _originalTransformPositionStatus;
    private IEnumerator<Vector2>? _currentPoint;
    private Vector2 _previousPoint;
    private Vector2 _nextPoint;
    private int _currentIndex;
    /// <summary>
    /// 1 runs forward, -1 back, and 0 stays parked at an end; the sign tests for speed and ease
    /// count 0 as forward.
    /// </summary>
    private int _direction = 1;
    private float _waiting;

    public enum CycleOptions { BackAndForth, Loop, OnlyOnce, ChangeDirection }

    public enum UpdateType { Frame, PhysicsStep }

    public virtual bool CanMove { get; set; }

    private int Last => PathElements.Count - 1;

    private Vector2 Place
    {
        get => moveLocal ? transMove.LocalPosition : transMove.Position;
        // Writes go through the local position, so a world value is converted by the parent first;
        // without a parent the two are the same.
        set => transMove.LocalPosition = moveLocal ? value : transMove.Parent?.ToLocal(value) ?? value;
    }

    public Vector2 PathElementPosition(int index)
    {
        if (index >= 0 && index <= Last)
            return PathElements[index].PathElementPosition;
        Log.Error("Have not point");
        return Vector2.Zero;
    }

    /// <summary>How long the leg last started takes at the forward speed, without its pause.</summary>
    public float TimeMoveLeg() => Vector2.Distance(_previousPoint, _nextPoint) / speedMoveForward;

    /// <summary>
    /// The point that the latest leg heads for, not the one it left, because the index advances
    /// before the tween starts.
    /// </summary>
    public int CurrentIndexMove() => _currentIndex;

    /// <summary>Starts the next leg, and another after each that ends.</summary>
    public virtual void Move()
    {
        if (!CanMove || PathElements.Count < 2 || !TakeNextPoint())
            return;
        var isForward = _direction >= 0;
        // A leg to offset zero takes the backward speed even when the direction is forward, as
        // when a Loop path wraps from its last point to a first point at zero. The ease still
        // follows the direction.
        var headsHome = _nextPoint == Vector2.Zero;
        StartLeg(isForward && !headsHome ? speedMoveForward : speedMoveBack).Then(() =>
        {
            if (isForward ? _currentIndex >= Last : _currentIndex <= 0)
                (isForward ? actionEndMove : actionStartMove)?.Invoke();
            Move();
        });
    }

    /// <summary>Moves one leg and raises nothing.</summary>
    public virtual void MoveStepByStep()
    {
        if (!CanMove)
            return;
        transMove.KillTweens();
        if (TakeNextPoint())
            StartLeg(_direction >= 0 ? speedMoveForward : speedMoveBack);
    }

    public virtual void CheckMoveStart() => StartRoutine(DelayStartMove(), nameof(DelayStartMove));

    public virtual void ChangeDirection()
    {
        // At an end this turns inward; in between it reverses. The enumerator then advances once,
        // and the next leg takes the point after that: with two points under
        // CycleOptions.ChangeDirection, index 1 steps to 0 and parks there, so the next leg goes
        // to point 0.
        _direction = _currentIndex <= 0 ? 1 : _currentIndex >= Last ? -1 : -_direction;
        _currentPoint?.MoveNext();
    }

    public virtual void StopMove() => transMove.KillTweens();

    public virtual void RestartMove()
    {
        // A leg cut short is not resumed: the enumerator already stands on its target, so Move
        // heads for the point after it.
        transMove.KillTweens();
        Move();
    }

    public virtual void ResetPath()
    {
        Initialization();
        // Must follow Initialization, which sets CanMove to true and places the object on point 0
        // rather than on the base.
        CanMove = false;
        Place = _originalTransformPosition;
    }

    public virtual void ResetAllOriginal()
    {
        Initialization();
        CheckMoveStart();
    }

    public virtual void Initialization()
    {
        // A delayed start still pending would otherwise call Move on the path being reset.
        StopRoutine(nameof(DelayStartMove));
        transMove.KillTweens();
        CanMove = true;
        if (PathElements.Count == 0)
            return;

        _currentPoint = GetPathEnumerator();
        _previousPoint = Vector2.Zero;
        // The first step runs the enumerator's opening, which sets _currentIndex to 0; the
        // placement and the delay below rely on it.
        _currentPoint.MoveNext();
        // The base is captured once, so a later reset returns to it and not to wherever the object
        // has got to. Clearing the status makes the next call capture it again.
        if (!_originalTransformPositionStatus)
            (_originalTransformPosition, _originalTransformPositionStatus) = (Place, true);
        Place = _originalTransformPosition + _currentPoint.Current;
        _waiting = PathElements[_currentIndex].Delay;
    }

    /// <summary>The endless sequence of points to visit. Walking it keeps the current index and may turn the direction.</summary>
    public virtual IEnumerator<Vector2> GetPathEnumerator()
    {
        for (_currentIndex = 0; PathElements.Count > 0; _currentIndex = Last > 0 ? NextIndex() : 0)
            yield return PathElements[_currentIndex].PathElementPosition;
    }

    /// <summary>
    /// Takes effect from the next leg, since a running tween keeps the target it was given.
    /// </summary>
    public virtual void UpdateOriginalTransformPosition(Vector2 position) => _originalTransformPosition = position;

    public virtual Vector2 GetOriginalTransformPosition() => _originalTransformPosition;

    public virtual void SetOriginalTransformPositionStatus(bool status) => _originalTransformPositionStatus = status;

    public virtual bool GetOriginalTransformPositionStatus() => _originalTransformPositionStatus;

    protected override void OnFirstFrame()
    {
        Initialization();
        CheckMoveStart();

        // Read after the object was put on point 0, so a path that does not start at its origin is shifted once more.
        _originalTransformPosition = Place;
    }

    private int NextIndex()
    {
        // Adding the count keeps the remainder from going negative: with 3 points, 2 forward gives
        // 6 % 3 = 0, and 0 backward gives 2 % 3 = 2.
        if (cycleOptions == CycleOptions.Loop)
            return (_currentIndex + _direction + PathElements.Count) % PathElements.Count;
        if (cycleOptions == CycleOptions.ChangeDirection)
        {
            var next = Math.Clamp(_currentIndex + _direction, 0, Last);
            // Arriving at either end parks the direction, so further steps return the same index
            // until ChangeDirection sets it.
            _direction = next == 0 || next == Last ? 0 : _direction;
            return next;
        }

        // The turn is made on leaving an end, not on reaching it: three points under BackAndForth
        // give 0, 1, 2, 1, 0, while OnlyOnce stays at 2.
        if (_currentIndex <= 0)
            _direction = 1;
        else if (_currentIndex >= Last)
            _direction = cycleOptions == CycleOptions.BackAndForth ? -1 : 0;
        return _currentIndex + _direction;
    }

    private bool TakeNextPoint()
    {
        if (_currentPoint is null)
            return false;
        _previousPoint = _currentPoint.Current;
        _currentPoint.MoveNext();
        _nextPoint = _currentPoint.Current;
        return true;
    }

    private Tween StartLeg(float speed)
    {
        var (target, pace) = (_originalTransformPosition + _nextPoint, Pace.PerSecond(speed));
        var ease = _direction >= 0 ? easeMoveForward : easeMoveBack;
        var leg = moveLocal ? transMove.MoveLocalTo(target, pace, ease) : transMove.MoveTo(target, pace, ease);
        // Uses the delay of the point being left, then stores that of the point ahead for the next
        // leg. With delays 0 and 2, the first leg starts at once and the second after two seconds.
        leg.After(_waiting).OnPhysicsStep(updateType == UpdateType.PhysicsStep);
        _waiting = PathElements[_currentIndex].Delay;
        return leg;
    }

    private IEnumerator<Wait> DelayStartMove()
    {
        yield return Wait.Seconds(delayTimeStartMove, Clock.Scaled);
        Move();
    }
}
