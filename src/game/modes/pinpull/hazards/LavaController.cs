/*
 * Swaps between a lava look and a stone look, and while it is lava kills creatures that enter its
 * trigger. For the hero it first cancels any win that is not final, then kills him after a delay.
 */
namespace PinPullMode;

/// <summary>A drop of lava: deadly until water or stone turns it to stone. It can take back a win.</summary>
public sealed class LavaController : Unit
{
    public required SceneObject lavarChildObject;
    public required SceneObject stoneObject;
    public IReadOnlyList<string> listSprite = [];

    public void RandomSprite() => spriteRender?.Picture = Rng.Cosmetic.Pick(listSprite);

    protected override void SetupStart() => ShowAsStone(false);

    protected override void SetStatusForChangeStone() => ShowAsStone(true);

    protected override void OnTriggerEnter(Collider other)
    {
        if (isStone)
            return;
        // ForfeitWin also sets CanAim again, which the delayed SetDead needs. Several drops may
        // each queue a death; Dead ignores the later ones through IsDead.
        if (other.Tag == TagName.Player && Hero.ForfeitWin())
            Tween.Delay(0.5f, Clock.Unscaled, () => Hero.SetDead(TypeCharacterPinPullDie.Larva));
        Harm.KillEnemy(other, TypeEnemyPinPullDie.Larva);
        if (other.Tag is TagName.Stone or TagName.Water)
            ChangeStone();
    }

    private void ShowAsStone(bool stone)
    {
        lavarChildObject.SetActive(!stone);
        stoneObject.SetActive(stone);
    }
}
