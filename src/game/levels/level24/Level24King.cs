using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level24;

/// <summary>The king, from his fall out of the tube to his run through the door at the top of the shaft.</summary>
public sealed class Level24King : LavaKing
{
    private const float BoardY = 15.49f;

    public required SceneObject transPointOutTube;
    public required SceneObject transPointMoveStart;
    public required SceneObject transPointEnd;

    /// <summary>In the window's daylight, short of the way out: where he stops to cheer.</summary>
    public required SceneObject transPointWindow;

    /// <summary>How far the view moves at the win, to hold the window whole and him below the banner.</summary>
    private static readonly Vector2 WindowView = new(2.2f, 1.2f);
    public required AudioObjectController audioSlide;

    /// <summary>Of the fall, in units a second.</summary>
    public required float speed;

    public float scaleX = 1;

    /// <summary>Set while he is <em>not</em> falling.</summary>
    public bool isSlide = true;

    protected override eSoundName Footstep => eSoundName.Level24_King_Footstep_Stone;

    protected override eSoundName Sizzle => eSoundName.Level24_King_LavaBurn_Sizzle_Death;

    private static Level24Controller Level => Level24Controller._instance!;

    public override void CutScene()
    {
        audioSlide.Loop = true;
        audioSlide.ShotAudioClip(eSoundName.Level24_King_Slide, 0.5f);
        Tween.Delay(0.5f, Clock.Unscaled, () => isSlide = false);
    }

    public override void StartGame()
    {
        isSlide = true;
        Owner.Position = transPointMoveStart.Position;
        AwaitTheLava();
        Level.cam.Snap();
        boardTran.LocalY = BoardY;
    }

    public void Lose() => Burn();

    public void Flip() => spineAnimationController.ScaleSkeletonX = scaleX = -scaleX;

    public void MoveEnd() => Level.WinLevel();

    /// <summary>The winning scene: he runs off the last beam to the exit. Then <paramref name="safe"/>.</summary>
    public void RunOut(Action safe)
    {
        StartRoutine(RunToTheWindow(safe));
    }

    // He makes for the way out at the pace that would take him through it in the run's time, but stops in the window's
    // daylight and cheers there until that time is up. The view comes round to the window meanwhile, so that the win finds him
    // in the picture, clear of the banner.
    private IEnumerator<Wait> RunToTheWindow(Action safe)
    {
        const float seconds = 2.5f;
        var camera = Level.cam;
        (camera.FollowsX, camera.FollowsY) = (false, false);
        camera.Owner.MoveTo(camera.Owner.Position + WindowView, seconds, Ease.InOutQuad);

        var share = Vector2.Distance(Owner.Position, transPointWindow.Position) / Vector2.Distance(Owner.Position, transPointEnd.Position);
        spineAnimationController.SetAnimation(run5_anim, loop: true);
        yield return Owner.MoveTo(transPointWindow, seconds * share, Ease.Linear);
        spineAnimationController.SetAnimation(win_anim, loop: true);
        yield return Wait.Seconds(seconds * (1 - share), Clock.Scaled);
        safe();
    }

    protected override void OnFrame()
    {
        if (isSlide)
            return;
        Owner.Y -= speed * Time.Delta;
        if (Owner.Y < transPointOutTube.Y)
            StartRoutine(Land());
    }

    protected override void OnTriggerEnter(Collider other)
    {
        base.OnTriggerEnter(other);
        if (other.Tag == "Scarry" && !Level.isEnd)
            speed *= 1.5f;
    }

    private IEnumerator<Wait> Land()
    {
        isSlide = true;
        Owner.Position = transPointOutTube.Position;
        audioSlide.StopAudioClip();
        PlaySound(eSoundName.Level24_King_Fall_Impact_Dirt);
        ParticlePresets.Dust.BurstAt(Owner.Position);
        yield return spineAnimationController.PlayOnce(worry4_anim);

        spineAnimationController.SetAnimationWithMixDuration(run_anim, mixDuration: 0, loop: true);
        yield return Owner.MoveTo(transPointMoveStart, 3.5f, Ease.Linear);

        GameData.Instance.IsHaveIntro = false;
        AwaitTheLava();
        boardTran.MoveLocalYTo(BoardY, 0.6f);
    }

    private void AwaitTheLava()
    {
        spineAnimationController.SetAnimation(worry_anim, loop: true);
        Level.isEndPyrvax = false;
        Level.SetCam();
    }
}
