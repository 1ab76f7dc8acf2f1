using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level42;

/// <summary>
/// The timed bonus under the mine's hoard: the king hangs on his rope catching the gold that falls through the board, until the
/// bar runs out or the player skips. What he caught is worth a fifth of itself.
/// </summary>
public sealed class Level42BonusController : LevelController
{
    /// <summary>Caught coins for each coin paid.</summary>
    public const int CoinsToOne = 5;

    public required SpineAnimationController kingSke;
    public required Image countDown;
    public required Button skipBtn;
    public required float timeGame;
    public required float timeSkip;
    public required AudioSource soundCoin;

    /// <summary>Coins caught, for the purse on the screen.</summary>
    public int coinCount;

    public static Level42BonusController? I => IsInstanceValid ? Instance as Level42BonusController : null;

    /// <summary>Every burst of the board knocks a little loose gold about.</summary>
    public void AudioCoins(object? sender, object? param) => PlaySoundAfter(0.4f, Clock.Unscaled, eSoundName.level42_coin_thud);

    public void PlayGoldFallSound()
    {
        if (!soundCoin.IsPlaying)
            soundCoin.Play();
    }

    public void StopGoldFallSound()
    {
        if (soundCoin.IsPlaying)
            soundCoin.Stop();
    }

    public void IncrementGoldCount() => coinCount++;

    public void DecreaseGoldCount() => coinCount--;

    public int GetGoldCount() => coinCount;

    /// <summary>The count is divided once, when the win is taken: a refused call, or a second one, leaves it as it is.</summary>
    protected override void Victory()
    {
        countCoin /= CoinsToOne;
        board.isCanSwip = false;
        base.Victory();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        skipBtn.Clicked += Skip;
        this.RegisterListener(EventID.Destroy, AudioCoins);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        kingSke.SetAnimation(hold_on_rope_take_coin_anim, loop: true);
        countDown.FillTo(0, timeGame, Ease.Linear).Then(Cheer);
        Tween.Delay(timeSkip, Clock.Unscaled, () => skipBtn.Owner.SetActive(true));
    }

    protected override void OnDestroy()
    {
        this.RemoveListener(EventID.Destroy, AudioCoins);
        base.OnDestroy();
    }

    private void Skip()
    {
        countDown.KillTweens();
        Cheer();
    }

    private void Cheer()
    {
        kingSke.SetAnimation(hold_on_rope_win_anim, loop: true);
        this.PostEvent(EventID.SetMeshLayerSpine, hold_on_rope_win_anim);
        WinLevel();
    }
}
