namespace Marrowvale.Modes;

// Following the finger, and springing back from whatever is in the way.
public partial class ControlObjectBase
{
    private const float UndoSeconds = 0.25f;

    /// <summary>Small enough that the tip of a bar or a pin cannot hop over a piece.</summary>
    private const float SweepDegrees = 4;

    /// <summary>The pairs of colliders whose meeting blocks the present turn.</summary>
    private List<(Collider Own, Collider Other)> obstacles = [];

    public virtual void SetValueStartControl(Vector2 mousePos)
    {
        obstacles = Obstacles.Of(parrentTrans);
        if (!isEffectHint)
            return;
        isEffectHint = false;
        StopPulse();
    }

    /// <summary>Sweeps round to the angle: contacts alone would let a quick flick jump over an obstacle.</summary>
    public virtual void ControlObject(Vector2 mousePos, float angle)
    {
        var turn = Maths.SignedAngle(angle - EulerAngle);
        var steps = (int)MathF.Ceiling(MathF.Abs(turn) / SweepDegrees);
        for (var step = 1; step <= steps && CanDetectObject; step++)
        {
            RotateObject(angle - turn * (steps - step) / steps);
            if (obstacles.Exists(static pair => pair.Own.Overlaps(pair.Other)))
                TriggerBlock();
        }
    }

    public void RotateObject(float angle)
    {
        if (CanDetectObject)
            parrentTrans.Angle = angle;
    }

    public void MoveObject(Vector2 position)
    {
        if (CanDetectObject)
            parrentTrans.Position = position;
    }

    /// <summary>The finger has let go.</summary>
    public void ReleaseObject()
    {
        SetAngleSafe(parrentTrans.Angle);
        SetPositionSafe(parrentTrans.Position);
        isControlling = false;
    }

    public void SetAngleSafe(float value)
    {
        if (!isTriggerBlock)
            angleSafe = value;
    }

    public void SetPositionSafe(Vector2 value)
    {
        if (!isTriggerBlock)
            positionSafe = value;
    }

    public void SetControlling(bool value) => isControlling = value;

    /// <summary>Takes the piece out of the player's hand and puts it back as it was.</summary>
    public void TriggerBlock()
    {
        if (!CanDetectObject || !isControlling)
            return;
        (canTarget, isControlling, isTriggerBlock) = (false, false, true);
        var input = ControlManager.Instance;
        input.RemoveCurrentControlObjectDetect(this);
        input.canControl = false;

        childTrans.ShakeAngle(0.1f, 5).Shaped(progress => Ease.InOutBounce.At(progress));
        parrentTrans.MoveTo(positionSafe, UndoSeconds, Ease.Linear);
        parrentTrans.TurnTo(angleSafe, UndoSeconds, Ease.Linear)
            .Then(() => (isTriggerBlock, canTarget, input.canControl) = (false, true, true));
        PlaySound(eSoundName.level70_woodplank_placement, 0.7f);
        Tick();
    }
}
