namespace PinPullMode;

/// <summary>A small piece of a level's matter, which can turn to stone.</summary>
public abstract class Unit : Component
{
    public Sprite? spriteRender;
    public required Body myBody;
    public required Collider myCollider;

    /// <summary>A second collider: a bomb's blast, or the trigger through which a liquid is felt.</summary>
    public Collider? colliderCheck;

    public PhysicsMaterial stonePhysicMaterial = new(0.15f);

    public bool isStone { get; private set; }

    protected static CharacterPinPullBase Hero => CharacterPinPullBase.Instance;

    public void ChangeStone()
    {
        if (isStone)
            return;
        isStone = true;
        Owner.Layer = myCollider.Owner.Layer = LayerName.Default;
        myCollider.Material = myBody.Material = stonePhysicMaterial;
        myBody.GravityScale = 2;
        myCollider.IsTrigger = false;

        // Others know lava by its tag alone, so its trigger must go at once.
        colliderCheck?.Enabled = false;
        StartRoutine(WaitChangeStone());
    }

    protected override void OnFirstFrame() => SetupStart();

    protected virtual void SetupStart() { }

    protected virtual void SetStatusForChangeStone() { }

    private IEnumerator<Wait> WaitChangeStone()
    {
        yield return Wait.Seconds(0.1f, Clock.Scaled);
        SetStatusForChangeStone();
    }
}
