namespace Marrowvale.Modes;

/// <summary>Shows a level's hints, the next each time a piece leaves, and takes the teaching hand away after the first.</summary>
public sealed class UnravelLesson : Component
{
    public required LevelUnravel Level;
    public required TutText Hint;
    public SceneObject? Hand;

    protected override void OnFirstFrame() => StartRoutine(Teach());

    private IEnumerator<Wait> Teach()
    {
        yield return Wait.Seconds(0.4f, Clock.Scaled);
        for (var shown = 0; shown < Hint.listStringTut.Count; shown++)
        {
            Hint.ShowTut(Vector2.One);
            var pieces = Level.countControlObject;
            yield return Wait.Until(() => Level.countControlObject < pieces);
            Hand?.SetActive(false);
        }

        Hint.HideTut(isScale: true);
    }
}
