using GameTool.Assistants.ExtensionMethods;

namespace _Marrowvale.Scripts.Levels.Level42;

/// <summary>The king on his rope: every coin that touches him is pulled into his hands and counted.</summary>
public sealed class Level42King : Component
{
    public const string CoinTag = "Coin";
    public const float PullSeconds = 0.5f;

    /// <summary>How much longer the catching sound rings for each coin caught.</summary>
    public const float RingPerCoin = 0.3f;

    public required AudioSource soundCoins;
    public float timecheckCoins;

    public IEnumerator<Wait> StopSoundCoins(float time)
    {
        yield return Wait.Seconds(time, Clock.Scaled);
        if (soundCoins.IsPlaying)
            soundCoins.Stop();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != CoinTag || !LevelController.IsInstanceValid)
            return;
        var level = LevelController.Instance;

        // Gold that lands once the bar has run out is still caught, but the purse was divided already.
        if (level.Ending == LevelEnding.Open)
        {
            level.countCoin++;
            Level42BonusController.I?.IncrementGoldCount();
        }

        var coin = other.Owner;
        var body = coin.Get<Body>();
        var velocity = body.Velocity;
        (body.GravityScale, body.Velocity) = (0, Vector2.Zero);
        other.Enabled = false;
        StartRoutine(Animation2DUlts.Pull(coin, coin.Position, Owner.Position, velocity, PullSeconds, () => Pocket(coin)));
    }

    private void Pocket(SceneObject coin)
    {
        if (!soundCoins.IsPlaying)
            soundCoins.Play();
        timecheckCoins += RingPerCoin;
        StartRoutine(StopSoundCoins(timecheckCoins));
        coin.SetActive(false);
    }
}
