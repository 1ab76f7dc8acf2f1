namespace _Marrowvale.Scripts.Levels.Level27;

/// <summary>The level's clock: the boar churns on the spot, and charges in the last seconds of his countdown.</summary>
public sealed class Level27Pig : Component
{
    private const string attack = wildboar_SkeletonData.Attack_anim;
    private const string run = wildboar_SkeletonData.Run_anim;
    private const string idle2 = wildboar_SkeletonData.Idle_2_anim;
    private const float ChargeSeconds = 5;

    public required SpineAnimationController spineAnimationController;

    /// <summary>Where he attacks from.</summary>
    public required SceneObject transPointMove;

    /// <summary>Where he trots off to when the way is barred.</summary>
    public required SceneObject transPointMoveEnd;

    /// <summary>Seconds from the first frame until he reaches the king.</summary>
    public required float timeMove;

    public required float timePerUnit;
    public required ProgressController countDown;
    public required AudioSource audioBreath;
    public required AudioSource audioStomp;

    /// <summary>Flies from his hooves until he stops.</summary>
    public required Particles mud;

    private readonly List<string> _lstAnimIdle = [wildboar_SkeletonData.Idle_anim, idle2];
    private Threat? _charge;

    private static Level27Controller Level => Level27Controller._instance!;

    private SpineAnimationController Figure => spineAnimationController;

    public IEnumerator<Wait> IEDelay(float duration, Action? callback)
    {
        yield return Wait.Seconds(duration, Clock.Scaled);
        callback?.Invoke();
    }

    public void Attack()
    {
        mud.Stop();
        Level.FaceToPig();
        PlaySound(eSoundName.Level26_Boar_Attack_Growl);
        Figure.SetAnimation(attack, callBack: Idle);
    }

    public void Idle()
    {
        // The same idle may be drawn twice running, and the controller would ignore it.
        Figure.ResetAnimationState();
        Figure.SetAnimationWithLoopCount(_lstAnimIdle[Rng.Cosmetic.Range(0, _lstAnimIdle.Count)], Rng.Cosmetic.Range(2, 5), callBack: Idle);
    }

    /// <summary>Gives up.</summary>
    public void Run()
    {
        _charge?.Stop();
        audioStomp.Stop();
        mud.Stop();
        StartRoutine(TrotOff());
    }

    public void StopSound()
    {
        audioStomp.Stop();
        audioBreath.Stop();
    }

    protected override void OnFirstFrame()
    {
        Figure.SetAnimationStateEvent(HandleAnimationStateEvent);

        // The bar runs on through the moment in which the way is barred, until he gives up.
        _charge = new Threat(Level, timeMove, Level.LoseLevel)
        {
            Bar = countDown,
            Closer = (Owner, transPointMove),
            ClosesIn = ChargeSeconds,
            StopsAtTheEnding = false,
        };
        _charge.Start();
        Figure.SetAnimation(run, loop: true);
    }

    private static void HandleAnimationStateEvent(TrackEntry trackEntry, string name)
    {
        if (name == "Attack")
            Level.KingBeAttack();
    }

    private IEnumerator<Wait> TrotOff()
    {
        yield return Figure.PlayOnce(idle2);
        Figure.ScaleSkeletonX = -1;
        Figure.SetAnimation(run, loop: true);
        yield return Owner.MoveXTo(transPointMoveEnd.X, timePerUnit * Vector2.Distance(Owner.Position, transPointMoveEnd.Position));
        Figure.SetAnimation(idle2, loop: true);
        StopSound();
    }
}
