/*
 * Plays the king's two endings, started by the tilt watch in OnLateFrame and carried on only if
 * the controller accepts them. Win holds the body and plays the jump, whose "start" event triggers
 * LeapToTheBank and whose end triggers Landed, which reports the win. Lose drops the branch and
 * raft and runs FallIn, which sends the piranhas; their first bite comes back through KingDie to
 * AnimDie, which reports the loss.
 */
using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level31;

// The jump to the bank, and the fall to the piranhas.
public sealed partial class Level31King
{
    private const float RaftSinks = 9;

    private static Level31Controller Level => Level31Controller._instance!;

    public void Win()
    {
        AudioManager.Instance.StopSFX();
        if (!Level.BeginWin())
            return;
        (_isHoldRope, boardMove.canMove) = (false, false);
        // StartPushing released this body to the wind and the columns; it is held again before
        // LeapToTheBank tweens its Owner.
        myRb.Hold();
        boardMove.Owner.SetActive(false);
        StartRoutine(AudioKingJumpWin(0.5f));
        spineAnimationController.SetAnimation(anim_beta2jumb_down_anim, callBack: Landed);
    }

    public void Lose()
    {
        AudioManager.Instance.StopSFX();
        if (!Level.BeginLoss())
            return;
        (_isHoldRope, boardMove.canMove) = (true, false);
        cam.Enabled = false;
        myRb.Hold();
        foreach (var wood in lstObjWood)
        {
            wood.SetActive(true);
            wood.SetParent(null, keepWorldPose: true);
        }
        // The scene builds the branch as a kinematic body with a gravity scale of 1.4, so turning
        // it dynamic is what lets it fall.
        rbWood.Kind = BodyKind.Dynamic;

        // The raft goes under as the branch goes, quicker than he falls, so that he falls past no board.
        boardMove.Owner.MoveYTo(boardMove.Owner.Y - RaftSinks, timeFall, Ease.OutQuad).Then(() => boardMove.Owner.SetActive(false));
        StartRoutine(FallIn());
    }

    public IEnumerator<Wait> AudioKingJumpWin(float time)
    {
        PlaySound(eSoundName.Level31_King_Jump_Voice);
        yield return Wait.Seconds(time, Clock.Scaled);
        PlaySound(eSoundName.Level31_King_Jump_Whistle);
    }

    public void AnimDie()
    {
        lstParticleWaterSmall.ForEach(ripple => ripple.Stop());
        PlaySound(eSoundName.Level31_King_Drowning_Voice);
        spineAnimationController.SetAnimation(water_die_anim);
        // The loss is reported about 2.5 seconds after the bite: 1.44 before he starts to sink,
        // then 1.06 on the way to transPointDie.
        StartRoutine(IEDelay(1.44f, () => myRb.Owner.MoveTo(transPointDie, 1.06f, Ease.Linear).Then(Level.LoseLevel)));
    }

    private void LeapToTheBank()
    {
        myRb.Owner.TurnLocalTo(0, 0.2f, Ease.Linear);
        objWoodWin.SetActive(true);
        objWoodWin.SetParent(null, keepWorldPose: true);
        myRb.Owner.MoveTo(transPointWin, 0.54f, Ease.Linear);
        spineAnimationController.SetOrderLayer(40);
    }

    private void Landed()
    {
        PlaySound(eSoundName.Level31_King_Jump_Collide);
        spineAnimationController.SetAnimation(win4_anim, callBack: () =>
        {
            Level.WinLevel();
            spineAnimationController.SetAnimation(worry_anim, loop: true);
        });
    }

    private IEnumerator<Wait> FallIn()
    {
        PlaySound(eSoundName.Level31_King_Falling_Splash);
        spineAnimationController.SetAnimation(fall2_anim, loop: true);
        // Started as its own routine so that it runs beside the fall: with the scene's timeFall of
        // 1.1, the splash comes at 0.55 seconds.
        StartRoutine(IEDelay(timeFall * 0.5f, particleWater.Play));
        myRb.Owner.TurnLocalTo(0, 0.2f, Ease.Linear);
        yield return myRb.Owner.MoveTo(transPointFall, timeFall, Ease.Linear);

        lstParticleWaterSmall.ForEach(ripple => ripple.Play());
        spineAnimationController.SetAnimation(water_idle_struggling_anim, loop: true);
        yield return myRb.Owner.MoveTo(transPointUp, 1, Ease.Linear);
        yield return Wait.Seconds(1, Clock.Scaled);
        // Reached about 3.1 seconds after the branch snaps: 1.1 falling, 1 rising and 1 waiting.
        Level.Attack(lstTransPointFish);
    }
}
