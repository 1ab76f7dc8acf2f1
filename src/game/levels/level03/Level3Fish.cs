namespace _Marrowvale.Scripts.Levels.Level3;

/// <summary>A piranha that swims straight at the king and bites when it touches him.</summary>
public sealed class Level3Fish : Component
{
    private const float Speed = 3;
    private const string KingTag = "Lose";

    public required SceneObject transKing;

    /// <summary>The figure, turned over when the fish points right so that it stays belly down.</summary>
    public required SceneObject rot;

    public required Skeleton ske;
    public string nameState = piranha_SkeletonData.attack_anim;
    public bool isDeadByFish;

    /// <summary>The fish that bit him is gone after a revival; the others hunt on.</summary>
    public void Revive() => Owner.SetActive(!isDeadByFish);

    protected override void OnFirstFrame() => Idle();

    protected override void OnFrame()
    {
        rot.TurnX = transKing.X > Owner.X ? 180 : 0;
        Owner.Angle = Math2DUlts.LookAt(Owner.Position - transKing.Position, EDirection.X);
    }

    protected override void OnPhysicsStep()
    {
        if (GameManager.IsPlaying)
            Owner.Position -= Owner.Right * Speed * Time.PhysicsStep;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!GameManager.IsPlaying || other.Owner.Tag != KingTag)
            return;
        isDeadByFish = true;
        PlaySound(eSoundName.Level3_Fish_Bite);
        PlaySoundAfter(0.5f, Clock.Unscaled, eSoundName.Level3_King_EatenByFishes_Scream);
        Level3Controller.Instance.Caught();
        ske.SetAnimation(nameState, loop: true);
    }

    private void Idle() =>
        MixSkinManager.Instance.SetAnimationLoopCount(ske, piranha_SkeletonData.idle_anim, Rng.Range(3, 5), callBack: Snap);

    private void Snap() => ske.SetAnimation(piranha_SkeletonData.attack_anim, callBack: Idle);
}
