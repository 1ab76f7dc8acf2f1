using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level45;

// The opening, the two endings and the revival.
public sealed partial class Level45Controller
{
    /// <summary>Where the dying king sinks to, in his parent's space.</summary>
    private const float SlumpY = -6.57f;

    public override void CutScene() => StartRoutine(RunIn());

    public override void NotCutScene()
    {
        transCam.Position = transPointCamStart.Position;
        RunAnimWorry();
        King.Position = transPointKingMove.Position;
        board.isCanSwip = true;
        StartRoutine(IEDelay(1, BringInTheBoard));
    }

    public override void Revive()
    {
        base.Revive();
        RunAnimWorry();
        objWater.SetActive(true);
        King.LocalPosition = transPointKingMove.LocalPosition;
        board.Owner.SetActive(true);
        boardMove.canMove = true;
        board.CheckFullItemDestroy();

        // The cry and the fire's roar are not started again.
        fireController.Scale = 0.5f;
        triggerShower.isCheck = true;
        transHealth.SetActive(true);
        transHealth.ScaleTo(1, 0.5f, Ease.OutBack);
        fireController.Scale = 0.5f;
    }

    /// <summary>The fire is out.</summary>
    public void CallbackWin() => WinLevel();

    /// <summary>The king has died of thirst.</summary>
    public void CallbackLose() => LoseLevel();

    /// <summary>The shower has put the fire out: he cheers twice and runs off.</summary>
    protected override void Victory()
    {
        board.Owner.SetActive(false);
        transHealth.SetActive(false);
        objWater.SetActive(false);
        boardMove.canMove = false;
        triggerShower.isOn = true;
        triggerShower.WaterMoveDrip.StopAudioClip();
        CancelCall(RepeatSoundCry);
        IngameFireLoop.StopAudioClip();
        animationControllerKing.SetAnimationWithLoopCount(win4_anim, 2, callBack: RunOff);
    }

    /// <summary>The fire has grown too big: he slumps, dying of thirst.</summary>
    protected override void Lose()
    {
        CancelCall(RepeatSoundCry);
        board.Owner.SetActive(false);
        transHealth.SetActive(false);
        objWater.SetActive(false);
        triggerShower.isOn = true;
        triggerShower.WaterMoveDrip.StopAudioClip();
        King.MoveLocalYTo(SlumpY, 1, Ease.Linear);
        animationControllerKing.SetAnimation(die_thirsty_anim, callBack: base.Lose);
    }

    private IEnumerator<Wait> RunIn()
    {
        yield return Wait.Seconds(1, Clock.Scaled);
        transCam.MoveTo(transPointCamStart, 2, Ease.Linear);
        animationControllerKing.SetAnimation(run_anim, loop: true);
        King.MoveTo(transPointKingMove, 2, Ease.Linear).Then(() =>
        {
            RunAnimWorry();
            StartRoutine(IEDelay(1, () => board.isCanSwip = true));
        });
        yield return Wait.Seconds(1.5f, Clock.Scaled);
        rigShower.Release();
        yield return board.Owner.MoveTo(transPointLvStart, 1, Ease.OutBack);
        HasIntro = false;
        PlayStart();
    }

    private void BringInTheBoard()
    {
        rigShower.Release();
        board.Owner.MoveTo(transPointLvStart, 1, Ease.OutBack).Then(PlayStart);
    }

    private void RunOff() => StartRoutine(RunAcrossTheWell());

    // He runs off to the left at the pace that would take him out of the fort in three seconds, but leaps the well and stops
    // on the far balcony, where he cheers until those seconds are up: the win finds him in the picture. The view rises a
    // little meanwhile, into the night sky, so that the victory banner comes down over his head and not on it.
    private IEnumerator<Wait> RunAcrossTheWell()
    {
        const float seconds = 3, rise = 2.2f;
        transCam.MoveYTo(transCam.Y + rise, seconds, Ease.InOutQuad);
        var pace = MathF.Abs(transPointKingEnd.X - King.X) / seconds;
        var (brink, landing) = (transPointKingBrink.Position, transPointKingCheer.Position);
        animationControllerKing.SetAnimation(run_anim, loop: true);
        var toBrink = MathF.Abs(King.X - brink.X) / pace;
        yield return King.MoveTo(brink, toBrink, Ease.Linear);

        var leap = MathF.Abs(brink.X - landing.X) / pace;
        animationControllerKing.SetAnimation(jumb_anim, timeScale: 0.6f / leap);
        yield return Wait.For(Math2DUlts.JumpToTime(King, brink, landing, leap, scaleG: 0.7f));

        animationControllerKing.SetAnimation(win_anim, loop: true);
        yield return Wait.Seconds(seconds - toBrink - leap, Clock.Scaled);
        base.Victory();
    }
}
