/*
 * Poisons a hero or enemy on entry, but does nothing once isStone is set.
 */
namespace PinPullMode;

/// <summary>A puff of poison gas.</summary>
public sealed class GasController : Unit
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (!isStone)
            Harm.Kill(other, TypeCharacterPinPullDie.Axit, TypeEnemyPinPullDie.Axit);
    }
}
