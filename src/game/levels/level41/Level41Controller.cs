using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level41;

/// <summary>
/// The burning forge: the furnace bursts behind the king, he leaps onto the hoist chain and climbs it up through the cells that the
/// player clears while the fire rises from the furnace pit below him. At the top row he climbs out through the smoke hole.
/// </summary>
public sealed class Level41Controller : LevelController
{
    /// <summary>How far right of the view's left edge the furnace's blaze stops, in pixels of the portrait picture.</summary>
    public const float FireStopPixels = 200;

    /// <summary>The width of the game's portrait picture, in pixels.</summary>
    private const float PictureWidth = 1080;

    public required Level41King king;

    /// <summary>The blaze that bursts out of the furnace behind him in the opening; its origin is its front.</summary>
    public required SceneObject fireMoveToKingOnStartGame;

    /// <summary>Where that blaze stops; placed from the view at the start.</summary>
    public required SceneObject targetOfFire;

    /// <summary>His take-off: its x is where his run ends.</summary>
    public required SceneObject jumpPositionOfKing;

    /// <summary>His place on the chain; its y is also the top of his leap.</summary>
    public required SceneObject jumpPointTargetOfKing;

    /// <summary>The fire that rises from the furnace pit.</summary>
    public required FireFront fireMoveUpToKing;

    /// <summary>The hoist chain, which swings about its pulley once he is on it.</summary>
    public required SceneObject chain;

    public required FollowCamera followCamera;

    public required SpineAnimationController kingSke;

    /// <summary>His hand that closes over the chain, drawn in front of it.</summary>
    public Sprite? _partsRendererHand;

    /// <summary>The climb has begun: only from now on can the fire take him.</summary>
    public bool isClimpUp;

    /// <summary>The rising fire has come into the view.</summary>
    public bool _completeTheInstallation;

    public required AudioObjectController soundFireLoop;

    public static Level41Controller? I => Instance as Level41Controller;

    /// <summary>The rising fire's front, its highest reach, in the world.</summary>
    public float FireTop => fireMoveUpToKing.Owner.Y + fireMoveUpToKing.Owner.Get<BoxCollider>().Size.Y;

    // The opening: the furnace bursts, and he runs for the chain.
    public override void CutScene()
    {
        base.CutScene();
        kingSke.SetAnimationStateEvent(HandleAnimationStateEvent);
        SetPositionOfFire();
        FireMoveToKing();
        KingMoveToChain();
    }

    // A replay finds him on the chain, the blaze already out of the furnace.
    public override void NotCutScene()
    {
        base.NotCutScene();
        SetPositionOfFire();
        fireMoveToKingOnStartGame.X = targetOfFire.X;
        king.SetAnimation(climb_rope2_anim, loop: true);
        _partsRendererHand?.Order = 4;
        king.Owner.Position = jumpPointTargetOfKing.Position;
        BeginTheClimb();
    }

    public void HandlerStartLevel41() => SetPositionOfFire();

    /// <summary>The blaze stops a fixed way into the portrait picture, whatever the window's shape.</summary>
    public void SetPositionOfFire()
    {
        if (Camera.Main is not { } camera)
            return;
        var view = camera.View;
        targetOfFire.X = view.Left + FireStopPixels / PictureWidth * view.Width;
        followCamera.FollowsX = true;
        followCamera.FollowsY = false;
    }

    public void FireMoveToKing()
    {
        PlaySound(eSoundName.level41_fire_burst);
        fireMoveToKingOnStartGame.MoveXTo(targetOfFire.X, 1, Ease.Linear).Then(() => PlaySound(eSoundName.Level32_King_Cry));
    }

    public void KingMoveToChain()
    {
        king.SetAnimation(run6_anim, loop: true);
        king.Owner.MoveXTo(jumpPositionOfKing.X, 3, Ease.Linear).Then(() => CallAfter(0.3f, Clock.Scaled, () =>
        {
            PlaySound(eSoundName.Level2_King_Jump_Vocal);
            king.SetAnimation(tremble_jump_up_anim);
        }));
    }

    /// <summary>His keyframe "start" in the take-off sets him flying to the chain.</summary>
    public void HandleAnimationStateEvent(TrackEntry trackEntry, string name)
    {
        if (name == "start" && kingSke.currentAnimationState == tremble_jump_up_anim)
            KingJumpToChain();
    }

    public void KingJumpToChain()
    {
        king.SetAnimation(jumb_rope2_anim, callBack: () => king.SetAnimation(climb_rope2_anim, loop: true));
        var (from, to) = (jumpPositionOfKing.Position, jumpPointTargetOfKing.Position);
        // The leap tops out at the grip itself. A height a hair below the grip, as rounding may leave it, would give no arc at all
        // and no landing, so it never goes below the higher of the two ends.
        var apex = MathF.Max(to.Y, from.Y);
        StartRoutine(Math2DUlts.JumpToHeight(king.Owner, from, to, apex, 3, () =>
        {
            king.Owner.SetParent(chain);
            _partsRendererHand?.Order = 4;
            HasIntro = false;
            PlaySound(eSoundName.level41_chain_clank);
            RotateChain(BeginTheClimb);
        }));
    }

    /// <summary>The chain swings with his weight and comes to rest.</summary>
    public void RotateChain(Action? callback) => StartRoutine(Swing(callback));

    private IEnumerator<Wait> Swing(Action? callback)
    {
        yield return chain.TurnTo(3.8f, 0.4f);
        yield return chain.TurnTo(-2.8f, 0.7f, Ease.InOutQuad);
        yield return chain.TurnTo(1.6f, 0.6f, Ease.InOutQuad);
        yield return chain.TurnTo(-0.4f, 0.3f, Ease.InOutQuad);
        yield return chain.TurnTo(0, 0.1f, Ease.InQuad);
        callback?.Invoke();
    }

    /// <summary>Once the rising fire shows, the view holds on the board; it never loses the board, the king or the fire.</summary>
    public void FireSpreadToTheBottomOfTheScreen()
    {
        _completeTheInstallation = true;
        king.Fear();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        soundFireLoop.Loop = true;
        soundFireLoop.ShotAudioClip(eSoundName.level40_fire_loop);
    }

    protected override void OnFrame()
    {
        if (_completeTheInstallation || Camera.Main is not { } camera || !isClimpUp)
            return;
        if (FireTop >= camera.View.Bottom)
            FireSpreadToTheBottomOfTheScreen();
    }

    protected override void Victory()
    {
        soundFireLoop.StopAudioClip();
        board.isCanSwip = false;
        // The view goes up the chain with him, past the board to the loft under the smoke hole, and the win finds him there.
        followCamera.FollowOnly(king.Owner, new Vector2(0, Level41King.ViewAboveFeet));
        (followCamera.FollowsX, followCamera.FollowsY) = (false, true);
        king.ClimbOut(() => base.Victory());
    }

    protected override void Lose()
    {
        soundFireLoop.StopAudioClip();
        // The popup waits until he has been seen to fall into the flames.
        board.isCanSwip = false;
        king.Burn(() => base.Lose());
    }

    // The climb: the chain rests, he hangs in the board, and the fire begins to rise.
    private void BeginTheClimb()
    {
        king.Owner.SetParent(board.Owner);
        isClimpUp = true;
        fireMoveUpToKing.Sweep(this, LoseLevel);
        followCamera.FollowsX = false;
        board.isCanSwip = true;
        king.DestroyEventRegisterListener(this, null);
    }
}
