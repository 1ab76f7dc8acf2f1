namespace Marrowvale.Gameplay;

/// <summary>
/// The king freezing solid in the cold: the frost crackles and creeps over the whole view, and holds there a moment before the
/// level is lost. A revival thaws it at once. The frost is a sprite drawn clear at a <see cref="Sprite.Dissolve"/> of 1.
/// </summary>
public static class Freezing
{
    private const float Clear = 1, Frozen = -0.1f;

    /// <summary>How long the frozen view holds before the loss.</summary>
    private const float Held = 0.5f;

    /// <summary>
    /// Frosts the view over in <paramref name="seconds"/> and holds it on the <paramref name="hold"/> clock; a level's loss
    /// routine waits for it (<see cref="Wait.For"/>) and then loses.
    /// </summary>
    public static IEnumerator<Wait> FreezeOver(this Sprite frost, float seconds, Clock hold)
    {
        PlaySound(eSoundName.Lv_Frozen);
        frost.Dissolve = Clear;
        yield return frost.DissolveTo(Frozen, seconds, Ease.Linear);
        yield return Wait.Seconds(Held, hold);
    }

    /// <summary>Clears the frost from the view.</summary>
    public static void Thaw(this Sprite frost) => frost.Dissolve = Clear;
}
