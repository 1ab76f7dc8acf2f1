namespace Marrowvale.Modes;

/// <summary>Turns the piece under the finger about its pivot, and has every piece try to leave when the finger lifts.</summary>
public sealed class ControlManager : SingletonBehaviour<ControlManager>
{
    private const float FingerRadius = 0.2f;

    public Camera? mainCamera;
    public required LayerMask detectLayerMask;

    /// <summary>Off while a blocked turn is being undone.</summary>
    public bool canControl;

    /// <summary>The piece in hand.</summary>
    public ControlObjectBase? controlObjectDetect;

    /// <summary>The screen point of that piece's pivot.</summary>
    public Vector2 screenPos;

    public Vector2 mousePos;
    public Vector2 directionMouseWithScreen;

    /// <summary>The piece's angle less the finger's at the press, so that it keeps its grip.</summary>
    public float angleOffset;

    public float angle;

    // Contacts lag a turn by up to one physics step, and a check made before then would judge the old pose.
    private bool areContactsStale;
    private bool isCheckDue;

    public Vector2 GetMouseWorldPos() => mainCamera!.ScreenToWorld(Input.Pointer);

    public void SetCanControl(bool value) => canControl = value;

    public void SetReleaseCurrentControlObjectDetect()
    {
        if (controlObjectDetect is null)
            return;
        controlObjectDetect.ReleaseObject();
        controlObjectDetect = null;
        isCheckDue = true;
        PostCheckIfDue();
    }

    public void RemoveCurrentControlObjectDetect(ControlObjectBase control)
    {
        if (controlObjectDetect == control)
            controlObjectDetect = null;
    }

    protected override void OnFirstFrame() => mainCamera ??= Camera.Main;

    protected override void OnPhysicsStep() => areContactsStale = false;

    protected override void OnFrame()
    {
        PostCheckIfDue();
        if (!canControl)
            return;
        if (Input.Pressed && !UiPointer.IsOverInterface)
            Pick();
        if (Input.Held && controlObjectDetect is { } piece)
            Turn(piece);
        if (Input.Released)
            SetReleaseCurrentControlObjectDetect();
    }

    private void Pick()
    {
        mousePos = GetMouseWorldPos();
        var touched = Physics.OverlapCircle(mousePos, FingerRadius, detectLayerMask)?.Owner;
        var found = touched?.Find<ControlObjectBase>() ?? touched?.Find<BarHorizontalController>()?.parrentControlObject;
        if (found is { CanDetectObject: true })
            controlObjectDetect = found;
        if (controlObjectDetect is not { } piece)
            return;

        piece.isControlling = true;
        screenPos = mainCamera!.WorldToScreen(piece.parrentTrans.Position);
        directionMouseWithScreen = Input.Pointer - screenPos;
        angleOffset = piece.parrentTrans.Right.ToAngle() - directionMouseWithScreen.ToAngle();
        piece.SetValueStartControl(mousePos);
        PlaySound(eSoundName.StickClick);
        ControlObjectBase.Tick();
    }

    private void Turn(ControlObjectBase piece)
    {
        mousePos = GetMouseWorldPos();
        directionMouseWithScreen = Input.Pointer - screenPos;
        angle = directionMouseWithScreen.ToAngle() + angleOffset;
        areContactsStale = true;
        piece.ControlObject(mousePos, angle);
    }

    private void PostCheckIfDue()
    {
        if (!isCheckDue || areContactsStale)
            return;
        isCheckDue = false;
        this.PostEvent(EventID.ReleaseCheckObject);
    }
}
