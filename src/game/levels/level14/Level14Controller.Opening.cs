/*
 * Stages the snake's pursuit up to the moment when play begins. With the intro, the king walks in
 * and is ambushed; without it, both are put where the ambush would have left them, and the two
 * ways join in Flee. Flee brings the lift down, has the king jump on, raises it and calls the
 * callback that starts play. Corner runs beside it from the moment the snake's first dash ends,
 * moving the camera and the snake to their places for play.
 */
using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level14;

// The snake surprises the king, and he flees onto the platform.
public sealed partial class Level14Controller
{
    private const float KingStopX = -27.19f;
    private const float SnakeAmbushX = -34.59f;
    private const float LiftLowY = -3.5f;
    private const float LiftHighY = 4;

    /// <summary>The lift that carries the platform and the board.</summary>
    public required SceneObject level;

    public required SceneObject transPointJump;
    public required SceneObject cameraTrans;

    private SceneObject Snake => snakeSke.Owner;

    public void ActionStartGame(Action callback)
    {
        FollowKing();
        StartRoutine(Ambush(callback));
    }

    public void StartGameWithoutAction(Action callback)
    {
        (Snake.LocalX, King.LocalX) = (SnakeAmbushX, KingStopX);
        // Called after both are placed, so that the camera snaps to the king's new position.
        FollowKing();
        snakeSke.SetAnimation(snake_SkeletonData.run_anim, loop: true);
        StartRoutine(Flee(isFirstTime: false, callback));
    }

    private void FollowKing()
    {
        CameraController.Instance.SetLateUpdateType();
        CameraController.Instance.SetFollow(King);
        CameraController.Instance.follow.Snap();
    }

    private IEnumerator<Wait> Ambush(Action callback)
    {
        kingSke.SetAnimation(walk_anim, loop: true);
        yield return King.MoveLocalXTo(KingStopX, 6, Ease.Linear);
        kingSke.SetAnimation(idle3_anim, loop: true);
        snakeSke.SetAnimation(snake_SkeletonData.run_anim, loop: true);
        yield return Snake.MoveLocalXTo(SnakeAmbushX, 0.2f, Ease.Linear);
        PlaySound(eSoundName.Level14_Snake_Attack);
        kingSke.SetAnimation(worry5_anim, loop: true);
        yield return Wait.Seconds(1, Clock.Scaled);
        HasIntro = false;
        PlaySound(eSoundName.Level8_King_Fall_Voice);
        StartRoutine(Flee(isFirstTime: true, callback));
    }

    private IEnumerator<Wait> Flee(bool isFirstTime, Action callback)
    {
        kingSke.SetAnimation(run6_anim, loop: true);
        // This move and the snake's dash take 3.5 seconds and are not waited for here. The 2.5
        // second wait and the 1 second descent below add up to the same time, so the lift is down
        // as he arrives.
        King.MoveLocalXTo(-11.36f, 3.5f, Ease.Linear);
        var pursuit = Snake.MoveLocalXTo(-22.5f, 3.5f, Ease.Linear).Then(() => StartRoutine(Corner(isFirstTime)));
        yield return Wait.Seconds(2.5f, Clock.Scaled);
        yield return level.MoveLocalYTo(LiftLowY, 1, Ease.Linear);

        // Both end at the same moment, and his fright at being cornered must not replace the jump.
        yield return Wait.Until(() => pursuit.IsDone);
        kingSke.ScaleSkeletonX = 1;
        PlaySound(eSoundName.Level22_King_Jump_Voice);
        kingSke.SetAnimation(tremble_jump_anim, callBack: () => kingSke.SetAnimation(tremble2_anim, loop: true));
        yield return Wait.Seconds(0.33f, Clock.Scaled);
        // Stays hidden throughout play, until RunOff shows it again on the far side.
        _shadowObject.SetActive(false);
        yield return Wait.For(Math2DUlts.JumpToTime(King, King.Position, transPointJump.Position, 0.41f, 1));

        PlaySound(eSoundName.Level14_Gear_RiseUp);
        // The king is not carried by the lift, so he is raised by the same 7.5 units, from -3.5 to
        // 4, with the same time and ease, to stay on the platform.
        King.MoveLocalYTo(King.LocalY + LiftHighY - LiftLowY, 1, Ease.Linear);
        yield return level.MoveLocalYTo(LiftHighY, 1, Ease.Linear);
        callback();
    }

    private IEnumerator<Wait> Corner(bool isFirstTime)
    {
        // The follower must let go of the camera before the tween below moves it, or the two would
        // pull against each other.
        CameraController.Instance.ClearAllFollow();
        CameraController.Instance.follow.Enabled = false;
        PlaySound(eSoundName.Level14_Snake_Attack);
        if (isFirstTime)
            kingSke.SetAnimation(worry3_anim, loop: true);
        cameraTrans.MoveLocalXTo(-3.93f, 2.5f, Ease.Linear);
        PlaySound(eSoundName.Level14_Gear_RiseUp);
        yield return Snake.MoveLocalXTo(-11.45f, 2.5f, Ease.Linear);
        yield return snakeSke.PlayOnce(snake_SkeletonData.run_to_idle_anim);
        snakeSke.SetAnimation(snake_SkeletonData.idle_anim, loop: true);
        // The scene sets the shadow 2 units back for the running snake; standing idle, he needs it
        // at his own origin.
        _shadowSnake.LocalPosition = Vector2.Zero;
    }
}
