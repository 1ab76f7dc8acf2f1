using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level48;

/// <summary>The king on his drill: a fifty-second ride along the quarry's rail, and a tumble if anything spiked touches him.</summary>
public sealed class Level48King : Component
{
    private const float RideEnd = 41;
    private const float RideSeconds = 50;

    /// <summary>The right edge of the view once he runs off the landing: the camera goes with him to the quarry's way out.</summary>
    private const float WayOutViewRight = 13.4f;

    public required SpineAnimationController kingSke;
    public required AudioObjectController _audioDrill;
    public required SceneObject posKingEnd;
    public required SceneObject posKingMoveEnd;
    public required FollowCamera cam;

    /// <summary>Set when the ride has ended, by a fall or by reaching the end of the rail.</summary>

    private static Level48Controller Level => Level48Controller._instance!;

    protected override void OnFirstFrame()
    {
        _audioDrill.Play();
        Owner.MoveLocalXTo(RideEnd, RideSeconds, Ease.Linear).Then(ActionWinGame);
        Tween.Delay(1, Clock.Scaled, () => AudioManager.Instance.Shot(eSoundName.Level32_King_Cry, 1));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == "Lose")
            ActionLoseGame(other);
    }

    private void ActionLoseGame(Collider spike)
    {
        if (!Level.BeginLoss())
            return;
        Owner.KillTweens();
        _audioDrill.StopAudioClip();
        PlaySound(eSoundName.level38_king_death);
        ParticlePresets.Rubble.BurstAt(spike.Owner.Position);
        kingSke.SetAnimation(fall2_anim, loop: true);
        var from = Owner.Position;
        StartRoutine(Math2DUlts.JumpToHeight(Owner, from, from - new Vector2(0, 30), from.Y, 3, Level.LoseLevel));
    }

    // The win decides the attempt as soon as the ride is over: a spike that touches him on the way down changes nothing.
    private void ActionWinGame()
    {
        if (!Level.BeginWin())
            return;
        kingSke.SetAnimation(anim_beta2goundling_anim);
        var from = Owner.Position;
        StartRoutine(Math2DUlts.JumpToHeight(Owner, from, posKingEnd.Position, from.Y, 7, () =>
        {
            AudioManager.Instance.Shot(eSoundName.Level5_King_Happy_Voice, 1);
            ParticlePresets.Dust.BurstAt(Owner.Position);
            kingSke.SetAnimation(win2_anim, callBack: () =>
            {
                cam.Bounds!.Right = WayOutViewRight;
                kingSke.SetAnimation(run_anim, loop: true);
                Owner.MoveLocalXTo(posKingMoveEnd.LocalX, 2, Ease.Linear).Then(() =>
                {
                    _audioDrill.StopAudioClip();
                    Level.WinLevel();
                });
            });
        }));
    }
}
