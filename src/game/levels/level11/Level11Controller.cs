/*
 * Runs a timed bonus round that pays coins for chests. WalkIn plays the opening and only then lets
 * the base class begin. A chest brought down goes from WinItem through a jump to Open, which plays
 * its animation and has PayOut raise the coin count. The first chest to finish opening also starts
 * RunOutOfTime, so a player who has yet to free one is under no time pressure. When that gauge is
 * empty, swiping stops and WinLevel ends the round; no path here loses.
 */
using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level11;

/// <summary>The smugglers' cave, a bonus that cannot be lost: every chest brought down before the whistle pays.</summary>
public sealed class Level11Controller : LevelController
{
    private const float CountSeconds = 0.5f;

    /// <summary>How much a chest grows on its way from its cell to the floor.</summary>
    private const float ChestGrowth = 1.8f;

    public required SpineAnimationController animationControl;
    public List<string> listAnimWin = [win_anim, win2_anim, win3_anim, win4_anim];
    public required Image healthImg;
    public required SceneObject healthPanel;
    public required float healthTime;
    public required Image coinImg;
    public required Label coinTxt;
    public int currentCoinBonus;

    /// <summary>What the counter will count up to for the next chest.</summary>
    public int nextCoinBonus;

    public required SceneObject cameraTran;
    public required SceneObject boardTran;
    public required SceneObject boxChat;

    /// <summary>Shown when the opening ends.</summary>
    public required SceneObject anim;

    public required SceneObject hand;
    public required SceneObject ren;

    /// <summary>The time gauge has been started.</summary>
    public bool isChatDone;

    /// <summary>The chest that was opened last.</summary>
    public Skeleton? skeItem;

    private Tween? counting;

    /// <summary>
    /// Gives null instead of throwing when there is no valid instance or the current level is of
    /// another kind.
    /// </summary>
    public static Level11Controller? _instance => IsInstanceValid ? Instance as Level11Controller : null;

    private static int CoinsInChest => FirebaseRemote.Instance.GetGameRemote().ChestCoinInGame;

    /// <summary>
    /// Found through the coin picture, which therefore has to sit directly under the panel that is
    /// to be scaled.
    /// </summary>
    private SceneObject CoinPanel => coinImg.Owner.Parent!;

    public override IEnumerator<Wait> IELevelStart() => NoDelayedStart();

    public void ActionStartGame(Action callback) => StartRoutine(WalkIn(callback));

    public override void WinItem(SceneObject transItem, Action? callback)
    {
        base.WinItem(transItem, callback);
        transItem.CarryOff(null);
        PlaySound(eSoundName.Level11_Chest_Obtained, 2);
        ren.SetActive(false);
        hand.SetActive(false);

        // Relies on the item's structure: its first child holds the flat picture, and that child's
        // first child is the animated figure. Another child put in front of either would break
        // this lookup.
        var chest = transItem.Children[0].Children[0].Get<Skeleton>();
        // On the board the figure is drawn only inside the mask, so it would vanish as it jumps
        // out unless the mask were lifted.
        chest.Mask = MaskMode.None;
        chest.Owner.ScaleTo(chest.Owner.LocalScale * ChestGrowth, 0.5f);
        var from = transItem.Position;
        StartRoutine(Math2DUlts.JumpToHeight(transItem, from, from - new Vector2(0, 5), from.Y, 4, () => Open(transItem, chest)));
    }

    public void LifeTimeCountDown() => StartRoutine(RunOutOfTime());

    protected override void Victory()
    {
        board.CloseClaims();
        GameData.Instance.IsShowTutLv11 = true;
        // The king celebrates 2 seconds after the win and the base ending follows 1 second later.
        // This also leaves time for a chest claimed just before the whistle, since neither Open
        // nor PayOut checks whether the round is over.
        Tween.Delay(2, Clock.Scaled, () =>
        {
            animationControl.SetAnimation(win2_anim, loop: true);
            Tween.Delay(1, Clock.Scaled, base.Victory);
        });
    }

    /// <summary>
    /// The base first frame is passed on as the callback, so it runs after the opening instead of
    /// before it.
    /// </summary>
    protected override void OnFirstFrame() => ActionStartGame(base.OnFirstFrame);

    private IEnumerator<Wait> WalkIn(Action callback)
    {
        healthPanel.SetActive(false);
        CoinPanel.LocalScale = Vector2.Zero;
        // Set one chest ahead of the shown sum, because PayOut counts up to this figure and only
        // then moves it on.
        nextCoinBonus = currentCoinBonus + CoinsInChest;
        ShowCoins(currentCoinBonus);

        // Not waited for: the camera glides for 3.5 seconds while the king needs 2.8, so his
        // bubble opens before it has come to rest.
        cameraTran.MoveLocalXTo(0.64f, 3.5f, Ease.Linear);
        animationControl.SetAnimation(walk_anim, loop: true);
        yield return animationControl.Owner.MoveLocalXTo(-3.5f, 2.8f, Ease.Linear);

        animationControl.SetAnimation(idle4_anim, loop: true);
        yield return Unfold(boxChat);
        yield return Wait.Seconds(4, Clock.Unscaled);

        boxChat.SetActive(false);
        yield return boardTran.MoveLocalYTo(-2.2f, 1);

        CoinPanel.ScaleTo(1, 0.5f);
        anim.SetActive(true);
        callback();
    }

    private static Tween Unfold(SceneObject panel)
    {
        panel.LocalScale = Vector2.Zero;
        panel.SetActive(true);
        return panel.ScaleTo(1, 0.5f);
    }

    private void Open(SceneObject item, Skeleton chest)
    {
        PlaySound(eSoundName.Level11_King_Laugh_Happy);
        animationControl.SetAnimation(
            listAnimWin[Rng.Range(0, listAnimWin.Count)], callBack: () => animationControl.SetAnimation(idle2_anim, loop: true));

        skeItem = chest;
        PlaySound(eSoundName.Level11_Chest_Open, 2);
        Vibrate(HapticType.Medium);
        ParticlePresets.Dust.BurstAt(chest.Owner.Position);
        Tween.Delay(0.5f, Clock.Unscaled, () => PayOut(item));
        chest.SetAnimation(chest_SkeletonData.open_rare_anim, timeScale: 3, callBack: () =>
        {
            ParticlePresets.Sparkles.BurstAt(item.Position);
            item.LocalScale = Vector2.Zero;
            chest.Enabled = false;
            if (!isChatDone)
                LifeTimeCountDown();
            isChatDone = true;
        });
    }

    private void PayOut(SceneObject item)
    {
        // The fountain outlasts the chest, so it must not shrink away with it.
        if (PoolingManager.Instance.GetObject(ePoolKind.CoinBonusVfx) is { } fountain)
        {
            (fountain.Owner.Position, fountain.Owner.LocalScale) = (item.Position + Vector2.UnitY, new Vector2(0.4f));
            fountain.Disable(2);
        }

        // The target moves on at once, or a chest that opens during the count would be paid but not shown.
        counting?.Kill();
        // Say a chest pays 10. The first counts from 0 to 10 and moves the target to 20. If the
        // second opens when the counter shows 6, that count is killed and a new one runs from 6 to
        // 20, so nothing is lost.
        counting = Tween.Count(currentCoinBonus, nextCoinBonus, CountSeconds, ShowCoins);
        nextCoinBonus += CoinsInChest;
        Tween.Delay(CountSeconds, Clock.Scaled, () => countChest++);
    }

    /// <summary>
    /// Stores the figure as well as showing it, so currentCoinBonus follows a running count and the
    /// next one can start from whatever is on screen.
    /// </summary>
    private void ShowCoins(int coins) => (currentCoinBonus, coinTxt.Text) = (coins, $"+{coins}");

    private IEnumerator<Wait> RunOutOfTime()
    {
        yield return Unfold(healthPanel);
        yield return healthImg.FillTo(0, healthTime, Ease.Linear);

        // Swiping ends at the whistle itself, while the board stays another second before it
        // rises.
        board.isCanSwip = false;
        PlaySound(eSoundName.Whistle);
        Tween.Delay(1, Clock.Scaled, () => boardTran.MoveLocalYTo(43.1f, 1));
        WinLevel();
    }
}
