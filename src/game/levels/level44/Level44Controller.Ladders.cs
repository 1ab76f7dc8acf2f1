using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level44;

// The opening, and the two ladders: each grows as it leaves the board, stands against the keep, and is climbed.
public sealed partial class Level44Controller
{
    /// <summary>The drawn size of a ladder's rungs as it leaves the board, and as it stands.</summary>
    private const float LadderWidth = 1.62f, LadderOnTheBoard = 4.6f, LadderStanding = 9.2f;

    private const float GrowSeconds = 0.5f;

    /// <summary>The opening run: he backs away from the fire into the courtyard, the ladder's place blinks, and the board comes in.</summary>
    public void ActionStartGame(Action callback)
    {
        kingSke.ScaleSkeletonX = -1;
        kingSke.SetAnimation(run_back_anim, loop: true);
        fireTran.MoveLocalXTo(FireAfterTheRun, 2, Ease.Linear);
        king.Owner.MoveLocalXTo(0, 2, Ease.Linear).Then(() =>
        {
            triggerScarry.SetActive(true);
            kingSke.SetAnimation(worry2_anim, callBack: () => kingSke.SetAnimation(worry_anim, loop: true));
            AnimTut(() => boardTrans.MoveLocalYTo(BoardShown, 1, Ease.Linear).Then(callback));
        });
    }

    /// <summary>Blinks the outline of the first ladder where it will stand: 1.6 s in all.</summary>
    public void AnimTut(Action callback) => StartRoutine(BlinkTheHint(callback));

    /// <summary>Runs him to a ladder's foot, up it and over onto the ledge; the view rides along with him.</summary>
    public void ClimbStair(
        float timeMoveToStair, SceneObject posStartClimb, float timeClimb, SceneObject posEndClimb, SceneObject posKingAfterClimb) =>
        StartRoutine(Climb(timeMoveToStair, posStartClimb, timeClimb, posEndClimb, posKingAfterClimb));

    private IEnumerator<Wait> BlinkTheHint(Action callback)
    {
        yield return Wait.Seconds(0.4f, Clock.Scaled);
        PlaySound(eSoundName.level44_stair_notification);
        tichLadderGroup.SetActive(true);
        ladder.SetActive(true);
        for (var blink = 0; blink < 5; blink++)
        {
            yield return Wait.Seconds(0.2f, Clock.Scaled);
            ladder.SetActive(blink % 2 == 1);
        }
        tichLadderGroup.SetActive(false);
        yield return Wait.Seconds(0.2f, Clock.Scaled);
        callback();
    }

    /// <summary>The claimed ladder leaves the board and grows to its full length on its way to <paramref name="target"/>.</summary>
    private void Raise(SceneObject item, SceneObject target, Action arrived)
    {
        var rungs = item.Get<GameItem>().spriteRen;
        item.CarryOff(transHouse);
        rungs.Layer = SortingLayer.Foreground;
        rungs.Owner.ScaleTo(1, GrowSeconds);
        Tween.Value(LadderOnTheBoard, LadderStanding, GrowSeconds, length => rungs.Size = new Vector2(LadderWidth, length));
        // It shrinks as it grows, so that it lands just as large as the ladder that it becomes.
        item.ScaleTo(target.LocalScale, GrowSeconds);
        item.MoveTo(target.Position, GrowSeconds, Ease.Linear).Then(arrived);
    }

    private void Place(int claimed, SceneObject item)
    {
        PlaySound(eSoundName.level44_stair_spawn);
        ParticlePresets.Dust.BurstAt((claimed == 0 ? PosStartClimb : PosStartClimb2).Position);
        item.LocalScale = Vector2.Zero;
        if (claimed == 0)
        {
            posItem1.SetActive(true);
            ClimbStair(TimeMoveToStair, PosStartClimb, TimeClimb, PosEndClimb, PosKingAfterClimb);
            boardTrans.LocalScale = Vector2.Zero;
            if (posLevev2 is { } second)
                boardTrans.Position = second.Position;
        }
        else
        {
            posItem2.SetActive(true);
            ClimbStair(TimeMoveToStair, PosStartClimb2, TimeClimb, PosEndClimb2, PosKingAfterClimb2);
            boardTrans.MoveLocalYTo(BoardHidden, 1, Ease.Linear);
        }
    }

    private IEnumerator<Wait> Climb(
        float timeMoveToStair, SceneObject posStartClimb, float timeClimb, SceneObject posEndClimb, SceneObject posKingAfterClimb)
    {
        camTrans.KillTweens();
        cameraParent ??= camTrans.Parent;
        camTrans.SetParent(king.Owner);

        var kingTrans = king.Owner;
        kingTrans.KillTweens();
        kingSke.ScaleSkeletonX = 1;
        // A frightened dash: the hurried run of the cold nights would turn him blue and shivering with the fire at his back.
        kingSke.SetAnimation(tremble_run_anim, loop: true);
        // A foot that he stands at, or has passed, is reached at once.
        var run = MathF.Max(0, (posStartClimb.X - kingTrans.X) / 6 * timeMoveToStair);
        yield return kingTrans.MoveXTo(posStartClimb.X, run, Ease.Linear);

        PlaySound(eSoundName.level44_king_stair_climb);
        kingSke.SetAnimation(climb_anim, loop: true, timeScale: 1.1f);
        yield return kingTrans.MoveYTo(posEndClimb.Y, timeClimb, Ease.Linear);

        PlaySound(eSoundName.level49_king_landing_vocal);
        kingTrans.MoveTo(posKingAfterClimb, 1.2f, Ease.Linear);
        yield return kingSke.PlayOnce(climb2_anim);

        isWinItem = false;
        if (cntItem == 2)
        {
            PlaySound(eSoundName.level45_king_laugh);
            kingSke.SetAnimation(win2_anim, loop: true);
            WinLevel();
        }
        else if (cntItem == 1)
        {
            kingSke.ScaleSkeletonX = -1;
            kingSke.SetAnimation(idle2_anim, loop: true);
            camTrans.SetParent(cameraParent);
            camTrans.MoveXTo(ViewOverTheLedge, 2, Ease.Linear).Then(ComeOnAgain);
        }
    }

    // Claims resume, and the fire, thrown back, comes on again along the ledge.
    private void ComeOnAgain()
    {
        if (Ending != LevelEnding.Open)
            return;
        board.OpenClaims();
        StopTheFire();
        fireTran.MoveLocalXTo(FireThrownBack, 0.5f, Ease.Linear).Then(() =>
        {
            if (Ending != LevelEnding.Open)
                return;
            fire.seconds = SecondSweepSeconds;
            fire.Sweep(this, LoseLevel);
        });
        boardTrans.LocalScale = boardScale;
        dealSecondLadder();
    }
}
