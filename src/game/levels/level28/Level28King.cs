using Sorvex.ShadowCasterPos2D.Scripts;
using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level28;

/// <summary>The king: he runs in onto the catapult's low end, frets there, and is thrown, rammed, or climbs away up the oak.</summary>
public sealed class Level28King : Component
{
    public required SpineAnimationController spineAnimationController;

    /// <summary>Sets him on the way of his opening run, from off the stage onto the catapult.</summary>
    public required SplinePositioner mySpline;

    /// <summary>The top of the climb; its height is set above the view at the first frame.</summary>
    public required SceneObject transPointEnd;

    /// <summary>Where he stops on the trunk, under the leaves and in view, to wave until the climb's time is up.</summary>
    public required SceneObject transPointPerch;

    public required float distanceStartMax;
    public float distance;

    /// <summary>The run distance at which he leans into the catapult's slope; negative once he has.</summary>
    public required float distanceRotate;

    public required float timeRotate;
    public required float speedMove;
    public required Body myRb;
    public required List<float> lstScaleG;
    public required List<SceneObject> lstTransMaxHeight;
    public required List<SceneObject> lstTransEndPos;
    public required float timePerUnit;
    public required Camera camera;

    /// <summary>His drop shadow, laid on the ground under him every frame, so that it stays there while he is in the air.</summary>
    public required ShadowCasterPosition2D shadow;

    public bool isCanMoveStart;
    public int indexSpline;
    public Vector2 startPos;
    public bool isFly;
    public bool isEventStart;
    public bool isEventEnd;
    public bool isWorry = true;

    private Routine? flight;
    private bool isClimbing;

    private static Level28Controller Level => Level28Controller._instance!;

    private bool IsThrowing => spineAnimationController.currentAnimationState is jumb_rope2_anim or jumb_rope4_anim;

    public void CutScene()
    {
        isCanMoveStart = true;
        PlaySound(eSoundName.Level8_King_Fall_Voice);
    }

    public void NotCutScene()
    {
        isCanMoveStart = false;
        mySpline.Distance = distance = distanceStartMax;
        distanceRotate = -1;
        Owner.Angle = 15;
        Level.StartCam();
        SetAnimWorry();
        startPos = Owner.Position;
    }

    public void SetAnimWorry()
    {
        if (isFly)
            return;
        if (isWorry)
        {
            spineAnimationController.SetAnimationWithLoopCount(worry_anim, Rng.Cosmetic.Range(2, 7), callBack: SetAnimWorry);
        }
        else
        {
            spineAnimationController.SetAnimation(worry2_anim, callBack: SetAnimWorry);
            Announce(worry2_anim);
        }
        isWorry = !isWorry;
    }

    public void SetSpline(int index)
    {
        if (isFly)
            return;
        (isFly, indexSpline) = (true, index);
        spineAnimationController.ScaleSkeletonX = 1;
        var throwing = index == 0 ? jumb_rope2_anim : jumb_rope4_anim;
        spineAnimationController.SetAnimation(throwing, callBack: index == 0 ? HangOn : null);
        Announce(throwing);
        if (index == 2)
        {
            PlaySoundAfter(0.4f, Clock.Unscaled, eSoundName.Level28_King_Flyup_Fail_VOICE);
            PlaySoundAfter(0.4f, Clock.Unscaled, eSoundName.Level28_King_FallDown_Whistle);
        }
        else if (index == 0)
        {
            PlaySound(eSoundName.Level28_King_FlyUP_Whistle_VOICE);
            PlaySound(eSoundName.Level28_King_FlyUP_Whistle);
        }
    }

    public void FaceTheBoar()
    {
        spineAnimationController.ScaleSkeletonX = -1;
        spineAnimationController.SetAnimation(worry_anim, loop: true);
        Announce(worry_anim);
    }

    public void BeAttacked()
    {
        Vibrate(HapticType.Hard);
        PlaySound(eSoundName.Level13_Boar_Attack_King_Body);
        PlaySound(eSoundName.Level27_King_Death_Voice);
        spineAnimationController.SetAnimation(get_hit_boar_anim, callBack: Level.LoseLevel);
        Announce(get_hit_boar_anim);
    }

    protected override void OnCreate() => spineAnimationController.SetAnimationStateEvent(HandleAnimationStateEvent);

    protected override void OnFirstFrame()
    {
        // The view is fixed, so the climb ends a unit above its top.
        Tween.Delay(0.5f, Clock.Unscaled, () => transPointEnd.Position = transPointEnd.Position with { Y = camera.View.Max.Y + 1 });
    }

    protected override void OnFrame()
    {
        RunIn();
        shadow.CastShadow(0);
    }

    private void RunIn()
    {
        if (!isCanMoveStart)
            return;

        // Asked for every frame: the controller ignores a request for what is already playing.
        spineAnimationController.SetAnimation(run6_anim, loop: true);
        Announce(run6_anim);
        distance += speedMove * Time.Delta;
        mySpline.Distance = Math.Min(distance, distanceStartMax);
        if (distanceRotate >= 0 && distance >= distanceRotate)
        {
            Owner.TurnLocalTo(15, timeRotate);
            distanceRotate = -1;
        }
        if (distance < distanceStartMax)
            return;
        Level.SetCam();
        SetAnimWorry();
        startPos = Owner.Position;
        isCanMoveStart = false;
        Level.StartGame();
    }

    private void HandleAnimationStateEvent(TrackEntry trackEntry, string name)
    {
        if (name == "footstep")
        {
            PlaySound(eSoundName.King_Footstep_Grass);
        }
        else if (name == "start" && !isEventStart && IsThrowing)
        {
            isEventStart = true;
            Fly();
        }
        else if (name == "end" && !isEventEnd && indexSpline == 1 && IsThrowing)
        {
            isEventEnd = true;
            PlaySound(eSoundName.Level28_King_HitBody_Earth);
            PlaySound(eSoundName.Level28_King_Flyup_Fail_VOICE);
            PlaySound(eSoundName.Level28_King_FallDown_Whistle);
            flight?.Stop();
            myRb.Kind = BodyKind.Dynamic;
            Vibrate(HapticType.Hard);
            Tween.Delay(1.5f, Clock.Scaled, Level.LoseLevel);
        }
    }

    private void Fly()
    {
        Owner.Position = startPos;
        Owner.TurnLocalTo(0, 0.5f);
        var i = indexSpline;
        flight = StartRoutine(Math2DUlts.JumpToHeight(
            Owner, startPos, lstTransEndPos[i].Position, lstTransMaxHeight[i].Y, lstScaleG[i], () => Land(i)));
    }

    private static void Land(int index)
    {
        if (index == 2)
        {
            Vibrate(HapticType.Hard);
            Level.LoseLevel();
        }
        else if (index == 0)
        {
            PlaySound(eSoundName.Level28_King_Attach_Tree);
            Vibrate(HapticType.Sort);
        }
    }

    private void HangOn() =>
        spineAnimationController.SetAnimationWithLoopCount(climb_rope2_anim, Rng.Cosmetic.Range(1, 3), callBack: MoveEnd);

    private void MoveEnd()
    {
        if (isClimbing)
            return;
        isClimbing = true;
        CallEvery(1, 0, Clock.Scaled, RepeatSoundClimbTree);
        spineAnimationController.SetAnimation(climb_rope_anim, loop: true);
        Announce(climb_rope_anim);
        StartRoutine(ClimbToThePerch());
    }

    // The climb keeps the time it would take to the top, but he stops on his perch and waves from there for the rest of it,
    // so that the win finds him in the picture and not in the leaves.
    private IEnumerator<Wait> ClimbToThePerch()
    {
        var seconds = timePerUnit * Vector2.Distance(Owner.Position, transPointEnd.Position);
        var toPerch = Math.Min(seconds, timePerUnit * Vector2.Distance(Owner.Position, transPointPerch.Position));
        yield return Owner.MoveTo(transPointPerch, toPerch, Ease.Linear);
        CancelCall(RepeatSoundClimbTree);
        spineAnimationController.SetAnimation(hold_on_rope_win_anim, loop: true);
        Announce(hold_on_rope_win_anim);
        PlaySound(eSoundName.Level5_King_Happy_Voice);
        yield return Wait.Seconds(seconds - toPerch, Clock.Scaled);
        Level.WinLevel();
    }

    /// <summary>Tells whatever re-sorts the scene around the king (per outfit) which of his animations has just started.</summary>
    private void Announce(string animation) => this.PostEvent(EventID.SetMeshLayerSpine, animation);

    private void RepeatSoundClimbTree() => PlaySound(eSoundName.Level28_King_Climb_Tree);
}
