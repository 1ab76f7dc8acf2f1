namespace Marrowvale.Engine;

/// <summary>Tweens of how things are drawn. Their target is the component, not its object.</summary>
public static class DrawingTweens
{
    public static Tween FadeTo(this Renderer renderer, float alpha, Pace pace, Ease ease = default) =>
        Tween.Value(renderer, () => renderer.Alpha, value => renderer.Alpha = value, alpha, pace, ease);

    public static Tween TintTo(this Renderer renderer, Color tint, float seconds, Ease ease = default) =>
        Tween.Value(renderer, () => renderer.Tint, value => renderer.Tint = value, tint, seconds, ease);

    public static Tween GlowTo(this Sprite sprite, float glow, Pace pace, Ease ease = default) =>
        Tween.Value(sprite, () => sprite.Glow, value => sprite.Glow = value, glow, pace, ease);

    public static Tween DissolveTo(this Sprite sprite, float amount, Pace pace, Ease ease = default) =>
        Tween.Value(sprite, () => sprite.Dissolve, value => sprite.Dissolve = value, amount, pace, ease);

    public static Tween ZoomTo(this Camera camera, float size, Pace pace, Ease ease = default) =>
        Tween.Value(camera, () => camera.Size, value => camera.Size = value, size, pace, ease);

    /// <summary>A track of a clip that sets a renderer's alpha.</summary>
    public static Clip Fade(this Clip clip, Renderer renderer, params Keyframe[] keys) => clip.Value(alpha => renderer.Alpha = alpha, keys);
}
