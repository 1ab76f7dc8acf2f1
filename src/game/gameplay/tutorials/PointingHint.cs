namespace Marrowvale.Gameplay;

/// <summary>
/// A sign in the scene that points the way only while it is of use: it fades in once the level is in play, while the sign still
/// applies, and fades out otherwise, so that it never stays behind once the view has moved on, nor shows through an ending.
/// </summary>
public sealed class PointingHint : Component
{
    private const float FadeSeconds = 0.4f;

    /// <summary>Whether the sign still points somewhere that matters.</summary>
    public required Func<bool> Applies { get; init; }

    private Renderer[] renderers = [];
    private float shown;

    protected override void OnFirstFrame() => renderers = [.. Owner.FindAllBelow<Renderer>()];

    protected override void OnFrame()
    {
        bool wanted = GameManager.IsPlaying && Applies();
        shown = Math.Clamp(shown + (wanted ? 1 : -1) * Time.UnscaledDelta / FadeSeconds, 0, 1);
        foreach (var renderer in renderers)
            renderer.Alpha = shown;
    }
}
