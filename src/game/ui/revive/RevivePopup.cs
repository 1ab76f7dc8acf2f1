/*
 * Runs the offer from its first frame to one of two ends. Accepting reaches Answer, directly when
 * the revival is free or through the advert's callback, and Answer revives the level. Closing
 * shows the lose popup instead. Either end pops this one.
 */
using static Sorvex.Analytics.AnalyticID;

namespace _Marrowvale.Scripts;

/// <summary>Offers one revival in an attempt: free in the first levels, for a rewarded advert after them.</summary>
public sealed partial class RevivePopup : BaseUI
{
    private const int LastFreeScene = 3;

    public required Button btnRevive, btnClose;
    public required Skeleton kingSke, skeRevive;
    public required SceneObject objAds;

    /// <summary>
    /// The limit is included: level 3 is still free, and level 4 asks for an advert.
    /// </summary>
    private static bool IsFree => GameData.Instance.CurrentLevelInFb <= LastFreeScene;

    public void Revive()
    {
        if (IsFree)
            Answer(granted: true);
        else
            API.Instance.ShowReward(Answer, LocationTracking.revive_popup);
    }

    public void Close()
    {
        LevelController.Instance.ShowPopupLose();
        Pop();
    }

    protected override void OnFirstFrame()
    {
        MixSkinManager.Instance.SetSkinSkeleton(kingSke, [GameData.Instance.SkinName]);
        btnRevive.Clicked += Revive;
        btnClose.Clicked += Close;
        objAds.SetActive(!IsFree);
        // Marked when the offer is shown, not when it is accepted, so declining leaves the mark
        // too.
        GameData.Instance.levelRevived = GameData.Instance.CurrentLevelInFb;

        CallAfter(1, Clock.Scaled, () => btnRevive.Owner.ScaleTo(1.2f, 0.5f, Ease.OutBack));
        // The button was built hidden, so for the first four seconds accepting is the only choice
        // on show.
        CallAfter(4, Clock.Scaled, () => btnClose.Owner.SetActive(true));
        skeRevive.Play(ReviveEmblemRig.Revive);
        skeRevive.Queue(ReviveEmblemRig.Idle, loop: true);
    }

    private void Answer(bool granted)
    {
        // An unwatched advert leaves the offer open for another try. The second test drops an
        // answer that comes after the popup has gone inactive, which must not revive the level.
        if (!granted || !Owner.IsActive)
            return;
        LevelController.Instance.Revive();
        Pop();
    }
}
