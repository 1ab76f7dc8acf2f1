namespace _Marrowvale.Scripts.Levels.Level32;

/// <summary>The vent above the springs, which spits a shower of embers every few seconds.</summary>
public sealed class Level32Magma : Component
{
    public required Particles particleMagma;

    public void FxMagma()
    {
        particleMagma.Play();
        ScheduleNext();
    }

    protected override void OnFirstFrame() => ScheduleNext();

    private void ScheduleNext() => StartRoutine(After(Rng.Range(1, 5), FxMagma), nameof(FxMagma));

    private static IEnumerator<Wait> After(float seconds, Action call)
    {
        yield return Wait.Seconds(seconds, Clock.Scaled);
        call();
    }
}
