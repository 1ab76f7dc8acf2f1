/*
 * Leads the player through the guided raid, with GameData.AttackTurn holding the step reached.
 * Step 0 offers the first building; its shot ends in ContinueGuidedRaid, which offers a second one
 * behind a shield. After that shot the shield lesson opens, and GotIt closes it and leads to the
 * last hint, about bombs. The raid then ends in the claim panel. The ShowUp callbacks record the
 * step, and GunFire calls ContinueGuidedRaid when a shot is over, so the steps advance with the
 * shots.
 */
namespace Marrowvale.Meta;

// The guided raid: one plain hit, one on a shield, and where more bombs come from.
public sealed partial class AttackScreen
{
    // The values of GameData.AttackTurn.
    private const int NotYetGuided = 0, PlainTurn = 1, ShieldedTurn = 2, ShieldLesson = 3, GuideOver = -1;

    public required TutText tutTxt;
    public required TutButton tutBtn;
    public required Image imgDim;
    public required SceneObject objGun, objBullets, objArrow, shieldPopup;
    public required Button btnGotIt;

    public void TutAttackTurn1()
    {
        if (Data.AttackTurn != NotYetGuided)
            return;
        tutTxt.ShowTut(Vector2.One);
        tutBtn.ShowOverlay();
        // SetData gets here without waiting for the city to load, so the list is read when the
        // second is over. By then OnLoaded must have filled it. As a routine, the step is also
        // stopped by OnLoadFailed.
        StartRoutine(UpgradeCityPopup.IEDelay(1, () =>
        {
            imgDim.Darken(1);
            tutBtn.ShowBtnUp(objGun);
            tutBtn.ShowBtnUp(objBullets);
            listAttackItems[0].ShowUp(tutBtn, () =>
            {
                // Read by ContinueGuidedRaid once the shot is over, which is how the second step
                // gets started.
                Data.AttackTurn = PlainTurn;
                ClearLesson();
                // ClearLesson lowers the bomb card but not the cannon, because its other caller,
                // TutTurn4, never raises the cannon.
                tutBtn.ShowBtnDown(objGun);
            });
        }));
    }

    public void TutAttackTurn2()
    {
        tutBtn.ShowOverlay();
        CallAfter(1, Clock.Scaled, () => tutTxt.ShowTut(Vector2.One));
        // Two seconds after the hint, one shield is set up so that the next Attack is sure to meet
        // it. That shot uses it up, and later shots would be plain.
        CallAfter(3, Clock.Scaled, () =>
        {
            (_haveShield, _shieldCount) = (true, 1);
            listAttackItems[1].ShowUp(tutBtn, () =>
            {
                tutTxt.HideTut(false);
                Data.AttackTurn = ShieldedTurn;
            });
        });
    }

    public void TutTurn3()
    {
        tutBtn.ShowOverlay();
        imgDim.Darken(0.3f);
        // GotIt switches the button off, so it is switched on again for each showing.
        btnGotIt.Interactable = true;
        shieldPopup.SetActive(true);
        shieldPopup.LocalScale = Vector2.Zero;
        shieldPopup.ScaleTo(1, 0.3f, Ease.OutBack);
    }

    public void GotIt()
    {
        // Blocks a second click during the 0.3 s shrink, which would run TutTurn4 twice.
        btnGotIt.Interactable = false;
        shieldPopup.ScaleTo(0, 0.3f, Ease.InBack).Then(TutTurn4);
    }

    public void TutTurn4()
    {
        Data.AttackTurn = GuideOver;
        shieldPopup.SetActive(false);
        tutBtn.ShowBtnUp(objBullets);
        objArrow.SetActive(true);
        tutTxt.ShowTut(Vector2.One);
        imgDim.Darken(1);
        // The hint stays for five seconds; half a second later the overlay goes, the back button
        // returns and the claim panel opens, whatever the number of bombs left. This makes up for
        // the panel that CheckTarget held back after the shielded shot.
        CallAfter(5, Clock.Scaled, ClearLesson);
        CallAfter(5.5f, Clock.Scaled, () =>
        {
            Data.IsShowTut = false;
            tutBtn.HideOverlay();
            btnBack.Owner.SetActive(true);
            ShowPanel();
        });
    }

    private void StartGuidedRaid()
    {
        // Cleared at the start, so the next SetData prepares an ordinary raid.
        Data.IsShowTutLv14 = false;
        // Hidden just for a guide that starts from its first step; TutTurn4 brings it back, as
        // does OnLoadFailed.
        btnBack.Owner.SetActive(Data.AttackTurn != NotYetGuided);
        TutAttackTurn1();
    }

    private void ContinueGuidedRaid()
    {
        if (Data.AttackTurn == ShieldedTurn)
        {
            // Moved on before the lesson opens, so a later CheckTarget no longer holds back the
            // claim panel.
            Data.AttackTurn = ShieldLesson;
            TutTurn3();
        }
        else if (Data.AttackTurn == PlainTurn)
        {
            TutAttackTurn2();
        }
    }

    private void ClearLesson()
    {
        imgDim.Lighten();
        tutTxt.HideTut(false);
        tutBtn.ShowBtnDown(objBullets);
        objArrow.SetActive(false);
    }
}
