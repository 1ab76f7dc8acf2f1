using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level40;

/// <summary>
/// The king in the burning gallery. He runs out of the smoke into the board, then steps, drops and climbs through the cells that
/// the player clears, calling for help where they end, and at the last column runs out of the door. The fire burns him.
/// </summary>
public sealed class Level40King : ChasedKing
{
    /// <summary>The burn that darkens him as the fire takes him.</summary>
    private static readonly Color Soot = Color.Hex(0x4a3a3a);

    /// <summary>His climb to the door's sill takes as long as any climb of his in the board.</summary>
    private const float ClimbSeconds = 1.1f;

    /// <summary>A rise to the sill smaller than this he makes at a stride.</summary>
    private float HalfARow => 0.5f * MathF.Abs(board.Owner.Scale.Y);

    /// <summary>His figure, which he carries in the board.</summary>
    public required Skeleton figure;

    /// <summary>Set once he stands in the board; only then does the keyframe "start" set a step off.</summary>
    public bool isStartEvent;

    /// <summary>His calls for help so far: every third one he pushes at the gems instead.</summary>
    public int _randomAnim;

    private static Level40Controller Level => Level40Controller.I!;

    protected override bool HeedsStartEvent => isStartEvent;

    /// <summary>His run in, the same with or without the opening: from the smoke to his cell, 1.5 s.</summary>
    public void Enter()
    {
        Play(run6_anim, loop: true);
        Owner.SetParent(board.Owner);
        Owner.MoveLocalTo(StandPoint(rowAt, colAt, drop: 0.25f), 1.5f, Ease.Linear).Then(() =>
        {
            isStartEvent = true;
            TakeHisStand();
            if (!moving)
                SetAnimHelpMe();
            OnItemDestroy();
        });
    }

    public override void SetAnimHelpMe()
    {
        if (++_randomAnim % 3 == 0)
        {
            FaceAhead();
            Play(anim_beta2push_anim, loop: true);
        }
        else
        {
            FaceChaser();
            Play(help_me_anim, loop: true);
        }
    }

    /// <summary>
    /// At the last column: the run out of the door. Lower in the column than the door's sill, he first climbs up to it, for the
    /// cells above him are clear; at its height or above, he takes his feet to it at once. The fire may still catch him on the
    /// way; he is safe in the door.
    /// </summary>
    public override void OnClear()
    {
        Owner.KillTweens();
        FaceAhead();
        if (transMoveEnd.Y - Owner.Y < HalfARow)
        {
            Owner.Y = transMoveEnd.Y;
            RunOff().Then(Level.WinLevel);
            return;
        }
        Play(climb2_anim);
        Owner.MoveYTo(transMoveEnd.Y, ClimbSeconds, Ease.Linear).Then(() => RunOff().Then(Level.WinLevel));
    }

    // Over the roar of the fire he is heard only calling for help and crying out: his feet on the floorboards make no sound.
    public override void FootstepAnimEvent() { }

    /// <summary>The winning scene, in the door.</summary>
    public void Cheer() => Play(win2_anim, loop: true);

    protected override void OnStruck() => PlaySound(eSoundName.level40_king_death_vocal);

    // He turns to flee and is thrown back into the flames, blackening, with smoke rising off him. Thrown the other way, he would
    // land across the gems ahead of him.
    protected override void KnockDown()
    {
        FaceAhead();
        figure.TintTo(Soot, 0.6f);
        (ParticlePresets.Smoke with { Rate = 0, Burst = 8, Prewarmed = false }).BurstAt(Owner.Position + new Vector2(0, 1.5f));
        spineAnimationController.SetAnimation(get_hit_boar_anim, callBack: () =>
        {
            figure.VanishInSmoke(Owner.Position);
            Level.LoseLevel();
        });
    }

    // Struck in mid-step, he finishes it: the cells that he was stepping to are clear.
    protected override void FallToTheFloor() => Owner.MoveLocalTo(StandPoint(rowAt, colAt), 0.3f, Ease.OutQuad);

    // Seen in the board, he must not cut across the corner of a pile: he climbs in his own columns before he steps over onto
    // it, and steps out over a drop before he comes down.
    protected override Tween Travel(Vector2 to, float seconds)
    {
        var from = Owner.LocalPosition;
        var corner = to.Y > from.Y ? new Vector2(from.X, to.Y) : new Vector2(to.X, from.Y);
        return Owner.MoveLocalAlong([from, corner, to], seconds, Ease.Linear, smooth: false);
    }

    // He stands in the board, and casts no shadow on a road.
    protected override void OnFrame() { }
}
