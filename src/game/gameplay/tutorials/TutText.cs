namespace Marrowvale.Gameplay;

/// <summary>A speech box that shows its texts one after another, the next at each call.</summary>
public sealed class TutText : Component
{
    private const float LettersPerSecond = 60;

    public required SceneObject transformBoxTut;
    public required List<string> listStringTut;
    public required Label label;

    /// <summary>How long a text stays before the show's callback.</summary>
    public float timeDelay = 2.5f;

    public int currentIndexStringTut;

    /// <summary>Shows its first text as soon as its object is switched on.</summary>
    public bool ShowsByItself { get; set; }

    /// <summary>After the last text it shows that one again and never calls back.</summary>
    public void ShowTut(Vector2 scale, Action? callback = null)
    {
        transformBoxTut.SetActive(true);
        RestartRoutine(nameof(Show), Show(scale, callback));
    }

    public void HideTut(bool isScale)
    {
        if (isScale)
            transformBoxTut.ScaleTo(0, 0.3f, Ease.InBack).Then(() => transformBoxTut.SetActive(false));
        else
            transformBoxTut.SetActive(false);
    }

    public void SetTxt()
    {
        if (currentIndexStringTut < listStringTut.Count)
            label.Term = listStringTut[currentIndexStringTut];
        label.Typewrite(LettersPerSecond, Clock.Unscaled);
    }

    protected override void OnFirstFrame()
    {
        if (ShowsByItself)
            ShowTut(Vector2.One);
    }

    private IEnumerator<Wait> Show(Vector2 scale, Action? callback)
    {
        SetTxt();

        // A box that is still shrinking away would hide the new text when it ends.
        transformBoxTut.KillTweens();
        transformBoxTut.LocalScale = Vector2.Zero;
        transformBoxTut.ScaleTo(scale, 0.2f, Ease.Linear);
        if (++currentIndexStringTut > listStringTut.Count)
            yield break;
        yield return Wait.Seconds(timeDelay, Clock.Scaled);
        callback?.Invoke();
    }
}
