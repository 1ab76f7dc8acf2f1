/*
 * Runs the camp from the opening to the win, one meat at a time. Opening shows the place, raises
 * the board and starts the zombie's patience. WinItem counts a claimed meat and throws it; Land
 * waits for the zombie to be ready, PickToEat has him take it, and KingMove sends the king on
 * while he eats. Sneak then either reopens the board or, after the last meat, ends the level.
 * meatCount ties these steps together, for it chooses the pose, the next hiding place and the end.
 */
namespace _Marrowvale.Scripts.Levels.Level16;

using static King_SkeletonData;
using Zombie = zombie2_SkeletonData;

/// <summary>A zombie has wandered into camp. Each meat thrown to him buys the king a sneak to the next hiding place.</summary>
public sealed partial class Level16Controller : LevelController
{
    public const int MeatsNeeded = 3;

    /// <summary>The view over the far hiding place, which the opening shows and his last sneak ends in.</summary>
    private const float FarHidingViewX = 12.92f;

    public required SpineAnimationController kingSke, zombieSke;
    public required SceneObject cameraTrans;
    public required SceneObject boardTrans;
    public required BoardController boardController;
    public required HeartController heartController;
    public required DeliveryCounter progress;
    public required SceneObject enemyCanvas;
    public required AudioObjectController inGameFireLoop, inZombieLoop;

    /// <summary>Where a thrown meat lands, and how it lies there.</summary>
    public required SceneObject transPointMeat;

    /// <summary>The zombie's patience, renewed by each meat. It must outlast his picking it up and the king's sneak.</summary>
    public required float timeGame;

    public required float timeRevive;

    /// <summary>Seconds that the king sneaks for each unit.</summary>
    public required float timePerUnit;

    /// <summary>The king's local x after each meat.</summary>
    public List<float> lstXMove = [2.23f, 4, 20];

    /// <summary>
    /// Raised in WinItem before the throw, so everything that follows from a meat already sees it
    /// counted.
    /// </summary>
    public int meatCount;
    /// <summary>
    /// Made in OnCreate from timeGame, which must therefore be set before then; it calls
    /// ActionLoseGame when it runs out.
    /// </summary>
    private Threat _patience = null!;

    /// <summary>The zombie picks the meat up without blending.</summary>
    public bool exceptMixDuration;

    public Label textMeat => progress.Text;

    public void ActionStartGame(Action callback) => StartRoutine(Opening(callback));

    /// <summary>
    /// Called once the board is in place, and again by WinItem to renew the patience after a meat
    /// that does not win.
    /// </summary>
    public new void RunTime()
    {
        _patience.Start();
    }

    public void HideLifeTime()
    {
        heartController.StopAndHide();
        progress.Owner.SetActive(false);
    }

    public override void WinItem(SceneObject transItem, Action? callback)
    {
        base.WinItem(transItem, callback);
        // Stays closed through the throw, the meal and the sneak. Sneak opens it again, so a
        // second meat cannot raise meatCount while the first is still being dealt with.
        boardController.CloseClaims();
        progress.Show(++meatCount);
        // BeginWin is asked only from the third meat on. If it refuses, the patience is renewed as
        // after any other meat.
        if (meatCount >= MeatsNeeded && BeginWin())
            HideLifeTime();
        else
            RunTime();

        transItem.CarryOff(null);
        transItem.TurnTo(transPointMeat.Angle, 0.2f, Ease.Linear);
        transItem.ScaleTo(transPointMeat.LocalScale, 0.5f);
        var (from, to) = (transItem.Position, transPointMeat.Position);
        StartRoutine(Math2DUlts.JumpToHeight(transItem, from, to, from.Y, 5, () => Land(transItem)));
    }

    public void PickToEat(SceneObject item)
    {
        // The turning and scaling begun in WinItem must stop first, or a scale tween still running
        // would bring the meat back to size after it is set to zero.
        item.KillTweens();
        item.LocalScale = Vector2.Zero;
        PlaySound(eSoundName.Level16_Zombie_Grunt_Pickup_Meat);
        inZombieLoop.ShotAudioClip(eSoundName.Level16_Zombie_Biting_1);
        if (exceptMixDuration)
            zombieSke.SetAnimationWithMixDuration(Zombie.Pickup_meat_anim, mixDuration: 0, callBack: TuckIn);
        else
            zombieSke.SetAnimation(Zombie.Pickup_meat_anim, callBack: TuckIn);

        void TuckIn()
        {
            // The king sets off only when the pickup has ended, so he moves while the zombie is
            // busy eating.
            KingMove();
            zombieSke.SetAnimation(Zombie.Eat_anim, loop: true);
        }
    }

    /// <summary>
    /// The first meat takes entry 0 and the third entry 2. The clamp makes counts outside the list
    /// use its first or last entry, but the list must not be empty, since Math.Clamp throws when
    /// the upper bound is below the lower.
    /// </summary>
    public void KingMove() => StartRoutine(Sneak(lstXMove[Math.Clamp(meatCount - 1, 0, lstXMove.Count - 1)]));

    public string GetAnim() => meatCount switch
    {
        0 => hide_anim,
        1 => hide2_anim,
        _ => hide3_anim,
    };

    public void ActionWinGame() => Tween.Delay(0.5f, Clock.Unscaled, () =>
    {
        AudioManager.Instance.StopSFX();
        WinLevel();
    });

    public void HandleAnimationStateEvent1(TrackEntry trackEntry, string name)
    {
        if (name == "footstep" && GameManager.IsPlaying)
            PlaySound(eSoundName.King_Footstep_Grass);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _patience = new Threat(this, timeGame, ActionLoseGame) { Gauge = heartController, Warns = false };
        zombieSke.SetAnimationStateEvent(HandleAnimationStateEvent);
        kingSke.SetAnimationStateEvent(HandleAnimationStateEvent1);
    }

    /// <summary>
    /// The base class's first frame is held back until the camera has returned to the king, and the
    /// counter appears with it.
    /// </summary>
    protected override void OnFirstFrame() => ActionStartGame(() =>
    {
        base.OnFirstFrame();
        progress.Owner.SetActive(true);
    });

    private IEnumerator<Wait> Opening(Action callback)
    {
        inZombieLoop.ShotAudioClip(eSoundName.Level16_Zombie_Grunt_2);
        inGameFireLoop.ShotAudioClip(eSoundName.Level16_CampFire_LOOP);
        heartController.Fold();
        heartController.Owner.SetActive(true);
        progress.Owner.SetActive(false);
        yield return kingSke.PlayOnce(cold3_anim);
        yield return kingSke.PlayOnce(cold_warm_to_run_anim);
        kingSke.SetAnimation(tremble_anim, loop: true);
        // Runs beside the camera moves and not before them. The zombie needs 6 s to arrive, while
        // the two pans, the king's run and the board take 2 + 2 + 1 + 1.5 = 6.5 s, so he is in
        // place just before his patience starts.
        StartRoutine(ZombieArrives());
        yield return cameraTrans.MoveLocalXTo(FarHidingViewX, 2);
        yield return cameraTrans.MoveLocalXTo(-0.28f, 2);
        callback();
        kingSke.SetAnimation(run_back_anim, loop: true);
        yield return kingSke.Owner.MoveLocalXTo(-5.08f, 1);
        boardTrans.MoveLocalYTo(25.75f, 1.5f, Ease.Linear).Then(RunTime);
        Hide();
    }

    private IEnumerator<Wait> ZombieArrives()
    {
        zombieSke.SetAnimation(Zombie.Run_anim, loop: true);
        // Five short shakes, at 0, 0.25, 0.5, 0.75 and 1 s, as he comes running.
        for (var tread = 0; tread < 5; tread++)
            Tween.Delay(0.25f * tread, Clock.Unscaled, () => Vibrate(HapticType.Sort));
        yield return zombieSke.Owner.MoveLocalXTo(6.5f, 6, Ease.Linear);
        heartController.Owner.ScaleTo(1.5f, 0.3f, Ease.InOutBounce);
        inZombieLoop.ShotAudioClip(eSoundName.Level16_Zombie_Grunt_3);
        ZombieWaits();
    }

    private void ZombieWaits() => zombieSke.SetAnimation(Zombie.Idle_anim, loop: true);

    private void Hide()
    {
        kingSke.SetSortingLayer(SortingLayer.Default);
        kingSke.SetAnimation(GetAnim(), loop: true);
    }

    private void Land(SceneObject meat)
    {
        PlaySound(eSoundName.Level16_Meat_Fall);
        Vibrate(HapticType.Sort);
        ParticlePresets.Dust.BurstAt(meat.Position);
        Deliver(() =>
        {
            // True when he is still at an earlier meat, for example. He then has to get up before
            // he can pick up the new one, and the pickup starts without a blend; an idle zombie
            // takes it at once.
            exceptMixDuration = zombieSke.currentAnimationState != Zombie.Idle_anim;
            if (exceptMixDuration)
                zombieSke.SetAnimation(Zombie.Eat_to_idle_anim, callBack: () => PickToEat(meat));
            else
                PickToEat(meat);
        });
    }

    private IEnumerator<Wait> Sneak(float x)
    {
        kingSke.SetAnimation(walk_sneaky2_anim, loop: true);
        // Time follows distance, so his pace stays the same. At the scene's 0.32 s a unit, going
        // from 0.3 to 4.6 takes 4.3 × 0.32, about 1.4 s, and going on to 15.5 about 3.5 s.
        var seconds = timePerUnit * MathF.Abs(x - kingSke.Owner.LocalX);
        // On his last sneak the view goes with him, out past the tents, so that the win lands with him in it.
        if (meatCount >= MeatsNeeded)
            cameraTrans.MoveLocalXTo(FarHidingViewX, seconds, Ease.Linear);
        yield return kingSke.Owner.MoveLocalXTo(x, seconds, Ease.Linear);
        kingSke.SetAnimation(GetAnim(), loop: true);
        // Only here, with the king hidden again, does play go on. After the last meat the board
        // stays closed and leaves the screen instead.
        if (meatCount < MeatsNeeded)
        {
            boardController.OpenClaims();
            kingSke.SetOrderLayer(-2);
        }
        else
        {
            enemyCanvas.SetActive(false);
            boardTrans.MoveLocalYTo(43, 1);
            ActionWinGame();
        }
    }
}
