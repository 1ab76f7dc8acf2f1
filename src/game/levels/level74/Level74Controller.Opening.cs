using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level74;

// He trudges up to the gorge in the storm, looks up at the bell, and the lift raises the board under the bridge.
public sealed partial class Level74Controller
{
    /// <summary>Where he stops on the near crag.</summary>
    public const float KingStopX = -4.12f;

    /// <summary>The board's height on the lift while it is played.</summary>
    public const float BoardPlayY = -3.85f;

    private const float WindEvery = 33, ChatterEvery = 7;

    /// <summary>How far below its place in play the intro's board waits on the lift.</summary>
    private const float Sunk = 3;

    public override void CutScene() => StartRoutine(Storm());

    public override void NotCutScene()
    {
        particleWind.Play();
        SoundKingChattering(WindEvery, eSoundName.level34_wind_loop);
        particleWindHard.Play();
        proCam.Enabled = false;
        cam.Position = posCam2.Position;
        board.Owner.LocalY = BoardPlayY;
        transKing.LocalX = KingStopX;
        SoundKingChattering(ChatterEvery, eSoundName.Level7_King_Cold_Chattering);
        spineAnimationController.SetAnimation(cold_anim, loop: true);
        StartRoutine(IEDelay(1, StartLift));
    }

    /// <summary>Starts the thermometer, and the bridge watch 2 s after it.</summary>
    public void CountDown()
    {
        StartRoutine(IEDelay(2, () => _isEnd = false));
        transHealth.ScaleTo(1, 0.2f, Ease.Linear);
        themometer.Play(timeLose, TimeUp);
    }

    private IEnumerator<Wait> Storm()
    {
        board.Owner.LocalY = BoardPlayY - Sunk;
        proCam.Snap();
        StartRoutine(IEDelay(0.5f, () =>
        {
            posCam1.Position -= transLevel.Position;
            posCam2.Position -= transLevel.Position;
        }));
        spineAnimationController.SetAnimation(run_anim, loop: true);
        yield return transKing.MoveLocalXTo(KingStopX, 3, Ease.Linear);

        spineAnimationController.SetAnimation(idle2_anim, loop: true);
        particleWind.Play();
        SoundKingChattering(WindEvery, eSoundName.level34_wind_loop);
        proCam.Enabled = false;
        yield return cam.MoveTo(posCam1, 1.5f, Ease.Linear);

        spineAnimationController.SetAnimation(worry_anim, loop: true);
        yield return Wait.Seconds(1, Clock.Scaled);
        particleWindHard.Play();
        yield return Wait.Seconds(0.5f, Clock.Scaled);
        SoundKingChattering(ChatterEvery, eSoundName.Level7_King_Cold_Chattering);
        spineAnimationController.SetAnimation(cold_anim, loop: true);
        yield return Wait.Seconds(1, Clock.Scaled);
        yield return cam.MoveTo(posCam2, 1, Ease.Linear);

        PlaySound(eSoundName.level45_gear_drop_single);
        yield return board.Owner.MoveLocalYTo(BoardPlayY, 1, Ease.OutBack);
        HasIntro = false;
        StartLift();
    }

    /// <summary>Its chains go slack as the lift starts, and it drops onto the board; then the board is his to play.</summary>
    private void StartLift()
    {
        transBridge.Release();
        audioGearMoving.Play();
        (boardMove.canMove, board.isCanSwip) = (true, true);
        CountDown();
    }
}
