/*
 * Runs the sea level from the king's rise to his win or loss. OnFirstFrame hides the panels and
 * lifts the king from below, and Surfaced then starts the strength clock and brings the panels in.
 * Idle and Struggle hand over to each other through animation callbacks until isEndGame holds.
 * WinItem counts planks in index and passes Action to Collect, which drops the plank that index
 * points at. The second plank also starts the climbing animation, whose "start" event leads
 * through SailAway to WinLevel.
 */
using static King_SkeletonData;
using static Sorvex.Analytics.AnalyticID;

namespace _Marrowvale.Scripts.Levels.Level5;

/// <summary>The squall: the king surfaces in the open sea, and needs two planks for a raft before his strength gives out.</summary>
public sealed class Level5Controller : CastawayLevel
{
    private const int Planks = 2;
    private const float AfloatY = -12.19f;
    private const float BoardAwayY = 40;
    private const float SailAwayX = 1.6f;
    /// <summary>
    /// Ten units turned into picture pixels, because the panel's position is moved in pixels.
    /// OnFirstFrame adds it and Surfaced subtracts it, so both must use the same value for the
    /// panel to end where it was laid out.
    /// </summary>
    private const float PanelSlide = 10 * Picture.DefaultPixelsPerUnit;

    private static readonly Vector2 OnTheRaft = new(2.394266f, -6.92827f);

    /// <summary>
    /// The planks in the order they fall: the first one won shows entry 0, the second entry 1. It
    /// needs at least as many entries as Planks.
    /// </summary>
    public required List<SceneObject> listRaff;
    public required DeliveryCounter progress;
    public required List<Particles> ListParticle;
    public required Image imgBlur;
    public List<string> lstIdle = [water_idle_anim, water_idle4_anim];
    /// <summary>
    /// Planks won so far. WinItem raises it before Action and Drop read it, so the newest plank is
    /// at index - 1.
    /// </summary>
    public int index;
    /// <summary>
    /// Picks the weaker struggling animation. It is set after 70% of timeLose, which is 28 seconds
    /// when timeLose is 40, or at once by Revive, and is not cleared here.
    /// </summary>
    public bool isTired;

    private SceneObject transScoreCanvas => progress.Owner;

    public override void WinItem(SceneObject transItem, Action? callback)
    {
        Vibrate(HapticType.Sort);
        index++;
        if (index == 1)
        {
            PlaySound(eSoundName.Knight_Vocal_Help_Me_Long);
            StartRoutine(PulsePanel());
        }
        else if (BeginWin())
        {
            heart.StopClock();
            board.Owner.MoveLocalYTo(BoardAwayY, 1, Ease.Linear).Then(HidePanels);
        }
        progress.Show(index);
        // Claims stay closed while the plank is delivered. Drop opens them again only while planks
        // are still missing, so after the second they stay closed.
        board.CloseClaims();
        this.Collect(transItem, Action);
    }

    /// <summary>
    /// The loss is shown first and closed later: the status changes and the clock stops at once,
    /// but base.Lose waits four seconds while the king sinks.
    /// </summary>
    protected override void Lose()
    {
        Status = GamePlayState.lose;
        heart.StopClock();
        heart.Owner.ScaleTo(0, 0.25f, Ease.Linear).Then(() => heart.Owner.SetActive(false));
        // The sinking takes 30 seconds, far longer than the wait before base.Lose, so it can still
        // be running when Revive is called.
        king.Owner.MoveLocalYTo(king.Owner.LocalY - 10, 30);
        PlaySoundAfter(1, Clock.Scaled, eSoundName.Level3_King_Grunt_Underwater_Voice);
        VibrateLose();
        SetSplashing(false);
        king.SetAnimation(water_idle3_anim);
        Tween.Delay(4, Clock.Scaled, () =>
        {
            transScoreCanvas.SetActive(false);
            base.Lose();
        });
    }

    public override void Revive()
    {
        base.Revive();
        ResumeAtHalf(ease: default);
        transScoreCanvas.SetActive(true);
        // Ends the sinking begun in Lose before the height is set. Otherwise that tween would go
        // on pulling him down from AfloatY.
        king.Owner.KillTweens();
        king.Owner.LocalY = AfloatY;
        isTired = true;
        // Starts the Idle and Struggle exchange afresh, since it stops by itself when a callback
        // finds isEndGame true.
        Idle();
    }

    protected override void OnFirstFrame()
    {
        StartSea();
        heart.Fold();
        board.Owner.LiftOutOfView();
        transScoreCanvas.LocalX += PanelSlide;
        king.SetAnimation(water_idle_struggling_anim, loop: true);
        MixSkinManager.Instance.SetAnimationStateEvent(king, HandleAnimationStateEvent);
        Tween.Delay(2, Clock.Scaled, () =>
        {
            SetSplashing(true);
            PlaySound(eSoundName.Level5_King_Swim_Upward);
        });
        PlaySoundAfter(8.5f, Clock.Unscaled, eSoundName.Knight_Vocal_Help_Me_Long);
        // He is lowered by 10 and raised by 9.5, so he comes to rest half a unit below his
        // laid-out height. Without the intro the rise takes 0 seconds, but it still leads to
        // Surfaced.
        king.Owner.LocalY -= 10;
        king.Owner.MoveLocalYTo(king.Owner.LocalY + 9.5f, HasIntro ? 7 : 0).Then(Surfaced);
    }

    private void Surfaced()
    {
        Idle();
        // Cleared once the rise has been seen, so a start that finds it still false skips the
        // seven seconds. The base first frame is held back to this point too, after the rise and
        // not before it.
        HasIntro = false;
        base.OnFirstFrame();
        heart.PopIn();
        Strength.Start();
        Tween.Delay(0.7f * timeLose, Clock.Scaled, () => isTired = true);
        board.Owner.SlideIntoView();
        transScoreCanvas.MoveLocalXTo(transScoreCanvas.LocalX - PanelSlide, 1, Ease.OutBack);
    }

    /// <summary>
    /// Calm half of the cycle: the splashes stop and a random entry of lstIdle plays a few times
    /// before Struggle takes over. The isEndGame test keeps a late callback from replacing the
    /// closing animation.
    /// </summary>
    private void Idle()
    {
        if (isEndGame)
            return;
        SetSplashing(false);
        MixSkinManager.Instance.SetAnimationLoopCount(king, Utils.GetRandom(lstIdle)!, Rng.Range(3, 5), callBack: Struggle);
    }

    private void Struggle()
    {
        if (isEndGame)
            return;
        SetSplashing(true);
        var struggle = isTired ? water_idle_struggling_tired_anim : water_idle_struggling_anim;
        MixSkinManager.Instance.SetAnimationLoopCount(king, struggle, Rng.Range(2, 4), callBack: Idle);
    }

    /// <summary>
    /// Seven steps of 0.2 seconds, 1.4 in all. Even steps fade the flash out and shrink the panel
    /// to 0.95, odd steps light it and restore the scale to 1. Step 5 leaves the panel at full
    /// size, so step 6 only fades the flash, and both end at rest.
    /// </summary>
    private IEnumerator<Wait> PulsePanel()
    {
        for (var step = 0; step < 7; step++)
        {
            var isLit = step % 2 == 1;
            if (step < 6)
                transScoreCanvas.ScaleTo(isLit ? 1 : 0.95f, 0.2f, Ease.OutQuad);
            yield return imgBlur.FadeTo(isLit ? 1 : 0, 0.2f, Ease.Linear);
        }
    }

    private void Action()
    {
        // The drop and the climb start together for the second plank. The climb is what raises the
        // "start" event that SailAway depends on.
        StartRoutine(Drop(listRaff[index - 1]));
        if (index == Planks)
            king.SetAnimation(climb_raft_anim);
    }

    private IEnumerator<Wait> Drop(SceneObject plank)
    {
        // The laid-out position is where the plank must land, so it is read before the plank is
        // lifted by 2.
        var rest = plank.Position;
        plank.SetActive(true);
        plank.LocalScale = Vector2.Zero;
        plank.Y += 2;
        yield return plank.ScaleTo(1, 0.25f, Ease.Linear);

        // Opened as soon as the first plank has popped up, so the next can be claimed while this
        // one is still falling.
        if (index < Planks)
            board.OpenClaims();
        yield return Wait.For(Math2DUlts.JumpToHeight(plank, plank.Position, rest, plank.Y, scaleG: 2));
        PlaySound(eSoundName.Level5_WoodPlank_Splash_Water);
        (ParticlePresets.Splash with { Burst = 30, Area = new(3.6f, 0) }).BurstAt(rest);
    }

    /// <summary>
    /// Events raised by the king's animations, hooked up in OnFirstFrame. "start" moves him onto
    /// the raft, "end" begins the cheering loop, and other names are ignored.
    /// </summary>
    private void HandleAnimationStateEvent(TrackEntry trackEntry, string name)
    {
        if (name == "start")
        {
            StartRoutine(SailAway());
        }
        else if (name == "end")
        {
            king.SetAnimation(win2_anim, loop: true);
            PlaySound(eSoundName.Level5_King_Happy_Voice);
        }
    }

    private IEnumerator<Wait> SailAway()
    {
        PlaySound(eSoundName.Level5_King_ClimbUpBoat_Voice);
        SetSplashing(false);
        yield return king.Owner.MoveLocalTo(OnTheRaft, 1.35f);

        (king.Layer, king.Order) = (SortingLayer.Item, 10);
        // The planks become his children only after he has reached the raft, so that his last move
        // carries them along. Done earlier, they would have moved with his climb.
        foreach (var plank in listRaff.Take(index))
            plank.SetParent(king.Owner);
        board.Owner.SlideOutOfView(heart.Owner, transScoreCanvas);
        // A short way toward the lighthouse, so that he is still on the raft in the picture as the win comes.
        yield return king.Owner.MoveXTo(king.Owner.X + SailAwayX, 3).After(2);
        WinLevel();
    }

    private void HidePanels()
    {
        heart.Owner.SetActive(false);
        transScoreCanvas.SetActive(false);
    }

    private void SetSplashing(bool isOn)
    {
        foreach (var splash in ListParticle)
        {
            if (isOn)
                splash.Play();
            else
                splash.Stop();
        }
    }
}
