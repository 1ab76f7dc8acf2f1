namespace _Marrowvale.Scripts.Levels.Level42;

/// <summary>
/// The chute's mouth, where falling gold rings out; or the depth below the king, where a coin he missed is gone for good.
/// </summary>
public sealed class Level42Chute : Component
{
    public bool isLost;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Level42King.CoinTag)
            return;
        if (isLost)
            other.Owner.SetActive(false);
        else
            Level42BonusController.I?.PlayGoldFallSound();
    }
}
