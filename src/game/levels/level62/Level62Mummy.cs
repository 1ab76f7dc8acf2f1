using static Mummy_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level62;

/// <summary>
/// The mummy: it wakes in its sarcophagus at the corridor's dark end and lurches after the king along the floor, gaining speed while it
/// lags behind the view and slowing once it has caught up, and smashing every column of the board that it reaches.
/// </summary>
public sealed class Level62Mummy : ChargingChaser
{
    /// <summary>Its sarcophagus' lid, which it thrusts aside as it wakes.</summary>
    public required SceneObject lid;

    /// <summary>The camera's mark on it, for the look back at it as it wakes.</summary>
    public required SceneObject transCam;

    protected override (string Animation, float Speed) Running => (run_anim, RunningSpeed);

    protected override string Lunging => attack_anim;

    protected override string Standing => idle2_anim;

    protected override eSoundName Cry => eSoundName.Level17_Zombie_Attack;

    /// <summary>It cries out on its first blow and then on one in six.</summary>
    protected override int BlowsPerCry => 6;

    /// <summary>It gains one unit a second each second while it lags behind the view, and loses two once it has caught up.</summary>
    protected override ChasePace Pace => new(Braking: 2, Margin: 5.5f);

    /// <summary>The speed at which its run, played as it is, keeps its feet from sliding.</summary>
    private const float RunningSpeed = 1.6f;

    /// <summary>Its wrappings creak as it wakes: it shakes itself once, and then sets off after him.</summary>
    public void Spawn(Action action)
    {
        OpenLid(0.5f);
        spineAnimationController.SetAnimation(idle_anim, callBack: () =>
        {
            spineAnimationController.SetAnimation(idle_anim, loop: true);
            action();
            MummyStartGame();
        });
    }

    /// <summary>The lid is thrust aside, and leans on the wall behind the sarcophagus: at once where there is no opening to see it.</summary>
    public void OpenLid(float seconds)
    {
        lid.TurnTo(LidLean, seconds, Ease.OutBack);
        lid.MoveXTo(lid.X - LidAside, seconds, Ease.OutQuad);
    }

    /// <summary>How far the lid leans, and how far behind the sarcophagus it is pushed.</summary>
    private const float LidLean = 8, LidAside = 2.6f;

    public void MummyStartGame()
    {
        GameData.Instance.IsHaveIntro = false;
        isCanRun = true;
        spineAnimationController.spineSkeleton.Enabled = true;
        chaserAudio.ShotAudioClip(eSoundName.Level16_Zombie_Grunt_3);
        SetAnimWalk();
    }

    public void SetAnimWalk() => spineAnimationController.SetAnimation(run_anim, loop: true);

    /// <summary>
    /// A column that it meets is struck at once, with its cry on the first and on one in six. Its blow on him lands on the keyframe of
    /// its lunge, neither heard nor counted among those, and the lunge plays out before it stands groaning over him.
    /// </summary>
    public override void ATK()
    {
        if (isTriggerKing)
            Strike();
        else
            base.ATK();
    }

    /// <summary>Its blow on him lands with no cry: it cries only as it smashes a column.</summary>
    public override void Attack() => ChaseController.Current.KingDie();

    /// <summary>It groans where it stands.</summary>
    public void Idle() => spineAnimationController.SetAnimation(idle2_anim, loop: true);

    /// <summary>He is safe: it stops where it is, and groans.</summary>
    public void StandAndGroan()
    {
        isCanRun = false;
        Idle();
    }

    /// <summary>He is out of its reach at the stair: it stops where it is.</summary>
    protected override bool GivesUp()
    {
        isCanRun = false;
        return true;
    }
}
