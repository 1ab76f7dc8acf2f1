namespace Marrowvale.Gameplay;

/// <summary>One body of a stream, which may dwindle away.</summary>
public sealed class ItemWater : Component
{
    public const string Tag = "Metaball_liquid";

    public required Body rb;
    public float scaleDownLerp;

    public bool isScaleDown => Enabled;

    /// <summary>Makes an object a frictionless drop of a liquid. Its scale is its radius.</summary>
    public static ItemWater AddTo(SceneObject owner, Liquid liquid)
    {
        owner.Tag = Tag;
        owner.Add(new CircleCollider { Radius = 1, Material = new PhysicsMaterial(0, 0) });
        owner.Add(new Drop { Liquid = liquid, Radius = 1.3f });
        return owner.Add(new ItemWater { rb = owner.Add(new Body()) });
    }

    public void OnInit(bool isScaleDown2, float scaleDownLerp2) => (Enabled, scaleDownLerp) = (isScaleDown2, scaleDownLerp2);

    protected override void OnFrame() => Owner.LocalScale = Maths.Lerp(Owner.LocalScale, Vector2.Zero, scaleDownLerp * Time.Delta);
}
