/*
 * Offers one cosmetic gift in exchange for a rewarded advert. The caller pushes the popup and then
 * calls InitHw, which stores the gift's id and type and shows either the king or the block
 * preview. GetSkinClick uses those two fields to unlock and select the gift, so InitHw must have
 * run before the button is pressed. Declining only closes the popup.
 */
using static Sorvex.Analytics.AnalyticID;

/// <summary>A gift, an outfit or a block skin, that is unlocked and put on for one rewarded advert.</summary>
public sealed class OpenSkinHLWPopup : BaseUI
{
    private const string GiftOutfit = "skin5";

    public required Label i2Text, i2TitleText;
    public required Button getSkinButton, lostItButton;
    public required PopupAnimatorController popupAnimator;
    public required Skeleton imgKing;
    public required BlockPreview objBlockMain;

    private int idSkin;
    private ETypeSkin _eTypeSkin;

    /// <summary>Names the gift, right after the push.</summary>
    public void InitHw(int id, ETypeSkin eTypeSkin)
    {
        (idSkin, _eTypeSkin) = (id, eTypeSkin);
        // The king and the block preview are built in the same part of the panel, so exactly one
        // of them is left on.
        var isBlock = eTypeSkin == ETypeSkin.Block;
        imgKing.Owner.SetActive(!isBlock);
        objBlockMain.Owner.SetActive(isBlock);
        if (isBlock)
            objBlockMain.Show(id);
        // These strings are assigned to Term, which makes them lookup keys: changing even one
        // letter asks for a different term.
        i2Text.Term = isBlock ? "Congatulations! You got new block." : "Congatulations! You got new skin.";
        i2TitleText.Term = isBlock ? "New block" : "New skin";
    }

    public void GetSkinClick() => RewardedAdvert.Then(LocationTracking.open_skin_hlw_popup, () =>
    {
        API.Instance.RequestReview();
        // The gift is unlocked and selected before ChangeSkin is posted, so that listeners which
        // read the selection find the new one.
        GameData.Instance.UnlockSKin(idSkin, _eTypeSkin);
        GameData.Instance.SetSkingSelectedID(idSkin, _eTypeSkin);
        AudioManager.Instance.Shot(eSoundName.UI_NEW_COSMETICSET_UNLOCKED);
        this.PostEvent(EventID.ChangeSkin);
        Pop();
    });

    public void LostItClick() => Pop();

    protected override void OnEnable() => popupAnimator.OpenAnimator();

    protected override void OnFirstFrame()
    {
        getSkinButton.Clicked += GetSkinClick;
        lostItButton.Clicked += LostItClick;
        // The refusal is built hidden and appears only after 2.5 seconds, so the advert button
        // stands alone at first.
        CallAfter(2.5f, Clock.Scaled, ActiveLoseIt);
    }

    private void ActiveLoseIt() => lostItButton.Owner.SetActive(true);

    [ScreenTemplate(eUIName.OpenSkinHLWPopup, eUIType.Popup)]
    private static void Build(SceneObject root)
    {
        var frame = root.Popup("New skin", 900, 1380, "frame-night");
        var panel = frame.Panel;
        panel.Rays(At.Top(0, -440, 780));
        panel.Image("ui/chest-opening#plinth", At.Top(0, -720, 620, 180));
        var king = panel.King(At.Top(0, -700), 520, King_SkeletonData.victory_idle_anim);
        // The outfit is put on once, while the popup is built; InitHw only switches the king on or
        // off.
        king.SetSkin([GiftOutfit]);
        var blocks = BlockPreview.Build(panel, At.Top(0, -430), columns: 3, size: 190);
        panel.Icon("gift", At.Top(280, -700, 180));
        panel.Twinkle(At.Top(-310, -200, 90), 0.6f);
        panel.Twinkle(At.Top(320, -240, 70), 0.8f);

        root.Add(new OpenSkinHLWPopup
        {
            i2TitleText = frame.Title,
            i2Text = panel.Value("", At.Top(0, -890, 740, 150), 50),
            imgKing = king,
            objBlockMain = blocks,
            getSkinButton = panel.Button(Tone.Gold, "Reward.Watch", At.Bottom(0, 305, 580, 160), "advert"),
            lostItButton = panel.Button(Tone.Blue, "Reward.NoThanks", At.Bottom(0, 148, 440, 116)).OnBackKey().Hidden(),
            popupAnimator = frame.Animator,
        });
    }
}
