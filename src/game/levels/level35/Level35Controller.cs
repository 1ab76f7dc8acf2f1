using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level35;

/// <summary>The ride over the lava lake: the king leaps from platform to platform, each opening its board as he lands.</summary>
public sealed class Level35Controller : LevelController
{
    private const float FallbackSeconds = 5;

    public required List<Level35SawLoop> lstSawLoop;
    public required List<Level35Trap> lstTraps;
    public required Level35King king;
    public required SceneObject transPointWin;
    public required SceneObject transPointWinMove;

    /// <summary>Where he stops in the cave's mouth, and where the view centres to hold it.</summary>
    public required SceneObject transPointWinStop, transPointWinView;
    public required FollowCamera cam;
    public required List<BoardController> lstBoard;
    public required TutText hint;

    public int _indexTrap;
    public int _indexSaw;

    public static Level35Controller? I => Instance as Level35Controller;

    /// <summary>Called by the platform he rides as it passes its jump point.</summary>
    public void KingJump()
    {
        if (Ending == LevelEnding.Lost)
            return;
        var trap = lstTraps[_indexTrap];
        hint.HideTut(true);
        king.Run(trap.transPointMiddleRun.Position, () =>
        {
            lstBoard[_indexTrap].isCanSwip = false;
            _indexTrap++;
            if (_indexTrap < lstTraps.Count)
            {
                king.JumpFall(lstTraps[_indexTrap].transPointMiddle.Position, () => LandOnNextTrap(trap));
                return;
            }
            king.Jump(transPointWin.Position, WinRun);
            Tween.Delay(FallbackSeconds, Clock.Scaled, WinRun);
        });
    }

    /// <summary>He is across: he cheers and runs off the platform's far side.</summary>
    protected override void Victory()
    {
        hint.HideTut(false);
        var figure = king.spineAnimationController;
        figure.SetAnimation(win_anim, callBack: () => StartRoutine(RunIntoTheDaylight()));
    }

    protected override void Lose()
    {
        base.Lose();
        StopSaws();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Tween.Delay(2, Clock.Scaled, () => king.Jump(lstTraps[_indexTrap].transPointMiddle.Position, () => Land(lstTraps[_indexTrap])));
    }

    private void Land(Level35Trap trap)
    {
        if (Ending == LevelEnding.Lost)
            return;
        lstBoard[_indexTrap].isCanSwip = true;
        cam.Offset = cam.Offset with { X = trap.followX };
        king.Owner.SetParent(trap.Owner);
        trap.Move();
        if (trap.isWall)
            hint.ShowTut(Vector2.One);
    }

    // The platform he has left is moored where it is, so that it does not drift into the one he waits on.
    private void LandOnNextTrap(Level35Trap left)
    {
        if (Ending == LevelEnding.Lost)
            return;
        left.isCanMove = false;
        left.lstRotate.ForEach(rotate => rotate.isCanRotate = false);
        left.StopSound();
        Land(lstTraps[_indexTrap]);
        if (_indexSaw >= lstSawLoop.Count)
            return;
        var saw = lstSawLoop[_indexSaw++];
        saw.canMove = true;
        saw.MoveLoop();
    }

    private void WinRun() => WinLevel();

    // He runs for the cave at the pace that would take him through it in two seconds, but stops in its mouth, against the
    // daylight, and cheers there until they are up; the view comes round to hold the mouth whole, so the win finds him in it.
    private IEnumerator<Wait> RunIntoTheDaylight()
    {
        const float seconds = 2;
        cam.Enabled = false;
        cam.Owner.MoveXTo(transPointWinView.X, seconds, Ease.InOutQuad);
        var figure = king.spineAnimationController;
        figure.SetAnimation(run_anim, loop: true);
        var share = MathF.Abs(transPointWinStop.X - king.Owner.X) / MathF.Abs(transPointWinMove.X - king.Owner.X);
        yield return king.Owner.MoveXTo(transPointWinStop.X, seconds * share, Ease.Linear);
        figure.SetAnimation(win_anim, loop: true);
        yield return Wait.Seconds(seconds * (1 - share), Clock.Scaled);
        base.Victory();
        StopSaws();
    }

    private void StopSaws() => lstTraps.ForEach(trap => trap.StopSound());
}
