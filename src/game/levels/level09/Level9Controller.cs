/*
 * Runs a two-part rescue against a thirst gauge. Once the cut scene has brought in the board,
 * LevelStart drains the gauge to half and Stage2 drains the rest, ending in Parched, which loses
 * the level unless both parts have been claimed. Meanwhile a claimed part goes from WinItem
 * through its flight to Action, which fits the mast first and then the sail, and the sail wins.
 * _countItemCl rises on claiming and index on landing, and that difference decides a close finish.
 */
using static King_SkeletonData;
using static Sorvex.Analytics.AnalyticID;

namespace _Marrowvale.Scripts.Levels.Level9;

/// <summary>The doldrums: the king is dying of thirst in sight of land, and needs a mast and a sail to reach it.</summary>
public sealed class Level9Controller : CastawayLevel
{
    private const int Parts = 2;

    /// <summary>
    /// Where Revive puts the king back, since the collapse in Lose has moved him to pointDie.
    /// </summary>
    private static readonly Vector2 Seat = new(-1.85f, -6.88f);

    public required SceneObject wood;
    public required Sprite woodStatus;
    public required List<Picture> listWoodStatus;

    /// <summary>The mast's pictures.</summary>
    public required List<Sprite> list1;

    /// <summary>The sail's pictures.</summary>
    public required List<Sprite> list2;
    public required DeliveryCounter progress;
    public required TutText tutTxt;
    public required SceneObject pointDie;

    /// <summary>Parts that are in place.</summary>
    public int index;

    /// <summary>Parts that have left the board, placed or not.</summary>
    private int _countItemCl;

    private Image oxi => heart.oxi;

    private SceneObject _enemyCanvas => progress.Owner;

    /// <summary>
    /// The base routine is not skipped but postponed: CutScene starts it itself once the board has
    /// slid in, so the thirst cannot begin during the opening.
    /// </summary>
    public override IEnumerator<Wait> IELevelStart() => NoDelayedStart();

    public override void LevelStart()
    {
        heart.PlayWarning(timeLose);
        // With a timeLose of 38, this half takes 19 seconds and Stage2 another 19, so the king's
        // pose changes exactly when the gauge passes the middle.
        oxi.FillTo(0.5f, 0.5f * timeLose, Ease.Linear).Then(Stage2);
    }

    public override void WinItem(SceneObject transItem, Action? callback)
    {
        if (isEndGame)
            return;
        // Counted before the flight starts, because Parched must already see a part that is still
        // in the air. Claims then stay closed until Action reopens them, so parts are fitted one
        // at a time.
        _countItemCl++;
        tutTxt.HideTut(false);
        board.CloseClaims();
        this.Collect(transItem, Action);
    }

    protected override void Lose()
    {
        board.CloseClaims();
        Status = GamePlayState.lose;
        VibrateLose();
        PlaySound(eSoundName.Level9_King_Fall_Voice);
        king.Owner.MoveLocalTo(pointDie.LocalPosition, 0.5f);
        king.SetAnimation(die_thirsty_anim, callBack: () =>
        {
            ambient.StopAudioClip();
            HidePanels();
            base.Lose();
        });
    }

    public override void Revive()
    {
        base.Revive();
        board.OpenClaims();
        heart.Stop();
        // Lose hid this counter and closed the claims, so both are undone here. The two part
        // counts are left alone: a mast that stands still counts after a revival.
        progress.Owner.SetActive(true);
        heart.PopIn(ease: default);
        // The fall towards pointDie may still be running, and would drag him off the seat again if
        // it were not killed first.
        king.Owner.KillTweens();
        king.Owner.LocalPosition = Seat;
        king.SetAnimation(idle_thirsty_anim, loop: true);
        oxi.FillAmount = 0.5f;
        // A revived king has less time: with a timeLose of 38, 7.6 seconds down to 0.3, then the
        // full 19 seconds of Stage2 for what remains.
        oxi.FillTo(0.3f, 0.2f * timeLose, Ease.Linear).Then(Stage2);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // The saved wood status is used directly as an index, so it has to lie within the list of
        // raft pictures.
        woodStatus.Picture = listWoodStatus[GameData.Instance.LevelHaveWoodStatus];
        StartSea();
        StartRoutine(CutScene());
    }

    private static void Rig(List<Sprite> part, eSoundName sound)
    {
        PlaySound(sound);
        foreach (var picture in part)
        {
            picture.Owner.SetActive(true);
            picture.Glow = 1;
            picture.GlowTo(0, 0.5f);
            (ParticlePresets.Sparkles with { Area = picture.Area.Size }).BurstAt(picture.Owner.ToWorld(picture.Area.Centre));
        }
    }

    private new IEnumerator<Wait> CutScene()
    {
        king.SetAnimation(idle3_anim, loop: true);
        heart.Fold();
        progress.Fold();
        board.Owner.LiftOutOfView();
        if (HasIntro)
            yield return Wait.Seconds(4, Clock.Scaled);

        king.SetAnimation(idle_thirsty_anim, loop: true);
        if (HasIntro)
            yield return Wait.Seconds(3, Clock.Scaled);

        // Cleared only after both waits have read it; with it false, the cut scene goes straight
        // to the board.
        HasIntro = false;
        yield return board.Owner.SlideIntoView(Ease.OutBack);
        StartRoutine(base.IELevelStart());
        heart.PopIn(0.5f);
        progress.PopIn(0.5f);
    }

    private void Stage2()
    {
        tutTxt.currentIndexStringTut = 0;
        tutTxt.ShowTut(Vector2.One);
        king.SetAnimation(idle_thirsty2_anim, loop: true);
        oxi.FillTo(0, 0.5f * timeLose, Ease.Linear).Then(Parched);
    }

    // The second part, once claimed, saves him even while it is still on its way.
    private void Parched()
    {
        if (_countItemCl < Parts)
            LoseLevel();
    }

    private void Action()
    {
        board.OpenClaims();
        progress.Show(++index);
        Vibrate(HapticType.Sort);
        if (index == 1)
        {
            Rig(list1, eSoundName.Level9_BoatPillar_Build);
            king.SetAnimation(idle_thirsty_happy_anim, callBack: Thirst);
            return;
        }

        Rig(list2, eSoundName.Level9_BoatSail_Flap);
        WinLevel();
    }

    // Mast and sail are up: he sails for the shore.
    protected override void Victory()
    {
        HidePanels();
        king.SetAnimation(idle_thirsty_happy_anim, callBack: () =>
        {
            PlaySound(eSoundName.Level10_King_Fall_Voice);
            king.SetAnimation(idle_thirsty_happy2_anim, loop: true);
        });
        StartRoutine(CallBack());
    }

    /// <summary>
    /// Chooses the loop to return to after the cheer. Stage2 begins at a fill of exactly 0.5, so
    /// the test includes that value and agrees with the pose Stage2 set.
    /// </summary>
    private void Thirst() => king.SetAnimation(oxi.FillAmount <= 0.5f ? idle_thirsty2_anim : idle_thirsty_anim, loop: true);

    private IEnumerator<Wait> CallBack()
    {
        // The raft becomes the king's child, so the moves below, which are applied to him alone,
        // carry it along.
        wood.SetParent(king.Owner);
        board.Owner.SlideOutOfView(_enemyCanvas, heart.Owner);
        // He puts out a little way, and is still sailing in the picture under the win, not gone past its edge.
        yield return king.Owner.MoveXTo(king.Owner.X + 1, 2, Ease.Linear);
        CallBack2();
        king.Owner.MoveXTo(king.Owner.X + 1.2f, 8, Ease.Linear);
    }

    private void CallBack2()
    {
        ambient.StopAudioClip();
        base.Victory();
    }

    private void HidePanels()
    {
        heart.StopAndHide();
        progress.Owner.SetActive(false);
    }
}
