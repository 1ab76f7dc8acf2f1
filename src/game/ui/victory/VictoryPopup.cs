/*
 * Holds the popup's entry points and its buttons' actions. OnEnable fixes the coin value and runs
 * Win or Lose; Win advances the saved level before anything is shown, then plays a chain of tweens
 * that ends with the reward buttons. Skip replaces that chain with its end state. The coins are
 * paid through Pay, from the claim, multiplier or home button, and its isPaid flag lets only the
 * first one through.
 */
using static Sorvex.Analytics.AnalyticID;

namespace _Marrowvale.Scripts;

/// <summary>Ends a level. After a win it moves the player on and pays the coins; after a loss it offers a retry.</summary>
public sealed partial class VictoryPopup : SingletonUI<VictoryPopup>
{
    private const string PinPullOutfit = KingState.Skin + "5";

    public required Button btnReplay, btnHome, btnXCoin, btnClaim;
    public Button? btnSkip;
    public required Label xCoinText, claimCoinText, coinShowTxt, levelProgressTxt;
    public required SceneObject arrow, reward, frameWin, coinShow, iconAds, levelProgressParent, blockClickObj;
    public required List<SceneObject> listObjParticleConfeti;
    public required UiRect levelProgress;
    public required Image levelImg1, levelImg2;
    public required Skeleton mySke;
    public bool isWin = true;

    /// <summary>Places that a layout may mark; the popup itself moves no king.</summary>
    public SceneObject? kingMove, kingMoveTarget;

    /// <summary>
    /// Read once per showing, so the labels, the multiplier and the payment work from the same
    /// amount.
    /// </summary>
    private int _coinValue;
    private bool _isSkip;

    private static GameData Data => GameData.Instance;

    private static ShowAdsConfig Adverts => FirebaseRemote.Instance.GetShowAdsConfig();

    private static GameModeName Mode => GameManager.IsInstanceValid ? GameManager.Instance.gameModeName : GameModeName.none;

    private static bool IsPinPull => Mode == GameModeName.pinpull;

    public void Lose()
    {
        DressKing();
        mySke.Play(King_SkeletonData.lose_anim);
        mySke.Queue(King_SkeletonData.lose2_anim, loop: true);
        AudioManager.Instance.Shot(eSoundName.BGM_LOSE);
    }

    /// <summary>Jumps to the end of the opening sequence.</summary>
    public void Skip()
    {
        if (_isSkip)
            return;
        _isSkip = true;
        // Once the needle is swinging the opening is over, and KillAll would stop it.
        if (isWin && _isShowArrow)
            return;

        // Killing the tweens also drops the steps chained to them, so the calls below set the
        // final state directly. SetProgress may follow a half-filled bar: its flags keep the level
        // from being counted twice.
        Tween.KillAll();
        SetIcon();
        SetSkeKing();
        if (!isWin)
            return;
        frameWin.LocalScale = Vector2.One;
        SetProgress();
        SetBtns();
    }

    public void SetIcon()
    {
        coinShow.SetActive(isWin);
        coinShow.LocalScale = Vector2.One;
        coinShowTxt.Text = $"{_coinValue}";
    }

    public void SetSkeKing()
    {
        mySke.Owner.SetActive(true);
        mySke.Play(isWin ? King_SkeletonData.victory_idle_anim : King_SkeletonData.lose2_anim, loop: true)?.MixDuration = 0.2f;
    }

    public void ReplayClick()
    {
        Data.VibrateButton();
        btnReplay.Interactable = false;
        LevelExits.Replay(LocationTracking.lose_replay);
        LevelExits.Track(GamePlayEvent.game_end, LocationTracking.lose_popup, GamePlayState.replay);
    }

    public void HomeClick()
    {
        Data.VibrateButton();
        if (isWin)
            Pay(_coinValue, () => Data.LeaveVictory(LevelExits.GoHome));
        else if (TakeAdvertTurn())
            LevelExits.AfterInterstitial(LocationTracking.lose_back_home, LevelExits.GoHome);
        else
            LevelExits.GoHome();
        btnHome.Interactable = false;
    }

    protected override void OnEnable()
    {
        _coinValue = LevelWinnings.Coins;

        _isSkip = false;
        // Tested before Win, which raises CurrentLevel in normal play: winning level 5 shows no
        // skip button, winning level 6 does.
        if (Data.CurrentLevel > 5)
            btnSkip?.Owner.SetActive(true);
        if (isWin)
            Win();
        else
            Lose();
    }

    // The reward's tune belongs to this popup; wherever the player goes next plays its own, or nothing.
    protected override void OnDisable()
    {
        // The needle's ticks fade as this count grows, so the next showing must start from zero to
        // be heard at full volume.
        ticksHeard = 0;
        if (AudioManager.IsInstanceValid && AudioManager.Instance.IsSameMusicClip(AudioManager.Instance.GetAudioClip(eMusicName.BgReward)))
            AudioManager.Instance.StopMusic();
    }

    protected override void OnFirstFrame()
    {
        btnReplay.Clicked += ReplayClick;
        btnHome.Clicked += HomeClick;
        btnXCoin.Clicked += GetXReward;
        btnClaim.Clicked += () => ClaimValue(_coinValue);
        btnSkip?.Clicked += Skip;
    }

    /// <summary>Whether leaving a lost level is due an interstitial. It is not where the loss itself is followed by one.</summary>
    private static bool TakeAdvertTurn()
    {
        if (Adverts.ShowAdsAfterLose || Data.CurrentLevel < Adverts.LevelStartShowAds)
            return false;
        if (Data.CurrentLevel == Adverts.LevelStartShowAds)
            return true;
        // Past the starting level an advert is due only when enough games have been counted, and
        // taking the turn resets the count, so ask once per exit. With LevelShowAds at 3, a count
        // of 2 gives false; 3 gives true and leaves 0.
        if (Data.CountGamePlay < Adverts.LevelShowAds)
            return false;
        Data.CountGamePlay = 0;
        return true;
    }

    private void DressKing() =>
        MixSkinManager.Instance.SetSkinSkeleton(mySke, [IsPinPull ? PinPullOutfit : Data.SkinName]);
}
