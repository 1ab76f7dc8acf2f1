namespace _Marrowvale.Scripts;

/// <summary>A pooled effect that plays its particles each time it is taken from the pool.</summary>
public sealed class VfxPooling : BasePooling
{
    public Particles? particleSystem;

    protected override void OnEnable()
    {
        base.OnEnable();
        particleSystem?.Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Owner.SetActive(false);
    }
}
