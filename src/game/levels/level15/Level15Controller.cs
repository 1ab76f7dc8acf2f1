namespace _Marrowvale.Scripts.Levels.Level15;

using static King_SkeletonData;

/// <summary>A freezing night: the king must keep his campfire fed until he has thawed.</summary>
public sealed class Level15Controller : FiresideLevel
{
    private const float CameraX = -1.1f, KingX = -3.35f, NightfallSeconds = 3.5f, RunInSeconds = 4;
    private const float WarningMark = 0.5f, LowFire = 0.7f;

    public required SpineAnimationController animationControllerKing;
    public required AudioObjectController IngameFireLoop, IngameColdWindLoop, IngamekingColdLoop;
    public required Image progress;
    public required List<Sprite> bgNight, bgDay;
    public required List<Particles> lstParticle;
    public required SceneObject transThermometer;
    public required SceneObject transCam;

    /// <summary>The frost that creeps over the view.</summary>
    public required Sprite fade;

    /// <summary>The next fall below halfway makes him shiver again.</summary>
    public bool isWarn;

    /// <summary>The thermometer runs.</summary>
    public bool isDownHealth;

    private float boardY;

    private SpineAnimationController King => animationControllerKing;

    public void AnimationCutSceneStart() => StartRoutine(RunToTheFire());

    /// <summary>The opening of a replay.</summary>
    public new void StartGame()
    {
        bgNight.ForEach(night => night.Alpha = 1);
        bgDay.ForEach(day => day.Alpha = 0);
        StartSnow();
        HideBoard();
        (transCam.LocalX, King.Owner.LocalX) = (CameraX, KingX);
        King.SetAnimation(idle_anim, callBack: BeginPlay);
    }

    public void RepeatFireSound() => IngameFireLoop.ShotAudioClip(eSoundName.Level15_CampFire_LOOP);

    public void HandleAnimationStateEvent(TrackEntry trackEntry, string name)
    {
        if (name == "footstep" && GameManager.IsPlaying)
            PlaySound(eSoundName.King_Footstep_Grass, 0.1f);
    }

    public override void WinItem(SceneObject transItem, Action? callback)
    {
        base.WinItem(transItem, callback);
        boardController.CloseClaims();
        transItem.CarryOff(null);
        transItem.ScaleTo(0.2f, 1);
        transItem.MoveTo(transPointFire, 0.8f).Then(() => Kindle(transItem));
    }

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
        WarmUp();
        PlayColdSounds();
        RepeatFireSound();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        King.SetAnimationStateEvent(HandleAnimationStateEvent);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (HasIntro)
            AnimationCutSceneStart();
        else
            StartGame();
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
            King.SetAnimation(warm_to_cold_anim, callBack: Shiver);
        }

        if (IsWarm && BeginWin())
        {
            StartRoutine(Thaw());
        }
        else if (IsFrozen)
        {
            LoseLevel();
        }
    }

    private IEnumerator<Wait> RunToTheFire()
    {
        HideBoard();
        King.Owner.LocalPosition = new Vector2(-30, -7);
        bgNight.ForEach(night => night.FadeTo(1, NightfallSeconds, Ease.Linear));
        Tween.Delay(0.5f, Clock.Unscaled, () => bgDay.ForEach(day => day.FadeTo(0, NightfallSeconds, Ease.Linear)));
        Tween.Delay(NightfallSeconds, Clock.Unscaled, StartSnow);
        King.SetAnimation(run4_anim, loop: true);
        transCam.MoveLocalXTo(CameraX, RunInSeconds, Ease.Linear);
        yield return King.Owner.MoveLocalXTo(KingX, RunInSeconds, Ease.Linear);
        yield return King.PlayOnce(idle_anim);
        BeginPlay();
        HasIntro = false;
    }

    private void HideBoard() => (boardY, board.Owner.LocalY) = (board.Owner.LocalY, 55);

    private void StartSnow() => lstParticle.ForEach(snow => snow.Play());

    private void BeginPlay()
    {
        PlayColdSounds();
        King.SetAnimation(idle2_to_cold_anim, callBack: Shiver);
        RepeatFireSound();
        isDownHealth = true;
        board.Owner.MoveLocalYTo(boardY, 1, Ease.InOutBack);
        transThermometer.ScaleTo(1, 1, Ease.OutBack);
    }

    private void PlayColdSounds()
    {
        IngameColdWindLoop.ShotAudioClip(eSoundName.Level15_Ambience_ColdWind_Loop, 0.3f);
        IngamekingColdLoop.ShotAudioClip(eSoundName.Level15_King_Cold_Chattering, 0.2f);
    }

    private void Shiver() => King.SetAnimation(cold_anim, loop: true);

    private void WarmUp() => King.SetAnimation(cold3_anim, callBack: () =>
    {
        if (!isEndGame)
            King.SetAnimation(cold_warm_anim, loop: true);
    });

    private void Kindle(SceneObject wood)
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
        board.Owner.MoveLocalYTo(43, 1);
        PlaySound(eSoundName.Level6_King_Happy_Voice);
        IngamekingColdLoop.StopAudioClip();
        IngameColdWindLoop.StopAudioClip();
        lstParticle.ForEach(snow => snow.Owner.SetActive(false));
        yield return Wait.Seconds(0.5f, Clock.Unscaled);
        King.SetAnimation(Rng.Range(0, 2) == 0 ? win_anim : win2_anim, loop: true);
        yield return Wait.Seconds(2, Clock.Unscaled);
        WinLevel();
    }

    private IEnumerator<Wait> Freeze()
    {
        King.SetAnimation(cold2_anim);
        yield return Wait.For(fade.FreezeOver(2.5f, Clock.Unscaled));
        base.Lose();
    }
}
