namespace Sorvex.ObjectPool;

/// <summary>An object that is reused: it goes back to its pool when it is deactivated.</summary>
public class BasePooling : Component
{
    public ePoolKind poolName;
    public string poolNameString = "";

    /// <summary>Which of its kind's variants it is.</summary>
    public int index;

    private SceneObject? parrentTrans;

    public bool IsInPool { get; set; }

    /// <summary>The angle that its template gave it.</summary>
    internal float TemplateAngle { get; set; }

    /// <summary>Runs each time it is taken from the pool, after its enable step and once it is in place.</summary>
    public virtual void Init(params object[] args) { }

    public virtual void Disable() => Owner.SetActive(false);

    /// <summary>Returns it to its pool after some scaled time.</summary>
    public virtual void Disable(float time) => StartRoutine(WaitDisable(time), nameof(WaitDisable));

    public void SetParrentTrans(SceneObject parent) => parrentTrans = parent;

    public void ResetToParrent() => Owner.SetParent(parrentTrans, keepWorldPose: false);

    /// <summary>Takes its kind from <see cref="poolNameString"/>, through which an object can change pools.</summary>
    public void CheckEnum()
    {
        if (Enum.TryParse(poolNameString, out ePoolKind named))
            poolName = named;
    }

    protected override void OnEnable()
    {
        if (IsInPool && PoolingManager.IsInstanceValid)
            PoolingManager.Instance.OutThePooler(this);
    }

    protected override void OnDisable()
    {
        if (PoolingManager.IsInstanceValid)
            PoolingManager.Instance.PushToPooler(this);
    }

    private IEnumerator<Wait> WaitDisable(float time)
    {
        yield return Wait.Seconds(time, Clock.Scaled);
        Disable();
    }
}
