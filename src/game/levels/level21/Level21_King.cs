using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level21;

/// <summary>Runs to the tube, jumps in, and slides on by one stop for every board that is emptied.</summary>
public sealed class Level21_King : CoinSlider
{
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

    protected override IEnumerator<Wait> CutScene()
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

    private void SlideOn()
    {
        isCanMove = true;
        ChangeAnimSlide();
    }

    private void EndTube() => LevelController.Instance.WinLevel();
}
