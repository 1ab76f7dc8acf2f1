/*
 * Runs a level that a single item wins: the spear with which the king catches the fish.
 * OnFirstFrame starts three timed routines, which change his pose, bring in the board and finally
 * call LevelStart. From there the strength clock runs, and Stage2 makes him collapse halfway
 * through. WinItem starts a chain of animation callbacks that catches the fish, calls WinLevel and
 * then leaves him switching between two idle poses.
 */
using static King_SkeletonData;
using static Sorvex.Analytics.AnalyticID;

namespace _Marrowvale.Scripts.Levels.Level6;

/// <summary>The islet: the king starves within sight of a fish, and needs a spear to catch it.</summary>
public sealed class Level6Controller : CastawayLevel
{
    private const float CollapseX = 1.24f;
    private const float SpearFlightSeconds = 0.5f;

    public required TutText tutTxt;
    public required SceneObject transPointSpear;
    public required SceneObject transHouse;
    public required SceneObject fish;

    /// <summary>
    /// The usual delayed start is replaced, because Call1 calls LevelStart itself once the intro's
    /// wait is over.
    /// </summary>
    public override IEnumerator<Wait> IELevelStart() => NoDelayedStart();

    public override void LevelStart()
    {
        tutTxt.currentIndexStringTut = 0;
        tutTxt.ShowTut(Vector2.One);
        PlaySound(eSoundName.Level6_Stomach_Hungry_1);
        heart.PopIn();
        Strength.Start();
        // Half of timeLose, so 19 seconds when it is 38. It is a separate timer on the unscaled
        // clock, not tied to the strength gauge, which is why Stage2 checks isEndGame itself.
        Tween.Delay(timeLose * 0.5f, Clock.Unscaled, Stage2);
    }

    public override void WinItem(SceneObject transItem, Action? callback)
    {
        // Nothing happens unless BeginWin agrees, so the spear cannot start the ending once a win
        // is refused.
        if (!BeginWin())
            return;
        board.CloseClaims();
        heart.StopAndHide();
        transItem.CarryOff(transHouse);
        transItem.TakePoseOf(transPointSpear, transPointSpear.Scale, SpearFlightSeconds);
        // The item reaches the grip after half a second and is then scaled to nothing, leaving the
        // king's own animation to show the spear from there on.
        transItem.MoveTo(transPointSpear, SpearFlightSeconds, Ease.Linear).Then(() => transItem.LocalScale = Vector2.Zero);
        king.SetAnimation(take_spear_anim, callBack: CallBack);
        PlaySoundAfter(0.3f, Clock.Unscaled, eSoundName.Level6_King_Get_Spear_Voice);
        PlaySoundAfter(3.6f, Clock.Unscaled, eSoundName.Level6_King_Bite);
    }

    protected override void Lose()
    {
        heart.StopAndHide();
        VibrateLose();
        PlaySound(eSoundName.Level6_King_Starving_Voice);
        // base.Lose is the callback of the dying animation, so the loss is closed only after it
        // has played.
        king.SetAnimation(die_hungry_anim, callBack: base.Lose);
    }

    public override void Revive()
    {
        base.Revive();
        ResumeAtHalf();
        // Stops a slide toward CollapseX that Stage2 may have left running, before he goes back to
        // the hungry loop.
        king.Owner.KillTweens();
        king.SetAnimation(idle_hungry_anim, loop: true);
    }

    protected override void OnFirstFrame()
    {
        // Paired with RemoveListener in OnDestroy. Without that, the event would still reach this
        // level after it was gone.
        this.RegisterListener(EventID.Destroy, OnDestroyItem);
        StartSea();
        base.OnFirstFrame();
        CutScene();
    }

    protected override void OnDestroy() => this.RemoveListener(EventID.Destroy, OnDestroyItem);

    /// <summary>
    /// Gives a wait of zero when there is no intro, so the same three routines serve both kinds of
    /// start.
    /// </summary>
    private static Wait DuringIntro(float seconds) => Wait.Seconds(HasIntro ? seconds : 0, Clock.Scaled);

    private new void CutScene()
    {
        heart.Fold();
        board.Owner.LiftOutOfView();
        king.SetAnimation(idle2_anim, loop: true);
        // With the intro the order is: hungry pose at 3.5 seconds, board at 4, play at 5. Call1
        // has the longest wait and is the one that clears HasIntro, so the other two have read it
        // by then.
        StartRoutine(Call1());
        StartRoutine(Call2());
        StartRoutine(Call3());
    }

    private IEnumerator<Wait> Call1()
    {
        yield return DuringIntro(5);
        Status = GamePlayState.playing;
        LevelStart();
        HasIntro = false;
    }

    private IEnumerator<Wait> Call2()
    {
        yield return DuringIntro(4);
        board.Owner.SlideIntoView();
    }

    private IEnumerator<Wait> Call3()
    {
        yield return DuringIntro(3.5f);
        king.SetAnimation(idle_hungry_anim, loop: true);
    }

    /// <summary>
    /// The first tile destroyed is enough to put the hint away. Stage2 hides it too, for a player
    /// who has not moved by then.
    /// </summary>
    private void OnDestroyItem(Component? sender, object? param) => tutTxt.HideTut(false);

    private void Stage2()
    {
        if (isEndGame)
            return;
        PlaySound(eSoundName.Level6_King_FallingDown);
        tutTxt.HideTut(false);
        PlaySoundAfter(0.5f, Clock.Unscaled, eSoundName.Level6_Stomach_Hungry_2);
        king.Owner.MoveLocalXTo(CollapseX, 0.75f);
        king.SetAnimation(idle_hungry_fade_anim, callBack: () => king.SetAnimation(idle_hungry2_anim, loop: true));
    }

    private void CallBack()
    {
        // Timed to fall 0.75 seconds into the attack animation started below, so the fish vanishes
        // with a splash during the thrust.
        Tween.Delay(0.75f, Clock.Unscaled, CatchFish);
        PlaySoundAfter(3.5f, Clock.Unscaled, eSoundName.Level6_King_Happy_Voice);
        board.Owner.SlideOutOfView(heart.Owner);
        king.SetAnimation(idle_spear_attack_anim, callBack: CallBack2);
    }

    private void CatchFish()
    {
        PlaySound(eSoundName.Level6_King_Get_Fish_Voice);
        Vibrate(HapticType.Medium);
        ParticlePresets.Splash.BurstAt(fish.Position);
        fish.SetActive(false);
    }

    private void CallBack2()
    {
        // The win is declared after the thrust has finished, and the idle exchange starts behind
        // it.
        WinLevel();
        CallBack4();
    }

    /// <summary>
    /// This and CallBack4 name each other as callback, so the two spear poses alternate with no end
    /// condition of their own.
    /// </summary>
    private void CallBack3() => king.SetAnimation(idle_spear2_anim, loop: true, callBack: CallBack4);

    private void CallBack4() => king.SetAnimation(idle_spear_anim, loop: true, callBack: CallBack3);
}
