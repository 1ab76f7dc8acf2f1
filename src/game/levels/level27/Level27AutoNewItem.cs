namespace _Marrowvale.Scripts.Levels.Level27;

/// <summary>Makes the next rock, and marks it.</summary>
public sealed class Level27AutoNewItem : AutoNewItem
{
    public override void UpdateItem(Component? sender, object? param)
    {
        base.UpdateItem(sender, param);
        lastWoodItem?.Owner.Add(new Level27Rock());
    }
}
