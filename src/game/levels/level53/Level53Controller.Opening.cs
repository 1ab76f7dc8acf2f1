using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level53;

// He runs off the bank to the rope and catches it; the board slides in under the beam. Saved, he swings over and runs off.
public sealed partial class Level53Controller
{
    private const float PlayViewX = -1.6f, BoardInX = 3, DropAfterSwing = 3.13f, RunOff = 20;

    /// <summary>How much further than the camera he runs, so that he stops in the middle of the view and not at its left.</summary>
    private const float RunOffAhead = 6.5f;

    public override void CutScene()
    {
        base.CutScene();
        StartRoutine(CatchTheRope());
    }

    public override void NotCutScene()
    {
        base.NotCutScene();
        cam.LocalX = PlayViewX;
        HoldAboveHim();
        SetKingAnimation(climb_rope3_anim, loop: true);
        transKing.LocalPosition = new Vector2(transKingStart.LocalX, transKing.LocalY - 0.8f);
        transWoodBoard.LocalX = BoardInX;
        StartSlide();
    }

    private IEnumerator<Wait> CatchTheRope()
    {
        SetKingAnimation(run2_anim, loop: true);
        cam.MoveLocalXTo(PlayViewX, 2.5f);
        yield return transKing.MoveXTo(transKingStart.X, 2, Ease.Linear);

        SetKingAnimation(idle_anim, loop: true);
        PlaySound(eSoundName.Level19_King_Falling);
        PlaySound(eSoundName.Level19_King_Falling_Voice);
        yield return transKing.MoveYTo(transKing.Y - 1, 0.5f, Ease.Linear);

        SetKingAnimation(climb_rope3_anim, loop: true);
        HoldAboveHim();
        yield return transWoodBoard.MoveLocalXTo(BoardInX, 1, Ease.Linear);
        HasIntro = false;
        StartSlide();
    }

    private void HoldAboveHim()
    {
        transboxWin.SetParent(transKing, keepWorldPose: true);
        transboxWin.LocalPosition = new Vector2(0, ReachAbove);
    }

    private IEnumerator<Wait> SwingOver()
    {
        transKing.Position = transKingInRope.Position;
        transboxWin.SetActive(false);
        rigHorizontalWood.Kind = BodyKind.Kinematic;
        transKing.SetParent(transKingInRope, keepWorldPose: true);
        transKing.LocalAngle = 0;
        SetKingAnimation(hold_on_rope_anim, loop: true);
        PlaySound(eSoundName.Level19_King_Pullup);
        PlaySound(eSoundName.Level19_King_Pullup_Voice);
        PlaySound(eSoundName.Level19_WoodCreak_Up);
        yield return Wait.Seconds(0.5f, Clock.Scaled);

        var z = Maths.SignedAngle(transHorizontalWood.LocalAngle);
        cam.MoveXTo(transEndCam.X, 2, Ease.Linear);
        transJointTwoWood.TurnBy(-180 - z, 2, Ease.Linear);
        yield return transJointWoodRope.TurnBy(z + 180, 2, Ease.Linear);

        AudioManager.Instance.StopSFX();
        transKing.SetParent(transKingStart.Parent, keepWorldPose: true);
        transKing.Angle = 0;
        SetKingAnimation(worry_anim);
        yield return transKing.MoveYTo(transKing.Y - DropAfterSwing, 0.5f, Ease.Linear);

        // The camera runs along the shore with him, so that he is still in view when he stops.
        SetKingAnimation(run_anim, loop: true);
        cam.MoveXTo(cam.X + RunOff - RunOffAhead, 3, Ease.InOutSine);
        yield return transKing.MoveXTo(transKing.X + RunOff, 3, Ease.Linear);
        Skins.SetAnimation(skeKing, idle_anim, loop: true);
        base.Victory();
    }
}
