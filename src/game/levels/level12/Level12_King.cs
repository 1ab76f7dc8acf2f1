using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level12;

/// <summary>The king of the first chase. Once he is across, he is out of the boar's reach.</summary>
public sealed class Level12_King : ChasedKing
{
    public bool isStartEvent;

    public CapsuleCollider mycol => myCol;

    /// <summary>The shadow's picture, which he leaves lying whole where he steps off the board.</summary>
    public Renderer spriteShadow => shadow.CastersArray[0].ShadowRenderer;

    protected override bool HeedsStartEvent => isStartEvent;

    private static Level12Controller Level => Level12Controller.I!;

    public Tween RunOntoBoard()
    {
        Play(run6_anim, loop: true);
        return Owner.MoveLocalTo(StandPoint(rowAt, colAt, drop: 0.25f), 1.5f, Ease.Linear);
    }

    public override void OnClear() => Level.WinLevel();

    /// <summary>The winning scene: the boar gives up, and he runs clear and looks back. Then <paramref name="clear"/>.</summary>
    public void Escape(Action clear)
    {
        (spriteShadow.Alpha, spriteShadow.Owner.LocalPosition) = (1, Vector2.Zero);
        mycol.Enabled = false;
        Level.PigIdle();
        RunOff().Then(() =>
        {
            spineAnimationController.SetAnimation(worry2_anim, callBack: () => Play(idle4_anim, loop: true));
            clear();
        });
    }
}
