using static Sorvex.Analytics.AnalyticID;

namespace _Marrowvale.Scripts;

// The multiplier needle, the payment, and where the player goes next.
public sealed partial class VictoryPopup
{
    private const float NeedleStart = 75;
    private const float NeedleEnd = -80;
    private const int FirstPinPullScene = 501;

    /// <summary>Before these scenes the player is led home, where a gift waits.</summary>
    private static readonly int[] ScenesAfterGift = [511, 16];

    private const float QuietestTick = 0.5f;
    private const float TickFade = 0.08f;

    private int xValue, _previousValue, ticksHeard;
    private bool _isShowArrow, isPaid;

    private static bool MultiplierNeedsAdvert => Data.CurrentLevel >= Adverts.LevelStartXCoin;

    /// <summary>The multiplier of the dial's zone at an angle, or null off the dial.</summary>
    public static int? MultiplierAt(float degrees) => Maths.HalfAngleSine(Maths.SignedAngle(degrees)) switch
    {
        > 0.62f => null,
        >= 0.16f => 2,
        >= -0.196f => 3,
        >= -0.455f => 4,
        >= -0.65f => 5,
        _ => null,
    };

    public void ActiveArrow(bool isActive)
    {
        arrow.KillTweens();
        if (!isActive)
            return;
        _isShowArrow = true;
        arrow.LocalAngle = NeedleStart;
        arrow.TurnLocalTo(NeedleEnd, 1, Ease.Linear).Looping(Loop.Yoyo);
    }

    public void GetXReward()
    {
        // The needle has moved since the last frame read it: pay the zone it stands in now, as the button then says.
        ReadNeedle();
        Data.VibrateButton();
        btnXCoin.Interactable = false;
        ActiveArrow(false);
        if (MultiplierNeedsAdvert)
            API.Instance.ShowReward(Answer, LocationTracking.x2_reward_victory);
        else
            Answer(rewarded: true);
        TrackingManager.Instance.TrackEvent("game_screen", new() { ["screen"] = "win", ["button"] = $"ads_bonus_X{xValue}" });

        void Answer(bool rewarded)
        {
            if (rewarded)
                ClaimValue(_coinValue * xValue);
            else
                ActiveArrow(true);
        }
    }

    public void ClaimValue(int value)
    {
        Data.VibrateButton();
        Pay(value, () => Data.LeaveVictory(NextLevel));
        btnClaim.Interactable = false;
    }

    public void NextLevel()
    {
        GameData.ReplayClickCount = 0;
        if (Data.IsShowTutLv11)
        {
            LevelExits.GoHome();
        }
        else if (Data.TryOpenLevelSelection())
        {
            LevelExits.GoHome();
        }
        else if (ScenesAfterGift.Contains(Data.CurrentLevelInFb))
        {
            LevelExits.GoHome();
        }
        else if (Data.CurrentLevelInFb == FirstPinPullScene && Data.IsShowCutScenePullPin)
        {
            Data.IsShowCutScenePullPin = false;
            SceneLoadManager.Instance.LoadSceneWithName(SceneLoadManager.nameScenePullPin);
            SceneLoadManager.Instance.SetActiveScene(SceneLoadManager.nameScenePullPin);
        }
        else
        {
            Data.LoadSceneGame(true);
        }
    }

    protected override void OnFrame()
    {
        if (isWin && ReadNeedle())
        {
            // Four knocks a second would nag: the first few are heard whole, then they settle under the tune.
            AudioManager.Instance.Shot(eSoundName.UI_Victory_RewardClaim_Arrow, Math.Max(QuietestTick, 1 - TickFade * ticksHeard++));
            VibrationManager.Instance.Vibrate(HapticType.Sort);
        }
    }

    /// <summary>Takes the multiplier from the needle and shows it on the button; true when it changed.</summary>
    private bool ReadNeedle()
    {
        xValue = MultiplierAt(arrow.Angle) ?? xValue;
        if (xValue == _previousValue)
            return false;
        _previousValue = xValue;
        xCoinText.Text = $"{_coinValue * xValue}";
        return true;
    }

    private void Pay(int coins, Action then)
    {
        // An advert answers late, and by then another button may have paid.
        if (isPaid)
            return;
        isPaid = true;
        blockClickObj.SetActive(true);
        AddItemEffectManager.Instance.ShowItemsUI(ItemResourceType.Coin, coins, callback: then);
        this.PostEvent(EventID.UpdateData);
        TrackingManager.Instance.TrackGameEconomy("Coin", coins, GameEconomyState.earn, LocationTracking.victory_popup);
    }
}
