namespace Marrowvale.Gameplay;

using static King_SkeletonData;

/// <summary>
/// A king freezing by a campfire that claimed wood feeds (levels 15, 72 and 76): he shivers while the thermometer falls below
/// halfway, thaws a little when a log lands on a low fire, cheers once he is warm and freezes solid at the lower mark. The
/// level gives its own intro, its board's way in and how the king is animated.
/// </summary>
public abstract class CampfireLevel : FiresideLevel
{
    private const float WarningMark = 0.5f, LowFire = 0.7f;

    public required AudioObjectController IngameFireLoop, IngameColdWindLoop, IngamekingColdLoop;
    public required Image progress;

    /// <summary>The cold's effects, put out once he is warm.</summary>
    public required List<Particles> lstParticle;

    public required SceneObject transThermometer;
    public required SceneObject transCam;

    /// <summary>The frost that creeps over the view.</summary>
    public required Sprite fade;

    /// <summary>The next fall below halfway makes him shiver again.</summary>
    public bool isWarn;

    /// <summary>The thermometer runs.</summary>
    public bool isDownHealth;

    /// <summary>Where the board goes as he cheers.</summary>
    protected virtual float BoardAwayY => 40;

    /// <summary>The clock of the closing scenes' waits.</summary>
    protected virtual Clock EndingClock => Clock.Scaled;

    public void RepeatFireSound() => IngameFireLoop.ShotAudioClip(eSoundName.Level15_CampFire_LOOP);

    protected override void Lose()
    {
        IngameFireLoop.StopAudioClip();
        IngamekingColdLoop.StopAudioClip();
        Vibrate(HapticType.Hard);
        boardController.CloseClaims();
        StartRoutine(Freeze());
    }

    public override void Revive()
    {
        base.Revive();
        fade.Thaw();
        boardController.OpenClaims();
        isWarn = true;
        KingRevived();
        PlayColdSounds();
        RepeatFireSound();
    }

    protected override void OnFrame()
    {
        if (!GameManager.IsPlaying || !isDownHealth || isEndGame)
            return;
        progress.FillAmount = deltaThermometer;
        if (!Burn() && deltaThermometer < WarningMark && isWarn)
        {
            isWarn = false;
            IngamekingColdLoop.Play();
            Act(warm_to_cold_anim, then: Shiver);
        }

        if (IsWarm && BeginWin())
            StartRoutine(Thaw());
        else if (IsFrozen)
            LoseLevel();
    }

    /// <summary>Plays one of the king's motions, looping or once and then <paramref name="then"/>.</summary>
    protected abstract void Act(string motion, bool loop = false, Action? then = null);

    /// <summary>How he stands when a revival has thawed him.</summary>
    protected virtual void KingRevived() => WarmUp();

    /// <summary>The storm that goes on blowing a moment after he is warm.</summary>
    protected virtual void StormDiesDown() { }

    protected void PlayColdSounds()
    {
        IngameColdWindLoop.ShotAudioClip(eSoundName.Level15_Ambience_ColdWind_Loop, 0.3f);
        IngamekingColdLoop.ShotAudioClip(eSoundName.Level15_King_Cold_Chattering, 0.2f);
    }

    protected void Shiver() => Act(cold_anim, loop: true);

    protected void WarmUp() => Act(cold3_anim, then: () =>
    {
        if (!isEndGame)
            Act(cold_warm_anim, loop: true);
    });

    /// <summary>Claimed wood is tossed onto the fire in a high arc of a second; the board takes no claims until it lands.</summary>
    protected void TossOnFire(SceneObject wood)
    {
        boardController.CloseClaims();
        wood.CarryOff(null);
        StartRoutine(Math2DUlts.JumpToTime(wood, wood.Position, transPointFire.Position, 1, scaleG: 2, () => Kindle(wood)));
    }

    /// <summary>Wood has landed in the fire: it burns up and the fire is full again, and he warms his hands if it was low.</summary>
    protected void Kindle(SceneObject wood)
    {
        Vibrate(HapticType.Sort);
        PlaySound(eSoundName.Level15_CampFire_Burn_Start);
        wood.KillTweens();
        wood.LocalScale = Vector2.Zero;
        boardController.OpenClaims();
        if (!isEndGame)
        {
            isWarn = true;
            if (fireController.Scale < LowFire)
            {
                IngamekingColdLoop.StopAudioClip();
                WarmUp();
            }
        }
        FeedFire();
    }

    private IEnumerator<Wait> Thaw()
    {
        transThermometer.SetActive(false);
        board.Owner.MoveLocalYTo(BoardAwayY, 1);
        PlaySound(eSoundName.Level6_King_Happy_Voice);
        IngamekingColdLoop.StopAudioClip();
        IngameColdWindLoop.StopAudioClip();
        lstParticle.ForEach(cold => cold.Owner.SetActive(false));
        yield return Wait.Seconds(0.5f, EndingClock);
        StormDiesDown();
        Act(Rng.Range(0, 2) == 0 ? win_anim : win2_anim, loop: true);
        yield return Wait.Seconds(2, EndingClock);
        WinLevel();
    }

    private IEnumerator<Wait> Freeze()
    {
        Act(cold2_anim);
        yield return Wait.For(fade.FreezeOver(2.5f, EndingClock));
        base.Lose();
    }
}
