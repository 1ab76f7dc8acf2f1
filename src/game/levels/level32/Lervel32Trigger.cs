/*
 * Sorts fallen coins by triggerWin. A basket coin sets off the king's cheer at once but counts
 * only after lying for 2 seconds and flying for 1 to the counter, while a spring coin counts as
 * lost on contact and is destroyed.
 */
namespace _Marrowvale.Scripts.Levels.Level32;

/// <summary>Where a coin comes to rest: the king's basket, or the hot spring that swallows it.</summary>
public sealed class Lervel32Trigger : Component
{
    public const string CoinTag = "Coin";
    public const float ShowSeconds = 2;
    public const float FlySeconds = 1;

    public required bool triggerWin;
    public bool _takeCoins;

    private static Level32Controller Level => Level32Controller.I!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != CoinTag)
            return;
        var coin = other.Owner;
        if (triggerWin)
        {
            Level.SetAnimWin();
            Tween.Delay(ShowSeconds, Clock.Scaled, () => Pocket(coin, other));
            return;
        }
        PoolingManager.Instance.GetObject(ePoolKind.ShFX_Water, position: coin.Position);
        Level.DestroyCoin();
        coin.Destroy();
    }

    private void Pocket(SceneObject coin, Collider collider)
    {
        // With gravity and collider off, the coin is not pulled down in flight and cannot set off
        // another trigger on its way.
        coin.Get<Body>().GravityScale = 0;
        collider.Enabled = false;
        coin.MoveTo(Level.coinImage.Position, FlySeconds, Ease.Linear).Then(() =>
        {
            // The flag lets the sound play for the first coin to arrive from this trigger, and
            // nothing here resets it.
            if (!_takeCoins)
            {
                PlaySound(eSoundName.Level32_Coindrop_Multiplier);
                _takeCoins = true;
            }
            Level.WinCoin();
            coin.SetActive(false);
        });
    }
}
