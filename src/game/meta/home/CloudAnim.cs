namespace _Marrowvale.Scripts;

/// <summary>A cloud that crosses the sky from one point to another, again and again, at a new height and pace each time.</summary>
public sealed class CloudAnim : Component
{
    public required SceneObject transPointLeft, transPointRight;

    /// <summary>Seconds that the fastest crossing takes; the slowest takes three times as long.</summary>
    public required float timeMove;

    public bool isRunStart = true;

    /// <summary>The first crossing starts from where the cloud stands.</summary>
    public bool isMidCloud;

    public void Play()
    {
        var (start, end) = (transPointLeft.LocalPosition, transPointRight.LocalPosition);
        if (!isMidCloud)
            Owner.LocalPosition = start with { Y = Rng.Cosmetic.Range(end.Y, start.Y) };
        isMidCloud = false;
        Owner.MoveLocalXTo(end.X, timeMove * Rng.Cosmetic.Range(1f, 3f), Ease.Linear).Then(() => PlayWithin(2));
    }

    protected override void OnFirstFrame()
    {
        if (isRunStart)
            PlayWithin(5);
    }

    private void PlayWithin(float seconds) => CallAfter(Rng.Cosmetic.Range(0, seconds), Clock.Scaled, Play);
}
