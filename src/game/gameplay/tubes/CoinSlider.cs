using static King_SkeletonData;

namespace Marrowvale.Gameplay;

/// <summary>
/// A tube rider who comes to the tube by an opening of his own, slides with its noise and takes its coins for the victory's tally.
/// Without the opening he starts at the tube's entrance and sets off a moment later.
/// </summary>
public abstract class CoinSlider : TubeRider
{
    public required CoinSliderRig Rig { get; init; }

    public Spline lineMove => Rig.Tube;

    /// <summary>Where a run to the tube ends, and the top of a jump into it.</summary>
    public SceneObject transPointMove => Rig.RunEnd;

    public SceneObject transPointJump => Rig.JumpTop;

    /// <summary>Where the slide begins.</summary>
    public SceneObject transPointMove2 => Rig.Entrance;

    public SceneObject _shadowObject => Rig.Shadow;

    protected override TubeRig Ride => Rig;

    /// <summary>His way to the tube's entrance; it ends with him bound to the tube and sliding.</summary>
    protected abstract IEnumerator<Wait> CutScene();

    protected override void OnCreate()
    {
        base.OnCreate();
        distance = Rig.Start;
        spineAnimationController.SetAnimationStateEvent(HandleAnimationStateEvent);
    }

    protected override void OnFirstFrame()
    {
        LoadSlideSound(eSoundName.Level21_King_Slide);
        StartRoutine(GameData.Instance.IsHaveIntro ? CutScene() : StartGame());
    }

    protected override void OnCoin(SceneObject coin) => TakeCoin(coin);

    /// <summary>Counts a coin that the king has touched for the victory's tally, with its buzz, its chink and its glint.</summary>
    public static void TakeCoin(SceneObject coin)
    {
        LevelController.Instance.countCoin++;
        Vibrate(HapticType.Sort);
        PlaySound(eSoundName.UI_CoinFlyUp);
        PoolingManager.Instance.GetObject(ePoolKind.EffectCoin, position: coin.Position, scale: new Vector2(3));
    }

    protected void BindToTube() => (splineTarget.Enabled, splineTarget.Spline) = (true, lineMove);

    protected void ChangeAnimSlide()
    {
        audioSlide.Play();
        spineAnimationController.SetAnimation(tube_slide_anim, loop: true);
    }

    private IEnumerator<Wait> StartGame()
    {
        Owner.Position = transPointMove2.Position;
        _shadowObject.SetActive(false);
        cam2D.Snap();
        BindToTube();
        yield return Wait.Seconds(0.6f, Clock.Unscaled);
        ChangeAnimSlide();
        isCanMove = true;
    }

    private void HandleAnimationStateEvent(TrackEntry trackEntry, string name)
    {
        if (name == "footstep")
            PlaySound(eSoundName.Level24_King_Footstep_Stone);
        else if (name == "end")
            ChangeAnimSlide();
    }
}
