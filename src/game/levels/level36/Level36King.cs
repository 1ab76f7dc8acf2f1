using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level36;

/// <summary>
/// The king in the quarry, on his object with the trigger by which the saw catches him. At the finish he leaps the rift to the
/// far ledge; struck by the saw, he is thrown down and the level is lost.
/// </summary>
public sealed class Level36King : Component
{
    /// <summary>The pull on his leap, in the world's gravity.</summary>
    private const float LeapGravity = 4;

    /// <summary>How high the saw's blow throws him, over where he was struck, and the pull on his fall.</summary>
    private const float ThrownUp = 1.2f, ThrowGravity = 3;

    /// <summary>How long he lies struck before the loss is shown.</summary>
    private const float LyingSeconds = 1.5f;

    public required SpineAnimationController kingSke;

    /// <summary>Beside the saw: where it rolls to, into the rock, once he is away.</summary>
    public required SceneObject posEndSaw;

    /// <summary>Where his leap lands.</summary>
    public required SceneObject posEndking;

    /// <summary>The height of his leap's top.</summary>
    public required SceneObject posHeightMax;

    /// <summary>The level has ended for him, one way or the other.</summary>
    public bool isEnd;

    public required CameraController cam;

    /// <summary>His figure, whose feet keep to the tops of the piles under him.</summary>
    public required KingOnThePiles feet;

    private bool isLeaping;

    private static Level36Controller Level => Level36Controller._instance!;

    protected override void OnCreate() => kingSke.SetAnimationStateEvent(HandleAnimationStateEvent);

    protected override void OnTriggerEnter(Collider other)
    {
        if (isEnd)
            return;
        if (other.Owner.Tag == "Lose")
            Hit();
        else if (other.Owner.Tag == "Finish")
            Finish();
    }

    // Any "start" sets off the leap: of the motions played here only his spring up onto the far side has one.
    public void HandleAnimationStateEvent(TrackEntry trackEntry, string name)
    {
        if (name == "footstep" && GameManager.IsPlaying)
            PlaySound(eSoundName.Level20_King_Footstep_Stone);
        if (name != "start" || isLeaping || !isEnd || Level.Ending != LevelEnding.Won)
            return;
        isLeaping = true;
        kingSke.SetAnimation(tremble_jump_fall_anim, loop: true);

        // The top of the leap is never below where he takes off or lands, or there would be no leap at all.
        var (from, to) = (Owner.Position, posEndking.Position);
        var top = MathF.Max(posHeightMax.Y, MathF.Max(from.Y, to.Y));
        var flight = Math2DUlts.GetTimeOfJump(from, to, top, LeapGravity);
        feet.Settle(flight);
        Tween.Delay(MathF.Max(0, flight - 0.15f), Clock.Unscaled, () =>
        {
            kingSke.SetAnimation(tremble_jump_down_anim, callBack: () =>
            {
                PlaySound(eSoundName.level41_king_laughing);
                kingSke.SetAnimation(win2_anim, loop: true);
            });
            Level.WinLevel();
        });
        StartRoutine(Math2DUlts.JumpToHeight(Owner, from, to, top, LeapGravity, Level.WinLevel));
    }

    private void Hit()
    {
        if (!Level.BeginLoss())
            return;
        Level.SawCaughtHim();
        isEnd = true;
        Owner.KillTweens();
        PlaySound(eSoundName.level36_chainsaw_hit_king);
        PlaySound(eSoundName.level36_king_gethit_chainsaw_vocal);
        ParticlePresets.Sparks.BurstAt(Owner.Position + new Vector2(-0.3f, 1.2f), SortingLayer.Player, 20);

        // The blow throws him back off his pile onto the stalled saw's motor, where he lies a moment, in front of it, before the
        // loss is shown.
        kingSke.SetSortingLayer(SortingLayer.Player);
        kingSke.SetOrderLayer(30);
        var (from, onTheSaw) = (Owner.Position, Level.sawTrans.Position + Chainsaw.MotorTop - new Vector2(0, feet.lift));
        var top = MathF.Max(from.Y, onTheSaw.Y) + ThrownUp;
        feet.Settle(Math2DUlts.GetTimeOfJump(from, onTheSaw, top, ThrowGravity));
        StartRoutine(Math2DUlts.JumpToHeight(Owner, from, onTheSaw, top, ThrowGravity));
        kingSke.SetAnimation(get_hit_boar_anim, callBack: () => Tween.Delay(LyingSeconds, Clock.Scaled, Level.LoseLevel));
    }

    private void Finish()
    {
        if (!Level.BeginWin())
            return;
        Level.KingEscaped();
        isEnd = true;
        Owner.KillTweens();
        Level.saw.Reach.Enabled = false;
        cam.SetFollow(Owner, Vector2.Zero, 1, 1);
        PlaySound(eSoundName.level41_king_jump_vocal);
        cam.follow.FollowsY = false;
        kingSke.SetAnimation(tremble_jump_up_anim, timeScale: 0.5f);
    }
}
