using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level24;

/// <summary>The king, from his fall out of the tube to his run through the door at the top of the shaft.</summary>
public sealed class Level24King : LavaKing
{
    private const float BoardY = 15.49f;

    public required SceneObject transPointOutTube;
    public required SceneObject transPointMoveStart;
    public required SceneObject transPointEnd;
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
        spineAnimationController.SetAnimation(run5_anim, loop: true);
        Owner.MoveTo(transPointEnd, 2.5f).Then(() =>
        {
            spineAnimationController.SetAnimation(idle2_anim, loop: true);
            safe();
        });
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
