/*
 * Drives the shark as a cycle of animation callbacks: IdleFish starts a burst of bites,
 * AfterAttack counts them down and rests, and the rest leads back to IdleFish. Strike breaks into
 * that cycle when the king's hammer lands, and AfterGetHit resumes it after a pause. Both IdleFish
 * and AfterAttack check isEndGame before going on.
 */
using static shark_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level8;

// The shark only threatens: it snaps at the raft in bursts, and reels under each blow.
public sealed partial class Level8Controller
{
    public required Skeleton fish;
    public required Particles boom;
    public required Particles stun;

    private Tween? _tween;
    /// <summary>
    /// Bites left in the current burst. With 3, IdleFish sounds the first, AfterAttack sounds two
    /// more as it counts to 2 and 1, and at 0 the shark rests.
    /// </summary>
    private int _randAttack;

    private static void FishHit() => PlaySoundAfter(0.8f, Clock.Scaled, eSoundName.Level8_Shark_Attack);

    private void IdleFish()
    {
        if (isEndGame)
            return;
        _randAttack = Rng.Range(3, 6);
        FishHit();
        fish.SetAnimation(Attack_anim, loop: true, callBack: AfterAttack);
    }

    private void AfterAttack()
    {
        if (--_randAttack >= 1)
            FishHit();
        else if (!isEndGame)
            MixSkinManager.Instance.SetAnimationLoopCount(fish, Idle_anim, Rng.Range(1, 3), callBack: IdleFish);
    }

    /// <summary>
    /// Called by the "attack" event of the king's swing, not when the hammer is claimed, so the
    /// panel counts a blow only when it lands. The last one also sends the shark down 10 units.
    /// </summary>
    private void Strike()
    {
        stun.Play();
        boom.Play();
        Vibrate(HapticType.Medium);
        enemyCanvas.Show(index);
        fish.SetAnimation(Get_hit_anim, callBack: AfterGetHit);
        if (index == numHammer)
            fish.Owner.MoveYTo(fish.Owner.Y - 10, 1);
        PlaySound(eSoundName.Level8_King_HammerSwing_Attack);
    }

    private void AfterGetHit()
    {
        // A second blow within two seconds cancels the earlier recovery, so the shark does not
        // start biting, or lose its stun effect, too soon.
        _tween?.Kill();
        fish.SetAnimation(Idle_anim, loop: true);
        _tween = Tween.Delay(2, Clock.Scaled, () =>
        {
            IdleFish();
            stun.Stop();
        });
        Tween.Delay(1, Clock.Scaled, boom.Stop);
    }
}
