using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level21;

/// <summary>Runs to the tube, jumps in, and slides on by one stop for every board that is emptied.</summary>
public sealed class Level21_King : TubeRider
{
    public required Spline lineMove;

    /// <summary>Where his run ends.</summary>
    public required SceneObject transPointMove;

    public required SceneObject transPointJump;

    /// <summary>Where the slide begins.</summary>
    public required SceneObject transPointMove2;

    public required SceneObject _shadowObject;

    protected override void OnCreate()
    {
        base.OnCreate();
        spineAnimationController.SetAnimationStateEvent(HandleAnimationStateEvent);
    }

    protected override void OnFirstFrame()
    {
        LoadSlideSound(eSoundName.Level21_King_Slide);
        StartRoutine(GameData.Instance.IsHaveIntro ? CutScene() : StartGame());
    }

    protected override void OnBoardCleared()
    {
        // On the way to a stop the board is only counted, and he passes that stop when he gets there.
        if (indexDistance > 0)
            SlideOn();
    }

    protected override void OnStop()
    {
        indexDistance++;
        if (indexDistance >= lstDistance.Count)
            EndTube();
        else if (BoardsCleared >= indexDistance)
            SlideOn();
    }

    protected override void OnCoin(SceneObject coin)
    {
        LevelController.Instance.countCoin++;
        Vibrate(HapticType.Sort);
        PlaySound(eSoundName.UI_CoinFlyUp);
        PoolingManager.Instance.GetObject(ePoolKind.EffectCoin, position: coin.Position, scale: new Vector2(3));
    }

    private IEnumerator<Wait> CutScene()
    {
        yield return Wait.Seconds(1, Clock.Unscaled);
        spineAnimationController.SetAnimation(run_anim, loop: true);
        yield return Owner.MoveTo(transPointMove, 2, Ease.Linear);
        yield return spineAnimationController.PlayOnce(pointing_anim);
        PlaySound(eSoundName.level37_king_jump_vocal);
        spineAnimationController.SetAnimationWithMixDuration(tremble_jump_anim, mixDuration: 0);
        yield return Wait.Seconds(0.33f, Clock.Unscaled);
        _shadowObject.SetActive(false);
        yield return Owner.MoveTo(transPointJump, 0.41f, Ease.Linear);
        yield return Owner.MoveTo(transPointMove2, 1.5f, Ease.Linear);
        GameData.Instance.IsHaveIntro = false;
        BindToTube();
        isCanMove = true;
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

    private void BindToTube() => (splineTarget.Enabled, splineTarget.Spline) = (true, lineMove);

    private void SlideOn()
    {
        isCanMove = true;
        ChangeAnimSlide();
    }

    private void ChangeAnimSlide()
    {
        audioSlide.Play();
        spineAnimationController.SetAnimation(tube_slide_anim, loop: true);
    }

    private void EndTube() => LevelController.Instance.WinLevel();

    private void HandleAnimationStateEvent(TrackEntry trackEntry, string name)
    {
        if (name == "footstep")
            PlaySound(eSoundName.Level24_King_Footstep_Stone);
        else if (name == "end")
            ChangeAnimSlide();
    }
}
