namespace _Marrowvale.Scripts;

/// <summary>Floats its rectangle up a little and back, for ever.</summary>
public sealed class AnimBingBong : UiElement
{
    protected override void OnFirstFrame() => Rect.MoveAnchoredYTo(Rect.AnchoredY + 20, 2, Ease.InOutQuad).Looping(Loop.Yoyo);
}
