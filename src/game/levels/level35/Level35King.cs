/*
 * Carries out the moves that Level35Controller asks for and reports the end of each through a
 * callback, which drives the controller's next step. A leap has two stages: Jump or JumpFall
 * starts the take-off animation and stores the flight in _callbackMove, then the animation's
 * "start" event sets that flight off. Trigger contacts can break in at any point: a "Lose"
 * collider leads to ThrownOff, which starts the loss and drops him, and Sink completes it with
 * LoseLevel when he meets the lava.
 */
using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level35;

/// <summary>The king on the platforms: his runs and leaps, and the saws and lava that can end the ride.</summary>
public sealed class Level35King : Component
{
    private const float LeapSeconds = 0.41f;
    private const float LeapGravity = 3;
    private const float HopRise = 0.25f;
    private const float HopGravity = 4;

    public required SpineAnimationController spineAnimationController;
    public required Skeleton figure;

    /// <summary>The depth that he falls to when a saw throws him off, well inside the lava.</summary>
    public required SceneObject transPointOutScreen;

    public float scaleX = 1;

    /// <summary>The flight that the take-off of his jump sets off.</summary>
    private Action? _callbackMove;

    private static Level35Controller Level => Level35Controller.I!;

    /// <summary>
    /// The run lasts 0.3 seconds whatever the distance, and he keeps his parent, unlike in the
    /// leaps.
    /// </summary>
    public void Run(Vector2 pos, Action? callback)
    {
        spineAnimationController.SetAnimation(run_anim, loop: true);
        Owner.MoveTo(pos, 0.3f, Ease.Linear).Then(callback);
    }

    public void Jump(Vector2 pos, Action? callback)
    {
        AudioManager.Instance.ShotWithIndex(eSoundName.Level35_King_Jump_Vocal, 0);
        // Landing makes him a child of the platform, so he is freed first; otherwise its motion
        // would be added to his flight.
        Owner.SetParent(null);
        spineAnimationController.SetAnimation(tremble_jump_anim, callBack: () => spineAnimationController.SetAnimation(tremble_anim, loop: true));
        // The start point is read when the "start" event comes, not when Jump is called, so he
        // leaves from where he then stands.
        _callbackMove = () => StartRoutine(Math2DUlts.JumpToTime(Owner, Owner.Position, pos, LeapSeconds, LeapGravity, callback));
    }

    /// <summary>A short hop down onto the next platform. Its landing must lie below the top of the hop.</summary>
    public void JumpFall(Vector2 pos, Action? callback)
    {
        AudioManager.Instance.ShotWithIndex(eSoundName.Level35_King_Jump_Vocal, 3);
        Owner.SetParent(null);
        spineAnimationController.SetAnimation(tremble_jump_up_anim);
        _callbackMove = () =>
        {
            var from = Owner.Position;
            var top = from.Y + HopRise;
            spineAnimationController.SetAnimation(tremble_jump_fall_anim, loop: true);
            StartRoutine(Math2DUlts.JumpToHeight(Owner, from, pos, top, HopGravity));
            var flight = Math2DUlts.GetTimeOfJump(from, pos, top, HopGravity);
            // The landing animation begins 0.15 seconds before touchdown: a flight of 0.5 gives a
            // delay of 0.35, and one shorter than 0.15 gives none. The callback waits for that
            // animation to finish, so the next platform starts after he has settled.
            Tween.Delay(Math.Max(0, flight - 0.15f), Clock.Scaled, () =>
            {
                // An ended game drops the landing and its callback, so neither replaces his fall.
                if (Level.isEndGame)
                    return;
                spineAnimationController.SetAnimationWithMixDuration(tremble_jump_down_anim, mixDuration: 0, callBack: () =>
                {
                    spineAnimationController.SetAnimation(tremble_anim, loop: true);
                    callback?.Invoke();
                });
            });
        };
    }

    public void Flip() => spineAnimationController.ScaleSkeletonX = scaleX = -scaleX;

    protected override void OnCreate() => spineAnimationController.SetAnimationStateEvent(HandleAnimationStateEvent);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == "Lose")
            ThrownOff();
        else if (other.Tag == StageLava.Tag)
            Sink();
    }

    private void HandleAnimationStateEvent(TrackEntry entry, string name)
    {
        var current = spineAnimationController.currentAnimationState;
        // The "or" joins the two animation names inside the pattern, so "start" is required for
        // both.
        if (name == "start" && current is tremble_jump_anim or tremble_jump_up_anim)
            _callbackMove?.Invoke();
    }

    private void ThrownOff()
    {
        if (!Level.BeginLoss())
            return;
        // The flight is a routine and the run a tween; both must stop, or they would go on moving
        // him against the fall.
        Owner.KillTweens();
        StopAllRoutines();
        Owner.SetParent(null);
        PlaySound(eSoundName.Level35_King_Falling_Chainsaw);
        ParticlePresets.Sparks.BurstAt(Owner.Position + new Vector2(0, 1.4f));
        spineAnimationController.SetAnimation(fall_anim);
        PlaySoundAfter(0.3f, Clock.Scaled, eSoundName.Level35_King_Falling_Vocal);
        // He hangs for 0.6 seconds, then drops for 0.7, reaching the depth 1.3 seconds after the
        // hit.
        Tween.Delay(0.6f, Clock.Scaled, () =>
        {
            PlaySound(eSoundName.Level35_King_Falling_Whistle);
            Owner.MoveYTo(transPointOutScreen.Y, 0.7f, Ease.Linear);
        });
    }

    // The lava takes him whether a saw threw him in or he fell by himself.
    private void Sink()
    {
        // The hidden figure marks that he has already sunk, so a second contact does nothing.
        if (!figure.Visible)
            return;
        // When BeginLoss refuses, he still sinks if the ending is already Lost; with any other
        // ending the lava leaves him alone.
        if (!Level.BeginLoss() && Level.Ending != LevelEnding.Lost)
            return;
        PlaySound(eSoundName.Level35_King_Falling_Lava_sizzle);
        PoolingManager.Instance.GetObject(ePoolKind.SmokeExplosion, position: Owner.Position + Vector2.UnitY, scale: new(1.7f));
        figure.Visible = false;
        Level.LoseLevel();
    }
}
