/*
 * Each extension method builds its tween with Tween.Value from an owner, a getter, a setter, a
 * target, a pace and an ease. Values go through the public properties, so whatever a setter does
 * also applies while the tween runs.
 */
namespace Marrowvale.Engine;

/// <summary>Tweens of interface values. Anchored moves belong to the object, like its other moves; the rest to the component.</summary>
public static class InterfaceTweens
{
    public static Tween MoveAnchoredTo(this UiRect rect, Vector2 position, Pace pace, Ease ease = default) =>
        Tween.Value(rect.Owner, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value, position, pace, ease);

    public static Tween MoveAnchoredXTo(this UiRect rect, float x, Pace pace, Ease ease = default) =>
        Tween.Value(rect.Owner, () => rect.AnchoredX, value => rect.AnchoredX = value, x, pace, ease);

    public static Tween MoveAnchoredYTo(this UiRect rect, float y, Pace pace, Ease ease = default) =>
        Tween.Value(rect.Owner, () => rect.AnchoredY, value => rect.AnchoredY = value, y, pace, ease);

    public static Tween SizeTo(this UiRect rect, Vector2 size, Pace pace, Ease ease = default) =>
        Tween.Value(rect, () => rect.Size, value => rect.Size = value, size, pace, ease);

    public static Tween WidthTo(this UiRect rect, float width, Pace pace, Ease ease = default) =>
        Tween.Value(rect, () => rect.Width, value => rect.Width = value, width, pace, ease);

    /// <summary>
    /// FillAmount's setter clamps to the range 0 to 1, so a target of 1.2 is stored as 1.
    /// </summary>
    public static Tween FillTo(this Image image, float amount, Pace pace, Ease ease = default) =>
        Tween.Value(image, () => image.FillAmount, value => image.FillAmount = value, amount, pace, ease);

    /// <summary>
    /// AlphaGroup clamps only when it is applied to the draw state, so Alpha itself can hold a
    /// value beyond 0 to 1, such as 1.2, while it draws as 1.
    /// </summary>
    public static Tween FadeTo(this AlphaGroup group, float alpha, Pace pace, Ease ease = default) =>
        Tween.Value(group, () => group.Alpha, value => group.Alpha = value, alpha, pace, ease);
}
