/*
 * Runs play on the raft, where each hammer won becomes one blow and three blows win. WinItem
 * raises index and calls Action, and animation callbacks carry on through CallBack to CallBack2,
 * which either reopens the board or starts the victory. Meanwhile WoodStatus wears the raft down
 * with time. Losing goes from Lose to Overboard, which saves the positions that Revive restores.
 * The king's animation events link this code to the shark's Strike.
 */
using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level8;

/// <summary>The wreck at dawn: a shark is eating the raft, and each hammer from the board is one blow on its nose.</summary>
public sealed partial class Level8Controller : CastawayLevel
{
    /// <summary>How far the view rises as he cheers.</summary>
    private const float WinRise = 1.3f;

    private const float HammerFlightSeconds = 0.5f;

    public required SceneObject transPointItem;

    /// <summary>The panel that counts the blows.</summary>
    public required DeliveryCounter enemyCanvas;
    public required List<Picture> listWoodStatus;
    public required Sprite wood;
    public int numHammer = 3;
    /// <summary>
    /// Hammers claimed, raised before the blow lands. The panel's count follows only in Strike, and
    /// Revive uses the difference between the two.
    /// </summary>
    public int index;

    private SceneObject? _transItem;
    private Vector2 _revivePosKing;
    private Vector2 revivePosFish;
    /// <summary>
    /// True from the claim of a hammer until its swing is over. It keeps the calls for help from
    /// replacing the hammer animations.
    /// </summary>
    private bool _picking;
    /// <summary>
    /// Kept so that both endings can stop the wear. It is null until LevelStart, hence the null
    /// checks.
    /// </summary>
    private Routine? wear;

    public override IEnumerator<Wait> IELevelStart() => NoDelayedStart();

    public override void LevelStart()
    {
        Strength.Start();
        wear = StartRoutine(WoodStatus());
        // Calls for help at 10%, 40% and 70% of timeLose. They are all booked here, so SetAnimHelp
        // has to decide for itself whether it still fits.
        foreach (var share in new[] { 0.1f, 0.4f, 0.7f })
            Tween.Delay(share * timeLose, Clock.Scaled, SetAnimHelp);
    }

    public override void WinItem(SceneObject transItem, Action? callback)
    {
        if (isEndGame)
            return;
        (_picking, _transItem) = (true, transItem);
        PlaySound(eSoundName.Level8_King_ReachHammer_Whoosh);
        index++;
        // Stays closed until CallBack2, so one hammer is swung before the next can be claimed.
        board.CloseClaims();

        transItem.CarryOff(transPointItem.Parent);
        transItem.Get<GameItem>().spriteRen.Order = 1;
        transItem.TakePoseOf(transPointItem, transPointItem.LocalScale / 0.6f, HammerFlightSeconds);
        // The arc lasts as long as the change of pose, half a second, so the hammer arrives
        // already turned and scaled. The king's taking animation starts at once and does not wait
        // for it.
        StartRoutine(Math2DUlts.JumpToTime(transItem, transItem.Position, transPointItem.Position, HammerFlightSeconds, scaleG: 5));
        Action();
    }

    protected override void Lose()
    {
        board.CloseClaims();
        wear?.Stop();
        heart.StopAndHide();
        // Removes a hammer that may still be in flight or in reach when he falls. It is null if
        // none was claimed yet.
        _transItem?.SetActive(false);
        PlaySound(eSoundName.Level32_King_Cry);
        // Qualified because the names imported here are the king's, and the shark has its own
        // Idle_anim.
        fish.SetAnimation(shark_SkeletonData.Idle_anim);
        king.SetAnimation(fall_anim, callBack: Overboard);
        VibrateLose();
    }

    public override void Revive()
    {
        base.Revive();
        enemyCanvas.Owner.SetActive(true);
        ResumeAtHalf();
        // Overboard may still be sinking both of them. Those tweens must end before the saved
        // positions are put back, or they would pull the two under again.
        king.Owner.KillTweens();
        fish.Owner.KillTweens();
        (king.Owner.LocalPosition, fish.Owner.LocalPosition) = (_revivePosKing, revivePosFish);
        IdleFish();

        // A hammer that he had not yet swung when he fell still gets its blow.
        if (enemyCanvas.Count < index)
            Action();
        else
            CallBack2();
    }

    protected override void OnFirstFrame()
    {
        StartSea();
        king.SetAnimation(tremble4_anim, loop: true);
        MixSkinManager.Instance.SetAnimationStateEvent(king, HandleAnimationStateEvent);
        base.OnFirstFrame();
        StartRoutine(CutScene());
    }

    /// <summary>
    /// Moves one step on after each quarter of timeLose and also stores the step in GameData. Steps
    /// begin at 1, so entry 0 of listWoodStatus is not used here, and the list needs an entry for
    /// each step up to Raft.WorstWear.
    /// </summary>
    private IEnumerator<Wait> WoodStatus()
    {
        for (var step = 1; step <= Raft.WorstWear; step++)
        {
            yield return Wait.Seconds(0.25f * timeLose, Clock.Scaled);
            GameData.Instance.LevelHaveWoodStatus = step;
            wood.Picture = listWoodStatus[step];
            (ParticlePresets.Rubble with { Picture = "effects/bits#splinter", Size = (0.3f, 0.6f), Colors = [Color.White] })
                .BurstAt(wood.Owner.ToWorld(new Vector2(2, 0)));
        }
    }

    private void SetAnimHelp()
    {
        // Tested again in the callback, because a hammer may be claimed or the level may end while
        // he is waving.
        if (_picking || isEndGame)
            return;
        PlaySound(eSoundName.Knight_Vocal_Help_Me_Long);
        king.SetAnimation(tremble_wave_anim, callBack: () =>
        {
            if (!_picking && !isEndGame)
                king.SetAnimation(tremble_anim, loop: true);
        });
    }

    /// <summary>
    /// Raised by the king's animations: "take" hides the flown hammer as he grasps it, and "attack"
    /// marks the moment the blow lands.
    /// </summary>
    private void HandleAnimationStateEvent(TrackEntry trackEntry, string name)
    {
        if (name == "take")
            _transItem?.SetActive(false);
        else if (name == "attack")
            Strike();
    }

    /// <summary>
    /// Shared by WinItem and by Revive. The index is already raised, so the last hammer stops the
    /// gauge before the swing begins, and time cannot run out during it.
    /// </summary>
    private void Action()
    {
        if (index == numHammer && BeginWin())
            heart.StopAndHide();
        king.SetAnimation(take_hammer_anim, callBack: CallBack);
    }

    private void CallBack()
    {
        PlaySound(eSoundName.Level8_King_HammerSwing_Voice);
        king.SetAnimation(idle_hammer_attack_anim, callBack: CallBack2);
    }

    /// <summary>
    /// Reached after each swing and also from Revive. While hammers are missing it hands control
    /// back to the player and returns, and the lines below are only for the win.
    /// </summary>
    private void CallBack2()
    {
        board.OpenClaims();
        _picking = false;
        if (index < numHammer)
        {
            king.SetAnimation(tremble4_anim, loop: true);
            return;
        }
        board.Owner.SlideOutOfView(enemyCanvas.Owner, heart.Owner);
        // The view rises a little over the sea, so that the victory's coins come down over his head and not on it.
        var view = CameraController.Instance.Owner;
        view.MoveYTo(view.Y + WinRise, 1, Ease.InOutQuad);
        king.SetAnimation(win_hammer2_anim, callBack: CallBack3);
        fish.SetAnimation(shark_SkeletonData.Idle_anim);
    }

    private void CallBack3()
    {
        enemyCanvas.Owner.SetActive(false);
        ambient.StopAudioClip();
        king.SetAnimation(win_hammer_anim, loop: true);
        // The raft must not go on breaking behind the victory, so the wear stops before WinLevel.
        wear?.Stop();
        WinLevel();
    }

    /// <summary>
    /// Runs when the falling animation ends. The positions are saved before the sinking tweens
    /// start, since Revive needs the places on the raft and not those under water.
    /// </summary>
    private void Overboard()
    {
        (_revivePosKing, revivePosFish) = (king.Owner.LocalPosition, fish.Owner.LocalPosition);
        king.Owner.MoveLocalYTo(_revivePosKing.Y - 4, 2);
        fish.Owner.MoveLocalYTo(revivePosFish.Y - 6, 2);
        enemyCanvas.Owner.SetActive(false);
        ambient.StopAudioClip();
        base.Lose();
        PlaySound(eSoundName.Level8_King_Fall_Splash);
        (ParticlePresets.Splash with { Burst = 30, Area = new(2, 0) }).BurstAt(king.Owner.Position);
    }
}
