namespace _Marrowvale.Scripts.Levels.Level33;

/// <summary>
/// A goblin of the camp. He mutters by the fire until the king gives himself away; then a thin one turns about to look, and the
/// stout one sniffs the air and sends them all at the king.
/// </summary>
public sealed class Level33Goblin : Component
{
    private const int IdleCycles = 4;

    public required SpineAnimationController spineAnimationController;

    /// <summary>Where he runs to strike.</summary>
    public required SceneObject transPointMove;

    /// <summary>His place by the fire.</summary>
    public required SceneObject transPointStart;

    /// <summary>A thin goblin turns about to look rather than sniffing.</summary>
    public bool isThin;

    /// <summary>His blow is the one that fells the king.</summary>
    public bool isCanDamage;

    public bool isChase;

    private static Level33Controller Level => Level33Controller.I!;

    private SpineAnimationController Figure => spineAnimationController;

    /// <summary>Idles and mutters, round and round, until the chase.</summary>
    public void Talk()
    {
        if (isChase)
            return;
        Figure.SetAnimationWithLoopCount(Goblin_SkeletonData.idle_anim, IdleCycles, callBack: () =>
        {
            if (isChase)
                return;
            PlaySound(eSoundName.Level33_Goblin_Orc_Mumble);
            Figure.SetAnimation(Goblin_SkeletonData.idle2_anim, callBack: Talk);
        });
    }

    public void Chase()
    {
        if (isChase)
            return;
        AudioManager.Instance.ShotWithIndex(eSoundName.Level33_Goblin_Orc_Mumble, 1);
        isChase = true;
        if (isThin)
        {
            Figure.SetAnimation(Goblin_SkeletonData.turn_anim);
            Tween.Delay(1.1f, Clock.Scaled, () =>
            {
                if (!isChase)
                    return;
                Figure.ScaleSkeletonX = -1;
                Figure.SetAnimationWithMixDuration(Goblin_SkeletonData.idle_anim, loop: true);
            });
            return;
        }
        Figure.SetAnimation(Goblin_SkeletonData.checking_anim, callBack: Level.GoblinAttack);
        Tween.Delay(0.8f, Clock.Scaled, () =>
        {
            if (isChase)
                PlaySound(eSoundName.Level33_Goblin_Orc_Sniff_Multi);
        });
    }

    public void Attack()
    {
        Figure.SetAnimation(Goblin_SkeletonData.run_anim, loop: true);
        PlaySound(eSoundName.Level33_Goblin_Orc_Roar);
        Owner.MoveTo(transPointMove, 1, Ease.Linear).Then(() =>
        {
            PlaySound(eSoundName.Level33_Goblin_Orc_Hit_King);
            Figure.SetAnimation(Goblin_SkeletonData.attack_anim, callBack: () => Figure.SetAnimation(Goblin_SkeletonData.idle_anim, loop: true));
        });
    }

    /// <summary>The disguised king goes by: a happy hello, and back to the fire.</summary>
    public void WinGame()
    {
        Figure.SetAnimation(Goblin_SkeletonData.idle_to_happy_anim, callBack: () =>
        {
            PlaySound(eSoundName.Level33_Goblin_Orc_Happy_Hello);
            Figure.SetAnimation(Goblin_SkeletonData.happy_loop_anim, loop: true);
            Tween.Delay(2, Clock.Scaled, () => Figure.SetAnimation(
                isThin ? Goblin_SkeletonData.happy_to_happy_anim : Goblin_SkeletonData.happy_to_idle_anim,
                callBack: () => Figure.SetAnimation(Goblin_SkeletonData.idle2_anim, loop: true)));
        });
    }

    public void Revive()
    {
        isChase = false;
        Owner.KillTweens();
        Owner.LocalPosition = transPointStart.LocalPosition;
        if (isThin)
            Figure.ScaleSkeletonX = 1;
        Figure.ResetAnimationState();
        Talk();
    }

    protected override void OnCreate() => Figure.SetAnimationStateEvent(HandleAnimationStateEvent);

    public void HandleAnimationStateEvent(TrackEntry trackEntry, string name)
    {
        if (name == "attack" && isCanDamage)
            Level.KingDead();
    }
}
