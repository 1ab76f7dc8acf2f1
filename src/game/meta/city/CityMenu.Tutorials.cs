/*
 * Leads a new player through building, raiding and shields. OnLoaded starts at most one lesson,
 * once the plots exist. The building lesson spans two purchases: Upgrade calls ShowTutCityt2 after
 * the first and ShowTutCity3 after a later one. Saved flags in GameData decide whether a lesson
 * still runs.
 */
namespace Marrowvale.Meta;

// The lessons of the first three visits: building, raiding and shields.
public sealed partial class CityMenu
{
    public required TutText tutTxt, tutTxtAttack, tutTxtShield;
    public required TutButton tutBtn;
    public required Image imgDim;

    private bool _isShowTut2;

    /// <summary>The city has no general tutorial: each visit starts its own.</summary>
    public void ShowTut() { }

    public void ShowTutCity()
    {
        if (Data.IsShowTutCity)
            StartRoutine(LeadToUpgrade(after: 1, isSecond: false));
    }

    public void ShowTutCityt2()
    {
        if (Data.IsShowTutCity)
            StartRoutine(LeadToUpgrade(after: 3, isSecond: true));
    }

    public void ShowTutCity3()
    {
        tutBtn.ShowOverlay();
        // Cleared at once, so that another purchase cannot restart the lesson. The remaining flags
        // wait until the player has finished the message.
        Data.IsShowTutCity = false;
        CallAfter(1, Clock.Scaled, () => tutTxt.ShowTut(Vector2.One, () =>
        {
            (Data.IsDoneTutLevel12, Data.IsShowTut) = (true, false);
            tutTxt.HideTut(false);
            tutBtn.HideOverlay();
        }));
    }

    public void ShowTutAttack()
    {
        if (Data.IsShowTutLv14)
            StartRoutine(LeadToRaid());
    }

    public void ShowTutShield()
    {
        tutBtn.ShowOverlay();
        Spotlight(objShield);
        // Each message waits for the one before it, and the counter is put back only after the
        // second.
        imgDim.Darken(0.6f).Then(() => tutTxtShield.ShowTut(Vector2.One, () => tutTxtShield.ShowTut(Vector2.One, () =>
        {
            StopPulse(objShield);
            Data.IsShowTut = false;
            tutTxtShield.HideTut(false);
            imgDim.Lighten();
            tutBtn.ShowBtnDown(objShield);
            tutBtn.HideOverlay();
        })));
    }

    private static void StopPulse(SceneObject counter)
    {
        // The tween has to go first, or it would keep writing the scale. It may stop anywhere
        // between 1 and 1.1, hence the reset to 1.
        counter.KillTweens();
        counter.LocalScale = Vector2.One;
    }

    /// <summary>
    /// The pulse has no end of its own: a caller must later use StopPulse, and ShowBtnDown to undo
    /// the raising.
    /// </summary>
    private void Spotlight(SceneObject counter)
    {
        tutBtn.ShowBtnUp(counter);
        counter.ScaleTo(1.1f, 0.4f, Ease.Linear).Looping(Loop.Yoyo);
    }

    private IEnumerator<Wait> LeadToUpgrade(float after, bool isSecond)
    {
        tutBtn.ShowOverlay();
        yield return Wait.Seconds(after, Clock.Scaled);
        // Set only after the wait, and never taken back by a first lesson, as `|=` keeps true.
        _isShowTut2 |= isSecond;
        tutTxt.ShowTut(Vector2.One);
        yield return Wait.Seconds(1.5f, Clock.Scaled);
        tutBtn.PointAt(btnUpgrade, dim: true, () => tutTxt.HideTut(false));
    }

    /// <summary>
    /// Counted from the start, the first message comes at 1 second, the pulse stops at 3, and the
    /// second message and the pointer come at 4. The tray stays raised until PointAt calls back.
    /// </summary>
    private IEnumerator<Wait> LeadToRaid()
    {
        Spotlight(trayBomb);
        imgDim.Darken(1);
        tutBtn.ShowOverlay();
        yield return Wait.Seconds(1, Clock.Scaled);
        tutTxtAttack.ShowTut(Vector2.One);
        yield return Wait.Seconds(2, Clock.Scaled);
        StopPulse(trayBomb);
        yield return Wait.Seconds(1, Clock.Scaled);
        tutTxtAttack.ShowTut(Vector2.One);
        tutBtn.PointAt(btnAttack, dim: true, () =>
        {
            tutBtn.ShowBtnDown(trayBomb);
            imgDim.Lighten();
            tutTxtAttack.HideTut(false);
        });
    }
}
