using static Worm_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level52;

/// <summary>
/// The sand worm. It bursts out of the floor behind the king, then ploughs after him, gaining while it is far behind the view's
/// left edge and slowing once it is past, and swallows every column of gems that its maw meets.
/// </summary>
public sealed class Level52Worm : ColumnChaser
{
    /// <summary>The speed at which its plough, played as it is, keeps its rings from sliding over the sand.</summary>
    private const float PloughingSpeed = 0.6f;

    public required Skeleton mySke;
    public required AudioObjectController wormAudio;

    /// <summary>The sand that it throws up as it bursts out.</summary>
    public required SceneObject vfx;

    /// <summary>Where its maw is, from its feet, in the world's measure.</summary>
    public required Vector2 mawAt;

    /// <summary>Set once it has burst out of the sand.</summary>
    public bool spawned;

    protected override ChasePace Pace => new(Braking: 2, Margin: 5.5f);

    private static Level52Controller Level => Level52Controller.I!;

    /// <summary>It bursts out of the sand, hissing, and waits there with its maw open.</summary>
    public void Spawn(Action? then = null)
    {
        spawned = true;
        Owner.SetActive(true);
        mySke.Visible = true;
        vfx.SetActive(true);
        SandBurst();
        PlaySound(eSoundName.level52_worm_burst);
        mySke.SetAnimation(spawn_anim, callBack: () =>
        {
            Idle();
            then?.Invoke();
        });
    }

    /// <summary>It sets off after the king.</summary>
    public void WormStartGame()
    {
        vfx.SetActive(false);
        GameData.Instance.IsHaveIntro = false;
        isCanRun = true;
        if (!spawned)
            Spawn(SetAnimWalk);
        else
            SetAnimWalk();
    }

    public Vector2 Maw => Owner.Position + mawAt;

    /// <summary>It swallows what it has caught, shuts its maw, and then <paramref name="then"/>.</summary>
    public void Gulp(Action then)
    {
        wormAudio.ShotAudioClip(eSoundName.Level16_Zombie_Grunt_Eating_2);
        mySke.SetAnimation(idle_anim, loop: true);
        Tween.Delay(0.8f, Clock.Scaled, then);
    }

    public void SetAnimWalk() => mySke.SetAnimation(moving_anim, loop: true);

    public void Idle() => mySke.SetAnimation(idle_anim, loop: true);

    public override void ATK()
    {
        wormAudio.ShotAudioClip(eSoundName.Level16_Zombie_Grunt_Eating_2);
        SandBurst();
        Strike();
    }

    public override void Attack()
    {
        Level.kingAudio.Loop = wormAudio.Loop = false;
        Level.KingDie();
    }

    public void HandleAnimationStateEvent(TrackEntry trackEntry, string name)
    {
        if (name != "attack")
            return;
        wormAudio.ShotAudioClip(eSoundName.Level16_Zombie_Grunt_Eating_2);
        Strike();
    }

    // The column goes down its throat at once; only the king waits for the bite.
    protected override void Lunge() => mySke.SetAnimation(attack_anim, callBack: Idle);

    protected override void OnCreate() => MixSkinManager.Instance.SetAnimationStateEvent(mySke, HandleAnimationStateEvent);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (!spawned)
            mySke.Visible = false;
    }

    protected override void OnFrame()
    {
        KeepPace();
        if (isCanRun && !Level.isEnd)
            Advance();
        if (mySke.Current() is { Name: moving_anim } plough)
            plough.Speed = Math.Max(0.6f, speedMove / PloughingSpeed);
    }

    private void SandBurst() =>
        (ParticlePresets.Dust with { Burst = 16, Rate = 0, Prewarmed = false, Area = new(2, 0.2f), Colors = [Color.Hex(0xe8b064), Color.Hex(0xc8844a)] })
            .BurstAt(Owner.Position + new Vector2(0.6f, 0.2f), SortingLayer.Foreground, 4);
}
