namespace _Marrowvale.Scripts.Levels.Level32;

/// <summary>Says what the boards are for as play begins, and goes after a few seconds.</summary>
public sealed class Level32Hint : Component
{
    public const float ShownSeconds = 5;

    public required TutText hint;

    protected override void OnFirstFrame() => StartRoutine(Show());

    private IEnumerator<Wait> Show()
    {
        yield return Wait.Until(() => GameManager.IsPlaying);
        hint.ShowTut(Vector2.One);
        yield return Wait.Seconds(ShownSeconds, Clock.Scaled);
        hint.HideTut(true);
    }
}
