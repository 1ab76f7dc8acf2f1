/*
 * Runs the king's level from the run-in to the win. SetupStart picks the run or the short start,
 * and both lead to ShutTheGate, which lowers the gate, opens claims and starts the clock. Each
 * claimed stone then passes from WinItem to StackStone, whose animation drives KingEvent and ends
 * in CallBack and CallBack2. Claims stay closed through that chain, so index still names the stone
 * being thrown. CallBack2 either opens the board for the next stone or plays the win.
 */
namespace _Marrowvale.Scripts.Levels.Level18;

using static King_SkeletonData;

/// <summary>The king shuts a gate on the zombie, and must wedge it with three stones before the third blow breaks it.</summary>
public sealed partial class Level18Controller : LevelController
{
    public const int StonesNeeded = 3;

    private const float KingX = 2.61f, ZombieX = -5.3f, RunInSeconds = 7, GaugeSeconds = 0.2f, StoneGravity = 3;

    public required Skeleton king, zom;
    public required HeartController heart;
    public required DeliveryCounter progress;
    public required AudioObjectController kingAudio, kingBgr, zombieAudio;
    public required float timeLose;

    /// <summary>Where a claimed stone lands for the king to pick up.</summary>
    public required SceneObject pointItem;

    /// <summary>The stones that he throws: his children, hidden until then.</summary>
    public required SceneObject[] rocks;

    /// <summary>Their places against the gate.</summary>
    public required SceneObject[] pointEnds;

    /// <summary>A claimed stone drops and shrinks before it jumps.</summary>
    public required bool _isBackup;

    /// <summary>
    /// Seconds, on the scaled clock, between a claim and the start of the stacking animation.
    /// </summary>
    public required float _delayTimeStackStone;

    /// <summary>Stones claimed.</summary>
    public int index;

    /// <summary>
    /// The stone claimed last, kept so that KingEvent can shrink it to nothing when the king picks
    /// it up.
    /// </summary>
    private SceneObject? _tfItem;
    /// <summary>
    /// True from a claim until CallBack2 asks for another stone. It keeps the call for help from
    /// replacing the stacking animation, and stays true after the last stone.
    /// </summary>
    private bool _picking;

    // The gauge only shows the time: the gate's third blow, struck on the same clock, is the loss.
    private Threat _countdown = null!;

    /// <summary>Half the time is gone, and he calls for help between stones.</summary>
    private bool _checkItemFall;

    public Label textTarget => progress.Text;

    public static IEnumerator<Wait> IEDelay(float duration, Action callback)
    {
        yield return Wait.Seconds(duration, Clock.Scaled);
        callback();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _countdown = new Threat(this, timeLose, static () => { }) { Gauge = heart, Run = GaugeRun.CountDown };
    }

    public override void SetupStart()
    {
        base.SetupStart();
        king.Keyframe += KingEvent;
        CameraController.Instance.SetFollow(king.Owner, new Vector2(-3.5f, 0));

        // A stone claimed on the run would have him stop and stack it. Its counter waits for the gate too, or it hangs over the sky.
        board.CloseClaims();
        progress.Owner.SetActive(false);
        if (HasIntro)
            Start1();
        else
            StartGameWithoutAction();
        // Comes after the branch because the short start moves the king to KingX at once.
        CameraController.Instance.follow.Snap();
    }

    public void PlayMusic() => kingBgr.TakeOverMusic(eSoundName.Level18_BGM_ScaryChase_LOOP);

    public void Start1()
    {
        PlayMusic();
        king.SetAnimation(run6_anim, loop: true);
        Tween.Delay(1.5f, Clock.Unscaled, () =>
        {
            zombieAudio.Play(eSoundName.Level18_Zombie_Stuck_Grunt, loop: false);
            kingAudio.Play(eSoundName.Level8_King_Fall_Voice, loop: false);
        });
        king.Owner.MoveLocalXTo(KingX, RunInSeconds, Ease.Linear).Then(Start2);
        zom.Owner.MoveLocalXTo(ZombieX, RunInSeconds, Ease.Linear).Then(Idle);
    }

    /// <summary>
    /// Puts both figures where the run would have left them, then joins the same path at Start2.
    /// </summary>
    public void StartGameWithoutAction()
    {
        PlayMusic();
        Idle();
        (king.Owner.LocalX, zom.Owner.LocalX) = (KingX, ZombieX);
        Start2();
    }

    public void Start2() => StartRoutine(ShutTheGate());

    public void SetAnimHelp()
    {
        if (_picking || isEndGame)
            return;
        PlaySound(eSoundName.Knight_Vocal_Help_Me_Long);
        king.SetAnimation(tremble_wave_anim, callBack: () =>
        {
            // Checked again because a stone may be claimed, or the level end, while he waves.
            // Trembling would then cut off the newer animation.
            if (!_picking && !isEndGame)
                Tremble();
        });
    }

    public override void WinItem(SceneObject transItem, Action? callback)
    {
        if (!GameManager.IsPlaying)
            return;
        base.WinItem(transItem, callback);
        // Raised before anything reads it, so from here on the current stone's slot is index - 1.
        progress.Show(++index);
        (_picking, _tfItem) = (true, transItem);
        // BeginWin is only asked once the third stone is claimed, and the gauge folds only if it
        // agrees. The win scene itself waits for CallBack2, after the throw.
        if (index >= StonesNeeded && BeginWin())
            FoldGauge();
        // One stone at a time: a second claim before the throw would raise index and make
        // KingEvent skip a rock.
        board.CloseClaims();
        // Runs beside DropStone, so the king's wait is counted from the claim and not from the
        // landing.
        StartRoutine(IEDelay(_delayTimeStackStone, StackStone));
        StartRoutine(DropStone(transItem));
    }

    public void KingEvent(TrackEntry trackEntry, string name)
    {
        if (name == "footstep" && GameManager.IsPlaying)
            PlaySound(eSoundName.Level18_King_Footstep_Stone, 0.1f);
        // The names "start" and "end" count only while he is stacking. For the second stone index
        // is 2, so "end" throws rocks[1] to pointEnds[1].
        if (king.Animation != stacking_stones_anim)
            return;
        if (name == "start")
            _tfItem?.LocalScale = Vector2.Zero;
        else if (name == "end")
            ThrowOntoStack(rocks[index - 1], pointEnds[index - 1]);
    }

    /// <summary>
    /// Runs when the stacking animation is over. The last stone goes straight on to the win, while
    /// the others let him play his idle once first.
    /// </summary>
    public void CallBack()
    {
        if (index >= StonesNeeded)
            CallBack2();
        else
            king.SetAnimation(idle_anim, callBack: CallBack2);
    }

    public void CallBack2()
    {
        board.OpenClaims();
        if (index >= StonesNeeded)
        {
            kingAudio.Play(eSoundName.Level18_King_Victory_Happy_Voice, loop: false);
            kingBgr.Play(eSoundName.Level18_BGM_ScaryChase_LOOP_END, loop: false);
            heart.Owner.SetActive(false);
            board.Owner.MoveLocalYTo(43, 1);
            king.SetAnimation(win4_anim, loop: true, callBack: CallBack3);
            return;
        }

        _picking = false;
        // From half time on he calls for help instead of just trembling. SetAnimHelp checks
        // _picking itself, which covers a stone claimed within this half second.
        if (_checkItemFall)
            StartRoutine(IEDelay(0.5f, SetAnimHelp));
        else
            Tremble();
    }

    public void CallBack3() => WinLevel();

    private void Tremble() => king.SetAnimation(tremble_anim, loop: true);

    /// <summary>
    /// Abs drops the present sign first, so calling this twice does not turn him back: a scale of
    /// (-1.2, 1.2) facing the gate stays (-1.2, 1.2).
    /// </summary>
    private void FaceGate(bool facesGate) =>
        king.Owner.LocalScale = new Vector2(facesGate ? -1 : 1, 1) * Vector2.Abs(king.Owner.LocalScale);

    private void FoldGauge()
    {
        heart.StopClock();
        heart.Owner.ScaleTo(0, GaugeSeconds, Ease.Linear);
    }

    private IEnumerator<Wait> ShutTheGate()
    {
        // Clears the flag by which SetupStart chooses the run over the short start.
        HasIntro = false;
        FaceGate(true);
        kingAudio.Loop = false;
        PlaySound(eSoundName.Level18_WoodenGate_Closed);
        Tremble();
        yield return door.MoveLocalYTo(door.LocalY - 4.5f, 1.5f);
        // Read only after the tween has ended, so that it holds the closed position and not one on
        // the way down.
        doorTransRevive = door.LocalPosition;
        board.OpenClaims();
        progress.Owner.SetActive(true);
        progress.Owner.LocalScale = Vector2.Zero;
        progress.Owner.ScaleTo(1, GaugeSeconds, Ease.OutBack);
        heart.PopIn(GaugeSeconds, Ease.Linear);
        _countdown.Start();
        StartRoutine(StatusDoor());
        // With timeLose at 60, the first call for help is due 30 seconds after the gate has shut.
        yield return Wait.Seconds(timeLose / 2, Clock.Scaled);
        // Set even if he is busy with a stone and SetAnimHelp returns at once. CallBack2 then
        // makes the call when he is done.
        _checkItemFall = true;
        SetAnimHelp();
    }

    private IEnumerator<Wait> DropStone(SceneObject stone)
    {
        stone.CarryOff(null);
        if (_isBackup)
        {
            stone.Children[0].ScaleTo(0.8f, 0.5f, Ease.Linear);
            yield return stone.MoveTo(stone.Position - Vector2.UnitY, 0.5f, Ease.Linear);
        }
        // With _isBackup off, the jump to pointItem begins straight from where the stone was
        // carried off.
        yield return Wait.For(Math2DUlts.JumpToHeight(stone, stone.Position, pointItem.Position, stone.Y, StoneGravity));
        Vibrate(HapticType.Medium);
        PlaySound(eSoundName.Level18_StoneBlock_Falling);
        ParticlePresets.Dust.BurstAt(stone.Position);
    }

    // A stone still waiting when the gate falls is stacked after the revival, not during the loss.
    private void StackStone()
    {
        if (Closing == LevelEnding.Lost)
            return;
        king.SetAnimation(stacking_stones_anim, callBack: CallBack);
        PlaySoundAfter(1.5f, Clock.Unscaled, eSoundName.Level18_King_Throwing_Stone_Voice);
    }

    /// <summary>
    /// The rock turns to its place's angle while it flies. The dust is raised at the place, through
    /// the callback given to the jump.
    /// </summary>
    private void ThrowOntoStack(SceneObject rock, SceneObject place)
    {
        rock.SetActive(true);
        rock.TurnTo(place.Angle, 0.3f);
        StartRoutine(Math2DUlts.JumpToAngle(rock, rock.Position, place.Position, 30, StoneGravity, RaiseDust));

        void RaiseDust() => ParticlePresets.Dust.BurstAt(place.Position);
    }
}
