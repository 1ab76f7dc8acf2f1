/*
 * Shows one calendar day as claimed, claimable now or not claimable. DailyRewardPopup calls
 * SetData with the day's index, which writes the labels and compares the index with GameData's
 * DayLogin to choose the state. Pictures, colours and the calendar itself are read from the
 * popup's instance, so that has to exist first.
 */
using GameToolSample.DailyReward;

namespace Marrowvale.UI;

/// <summary>One day's cell in the calendar of daily rewards.</summary>
public sealed class DailyRewardItem : Component
{
    public required Label _dayTxt;
    public required List<RewardComponent> _rewardComponents;
    public required Image _bg;
    public required SceneObject _claimedObject;

    /// <summary>Shines while the day can be claimed.</summary>
    public required SceneObject _light;

    private int _dayId;

    /// <summary>
    /// Looks the day up afresh by index, so it describes day 0 until SetData has run.
    /// </summary>
    public DailyRewardInfo Config => Popup.DailyRewardConfig.Config[_dayId];

    private static DailyRewardPopup Popup => DailyRewardPopup.Instance;

    private Picture PlainBackground => _dayId == Popup.DailyRewardConfig.Config.Count - 1 ? Popup.SpriteLastDay : Popup.SpriteNormal;

    /// <summary>
    /// With DayLogin at 2, ids 0 and 1 are claimed, id 2 is claimable if CanGet holds, and the rest
    /// are not claimable.
    /// </summary>
    public void SetData(int id)
    {
        _dayId = id;
        _dayTxt.SetParameter(I2ParameterName.VALUE, id + 1);
        foreach (var (entry, shown) in Config.Configs.Zip(_rewardComponents))
        {
            // Item entries keep the text that the layout gave them, and a chest has no label at
            // all.
            if (entry.Type == GameToolSample.DailyReward.Type.Currency)
                shown._valueTxt?.Text = $"+{entry.RewardValue}";
        }

        if (id < GameData.Instance.DayLogin)
            SetClaimedState();
        else if (id == GameData.Instance.DayLogin && Popup.CanGet)
            SetClaimingState();
        else
            SetUnClaimableState();
    }

    public void SetClaimedState() => Show(PlainBackground, claimed: true);

    public void SetClaimingState() => Show(Popup.SpriteInHere, due: true);

    public void SetUnClaimableState() => Show(PlainBackground);

    /// <summary>
    /// Sets every part that differs between states, so a cell can pass from any state to any other.
    /// </summary>
    private void Show(Picture background, bool claimed = false, bool due = false)
    {
        _bg.Picture = background;
        _dayTxt.Color = Popup.DayTitleColors[claimed ? 0 : 1];
        _claimedObject.SetActive(claimed);
        _light.SetActive(due);
    }

    /// <summary>The picture and the amount of one of the day's entries.</summary>
    public sealed record RewardComponent(Image _icon, Label? _valueTxt);
}
