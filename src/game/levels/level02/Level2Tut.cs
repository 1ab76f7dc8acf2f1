namespace _Marrowvale.Scripts.Levels.Level2;

/// <summary>The second lesson, which waits on game time for the chase to arrive.</summary>
public sealed class Level2Tut : Tutorial
{
    protected override void OnFirstFrame() => StartRoutine(IEDelay(GameData.Instance.IsHaveIntro ? time : 0, () =>
    {
        tut?.Owner.SetActive(true);
        ShowHand();
    }));

    private static IEnumerator<Wait> IEDelay(float duration, Action? callback)
    {
        yield return Wait.Seconds(duration, Clock.Scaled);
        callback?.Invoke();
    }
}
