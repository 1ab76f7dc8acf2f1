/*
 * Counts the planks won on the board, lays them one after another and races them against a timed
 * charge by the boar. Each won item drops, turns into the next plank and then either makes the
 * king call for more or wins the level. The charge ends in DelayLose, which loses it. Both endings
 * play out their scene first and hand over to the base class at its end. The number of planks laid
 * is the shared state: it picks the plank, feeds the counter and decides which plank is the last.
 */
using static Sorvex.Analytics.AnalyticID;
using static King_SkeletonData;
using static wildboar_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level13;

/// <summary>The broken bridge: three planks from the board must span the gorge before the boar charges.</summary>
public sealed class Level13Controller : LevelController
{
    private const float ChargeEndX = -10.4f;
    private const float BoardAwayY = 43.1f;
    private const float PopSeconds = 0.2f;

    public required SpineAnimationController kingSpine;
    public required SpineAnimationController pigSpine;

    /// <summary>The planks of the bridge, in the order in which they are laid.</summary>
    public required List<SceneObject> listWood;

    public required ProgressController countDown;
    public required DeliveryCounter woodCounter;

    /// <summary>Seconds from the first frame until the charge reaches the king.</summary>
    public required float timeGame;

    public required SceneObject _enemyCanvas;
    public Tween? kingDot;
    /// <summary>
    /// Planks laid so far, and so also the index in listWood of the next one. It goes up only after
    /// a plank is laid.
    /// </summary>
    public int itemWinCount;

    public Label textWood => woodCounter.Text;

    public UiRect woodImg => woodCounter.Bar;

    private SceneObject King => kingSpine.Owner;

    public override void WinItem(SceneObject transItem, Action? callback)
    {
        base.WinItem(transItem, callback);
        // The count itself rises only when the plank is laid, a second later, hence the + 1 here.
        woodCounter.Show(itemWinCount + 1);
        board.isFallItemDone = false;
        transItem.MoveLocalYTo(transItem.LocalY - 3, 1).Then(() => LayPlank(transItem));
    }

    /// <summary>The boar has charged home: he strikes on the frame after he arrives.</summary>
    public IEnumerator<Wait> DelayLose()
    {
        yield return Wait.Until(() => true);
        LoseLevel();
    }

    /// <summary>
    /// Keeps itself going through callbacks: worry2 once, worry twice, then this method again. The
    /// end of the game is checked at both links, so that the chain cannot replace an ending's
    /// animation.
    /// </summary>
    public void SetAnimWorry()
    {
        if (isEndGame)
            return;
        kingSpine.SetAnimation(worry2_anim, callBack: () =>
        {
            if (!isEndGame)
                kingSpine.SetAnimationWithLoopCount(worry_anim, 2, callBack: SetAnimWorry);
        });
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();

        // He charges only in the last tenth of the time, as the bar fills.
        var chargeEnd = new SceneObject("charge end", pigSpine.Owner.Parent) { LocalPosition = pigSpine.Owner.LocalPosition with { X = ChargeEndX } };
        // With timeGame at 76 the boar sets out 7.6 seconds before the end, at 68.4. His goal
        // shares his parent and differs from his own place only in X, so he moves straight along
        // that axis.
        new Threat(this, timeGame, () => StartRoutine(DelayLose()))
        {
            Bar = countDown,
            Closer = (pigSpine.Owner, chargeEnd),
            ClosesIn = timeGame / 10,
            SetsOut = () => pigSpine.SetAnimation(Walk_anim, loop: true),
        }.Start();
    }

    private void LayPlank(SceneObject item)
    {
        var plank = listWood[itemWinCount];
        item.ScaleTo(0, PopSeconds);
        Vibrate(HapticType.Sort);
        PlaySound(eSoundName.Level13_Wood_Falling_Bridge);
        plank.ScaleTo(1, PopSeconds);
        ParticlePresets.Sparkles.BurstAt(item.Position);
        ParticlePresets.Dust.BurstAt(plank.Position);

        // With three planks, counts 0 and 1 call for more and count 2 wins. The test must come
        // before the count is raised, which both branches do themselves.
        if (itemWinCount < listWood.Count - 1)
            CallForMore();
        else
            WinLevel();
    }

    /// <summary>The bridge is whole: the boar gives up, and the king crosses.</summary>
    protected override void Victory() => CallOffTheCharge();

    /// <summary>The boar tosses the king into the gorge.</summary>
    protected override void Lose() => StartRoutine(TossIntoTheGorge());

    private IEnumerator<Wait> TossIntoTheGorge()
    {
        Status = GamePlayState.lose;
        Vibrate(HapticType.Hard);
        kingSpine.ScaleSkeletonX = -1;
        kingSpine.SetAnimation(get_hit_boar_anim);
        PlaySound(eSoundName.Level2_King_Gasping);
        PlaySound(eSoundName.Level13_Boar_Attack_King_Body);
        pigSpine.SetAnimation(Attack_anim, callBack: () => pigSpine.SetAnimation(Idle_anim, loop: true));
        yield return King.TurnTo(10.2f, 1.1217f, Ease.Linear);

        // He lands 2 to the right of and 15 below where he stands, and the base loss follows when
        // the fall is over.
        StartRoutine(Math2DUlts.JumpToHeight(King, King.Position, King.Position + new Vector2(2, -15), King.Y, scaleG: 3, base.Lose));
    }

    private void CallForMore()
    {
        board.isFallItemDone = true;
        itemWinCount++;
        // The level can be lost while a plank is still dropping. The plank counts, but the king's
        // losing animation must stay.
        if (Ending == LevelEnding.Lost)
            return;
        PlaySound(eSoundName.Knight_Vocal_Help_Me_Long);
        kingSpine.SetAnimation(tremble_wave_anim, callBack: SetAnimWorry);
    }

    private void CallOffTheCharge()
    {
        // Ends a DelayLose that is still waiting. It has to come before Cross is started, or it
        // would stop that as well.
        StopAllRoutines();
        pigSpine.SetAnimation(Idle_anim, loop: true);
        countDown.Owner.SetActive(false);
        // Counts the last plank, which does not pass through CallForMore.
        itemWinCount++;
        StartRoutine(Cross());
    }

    private IEnumerator<Wait> Cross()
    {
        PlaySound(eSoundName.Level9_King_SingDance_Win_Voice);
        yield return kingSpine.PlayOnce(win_anim);

        _enemyCanvas.SetActive(false);
        // Not waited for, so the board leaves while the king is already running.
        board.Owner.MoveLocalYTo(BoardAwayY, 1);
        kingSpine.SetAnimation(run3_anim, loop: true);
        yield return King.MoveXTo(King.X + 25, 4, Ease.Linear);
        kingSpine.SetAnimation(win2_anim, loop: true, callBack: base.Victory);
    }
}
