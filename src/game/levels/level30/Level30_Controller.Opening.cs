/*
 * Brings the level to play by one of two ways, both ending with the king clinging in the current,
 * the countdown running, the gondola rolling and the board open to swipes. CutScene gets there
 * step by step through the ClimbTheVine routine, while NotCutScene sets the end values at once.
 * During the leap the routine waits for the animation to finish, and HandleAnimationStateEvent
 * starts the water and his flight from within it. OnFrame then moves the water by the flags set
 * here.
 */
using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level30;

// He climbs the vine at the bank's edge and leaps into the fall, and the gondola comes into view on its cable.
public sealed partial class Level30_Controller
{
    private const int CrownOrder = 57, BeardOrder = 58;

    public override void CutScene()
    {
        base.CutScene();
        transBoard.LocalScale = Vector2.Zero;
        StartRoutine(ClimbTheVine());
    }

    public override void NotCutScene()
    {
        base.NotCutScene();
        audioWaterFall.ShotAudioClip(eSoundName.Level30_Waterfall_LOOP, 0.6f);
        (meshCrown.Order, meshBear.Order) = (CrownOrder, BeardOrder);
        transKing.Position = transPointKingJump.Position;
        // Both sheets stand at full length at once; _isWaterFall is not set, so OnFrame skips its
        // one-second fill and just scrolls them.
        for (var i = 0; i < mesh.Length; i++)
            (meshScale[i].ClipFrom, meshScale[i].ClipTo) = (0, 1);
        _isRunAnimWater = true;
        rbVine.Owner.SetActive(false);
        SetKingAnimation(climb_water_anim, loop: true);
        RunCurrent(Started.WithoutIntro);
        cam.ClearAllFollow();
        cam.SetCameraFollow(false);
        cam.Owner.Position = transPointCam.Position;
        transBoard.LocalScale = Vector2.One;
        audioWoodCreak.ShotAudioClip(eSoundName.Level30_WoodCreak_Movement);
        boardMove.canMove = true;
        board.isCanSwip = true;
        rbGay.Kind = BodyKind.Dynamic;
    }

    /// <summary>Keyframe events of his leap: "start" is where he lets go of the vine.</summary>
    public void HandleAnimationStateEvent(TrackEntry entry, string name)
    {
        if (name != "start" || kingAnim.currentAnimationState != climb_rope4_anim)
            return;
        audioWaterFall.ShotAudioClip(eSoundName.Level30_Waterfall_LOOP, 0.6f);
        (meshCrown.Order, meshBear.Order) = (CrownOrder, BeardOrder);
        // At normal speed the event comes 0.3 seconds into a 1.1 second motion, so he lands at
        // about 0.8, before the routine turns to the clinging loop.
        transKing.MoveTo(transPointKingJump, 0.5f, Ease.Linear).Then(() => Vibrate(HapticType.Medium));
        (_isWaterFall, _isRunAnimWater) = (true, true);
        rbVine.Kind = BodyKind.Dynamic;
    }

    private IEnumerator<Wait> ClimbTheVine()
    {
        var climbing = StartRoutine(RepeatSountClimbTree());
        SetKingAnimation(climb_rope_anim, loop: true);
        yield return transKing.MoveTo(transPointKingMove, 3, Ease.Linear);

        climbing.Stop();
        PlaySound(eSoundName.level37_king_jump_vocal);
        var leapt = false;
        SetKingAnimation(climb_rope4_anim, then: () => leapt = true);
        yield return Wait.Until(() => leapt);

        SetKingAnimation(climb_water_anim, loop: true);
        // The countdown starts before the board opens, so the half second of scaling below comes
        // off his time.
        RunCurrent(Started.WithIntro);
        cam.ClearAllFollow();
        cam.SetFollow(transPointCam);
        cam.SetCameraFollow(true);
        yield return transBoard.ScaleTo(1, 0.5f, Ease.Linear);

        HasIntro = false;
        audioWoodCreak.ShotAudioClip(eSoundName.Level30_WoodCreak_Movement);
        boardMove.canMove = true;
        board.isCanSwip = true;
        rbGay.Kind = BodyKind.Dynamic;
    }

    private static IEnumerator<Wait> RepeatSountClimbTree()
    {
        // Has no end of its own: ClimbTheVine stops it when the climb is over.
        while (true)
        {
            PlaySound(eSoundName.Level28_King_Climb_Tree);
            yield return Wait.Seconds(1, Clock.Scaled);
        }
    }
}
