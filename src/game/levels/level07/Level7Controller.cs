/*
 * Runs the night level, in which three towels must reach the king before the cold wins. CutScene
 * turns day to night, shows the panels and only then starts play. Each towel goes from WinItem
 * through Collect to Action, which raises index and plays the matching animation, and CallBack
 * then picks the next pose or begins the victory. Losing runs as two strands, the king's animation
 * and the frost creeping over the picture, and the frost is the one that calls base.Lose.
 */
using static King_SkeletonData;
using static Sorvex.Analytics.AnalyticID;

namespace _Marrowvale.Scripts.Levels.Level7;

/// <summary>The ice fields: night falls on the raft, and the king needs three towels before he freezes solid.</summary>
public sealed class Level7Controller : CastawayLevel
{
    private const int Towels = 3;

    /// <summary>
    /// The idle pose for 0, 1 and 2 towels, read with index. There is no entry for 3, because the
    /// third towel leads to the victory pose in CallBack.
    /// </summary>
    private static readonly string[] IdleByTowels = [cold_anim, towel1_anim, towel2_anim];

    /// <summary>
    /// The taking animation and sound for each towel. Action has already raised index, so the first
    /// towel reads entry 0.
    /// </summary>
    private static readonly (string Animation, eSoundName Sound)[] Takings =
    [
        (take_towel1_anim, eSoundName.Level7_King_Scarf_Flap_1),
        (take_towe2_anim, eSoundName.Level7_King_Scarf_Flap_2),
        (take_towe3_anim, eSoundName.Level7_King_Scarf_Flap_3),
    ];

    public required Sprite fade;
    public required DeliveryCounter progress;
    public required SceneObject windObject;
    public required List<Sprite> night;
    public required List<Sprite> day;
    public required AudioObjectController ambientCold;
    public required AudioObjectController kingSFX;
    public int index;

    /// <summary>
    /// The base start is held back here and begun by hand at the end of CutScene, so play does not
    /// start during the opening.
    /// </summary>
    public override IEnumerator<Wait> IELevelStart() => NoDelayedStart();

    public override void LevelStart() => Strength.Start();

    public override void WinItem(SceneObject transItem, Action? callback)
    {
        // Closed until Action runs, so that one towel is delivered before another can be claimed.
        board.CloseClaims();
        this.Collect(transItem, Action);
    }

    protected override void Lose()
    {
        board.CloseClaims();
        heart.StopAndHide();
        king.SetAnimation(IdleByTowels[index], callBack: CallBackCold);
        VibrateLose();
        // The frost takes 0.53 seconds with no towel and twice that, 1.06, with one or two. Its
        // routine closes the loss, while CallBackCold sets the status and plays the voice when the
        // animation ends.
        StartRoutine(FreezeOver(index == 0 ? 0.53f : 1.06f));
    }

    public override void Revive()
    {
        base.Revive();
        // Lose closed the claims and froze the picture, so both are undone before the clock goes
        // on. The towels already won are kept, as index is untouched.
        board.OpenClaims();
        fade.Thaw();
        heart.Stop();
        ResumeAtHalf();
        king.Owner.KillTweens();
        king.SetAnimation(IdleByTowels[index], loop: true);
    }

    protected override void OnFirstFrame()
    {
        StartSea();
        base.OnFirstFrame();
        // HasIntro is passed by value because the routine clears it midway and still has to know
        // afterwards which kind of start this is.
        StartRoutine(CutScene(HasIntro));
    }

    private IEnumerator<Wait> CutScene(bool hasIntro)
    {
        heart.Fold();
        progress.Fold();
        board.Owner.LiftOutOfView();
        king.SetAnimation(idle2_anim, loop: true);
        // Long blends of one second for the calm changes of the opening. It is put back to 0 at
        // the end, so that poses during play switch at once.
        king.DefaultMix = 1;
        // With the intro the waits are 5, 1.5 and 1.5 seconds, so the gauge appears after 8.
        // Without it they are 1 and 1.5, so after 2.5.
        yield return Wait.Seconds(hasIntro ? 5 : 1, Clock.Scaled);

        HasIntro = false;
        CrossFade(from: day, to: night);
        windObject.SetActive(true);
        ambientCold.ShotAudioClip(eSoundName.Level15_Ambience_ColdWind_Loop);
        if (hasIntro)
            yield return Wait.Seconds(1.5f, Clock.Scaled);

        king.SetAnimation(idle2_to_cold_anim, callBack: () => king.SetAnimation(cold_anim, loop: true));
        kingSFX.ShotAudioClip(eSoundName.Level7_King_Cold_Chattering);
        yield return Wait.Seconds(1.5f, Clock.Scaled);

        heart.PopIn(0.5f);
        progress.PopIn(0.5f);
        // The board is waited for before the base start is run, so no time is lost while it is
        // still sliding in.
        yield return board.Owner.SlideIntoView(Ease.OutBack);
        StartRoutine(base.IELevelStart());
        king.DefaultMix = 0;
    }

    private void Action()
    {
        board.OpenClaims();
        progress.Show(++index);
        // BeginWin is asked only for the third towel, since the test on index comes first.
        if (index == Towels && BeginWin())
            heart.StopAndHide();

        var (animation, sound) = Takings[index - 1];
        Vibrate(HapticType.Sort);
        kingSFX.ShotAudioClip(sound);
        king.SetAnimation(animation, callBack: CallBack);
        // Set after the third taking has begun, so it softens the change that follows it, into
        // towel3_anim.
        if (index == Towels)
            king.DefaultMix = 0.2f;
    }

    private void CallBack()
    {
        if (index < Towels)
        {
            king.SetAnimation(IdleByTowels[index], loop: true);
            kingSFX.ShotAudioClip(eSoundName.Level7_King_Cold_Chattering);
            return;
        }

        // Holds the level in victory during the first cheer. CallBack2 has to set it back to
        // playing before WinLevel.
        Status = GamePlayState.victory;
        board.Owner.SlideOutOfView(heart.Owner);
        king.SetAnimation(towel3_anim, loop: true, callBack: CallBack2);
        Sigh();
        Tween.Delay(1.5f, Clock.Scaled, Sigh);

        void Sigh() => kingSFX.ShotAudioClip(eSoundName.Level6_King_Happy_Voice);
    }

    // The cheer loops, and calls back after every cycle: the victory is played after the first.
    private void CallBack2()
    {
        // Later cycles of the cheer stop here, so the ambience and WinLevel are not run again once
        // the level has closed as won.
        if (Closing == LevelEnding.Won)
            return;

        // Only a level that is being played can be won.
        Status = GamePlayState.playing;
        StopAmbience();
        WinLevel();
    }

    /// <summary>
    /// The ending waits for the frost to cover the picture. Only then do both ambient sounds stop
    /// and base.Lose follow.
    /// </summary>
    private IEnumerator<Wait> FreezeOver(float seconds)
    {
        yield return Wait.For(fade.FreezeOver(seconds, Clock.Scaled));
        StopAmbience();
        base.Lose();
    }

    private void CallBackCold()
    {
        Status = GamePlayState.lose;
        kingSFX.ShotAudioClip(eSoundName.Level7_King_Fail_Voice);
    }

    private void StopAmbience()
    {
        ambient.StopAudioClip();
        ambientCold.StopAudioClip();
    }
}
