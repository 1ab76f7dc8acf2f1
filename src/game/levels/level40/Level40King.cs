using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level40;

/// <summary>
/// The king in the burning gallery. He runs out of the smoke into the board, then steps, drops and climbs through the cells that
/// the player clears, calling for help where they end, and at the last column runs out of the door. The fire burns him.
/// </summary>
public sealed class Level40King : KingInTheBoard
{
    /// <summary>His calls for help so far: every third one he pushes at the gems instead.</summary>
    public int _randomAnim;

    private static Level40Controller Level => Level40Controller.I!;

    /// <summary>His run in, the same with or without the opening: from the smoke to his cell, 1.5 s.</summary>
    public void Enter()
    {
        Play(run6_anim, loop: true);
        Owner.SetParent(board.Owner);
        Owner.MoveLocalTo(StandPoint(rowAt, colAt, drop: 0.25f), 1.5f, Ease.Linear).Then(() =>
        {
            Stand();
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

    /// <summary>At the last column: the run out of the door, climbing to its sill first. The fire may still catch him on the way; he is safe in the door.</summary>
    public override void OnClear() => ClimbOut(Level.WinLevel);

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
        figure.Scorch(Owner.Position);
        spineAnimationController.SetAnimation(get_hit_boar_anim, callBack: () =>
        {
            figure.VanishInSmoke(Owner.Position);
            Level.LoseLevel();
        });
    }
}
