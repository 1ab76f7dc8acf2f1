/*
 * Follows one item from its spawn to its end. In the goal zone it reports a key and, if the hero
 * can win, waits 1.5 seconds and flies to him; lava or the ground below loses the level instead. A
 * loss announced during the wait or the flight cancels both, and the item falls again.
 */
namespace PinPullMode;

/// <summary>A collectible: a key when it reaches the goal zone, and the level's loss when it burns or falls out.</summary>
public sealed class CoinIngamePinPull : Unit
{
    public const float Radius = 0.27f;

    private static readonly PhysicsMaterial Smooth = new(0.1f, 0.1f);

    public static void Spawn(string picture, SceneObject point) => SceneObject.Assemble("item", point, item =>
    {
        (item.Tag, item.Layer) = (TagName.Coin, PinPullLayers.Loot);
        item.Add(new CoinIngamePinPull
        {
            spriteRender = item.Add(new Sprite(picture) { Order = PinPullOrders.Loot }),
            myBody = item.Add(new Body { Mass = 0.4f, SpinDrag = 1.5f, Material = Smooth }),
            myCollider = item.Add(new CircleCollider { Radius = Radius }),
        });
    });

    /// <summary>The level is lost: a flying item drops.</summary>
    public void HandleCoin(Component? sender, object? param)
    {
        myBody.Kind = BodyKind.Dynamic;
        Owner.KillTweens();
        // The routine is stopped by the name it was started under, so both places must use the
        // same one.
        StopRoutine(nameof(WaitAnimMoveItem));
    }

    public void MoveToTargetAnim()
    {
        // Gravity would otherwise pull against the flight; a loss turns the body dynamic again.
        myBody.Kind = BodyKind.Kinematic;
        var target = Hero.TargetTransCoin();
        Owner.MoveTo(target, 1, Ease.InBack).Then(() =>
        {
            // About one item in ten sounds on arrival, so 18 landing together play roughly two
            // sounds and not 18.
            if (Rng.Cosmetic.Value <= 0.1f)
                PlaySound(eSoundName.CollectCoin);
            Owner.SetActive(false);
            PinPullEffects.Show(ePoolKind.CollectItemPullPin, target, seconds: 1);
        });
    }

    /// <summary>
    /// Paired with the removal on disable, so an item that was collected or burnt no longer answers
    /// a loss.
    /// </summary>
    protected override void OnEnable() => this.RegisterListener(EventID.Lose, HandleCoin);

    protected override void OnDisable() => this.RemoveListener(EventID.Lose, HandleCoin);

    protected override void OnTriggerEnter(Collider other)
    {
        switch (other.Tag)
        {
            case TagName.ColliderWin when !Hero.isWin:
                Hero.AnimCollectKey();
                this.PostEvent(EventID.CollectKeyPullPin);
                // Read after the event is posted, so it takes in whatever the listeners have just
                // changed.
                if (Hero.canWin)
                    StartRoutine(WaitAnimMoveItem(), nameof(WaitAnimMoveItem));
                break;
            case TagName.Larva:
                Hero.Lose();
                PoolingManager.Instance.GetObject(ePoolKind.SmokeSoft, position: Owner.Position);
                Owner.SetActive(false);
                break;
            case TagName.ColliderBelowGround:
                Hero.Lose();
                break;
        }
    }

    private IEnumerator<Wait> WaitAnimMoveItem()
    {
        // Unscaled, so slowing or stopping game time doesn't hold up the collection.
        yield return Wait.Seconds(1.5f, Clock.Unscaled);
        MoveToTargetAnim();
    }
}
