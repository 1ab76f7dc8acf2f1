namespace Marrowvale.Gameplay;

/// <summary>A bar that grows with time, with a count, or as a gap closes.</summary>
public sealed class ProgressController : Component
{
    public required UiRect _sliderRectTransform;
    public required Vector2 _maxSize;

    /// <summary>How full the bar is, from 0 to 1.</summary>
    public float Share
    {
        get => _sliderRectTransform.Width / _maxSize.X;
        set => SetData(Maths.Clamp01(value), 1);
    }

    public void PlayDoTweenSlide(float timeLose, Action? callback = null) =>
        _sliderRectTransform.SizeTo(_maxSize, timeLose, Ease.Linear).Then(callback);

    /// <summary>Always resumes from half full; <paramref name="timeCurrent"/> only shortens the time.</summary>
    public void ContinueDoTweenSlide(float timeLose, float timeCurrent, Action? callback = null) =>
        _sliderRectTransform.SizeTo(_maxSize with { X = _maxSize.X / 2 }, 0).Then(() => PlayDoTweenSlide(timeLose - timeCurrent, callback));

    public void Stop() => _sliderRectTransform.KillTweens();

    public void SetData(float current, float target) => _sliderRectTransform.Size = _maxSize with { X = current / target * _maxSize.X };

    /// <summary>
    /// Full when the gap from <paramref name="current"/> up to <paramref name="target"/> is closed, empty when it is the widest.
    /// </summary>
    public void SetDataRunning(float current, float target, float maxDistance) => Share = 1 - (target - current) / maxDistance;
}
