namespace Marrowvale.Framework;

/// <summary>Sizes a sliced or tiled sprite somewhere between two sizes.</summary>
public sealed class SizeImg : Component
{
    public required Sprite ren;
    public required Vector2 start, end;
    public float delta;

    public float Delta
    {
        get => delta;
        set
        {
            delta = Maths.Clamp01(value);
            ren.Size = Maths.Lerp(start, end, delta);
        }
    }

    protected override void OnFirstFrame() => Delta = delta;
}
