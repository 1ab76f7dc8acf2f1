using static wildboar_SkeletonData;

namespace Marrowvale.Gameplay;

/// <summary>The boar as a chaser: he stalks along the foot of the board, growling, and tosses the king if he reaches him.</summary>
public abstract class ChasingBoar : ColumnChaser
{
    /// <summary>The speed at which his walk, played as it is, keeps his hooves from sliding.</summary>
    private const float WalkingSpeed = 1.4f;

    public required Skeleton mySke;

    protected override ChasePace Pace => new(Braking: 2, Margin: 2);

    protected abstract AudioObjectController OwnVoice { get; }

    protected abstract AudioObjectController KingVoice { get; }

    public void Idle() => mySke.SetAnimation(Idle_2_anim, loop: true);

    public override void ATK()
    {
        if (CountCry(wrapAt: 5))
            GrowlAtColumn();
        ParticlePresets.Dust.BurstAt(mySke.Owner.ToWorld(new Vector2(BoarRig.SnoutAhead, 0)));
        Strike();
    }

    public override void Attack()
    {
        KingVoice.Loop = OwnVoice.Loop = false;
        KingVoice.ShotAudioClip(eSoundName.Level12_BGM_DistortedDown);
        OwnVoice.ShotAudioClip(eSoundName.Level12_Boar_FirstGrowl);
        ChaseController.Current.KingDie();
    }

    public void HandleAnimationStateEvent(TrackEntry trackEntry, string name)
    {
        if (name != "Attack")
            return;
        if (CountCry(wrapAt: 2))
            PlaySound(eSoundName.Level12_Boar_FirstGrowl);
        Strike();
    }

    protected virtual void GrowlAtColumn() => PlaySound(eSoundName.Level12_Boar_FirstGrowl);

    protected override void Lunge() => mySke.SetAnimation(Attack_anim, callBack: Idle);

    protected override void OnCreate() => MixSkinManager.Instance.SetAnimationStateEvent(mySke, HandleAnimationStateEvent);

    protected override void OnFrame()
    {
        KeepPace();
        if (isCanRun && !ChaseController.Current.isEnd)
            Advance();
        if (mySke.Current() is { Name: Walk_anim } walk)
            walk.Speed = Math.Max(0.55f, speedMove / WalkingSpeed);
    }
}
