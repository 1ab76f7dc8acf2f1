using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level49;

// The jump down to the door, and the drop that kills him.
public sealed partial class Level49King
{
    private const float JumpGravity = 5;

    /// <summary>The drain has swallowed the last drop: he springs off the ledge.</summary>
    public void KingWin()
    {
        PlaySound(eSoundName.level49_king_jump_vocal);
        spineAnimationController.SetAnimation(tremble_jump_up_anim);
    }

    private void Leap()
    {
        var (from, to) = (Owner.Position, transPointJump.Position);
        StartRoutine(Math2DUlts.JumpToHeight(Owner, from, to, transMaxHeight.Y, scaleG: JumpGravity));
        spineAnimationController.SetAnimation(tremble_jump_fall_anim, loop: true);
        var flight = Math2DUlts.GetTimeOfJump(from, to, transMaxHeight.Y, JumpGravity);
        PlaySoundAfter(flight - 0.5f, Clock.Scaled, eSoundName.level49_king_landing_vocal);
        CallAfter(flight - 0.15f, Clock.Scaled, () => StartRoutine(LandAndKickTheDoor()));
    }

    private IEnumerator<Wait> LandAndKickTheDoor()
    {
        var landed = false;
        spineAnimationController.SetAnimationWithMixDuration(tremble_jump_down_anim, mixDuration: 0, callBack: () => landed = true);
        yield return Wait.Until(() => landed);

        spineAnimationController.SetAnimation(run_anim, loop: true);
        transCam.MoveLocalXTo(DoorCameraX, 0.5f, Ease.Linear);
        yield return Owner.MoveTo(transPointOpenDoor, 0.5f, Ease.Linear);

        CallAfter(0.7f, Clock.Scaled, BreakTheDoor);
        yield return spineAnimationController.PlayOnce(open_door2_anim);

        spineAnimationController.SetAnimation(run_anim, loop: true);
        var run = Owner.MoveTo(transPointEnd, 2, Ease.Linear);
        StartRoutine(KeepInView(run));
        yield return run;

        spineAnimationController.SetAnimation(idle_anim, loop: true);
        Level.WinLevel();
    }

    // The camera comes along the passage with him, so that he is still in view in the daylight when the level is won.
    private IEnumerator<Wait> KeepInView(Tween run)
    {
        var (king, view) = (Owner.X, transCam.X);
        while (run.IsRunning)
        {
            transCam.X = view + Math.Min(Owner.X - king, WayOutCameraShift);
            yield return Wait.NextFrame;
        }
    }

    private void BreakTheDoor() => this.BreakOpen(objDoor1, objDoor2, PointDoorEnd);

    /// <summary>The losing scene: the ooze knocks him off the ledge, and he is gone in smoke below. Then <paramref name="lost"/>.</summary>
    public void Die(Action lost)
    {
        waterController.Stop();
        audioWaterLoop.StopAudioClip();
        Level.board.isCanSwip = false;
        PlaySound(eSoundName.level49_king_fall_vocal);
        spineAnimationController.SetAnimation(fall_anim, callBack: () => Vanish(lost));
        CallAfter(0.6f, Clock.Scaled, () => Owner.MoveTo(transPointFall, 0.433f, Ease.Linear));
        CallAfter(1, Clock.Scaled, () =>
        {
            PlaySound(eSoundName.level49_king_death_Vocal);
            particleSmoke.Owner.Position = transPointFall.Position + Vector2.UnitY;
            particleSmoke.Play();
        });
    }

    private void Vanish(Action lost)
    {
        Owner.SetActive(false);
        Level.CallAfter(0.5f, Clock.Scaled, lost);
    }
}
