namespace Marrowvale.Modes;

/// <summary>
/// A piece of an unravel puzzle. It is the first child of a group, whose other children are its pins and bars; the group is
/// what turns, and what flies off once nothing holds it.
/// </summary>
public partial class ControlObjectBase : Component
{
    private const float ShadowDrop = 0.2f;

    public enum TypeControlObject { C, D, L, U, O, Q, Cage }

    public TypeControlObject typeControlObject;
    public ColorName color;
    public required List<Sprite> listPartSpriterender;
    public Body? myBody;

    /// <summary>The outline: triggers on the piece's own object.</summary>
    public required List<Collider> listCollider;

    /// <summary>What shakes when a turn is blocked.</summary>
    public required SceneObject childTrans;

    /// <summary>What pulses as a hint.</summary>
    public required SceneObject displayTrans;

    /// <summary>The group.</summary>
    public required SceneObject parrentTrans;

    /// <summary>Other groups' pins that lie over this piece.</summary>
    public readonly ContactList listCenterCottarTrigger = new();

    /// <summary>The pieces that this group's pins lie over.</summary>
    public readonly ContactList listControlObjectTrigger = new();

    /// <summary>The pieces, bars and blocking pins that are in this group's way.</summary>
    public readonly ContactList listBlockObjectTrigger = new();

    public List<CottarController> listCottarController = [];
    public List<BarHorizontalController> listBarHorizontal = [];
    public SceneObject? shadowTrans;

    /// <summary>False from the release on.</summary>
    public bool canControl = true;

    public bool isControlling;
    public bool isTriggerBlock;

    /// <summary>False while a blocked turn is being undone.</summary>
    public bool canTarget = true;

    /// <summary>When false the group vanishes where it is, instead of flying off.</summary>
    public bool canMoveRelease = true;

    public bool isRelease;
    public bool isEffectHint;

    /// <summary>The pose after the last turn that was not blocked.</summary>
    public float angleSafe;
    public Vector2 positionSafe;

    public Vector2 offsetWithMouse;

    /// <summary>What it looks out for when choosing which way to fly.</summary>
    public LayerMask controlLayermask;

    public Vector2 posMoveEndRelease;
    public List<CharacterRescueBase> listCharacterRescue = [];

    public bool CanDetectObject { get => canControl && canTarget; set { } }

    public virtual float EulerAngle => parrentTrans.Angle;

    public static Vector2 PositionChildFollowRadius(float radius, float angle) => Maths.Direction(angle) * radius;

    public virtual void SetupStart()
    {
        FindAttachments();
        (angleSafe, positionSafe) = (parrentTrans.Angle, parrentTrans.Position);
        RestartRoutine(nameof(UpdateCheckShadow), UpdateCheckShadow());
        RestartRoutine(nameof(CheckObjectHint), CheckObjectHint());
    }

    public virtual void SetupDisplay() => UpdateDisplay(GameConfig.Instance.cControlObjectSpriteResource.GetSpriteObjectInfo(color));

    public void UpdateDisplay(SpriteObjectInfo? info)
    {
        if (info is null)
            return;
        PartSprites.Dress(listPartSpriterender, info);
        foreach (var pin in listCottarController)
            pin.SetColor(color);
    }

    /// <summary>Seats the pins and bars on the piece, each in the direction in which it lies.</summary>
    public virtual void SetChildPos() { }

    /// <summary>Seats the pins and bars on the piece, each according to its own angle.</summary>
    public virtual void SetChildPosWithAngleOfChild() { }

    public void EffectHint()
    {
        if (isEffectHint)
            return;
        isEffectHint = true;
        StopPulse();
        displayTrans.ScaleTo(1.05f, 0.5f, Ease.InOutQuad).Looping(Loop.Yoyo);
    }

    /// <summary>The piece that a pin or a bar belongs to; none for one that is fixed to the wall.</summary>
    internal static ControlObjectBase? Beside(SceneObject attachment) => attachment.Parent?.Children[0].Find<ControlObjectBase>();

    internal static void Tick()
    {
        if (VibrationManager.IsInstanceValid)
            Vibrate(HapticType.Sort);
    }

    protected void FindAttachments()
    {
        listCottarController = parrentTrans.FindAllBelow<CottarController>();
        listBarHorizontal = parrentTrans.FindAllBelow<BarHorizontalController>();
    }

    protected override void OnFirstFrame()
    {
        this.RegisterListener(EventID.ReleaseCheckObject, ReleaseCheckObjectEventRegisterListener);
        SetupStart();
    }

    protected override void OnDestroy() => this.RemoveListener(EventID.ReleaseCheckObject, ReleaseCheckObjectEventRegisterListener);

    private void StopPulse()
    {
        displayTrans.KillTweens();
        displayTrans.LocalScale = Vector2.One;
    }

    private IEnumerator<Wait> UpdateCheckShadow()
    {
        while (shadowTrans is { IsAlive: true })
        {
            shadowTrans.Position = parrentTrans.Position - new Vector2(0, ShadowDrop);
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> CheckObjectHint()
    {
        yield return Wait.Seconds(0.5f, Clock.Scaled);
        if (listControlObjectTrigger.Count == 0)
            LevelUnravel._instance?.AddControlObjectCanHint(this);
    }
}
