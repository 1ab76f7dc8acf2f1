using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level37;

/// <summary>
/// The flooded pit: water pours in while the king stands at the bottom, and it leaves only through the board that plugs the drain.
/// Once enough has drained the streams stop, and when the pit is empty he kicks the door open and runs out.
/// </summary>
public sealed partial class Level37Controller : LevelController
{
    /// <summary>Drops that may still be on their way down when the escape begins.</summary>
    public const int LeftInThePit = 60;

    /// <summary>Drops that must drain before the streams stop for good.</summary>
    public const int DrainedToStop = 50;

    public const float RunInX = -9;
    public const float DoorCameraX = 5.1f;

    public required List<WaterController> lstWaterController;
    public required SpineAnimationController spineAnimationController;
    public required SceneObject transKing;
    public required SceneObject transPointKingMove;
    public required SceneObject transPointJump;
    public required SceneObject transPointStart;
    public required SceneObject transPointOpenDoor;
    public required SceneObject PointDoorEnd;
    public required SceneObject cam;
    public required SceneObject transPointCam;
    public required Body rbKing;
    public required SceneObject transMaxHeight;
    public required AudioObjectController audioWaterFall;
    public required List<WaterController> listWater;
    public required SceneObject objDoor1;
    public required SceneObject objDoor2;

    public bool isGround;
    public bool isWaterAllOut;
    public int countWater;

    /// <summary>
    /// The attempt is decided, by the escape, the king's drowning or the cannon: the breath and the limiter stop for the rest of
    /// it.
    /// </summary>
    public bool isEndTurn1 => Ending != LevelEnding.Open;

    public bool isStopWater;

    private CameraController? _camPro;

    public static Level37Controller? I => IsInstanceValid ? Instance as Level37Controller : null;

    /// <summary>The opening: he runs to the rim and jumps down into the dry pit; a second after he lands, the water comes.</summary>
    public void KingMoving() => StartRoutine(RunAndJumpIn());

    /// <summary>Takes the number of drops that the streams have poured, once they have stopped for good.</summary>
    public void SetCountWater() => countWater = lstWaterController.Sum(stream => stream.itemActivating);

    /// <summary>The streams are off for good and the board that held the water back goes.</summary>
    public void VictoryTurn1()
    {
        isStopWater = true;
        lstWaterController.ForEach(stream => stream.Stop());
        audioWaterFall.StopAudioClip();
        ClearBoard(board);
    }

    /// <summary>Bursts every item that is left on a board, row by row from the top.</summary>
    public void ClearBoard(BoardController cleared)
    {
        for (var row = 0; row < cleared.rowsCount; row++)
        {
            for (var column = 0; column < cleared.columnsCount; column++)
            {
                var cell = cleared.GetGameItemData(row, column);
                if (cell.GameItem is not null)
                    cleared.AnimationDestroy(cell);
            }
        }
    }

    /// <summary>He has run out of breath.</summary>
    public void LoseTurn1()
    {
        if (!BeginLoss())
            return;
        board.isCanSwip = false;
        lstWaterController.ForEach(stream => stream.Stop());
        spineAnimationController.SetAnimation(water_die_anim, callBack: LoseLevel);
    }

    public void HandleAnimationStateEvent(TrackEntry trackEntry, string name)
    {
        if (name == "footstep")
            PlaySound(eSoundName.level37_king_water_footstep);
        else if (name == "start" && spineAnimationController.currentAnimationState == tremble_jump_up_anim)
            LeapToSafety();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        spineAnimationController.SetAnimationStateEvent(HandleAnimationStateEvent);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _camPro = cam.Find<CameraController>();
        KingMoving();
    }

    private IEnumerator<Wait> RunAndJumpIn()
    {
        spineAnimationController.SetAnimation(run_anim, loop: true);
        yield return transKing.MoveXTo(RunInX, 2, Ease.Linear);

        PlaySoundAfter(0.6f, Clock.Scaled, eSoundName.level37_king_jump_whistle_down);
        spineAnimationController.SetAnimation(tremble_jump_fall_anim, loop: true);
        yield return Wait.For(Math2DUlts.JumpToHeight(transKing, transKing.Position, transPointStart.Position, transKing.Y + 3, scaleG: 4));

        rbKing.Kind = BodyKind.Dynamic;
        spineAnimationController.SetAnimation(idle4_anim, loop: true);
        yield return Wait.Seconds(1, Clock.Scaled);

        listWater.ForEach(stream => stream.Play());
        _camPro?.ClearAllFollow();
        audioWaterFall.Play();
    }
}
