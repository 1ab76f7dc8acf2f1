using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level49;

/// <summary>
/// The king on his ledge beside the board. A single drop of the ooze is the end of him; once the drain has swallowed the last,
/// he jumps down, kicks the door open and runs out.
/// </summary>
public sealed partial class Level49King : Component
{
    public required SceneObject transCam;
    public required SceneObject transPointCam;
    public required SceneObject transPointStart;
    public required SceneObject transMaxHeight;
    public required SceneObject transPointJump;
    public required SceneObject transPointEnd;
    public required SpineAnimationController spineAnimationController;
    public required Particles particleSmoke;
    public required SceneObject transPointFall;
    public required WaterController waterController;
    public required SceneObject transPointOpenDoor;
    public required SceneObject objDoor1;
    public required SceneObject objDoor2;
    public required SceneObject PointDoorEnd;
    public required AudioObjectController audioWaterLoop;

    /// <summary>Where the camera stands once he is at the door.</summary>
    public const float DoorCameraX = 5.1f;

    /// <summary>How far it follows him as he runs out along the passage, so that he is still in view in the daylight.</summary>
    public const float WayOutCameraShift = 11;

    private bool _isHelpCalled;

    private static Level49Controller Level => Level49Controller._instance!;

    public void HandleAnimationStateEvent(TrackEntry trackEntry, string name)
    {
        if (name == "footstep")
            PlaySound(eSoundName.Level24_King_Footstep_Stone);
        else if (name == "start" && spineAnimationController.currentAnimationState == tremble_jump_up_anim)
            Leap();
    }

    /// <summary>He runs along the ledge to its end, and the camera comes with him; there the ooze begins to pour.</summary>
    public void CutScene() => StartRoutine(RunIn());

    public void StartGame()
    {
        spineAnimationController.SetAnimation(tremble4_anim, loop: true);
        Owner.LocalPosition = new Vector2(transPointStart.LocalX, Owner.LocalY);
        transCam.Position = new Vector2(transPointCam.X, transCam.Y);
        CallAfter(1, Clock.Scaled, StartStream);
    }

    /// <summary>He waves and cries for help, once an attempt, unless it is over already.</summary>
    public void SetAnimHelp()
    {
        if (Level.isEndGame || _isHelpCalled)
            return;
        _isHelpCalled = true;
        PlaySound(eSoundName.Knight_Vocal_Help_Me_Long);
        spineAnimationController.SetAnimation(tremble_wave_anim, callBack: () =>
        {
            if (!Level.isEndGame)
                spineAnimationController.SetAnimation(tremble4_anim, loop: true);
        });
    }

    protected override void OnCreate() => spineAnimationController.SetAnimationStateEvent(HandleAnimationStateEvent);

    protected override void OnFirstFrame()
    {
        if (GameData.Instance.IsHaveIntro)
            CutScene();
        else
            StartGame();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == ItemWater.Tag)
            Level.LoseLevel();
    }

    private IEnumerator<Wait> RunIn()
    {
        yield return Wait.Seconds(1, Clock.Scaled);
        spineAnimationController.SetAnimation(run_anim, loop: true);
        transCam.MoveXTo(transPointCam.X, 2, Ease.Linear);
        yield return Owner.MoveLocalXTo(transPointStart.LocalX, 2, Ease.Linear);

        GameData.Instance.IsHaveIntro = false;
        spineAnimationController.SetAnimation(tremble4_anim, loop: true);
        StartStream();
    }

    private void StartStream()
    {
        if (Level.isEndGame)
            return;
        waterController.Play();
        audioWaterLoop.Loop = true;
        audioWaterLoop.ShotAudioClip(eSoundName.level49_toxic_water_loop);
        CallAfter(1.5f, Clock.Scaled, SetAnimHelp);
    }
}
