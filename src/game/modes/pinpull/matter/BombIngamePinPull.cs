/*
 * Reacts to the first touch that matters: the collision handler chooses whether to switch on the
 * blast trigger, sets off the explosion, and loses the level if an item or the hero was hit. For
 * the next 0.2 seconds the trigger handler pushes nearby items and destroys the exposed ones.
 */
namespace PinPullMode;

/// <summary>A lit bomb. It goes off against a stone, an item, the hero or a bomb, and destroys the items that no pin shields.</summary>
public sealed class BombIngamePinPull : Unit
{
    private const float BlastSeconds = 0.2f;

    public required LayerMask pinLayerMask;
    public required SceneObject vfxSpark;

    public void BombExplode()
    {
        vfxSpark.SetActive(false);
        (myBody.Kind, myBody.Frozen) = (BodyKind.Kinematic, Freeze.Y);
        PinPullEffects.Explode(Owner.Position);
        myCollider.Enabled = false;
        spriteRender?.Owner.SetActive(false);
        // The owner has to stay active this long, since the blast trigger needs physics steps in
        // which to find items.
        CallAfter(BlastSeconds, Clock.Scaled, () => Owner.SetActive(false));
    }

    protected override void OnCollisionEnter(Collider other)
    {
        if (other.Tag is not (TagName.BombPullPin or TagName.Stone or TagName.Player or TagName.Coin))
            return;
        if (other.Tag != TagName.Player)
            colliderCheck?.Enabled = true;
        BombExplode();
        if (other.Tag == TagName.Stone)
        {
            other.Owner.SetActive(false);
            PinPullEffects.Show(ePoolKind.StoneExplode, other.Owner.Position, seconds: 4);
        }
        else if (other.Tag != TagName.BombPullPin)
        {
            Hero.Lose();
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Tag != TagName.Coin)
            return;
        var item = other.Owner;
        // The direction is normalized, so the push is 0.5 at any distance, and it comes before the
        // pin test, so shielded items are pushed too.
        other.Body?.AddImpulse((item.Position - Owner.Position).Normalized() * 0.5f);
        if (Physics.Line(Owner.Position, item.Position, pinLayerMask) is not null)
            return;
        item.SetActive(false);
        PinPullEffects.Show(ePoolKind.ItemExplodePullPin, item.Position, seconds: 4, scale: 2);
        Hero.Lose();
    }
}
