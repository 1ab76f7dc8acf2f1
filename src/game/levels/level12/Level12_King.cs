using Sorvex.ShadowCasterPos2D.Scripts;
using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level12;

/// <summary>The king of the first chase. Once he is across, he is out of the boar's reach.</summary>
public sealed class Level12_King : ChasedKing
{
    public required SceneObject transMoveEnd;
    public required float timeMoveEnd;
    public required CapsuleCollider mycol;
    public required ShadowCasterPosition2D shadow;
    public required Renderer spriteShadow;
    public bool isCastShadow;
    public bool isStartEvent;

    protected override bool HeedsStartEvent => isStartEvent;

    private static Level12Controller Level => Level12Controller.I!;

    public Tween RunOntoBoard()
    {
        Play(run6_anim, loop: true);
        return Owner.MoveLocalTo(StandPoint(rowAt, colAt, drop: 0.25f), 1.5f, Ease.Linear);
    }

    public override void OnClear()
    {
        if (!Level.BeginWin())
            return;
        Level.isEnd = true;
        isCastShadow = false;
        (spriteShadow.Alpha, spriteShadow.Owner.LocalPosition) = (1, Vector2.Zero);
        mycol.Enabled = false;
        Level.PigIdle();
        Play(run6_anim, loop: true);
        Owner.MoveTo(transMoveEnd, timeMoveEnd, Ease.Linear).Then(() =>
        {
            spineAnimationController.SetAnimation(worry2_anim, callBack: () => Play(idle4_anim, loop: true));
            Level.WinLevel();
        });
    }

    public override void Dead()
    {
        base.Dead();
        Owner.KillTweens();
        FallToTheFloor();
        FaceChaser();
        spineAnimationController.SetAnimation(get_hit_boar_anim, callBack: Level.LoseLevel);
    }

    protected override void OnFrame()
    {
        if (isCastShadow)
            shadow.CastShadow(0);
    }
}
