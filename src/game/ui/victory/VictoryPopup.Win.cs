using static Sorvex.Analytics.AnalyticID;

namespace _Marrowvale.Scripts;

// The opening sequence of a win: the stage bar, the king in his frame, then the reward buttons.
public sealed partial class VictoryPopup
{
    private const float BarWidth = 440;
    private const float JingleRingsOut = 0.6f;

    /// <summary>The scene number of the level that was won.</summary>
    private int _levelPlayInFb;

    /// <summary>The level has been counted towards the stage.</summary>
    private bool _isShowProgress;
    private bool isStageSettled;

    private static int StageTarget => Data.GetLevelResoucreInfo(Data.LevelProgressIndex).targetNumber;

    // What the bar shows follows from the level that was won, like its icons and its width, and not from the saved count,
    // which a new player starts at 3 and a game closed while the bar fills leaves one behind.
    private int StageShown => Data.GetIDLevelResoucreInfoWithLevel(_levelPlayInFb);

    public void Win()
    {
        Advance();
        Data.IsHaveIntro = true;

        foreach (var later in new[] { btnHome.Owner, coinShow, mySke.Owner, reward })
            later.SetActive(false);
        coinShow.LocalScale = frameWin.LocalScale = reward.LocalScale = levelProgressParent.LocalScale = Vector2.Zero;
        coinShowTxt.Text = claimCoinText.Text = $"{_coinValue}";
        iconAds.SetActive(MultiplierNeedsAdvert);
        DressKing();

        LevelProgressShow();
        if (IsPinPull)
            ShowBtnReward();
        btnXCoin.Interactable = false;

        // A chase closes its tune with a phrase of its own, begun with the win and in another key: the jingle waits for its last chord.
        Tween.Delay(0, Clock.Unscaled, () => Tween.Delay(AudioManager.Instance.ClosingPhraseLeft, Clock.Unscaled, SoundJingle).For(this))
            .For(this);
    }

    // The level's music stopped at the win; when the jingle has rung out, the reward waits on a quiet tune of its own.
    private void SoundJingle()
    {
        AudioManager.Instance.Shot(eSoundName.BGM_WIN);
        var jingle = AudioManager.Instance.LengthOfAudioClip(eSoundName.BGM_WIN);
        Tween.Delay(jingle - JingleRingsOut, Clock.Unscaled, () => AudioManager.Instance.PlayMusic(eMusicName.BgReward)).For(this);
    }

    public void LevelProgressShow()
    {
        ShowStageIcons();
        var before = Data.GetDeltaLevelProgress(_levelPlayInFb - 1);
        levelProgress.Width = MathF.Abs(before - 1) < 1e-5f ? 0 : before * BarWidth;
        ShowStageCount(counted: false);

        var stageCount = Data.levelResourceData.levelResourceInfos.Count;
        if (Data.LevelProgressIndex > stageCount)
            Data.LevelProgressIndex = stageCount - 2;
        if (!_isSkip)
            Bounce(levelProgressParent).Then(FillBar);
    }

    public void SetProgress()
    {
        ShowStageIcons();
        levelProgressParent.LocalScale = Vector2.One;
        levelProgress.Width = Data.GetDeltaLevelProgress(_levelPlayInFb) * BarWidth;
        if (IsPinPull)
            return;
        CountLevel();
        SettleStage();
    }

    public void ShowBtnReward()
    {
        ShowReward();
        if (Data.CurrentLevel < Adverts.LevelStartShowAds)
            btnClaim.Owner.SetActive(false);
    }

    public void ShowReward()
    {
        if (_isSkip)
            return;
        frameWin.ScaleTo(1, 0.5f).On(Clock.Unscaled).Then(Celebrate);
        Tween.Delay(1, Clock.Scaled, () => btnSkip?.Owner.SetActive(false)).For(this);
        reward.SetActive(true);
        Bounce(reward).After(1).Then(() =>
        {
            OfferReward();
            if (MultiplierNeedsAdvert)
                Tween.Delay(2, Clock.Scaled, () => btnClaim.Owner.SetActive(true)).For(this);
        });
    }

    public void SetBtns()
    {
        btnSkip?.Owner.SetActive(false);
        reward.SetActive(true);
        reward.LocalScale = Vector2.One;
        btnClaim.Owner.SetActive(MultiplierNeedsAdvert);
        OfferReward();
    }

    private static Tween Bounce(SceneObject piece) => Tween.Chain(piece.ScaleTo(1.2f, 0.5f), piece.ScaleTo(1, 0.2f)).On(Clock.Unscaled);

    // The managers of the two side modes have already moved the player on.
    private void Advance()
    {
        if (IsPinPull)
        {
            _levelPlayInFb = Data.GetLevel(Data.LevelPlayPrevious);
        }
        else if (Mode == GameModeName.unravel)
        {
            _levelPlayInFb = Data.GetLevel(GameManager.Instance.currentLevel);
        }
        else
        {
            _levelPlayInFb = Data.CurrentLevelInFb;
            Data.CurrentLevel++;
        }

        if (IsPinPull || Data.IsSelectLevel)
            levelProgressParent.SetActive(false);
        else
            Data.LevelPlayPrevious = Data.CurrentLevel;
    }

    private void FillBar()
    {
        coinShow.SetActive(true);
        coinShow.ScaleTo(1, 0.3f);
        if (IsPinPull || _isShowProgress)
            return;

        CountLevel();
        levelProgress.WidthTo(Data.GetDeltaLevelProgress(_levelPlayInFb) * BarWidth, 1).On(Clock.Unscaled).Then(() =>
        {
            SettleStage();
            ShowBtnReward();
        });
    }

    private void CountLevel()
    {
        if (!_isShowProgress)
            Data.CurrentLevelProgress++;
        _isShowProgress = true;
    }

    /// <summary>Shows the new count, and begins the next stage if that was the last level of this one.</summary>
    private void SettleStage()
    {
        if (isStageSettled)
            return;
        isStageSettled = true;
        ShowStageCount(counted: true);
        if (Data.CurrentLevelProgress < StageTarget)
            return;
        Data.CurrentLevelProgress = 0;
        Data.LevelProgressIndex++;
    }

    private void ShowStageIcons()
    {
        var stage = StageShown;
        levelImg1.Picture = Data.GetLevelResoucreInfo(stage).iconLevel;
        levelImg2.Picture = Data.GetLevelResoucreInfo(stage + 1).iconLevel;
    }

    /// <summary>The levels done in the stage of the level won, before it was <paramref name="counted"/> or after.</summary>
    private void ShowStageCount(bool counted)
    {
        var done = counted ? _levelPlayInFb : _levelPlayInFb - 1;
        var target = Data.GetLevelResoucreInfo(StageShown).targetNumber;
        var count = Data.GetIDLevelResoucreInfoWithLevel(done) == StageShown ? Data.levelResourceData.LevelsDoneInStage(done) : 0;
        levelProgressTxt.Text = $"{Math.Clamp(count, 0, target)}/{target}";
    }

    private void Celebrate()
    {
        mySke.Owner.SetActive(true);
        VibrationManager.Instance.Vibrate(HapticType.Sort);
        foreach (var confetti in listObjParticleConfeti)
            confetti.SetActive(true);
        AudioManager.Instance.Shot(eSoundName.UI_VICTORY_FIREWORK);
        mySke.Play(King_SkeletonData.victory_anim)?.Speed = 1.5f;
        mySke.Queue(King_SkeletonData.victory_idle_anim, loop: true)?.MixDuration = 0.2f;
        AudioManager.Instance.Shot(eSoundName.UI_Victory_Reward_Whoosh);
    }

    private void OfferReward()
    {
        btnXCoin.Interactable = true;
        ActiveArrow(true);
        btnHome.Owner.SetActive(true);
    }
}
