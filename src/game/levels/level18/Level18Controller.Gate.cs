/*
 * Times the zombie's three blows on the gate, then plays the loss and the revival. StatusDoor
 * spreads the blows over timeLose and starts Batter for each; the third breaks the gate and, once
 * it has fallen, calls LoseLevel. Caught saves where the king and the zombie stand, then plays the
 * capture. Revive restores those places, the rocks and the gate as it was after one blow, so
 * StatusDoorRevive has only the last two blows to give.
 */
namespace _Marrowvale.Scripts.Levels.Level18;

using Zombie = zombie2_SkeletonData;

// The zombie's blows, the loss and the revival.
public sealed partial class Level18Controller
{
    public required SceneObject door;
    public required Sprite doorSpr;

    /// <summary>The gate after each of the three blows.</summary>
    public required List<Picture> doorStatus;

    /// <summary>Seconds counted as used when a revival resumes the countdown.</summary>
    public required float currentTime;

    /// <summary>
    /// The rocks' local positions in the order of rocks, taken just before the third blow and read
    /// back by RestoreRocks.
    /// </summary>
    private readonly List<Vector2> listTranRockRevive = [];
    private Vector2 kingTransRevive, zombieTransRevieve, doorTransRevive;
    private Picture? doorStatusRevive;

    public void Idle()
    {
        var cyclesLeft = Rng.Cosmetic.Range(1, 4);
        // The callback counts the idle loops down. At zero he plays Idle2_anim once, and
        // IdleUnlessBusy then starts again with a new random count. Both check the current
        // animation, so that a blow or a run begun meanwhile is not cut off.
        zom.SetAnimation(Zombie.Idle_anim, loop: true, callBack: () =>
        {
            if (--cyclesLeft == 0 && zom.Animation == Zombie.Idle_anim)
                zom.SetAnimation(Zombie.Idle2_anim, callBack: IdleUnlessBusy);
        });
    }

    public IEnumerator<Wait> StatusDoor()
    {
        for (var blow = 0; blow < 3; blow++)
        {
            // With a timeLose of 30, the blows start at 10, 20 and 30 s. Batter is started without
            // waiting for it, so the length of its animation does not delay the next blow.
            yield return Wait.Seconds(timeLose / 3, Clock.Scaled);
            // Saved now because ScatterRocks will throw them about once the gate is down.
            if (blow == 2)
                listTranRockRevive.AddRange(rocks.Select(rock => rock.LocalPosition));
            StartRoutine(Batter(blow));
        }
    }

    public IEnumerator<Wait> StatusDoorRevive()
    {
        Idle();
        // Starts at 1 because the restored gate already shows the first blow. The two left share
        // the remaining time: with timeLose 30 and currentTime 10, they come at 10 and 20 s after
        // the revival.
        for (var blow = 1; blow < 3; blow++)
        {
            yield return Wait.Seconds((timeLose - currentTime) / 2, Clock.Scaled);
            StartRoutine(Batter(blow));
        }
    }

    protected override void Lose() => StartRoutine(Caught());

    public override void Revive()
    {
        base.Revive();
        (king.Owner.LocalPosition, zom.Owner.LocalPosition, door.LocalPosition) = (kingTransRevive, zombieTransRevieve, doorTransRevive);
        doorSpr.Picture = doorStatusRevive ?? doorSpr.Picture;
        FaceGate(true);
        RestoreRocks();
        board.CheckFullItemDestroy();
        Tremble();
        heart.PopIn(GaugeSeconds, Ease.Linear);
        // The same remainder that StatusDoorRevive divides by two, so the countdown runs out as
        // the last blow starts. Change them together.
        _countdown.Resume(timeLose - currentTime);
        StartRoutine(StatusDoorRevive());
        if (_picking)
            FinishPendingStone();
    }

    private void IdleUnlessBusy()
    {
        if (zom.Animation == Zombie.Idle2_anim)
            Idle();
    }

    private IEnumerator<Wait> Batter(int blow)
    {
        zombieAudio.Play(eSoundName.Level18_Zombie_Stuck_Grunt, loop: false);
        Vibrate(HapticType.Medium);
        yield return zom.PlayOnce(Zombie.Attack_anim);
        Idle();
        var breaksIt = blow == 2;
        // Only the third blow asks for the loss. If BeginLoss refuses, the gate keeps its picture
        // and does not fall.
        if (breaksIt && !BeginLoss())
            yield break;

        // A list with too few pictures gives null here, and the gate then keeps the one it has.
        doorSpr.Picture = doorStatus.ElementAtOrDefault(blow) ?? doorSpr.Picture;
        PoolingManager.Instance.GetObject(ePoolKind.ItemWoodVfx, parent: door, position: door.Position)?.Disable(2);
        if (!breaksIt)
            yield break;

        // The gate drops 15 units, and the loss waits until it is down.
        yield return Wait.For(Math2DUlts.JumpToHeight(door, door.Position, door.Position - new Vector2(0, 15), door.Y, 3));
        LoseLevel();
    }

    private IEnumerator<Wait> Caught()
    {
        FoldGauge();
        (kingTransRevive, zombieTransRevieve) = (king.Owner.LocalPosition, zom.Owner.LocalPosition);
        doorStatusRevive = doorStatus.FirstOrDefault();
        ScatterRocks();
        FaceGate(false);
        king.SetAnimation(King_SkeletonData.tremble3_anim, loop: true);
        kingAudio.ShotAudioClip(eSoundName.Level18_King_FallingDown_Voice);
        zom.SetAnimation(Zombie.Run_anim, loop: true);
        yield return zom.Owner.MoveLocalXTo(king.Owner.X - 3, 2, Ease.Linear);
        kingBgr.Play(eSoundName.Level18_BGM_ScaryChase_LOOP_END, loop: false);
        kingAudio.ShotAudioClip(eSoundName.Level18_King_FallingDown_Voice);
        zombieAudio.ShotAudioClip(eSoundName.Level18_Zombie_Stuck_Grunt);
        zom.SetAnimation(Zombie.Attack_anim, callBack: Idle);
        yield return Wait.Seconds(0.65f, Clock.Unscaled);
        Vibrate(HapticType.Hard);
        king.Owner.MoveLocalYTo(king.Owner.LocalY + 1, 0.4f).After(0.4f);
        yield return king.PlayOnce(King_SkeletonData.get_hit_boar_anim);
        base.Lose();
    }

    private void ScatterRocks()
    {
        for (var i = 0; i < rocks.Length; i++)
        {
            // Taken off the king, so that they do not move with him when he is struck.
            rocks[i].SetParent(king.Owner.Parent);
            // Each rock lands 3 units to the right of the one before and leaves at a steeper
            // angle: the first at 30 degrees, the second at 45, the third at 60.
            var landing = king.Owner.Position + new Vector2(3 * i, -14);
            StartRoutine(Math2DUlts.JumpToAngle(rocks[i], rocks[i].Position, landing, 30 + 15 * i, 1.5f));
        }
    }

    private void RestoreRocks()
    {
        for (var i = 0; i < rocks.Length; i++)
        {
            // The parent comes first, because the position set below is local and would mean
            // another place under the old parent.
            rocks[i].SetParent(king.Owner);
            rocks[i].LocalAngle = 0;
            // A rock with no saved position stays where it is.
            if (i < listTranRockRevive.Count)
                rocks[i].LocalPosition = listTranRockRevive[i];

            // One that he threw during the last blow was saved while still in his hands.
            if (rocks[i].IsActive)
                rocks[i].Position = pointEnds[i].Position;
        }
    }

    // The loss cut his stacking short, and the board waits for it to end.
    private void FinishPendingStone()
    {
        // Looks at the stone before index, so index must be at least 1 here. An active stone goes
        // straight to CallBack2; otherwise StackStone runs.
        if (rocks[index - 1].IsActive)
            CallBack2();
        else
            StackStone();
    }
}
