using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level43;

/// <summary>The chained king: his breath as he climbs, and how the first thing that his feet meet ends his ride.</summary>
public sealed class Level43King : Component
{
    private const float ClimbUp = 1.5f;
    private const float JumpGravity = 4;
    private const float DropGravity = 3;
    private const float Drop = 20;

    public required SpineAnimationController kingSke;

    /// <summary>Where the winning jump lands.</summary>
    public required SceneObject posEndking;

    /// <summary>Its height is the top of the winning jump.</summary>
    public required SceneObject posHeightMax;

    public required FollowCamera cam;

    /// <summary>The chain's links, drawn in front of him once he springs off it.</summary>
    public required Sprite chainVertical;

    /// <summary>The climbing breath goes on while this is set.</summary>
    public bool isClimb = true;

    /// <summary>Until he lets go of it, or is knocked off it.</summary>
    public bool isOnChain = true;

    private static Level43Controller Level => Level43Controller.I!;

    /// <summary>A breath every <paramref name="time"/> seconds until the climb is over.</summary>
    public void Climb(float time)
    {
        if (!isClimb)
            return;
        PlaySound(eSoundName.Level17_King_Breath_Quiet, 0.5f);
        StartRoutine(IEDelay(time, () => Climb(time)));
    }

    public void ActionWinGame()
    {
        isOnChain = false;
        Owner.SetParent(null);
        Level.rigiOfJoint.MakeStatic();
        (Level.boardController.isCanSwip, Level.boardOfTheGame.canMove) = (false, false);
        Level.SetAnimation(climb_rope_anim);
        Owner.MoveLocalYTo(Owner.Y + ClimbUp, 1, Ease.Linear).Then(() => Level.SetAnimation(anim_beta2jumb_down2_anim));
    }

    public void ActionLoseGame()
    {
        isOnChain = false;
        Level.SetAnimation(get_hit_boar_anim);
        PlaySound(eSoundName.Level7_King_Fail_Voice);
        PlaySound(eSoundName.Level35_King_Falling_Lava_sizzle);
        StartRoutine(DropAway());
        Level.LoseLevel();
    }

    protected override void OnCreate() => kingSke.SetAnimationStateEvent(HandleAnimationStateEvent);

    // The first thing that he meets decides: nothing after it, a second touch of the sill included, changes the ending.
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag is not ("Lose" or "Finish"))
            return;
        var won = other.Tag == "Finish";
        if (!(won ? Level.BeginWin() : Level.BeginLoss()))
            return;
        Level.audioChains.Stop();
        Level.audioFire.Stop();
        if (won)
            ActionWinGame();
        else
            ActionLoseGame();
    }

    private void HandleAnimationStateEvent(TrackEntry entry, string name)
    {
        if (name != "start" || kingSke.currentAnimationState != anim_beta2jumb_down2_anim)
            return;
        cam.FollowOnly(Owner);
        cam.Offset = new Vector2(0, 0.25f);
        Level.SetAnimation(tremble_jump_fall_anim, loop: true);
        chainVertical.Order = 1;

        var (from, to, top) = (Owner.Position, posEndking.Position, posHeightMax.Y);
        var flight = Math2DUlts.GetTimeOfJump(from, to, top, JumpGravity);
        PlaySound(eSoundName.level41_king_jump_vocal);
        StartRoutine(KingJumpDown(flight - 0.15f, 1.5f));
        StartRoutine(Math2DUlts.JumpToHeight(Owner, from, to, top, JumpGravity));
    }

    private IEnumerator<Wait> KingJumpDown(float time, float timeWin)
    {
        yield return Wait.Seconds(time, Clock.Scaled);
        Level.SetAnimation(tremble_jump_down_anim, callBack: () =>
        {
            PlaySoundAfter(0.3f, Clock.Scaled, eSoundName.level41_king_laughing);
            kingSke.SetAnimation(win4_anim, loop: true);
        });
        yield return Wait.Seconds(timeWin, Clock.Scaled);
        Level.WinLevel();
    }

    /// <summary>Hit, he lets go half a second later and falls away into the blaze.</summary>
    private IEnumerator<Wait> DropAway()
    {
        yield return Wait.Seconds(0.5f, Clock.Unscaled);
        Owner.SetParent(null);
        var from = Owner.Position;
        yield return Wait.For(Math2DUlts.JumpToHeight(Owner, from, from - new Vector2(0, Drop), from.Y, DropGravity));
    }

    private static IEnumerator<Wait> IEDelay(float duration, Action? callback)
    {
        yield return Wait.Seconds(duration, Clock.Scaled);
        callback?.Invoke();
    }
}
