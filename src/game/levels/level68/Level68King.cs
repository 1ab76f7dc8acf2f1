using _Marrowvale.Scripts.Levels.Level68;
using static King_SkeletonData;

/// <summary>
/// The king in the crushing hall. In the opening the slab comes down over the stair behind him; he screams, and runs from it to the
/// foot of the pounding weight. Clawed by the zombie, he is knocked flat.
/// </summary>
public sealed class Level68King : KingBase
{
    private const float ScreamDelay = 0.5f, ChainDelay = 0.5f, RunSeconds = 2, BoardDelay = 0.5f;

    /// <summary>How long his fall is seen before the popup.</summary>
    private const float FallenHold = 1.5f;

    public required SceneObject objShadowKing;

    /// <summary>His place after the opening's run.</summary>
    public required SceneObject _posMoveStart;

    private static Level68Controller Level => Level68Controller._instance!;

    public override void CutSceneStart()
    {
        spineAnimationController.SetAnimation(worry_anim, loop: true);
        Level.TrapMove(() =>
        {
            Owner.SetParent(Level.board.Owner.Parent);
            StartRoutine(FleeTheSlab());
        });
    }

    public override void Lose()
    {
        Dead();
        objShadowKing.SetActive(false);
        PlaySound(eSoundName.Level35_King_Falling_Vocal);
        spineAnimationController.SetAnimation(get_hit_boar_anim,
            callBack: () => Tween.Delay(FallenHold, Clock.Scaled, Level.CloseLoss));
    }

    public override void FootstepAnimEvent() => PlaySound(eSoundName.Level18_King_Footstep_Stone, 1);

    private IEnumerator<Wait> FleeTheSlab()
    {
        yield return Wait.Seconds(ScreamDelay, Clock.Unscaled);
        PlaySound(eSoundName.level55_king_screaming);
        yield return spineAnimationController.PlayOnce(worry2_anim);

        Tween.Delay(ChainDelay, Clock.Unscaled, Level.ChainDown);
        spineAnimationController.SetAnimation(run6_anim, loop: true);
        yield return Owner.MoveXTo(_posMoveStart.LocalX, RunSeconds, Ease.Linear);

        Level.SettleCamera();
        spineAnimationController.SetAnimation(idle_anim, loop: true);
        yield return Wait.Seconds(BoardDelay, Clock.Unscaled);
        Level.BoardMoveToStart();
    }
}
