namespace _Marrowvale.Scripts.Levels.Level54;

/// <summary>Sun-baked stone: water that touches it goes up in a puff of steam, and is gone for good.</summary>
public sealed class Level54MakeSmoke : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != ItemWater.Tag)
            return;
        PoolingManager.Instance.GetObject(ePoolKind.SmokeSoft, position: other.Owner.Position, scale: Vector2.One)?.Disable(5);
        other.Owner.Destroy();
    }
}
