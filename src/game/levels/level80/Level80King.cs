using _Marrowvale.Scripts.Levels.Level80;
using static King_SkeletonData;

/// <summary>
/// The king on the frozen lake. He runs out onto the ice ahead of the bear, sees it come down to the shore and trembles there
/// while the skates come down the board; with both on he rolls away across the lake.
/// </summary>
public sealed class Level80King : KingBase
{
    private const float RunInSeconds = 3;

    /// <summary>His place during play, in his parent's space.</summary>
    public required SceneObject transKingMoveStart;

    private static Level80Controller Level => Level80Controller._instante!;

    public override void CutSceneStart() => StartRoutine(RunIn());

    // The bear lopes after him down to the shore as he runs, and he looks back and sees it there.
    private IEnumerator<Wait> RunIn()
    {
        spineAnimationController.SetAnimation(run6_anim, loop: true);
        Level.BearFollowsOn(RunInSeconds);
        yield return Owner.MoveLocalXTo(transKingMoveStart.LocalX, RunInSeconds, Ease.Linear);
        yield return spineAnimationController.PlayOnce(worry5_anim);
        GameData.Instance.IsHaveIntro = false;
        Tremble();
        Level.BoardMoveIn();
    }

    public override void NotCutSceneStart()
    {
        Owner.LocalPosition = transKingMoveStart.LocalPosition;
        Tremble();
        Level.BoardMoveIn();
    }

    /// <summary>Facing the bear on the shore.</summary>
    private void Tremble()
    {
        mySke.FigureScale = new Vector2(-1, 1);
        spineAnimationController.SetAnimation(tremble_anim, loop: true);
    }
}
