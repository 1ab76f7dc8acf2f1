namespace _Marrowvale.Scripts.Levels.Level50;

/// <summary>Puts a fresh sword back on the board after each claim, its damage drawn at random from 12 to 14 and shown on its blade.</summary>
public sealed class Level50SwordItem : AutoNewLiseItem
{
    public const int LeastDamage = 12;
    public const int MostDamage = 14;

    public void SetIndex(int value) => index = value;

    public override void UpdateItem(Component? sender, object? param)
    {
        var made = currentAmout;
        base.UpdateItem(sender, param);
        // With no room yet the sword is owed and made later, through here again; the last one on the board is armed already.
        if (currentAmout == made || lastWoodItem is null)
            return;
        var sword = DuelSword.Arm(lastWoodItem, Rng.Range(LeastDamage, MostDamage + 1));
        sword.id = index;
    }
}
