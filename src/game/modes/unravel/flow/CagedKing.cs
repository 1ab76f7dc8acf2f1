/*
 * Plays the scene that frees the king. When the piece he is listed with leaves, its
 * RescueCharacter calls Rescue, which throws the cage aside, rouses the jailer and leaves Cheer to
 * take over the king's animation a little later. The base class meanwhile runs its own wait, after
 * which he counts as rescued.
 */
namespace Marrowvale.Modes;

/// <summary>The king under a cage, which springs off him when its lock leaves the board.</summary>
public sealed class CagedKing : CharacterRescueBase
{
    public required SceneObject Cage;
    public required Sprite Chain;

    /// <summary>His guard, who takes it badly.</summary>
    public required Skeleton Jailer;

    public override void SetupStart() => Idle();

    public override void Idle() => spineAnimationController?.SetAnimation(King_SkeletonData.help_me_anim, loop: true);

    public override void Rescue()
    {
        // Starts the one-second wait that ends in LevelUnravel.RescueCharacter; without it this
        // captive would not be counted.
        base.Rescue();
        Chain.FadeTo(0, 0.15f);
        PlaySound(eSoundName.Level1_King_Open_PrisonDoor);
        ParticlePresets.Dust.BurstAt(Cage.Position);
        Cage.TurnBy(-70, 1.1f, Ease.InQuad);
        Cage.MoveTo(Cage.Position + new Vector2(5, 20), 1.1f, Ease.InQuad).Then(() => Cage.SetActive(false));

        spineAnimationController?.SetAnimation(King_SkeletonData.surprise_anim);
        Jailer.Play(Goblin_SkeletonData.Sleep_to_idle_anim);
        Jailer.Queue(Goblin_SkeletonData.Angry_anim, loop: true);
        // At 0.7 seconds he is already cheering when the rescue is counted at 1 second, both on
        // the scaled clock.
        CallAfter(0.7f, Clock.Scaled, Cheer);
    }

    private void Cheer()
    {
        PlaySound(eSoundName.Level5_King_Happy_Voice);
        spineAnimationController?.SetAnimation(King_SkeletonData.win_anim, loop: true);
    }
}
