using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level29;

/// <summary>
/// The king on the vine. He climbs along it to a stop and rests there; each seed that the board brings down grows the vine
/// above him so that he can climb on to the next stop.
/// </summary>
public sealed class Level29King : Component
{
    private const float ClimbSoundSeconds = 1;

    public required SpineAnimationController spineAnimationController;

    /// <summary>A climb also stops when his feet reach this height. It is raised above the view before the last climb.</summary>
    public required SceneObject transPointEnd;

    /// <summary>The stops, as distances along the vine: where play begins, after the first seed, and the top of his climb.</summary>
    public required List<float> lstDistance;

    /// <summary>How far along the vine he is; the scene's value is where the opening's climb begins.</summary>
    public float distance;

    public required float speedMove;
    public required SplinePositioner mySpline;

    /// <summary>The vine as far as it has grown. Its length is <see cref="fillAmountVine"/>'s height.</summary>
    public required Ribbon rendererVine;

    /// <summary>The growing tip, which rides on the end of the vine.</summary>
    public required SceneObject vineTip;

    /// <summary>The vine's width and grown length, in units along it.</summary>
    public Vector2 fillAmountVine;

    public required float speedFill;
    public required BoardController board;

    /// <summary>The vine's length after the first and the second seed.</summary>
    public required List<float> lstFillAmount;

    public int indexFill = -1;
    public bool isCanFillVine;
    public int indexMove;
    public bool isCanMove = true;
    public Action? callbackMove;
    public float timeClimb;

    private static Level29Controller Level => Level29Controller._instance!;

    private float StopAt => lstDistance[Math.Min(indexMove, lstDistance.Count - 1)];

    /// <summary>Play begins without the opening: he is at the first stop and rests there.</summary>
    public void StartGame()
    {
        isCanMove = false;
        Rest();
        Level.StartGame();
        distance = StopAt;
        mySpline.Distance = distance;

        // A revival sends him on to this stop: he rests there again, rather than climbing on the spot.
        callbackMove = Rest;
    }

    /// <summary>The opening: he climbs up out of the mist to the end of the vine, and the board comes in.</summary>
    public void CutScene()
    {
        isCanMove = true;
        callbackMove = EndCutScene;
    }

    /// <summary>Grows the vine to its next length.</summary>
    public void NextFill()
    {
        indexFill++;
        PlaySound(eSoundName.Level29_Plant_Raise);
        isCanFillVine = true;
    }

    /// <summary>On to the next stop, where he rests again.</summary>
    public void MoveNext()
    {
        indexMove++;
        isCanMove = true;
        callbackMove = Rest;
    }

    /// <summary>The last climb: the board goes, and he climbs to the top of the vine, where the level is won.</summary>
    public void KingMoveEnd(Action atTheTop)
    {
        indexMove++;
        isCanMove = true;
        Level.SetBoardWin();
        callbackMove = () =>
        {
            board.CloseClaims();
            atTheTop();
        };
    }

    public void Fall()
    {
        Owner.KillTweens();
        isCanMove = false;
        Announce(fall2_anim, loop: true);
    }

    public void Revive()
    {
        isCanMove = true;
        Announce(climb_rope_anim, loop: true);
    }

    /// <summary>Waves from the top of the vine.</summary>
    public void Cheer()
    {
        Announce(hold_on_rope_win_anim, loop: true);
        PlaySound(eSoundName.Level5_King_Happy_Voice);
    }

    protected override void OnFirstFrame()
    {
        if (!GameData.Instance.IsHaveIntro)
            StartGame();
        else
            Tween.Delay(0.5f, Clock.Unscaled, CutScene);
    }

    protected override void OnFrame()
    {
        if (isCanMove)
            Climb();
        // While he falls the vine is torn; it grows on after a revival.
        if (isCanFillVine && Level.Ending != LevelEnding.Lost)
            Grow();
        else if (!isCanMove && Level.IsFrightened && spineAnimationController.currentAnimationState == climb_rope2_anim)
            Announce(climb_rope3_anim, loop: true);
    }

    private void Climb()
    {
        timeClimb += Time.Delta;
        if (timeClimb >= ClimbSoundSeconds)
        {
            PlaySound(eSoundName.Level28_King_Climb_Tree);
            timeClimb = 0;
        }

        // Asked for every frame: the controller ignores a request for what is already playing.
        Announce(climb_rope_anim, loop: true);
        distance += Time.Delta * speedMove;
        mySpline.Distance = distance;
        if (distance < StopAt && Owner.Position.Y < transPointEnd.Position.Y)
            return;
        isCanMove = false;
        timeClimb = 0;
        callbackMove?.Invoke();
    }

    private void Grow()
    {
        var goal = lstFillAmount[Math.Clamp(indexFill, 0, lstFillAmount.Count - 1)];
        fillAmountVine.Y = Math.Min(goal, fillAmountVine.Y + Time.Delta * speedFill);
        ShowVine();
        if (fillAmountVine.Y >= goal)
            isCanFillVine = false;
    }

    /// <summary>Draws the vine as long as it has grown, with its tip on its end.</summary>
    public void ShowVine()
    {
        var length = rendererVine.Route.Length;
        rendererVine.ClipTo = Math.Clamp(fillAmountVine.Y / length, 0, 1);
        vineTip.Position = mySpline.Spline!.PointAt(fillAmountVine.Y);
    }

    private void EndCutScene()
    {
        GameData.Instance.IsHaveIntro = false;
        Rest();
        Level.ScaleBoard();

        // A revival sends him on to the stop that he is at: he only rests there again, and the opening does not come back.
        callbackMove = Rest;
    }

    private void Rest() => Announce(climb_rope2_anim, loop: true);

    private void Announce(string animation, bool loop)
    {
        spineAnimationController.SetAnimation(animation, loop);
        this.PostEvent(EventID.SetMeshLayerSpine, animation);
    }
}
