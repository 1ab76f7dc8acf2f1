using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level61;

/// <summary>
/// Slides down the sky tube from stop to stop. The board at a stop opens only once he has halted there, and its clear sends him
/// on; a clear is never kept for a later stop.
/// </summary>
public sealed class Level61_King : CoinSlider
{
    /// <summary>The boards that plug the tube, one at each stop before its mouth.</summary>
    public required BoardsInOrder boards;

    /// <summary>The straw heap under the tube's mouth, where he lands and cheers.</summary>
    public required SceneObject landing;

    /// <summary>What to do, shown from the start until the first board lets him on.</summary>
    public TutText? goal;

    // Where the view rests on him at the end, from his middle: he stands lower in it than he rides, between the victory banner and
    // its coins.
    private static readonly Vector2 CheeringView = new(0, -1.8f);

    protected override bool TakesCoinsAtATouch => false;

    protected override void OnFirstFrame()
    {
        _shadowObject.SetActive(false);
        base.OnFirstFrame();
    }

    protected override void OnBoardCleared()
    {
        // The boards post their clear again after every pass while empty, and the last stop is the end: nothing lies beyond it.
        if (isLose || indexDistance >= lstDistance.Count)
            return;
        goal?.HideTut(isScale: true);
        goal = null;
        isCanMove = true;
        ChangeAnimSlide();
    }

    protected override void OnStop()
    {
        indexDistance++;
        if (indexDistance >= lstDistance.Count)
            EndTube();
        else
            boards.Open(indexDistance - 1);
    }

    protected override IEnumerator<Wait> CutScene()
    {
        audioSlide.Loop = true;
        audioSlide.Play();
        yield return Wait.Seconds(1, Clock.Unscaled);
        spineAnimationController.SetAnimationWithMixDuration(tube_idle_anim, mixDuration: 0, loop: true);
        yield return Owner.MoveTo(transPointMove2, 1, Ease.Linear);
        GameData.Instance.IsHaveIntro = false;
        BindToTube();
        isCanMove = true;
    }

    // The tube lets him out over the cushions: he hops down onto them, in view, and cheers there.
    private void EndTube()
    {
        if (isLose)
            return;
        LevelController.Instance.WinLevel();
        splineTarget.Enabled = false;
        cam2D.Offset = CheeringView;
        transKing.LocalAngle = 0;
        spineAnimationController.SetAnimation(tremble_jump_fall_anim, loop: true);
        Owner.MoveTo(landing, 0.5f, Ease.OutQuad).Then(() =>
        {
            _shadowObject.SetActive(true);
            spineAnimationController.SetAnimation(win_anim, loop: true);
        });
    }

    /// <summary>How far <paramref name="current"/> lies from <paramref name="min"/> to <paramref name="max"/>, from 0 to 1.</summary>
    public static float GetDelta(float min, float max, float current) => Maths.InverseLerp(min, max, current);
}
