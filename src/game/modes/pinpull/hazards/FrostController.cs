namespace PinPullMode;

/// <summary>The chill around a block of ice, its parent. The block is gone once it has frozen someone or met a liquid.</summary>
public sealed class FrostController : Unit
{
    /// <summary>For the look of the block's going.</summary>
    public Action? melted;

    protected override void OnTriggerEnter(Collider other)
    {
        var froze = Harm.Kill(other, TypeCharacterPinPullDie.Frost, TypeEnemyPinPullDie.Frost);
        if (!froze && other.Tag is not (TagName.Larva or TagName.Water))
            return;
        melted?.Invoke();
        Owner.Parent!.SetActive(false);
    }
}
