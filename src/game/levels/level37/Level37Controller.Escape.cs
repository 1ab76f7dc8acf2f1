using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level37;

// The second turn: the door, the run out and the leap to safety.
public sealed partial class Level37Controller
{
    /// <summary>Starts the escape once the water is out and he stands on the floor, whichever comes last; never after he drowned.</summary>
    public void StartTurn2()
    {
        if (!isWaterAllOut || !isGround || !BeginWin())
            return;
        StartRoutine(KickTheDoorAndRun());
    }

    /// <summary>He jumps out of the passage to safety.</summary>
    public void VictoryTurn2()
    {
        PlaySound(eSoundName.level37_king_jump_vocal);
        spineAnimationController.SetAnimation(tremble_jump_up_anim);
    }

    /// <summary>The cannon's shot went wide and took him with it.</summary>
    public void LoseTurn2()
    {
        PoolingManager.Instance.GetObject(ePoolKind.SmokeExplosion, position: transKing.Position + Vector2.UnitY, scale: new(1.7f));
        transKing.SetActive(false);
        CallAfter(1, Clock.Scaled, LoseLevel);
    }

    protected override void OnDestroy() => Tween.KillAll();

    private IEnumerator<Wait> KickTheDoorAndRun()
    {
        rbKing.Kind = BodyKind.Kinematic;
        spineAnimationController.SetAnimation(run_anim, loop: true);
        cam.MoveLocalXTo(DoorCameraX, 0.5f, Ease.Linear);
        yield return transKing.MoveXTo(transPointOpenDoor.X, 0.5f, Ease.Linear);

        CallAfter(0.7f, Clock.Scaled, BreakTheDoor);
        yield return spineAnimationController.PlayOnce(open_door2_anim);

        cam.MoveTo(transPointCam, 3, Ease.Linear);
        spineAnimationController.SetAnimation(run_anim, loop: true);
        yield return transKing.MoveXTo(transPointKingMove.X, 3, Ease.Linear);

        VictoryTurn2();
    }

    private void BreakTheDoor() => this.BreakOpen(objDoor1, objDoor2, PointDoorEnd);

    private void LeapToSafety()
    {
        PlaySound(eSoundName.level37_king_jump_whistle);
        PlaySoundAfter(0.6f, Clock.Scaled, eSoundName.level37_king_jump_whistle_down);
        spineAnimationController.SetAnimation(tremble_jump_fall_anim, loop: true);
        StartRoutine(Math2DUlts.JumpToHeight(
            transKing, transKing.Position, transPointJump.Position, transMaxHeight.Y, scaleG: 4, callback: WinLevel));
    }
}
