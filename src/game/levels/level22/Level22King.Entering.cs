/*
 * Brings the king to the left edge of the current board and sets that gallery's snake going.
 * StartMove either plays the opening, through CutScene, Move and Chase, or has StartGame place him
 * at once. SlideDown comes back in at Move for each later board, once it has raised _indexBoard
 * and the controller's indexSnake. Both routes run JoinBoard before StandAtBoard, which frees him
 * to step.
 */
using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level22;

// From the end of a chute to the edge of a board.
public sealed partial class Level22King
{
    private const int StartRow = 6;
    /// <summary>
    /// Outside the board: for his width of 2, CellPosition shifts a further (2 - 1) * 0.5 = 0.5 to
    /// the left.
    /// </summary>
    private const int StartColumn = -1;

    public required FollowCamera cam;

    /// <summary>What the camera looks at from the second board on.</summary>
    public required SceneObject transNewTargetCam;

    /// <summary>The seconds of his run to the board.</summary>
    public required float timeMove;

    /// <summary>Where the opening slide ends.</summary>
    public required SceneObject transPointOutTube;

    public void StartMove()
    {
        Owner.KillTweens();
        Load(audioCrying, eSoundName.Level22_King_Running_Crying_Voice, 1);
        audioSlide.Loop = true;
        Load(audioSlide, eSoundName.Level22_King_Slide, 0.25f);
        if (GameData.Instance.IsHaveIntro)
            CallAfter(0.8f, Clock.Unscaled, CutScene);
        else
            StartGame();
    }

    public void CutScene()
    {
        ChangeAnimSlide();
        Owner.MoveTo(transPointOutTube, 2, Ease.Linear).Then(Move);
    }

    public void StartGame()
    {
        JoinBoard();
        Level.rectProgress.LocalScale = Vector2.One;
        Level.SnakeStartGame();
        Owner.LocalPosition = CellPosition;
        cam.Snap();
        StandAtBoard();
    }

    public void Move()
    {
        JoinBoard();
        spineAnimationController.SetAnimation(worry2_anim, callBack: () =>
        {
            Level.rectProgress.ScaleTo(1, 0.2f, Ease.OutBack);
            Level.SnakeStartMove();
            Chase();
        });
    }

    public void Chase()
    {
        audioCrying.Play();
        Loop(run6_anim);
        Owner.MoveLocalTo(CellPosition, timeMove, Ease.Linear).Then(() =>
        {
            GameData.Instance.IsHaveIntro = false;
            StandAtBoard();
            if (_indexBoard > 0)
                cam.FollowOnly(transNewTargetCam);

            // The player may have opened the way while he ran.
            DestroyEventRegisterListener(null, null);
        });
    }

    /// <summary>
    /// Starts the clip and stops it at once, so that a later Play needs neither sound nor volume.
    /// </summary>
    private static void Load(AudioObjectController voice, eSoundName sound, float volume)
    {
        voice.ShotAudioClip(sound, volume);
        voice.StopAudioClip();
    }

    private void JoinBoard()
    {
        board = boardControllers[_indexBoard];
        // CellPosition is local to the board, so he must be its child before he is placed or moved
        // by it.
        Owner.SetParent(board.Owner);
        (rowAt, colAt) = (StartRow, StartColumn);
        audioSlide.StopAudioClip();
        _shadowObject.SetActive(true);
    }

    private void StandAtBoard()
    {
        audioCrying.StopAudioClip();
        Level.SetCanAttack(true);
        // DestroyEventRegisterListener returns at once while this is set, so Chase calls it only
        // after standing him here.
        moving = false;
        Loop(tremble2_anim);
    }
}
