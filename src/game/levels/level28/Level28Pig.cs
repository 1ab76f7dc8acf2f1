namespace _Marrowvale.Scripts.Levels.Level28;

/// <summary>The level's clock: the boar walks in on the king from the first frame, and rams him when he arrives.</summary>
public sealed class Level28Pig : Component
{
    private const string attack = wildboar_SkeletonData.Attack_anim;
    private const string walk = wildboar_SkeletonData.Walk_anim;
    private const string idle2 = wildboar_SkeletonData.Idle_2_anim;

    public required SceneObject transPointMove;

    /// <summary>The boar's walk, and so the level's countdown, in seconds.</summary>
    public required float timeMove;

    public required SpineAnimationController spineAnimationController;
    public required ProgressController countDown;
    public required AudioObjectController audioPigBreath;

    private readonly List<string> lstAnimIdle = [wildboar_SkeletonData.Idle_anim, idle2];

    /// <summary>Set when he rams the king: from then on the catapult throws no one.</summary>
    public bool HasAttacked { get; private set; }

    private static Level28Controller Level => Level28Controller._instance!;

    public void Attack()
    {
        if (Level.IsClearSquad || !Level.BeginLoss())
            return;
        HasAttacked = true;
        Level.FaceToPig();
        audioPigBreath.StopAudioClip();
        PlaySound(eSoundName.Level26_Boar_Attack_Growl);
        StartRoutine(Ram());
    }

    /// <summary>He gives up: the king is out of his reach.</summary>
    public void Stop()
    {
        Owner.KillTweens();
        audioPigBreath.StopAudioClip();
        spineAnimationController.SetAnimation(idle2, loop: true);
    }

    protected override void OnCreate() => spineAnimationController.SetAnimationStateEvent(HandleAnimationStateEvent);

    protected override void OnFirstFrame()
    {
        audioPigBreath.Play(eSoundName.Level27_Boar_Chasing_Breathing, loop: true);
        spineAnimationController.SetAnimation(walk, loop: true);
        Owner.KillTweens();

        // He slows as he comes; the bar fills evenly, and runs on after the win.
        new Threat(Level, timeMove, Attack)
        {
            Bar = countDown,
            Closer = (Owner, transPointMove),
            Approach = Ease.OutQuad,
            StopsAtTheEnding = false,
        }.Start();
    }

    private static void HandleAnimationStateEvent(TrackEntry trackEntry, string name)
    {
        if (name == "Attack")
            Level.KingBeAttack();
    }

    private IEnumerator<Wait> Ram()
    {
        yield return spineAnimationController.PlayOnce(idle2);
        yield return spineAnimationController.PlayOnce(attack);
        Idle();
    }

    private void Idle()
    {
        // The same idle may be drawn twice running, and the controller would ignore it.
        spineAnimationController.ResetAnimationState();
        spineAnimationController.SetAnimationWithLoopCount(
            lstAnimIdle[Rng.Cosmetic.Range(0, lstAnimIdle.Count)], Rng.Cosmetic.Range(1, 5), callBack: Idle);
    }
}
