/*
 * Ends a raid by way of Back, which shows the claim panel if anything was stolen and otherwise
 * leaves at once. The panel can offer a rewarded advert, and watching it leads through DoubleLoot
 * to Leave. What is shown and credited comes from _valueSteal.
 */
namespace Marrowvale.Meta;

// The end of a raid: the loot is shown, perhaps doubled, and the clouds close.
public sealed partial class AttackScreen
{
    public required SceneObject claimPopup;
    public required UiRect claimPanel;
    public required Button btnCollect, btnAds;
    public required Label txtCoinClaim, txtStoleClaim, txtAdsClaim, txtUserClaimParam;
    public required List<Particles> particleSystemsClaim;

    public void ShowPanel()
    {
        claimPopup.SetActive(true);
        claimPanel.Owner.LocalScale = new Vector2(0.5f);
        claimPanel.Owner.ScaleTo(1, 0.15f, Ease.OutBack);
        txtCoinClaim.Text = txtStoleClaim.Text = AbbrevationUtility.AbbreviateNumber(_valueSteal);
        txtAdsClaim.Text = AbbrevationUtility.AbbreviateNumber(2 * _valueSteal);
        PlaySound(eSoundName.Minigame_FiringCanon_Building_Explosion_CoinReward_Popup);
        txtUserClaimParam.SetParameter("VALUE", Bot.name);
        particleSystemsClaim.ForEach(effect => effect.Play());
    }

    private void Back()
    {
        if (_valueSteal > 0)
            ShowPanel();
        else
            Leave();
    }

    /// <summary>
    /// The screen is popped in the callback of the clouds' Show. The buttons are put back there for
    /// the next raid, since DoubleLoot hides them.
    /// </summary>
    private void Leave() => CloudTrans.Instance.Show(() =>
    {
        Pop();
        ShowClaimButtons(true);
        CloudTrans.Instance.Hide();
    });

    private void OfferDouble() => API.Instance.ShowReward(watched =>
    {
        // If the advert wasn't watched, the panel stays as it was, with both buttons still there.
        if (watched)
            DoubleLoot();
    }, AnalyticID.LocationTracking.x2_attack_bonus);

    private void DoubleLoot()
    {
        blockClick.SetActive(true);
        particleSystemsClaim[0].Play();
        Tween.Count(_valueSteal, 2 * _valueSteal, 4, coins => txtStoleClaim.Text = $"{coins}");
        ShowClaimButtons(false);
        Rattle(txtStoleClaim.Owner, 4, swell: 1.1f, degrees: 3);
        // Credits one further share while the text counts up to two: a loot of 300 runs from 300
        // to 600 and adds 300. The credit doesn't wait for the count to finish.
        Data.AddCurrency(ItemResourceType.Coin, _valueSteal);
        // Leaves one second after the four-second count has ended.
        CallAfter(5, Clock.Scaled, Leave);
    }

    private void ShowClaimButtons(bool shown)
    {
        btnAds.Owner.SetActive(shown);
        btnCollect.Owner.SetActive(shown);
    }
}
