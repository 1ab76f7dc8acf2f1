namespace Marrowvale.Gameplay;

/// <summary>The pulsing glow and the twinkle that mark a special item for as long as it lies on the board.</summary>
public sealed class ItemHalo(Vector2 size) : Renderer
{
    private const int Twinkles = 3;

    private readonly Picture plate = Picture.Named("board/frame#plate");
    private readonly Picture glow = Picture.Named("board/frame#halo");
    private readonly Picture sparkle = Picture.Named("effects/bits#sparkle");

    public static ItemHalo Behind(GameItem item) => item.Owner.Add(new ItemHalo(new Vector2(item.width, item.height))
    {
        Layer = item.spriteRen.Layer,
        Order = item.spriteRen.Order - 1,
        Mask = item.spriteRen.Mask,
    });

    protected override void Draw(Painter painter)
    {
        var tint = painter.Tint;
        painter.DrawSliced(plate, Rect.Around(Vector2.Zero, size));
        painter.Tint = tint.WithAlpha(tint.A * (0.82f + 0.18f * MathF.Sin(Time.Elapsed * 4)));
        painter.DrawStretched(glow, Rect.Around(Vector2.Zero, size + new Vector2(0.6f)));

        painter.Tint = tint;
        for (var i = 0; i < Twinkles; i++)
        {
            // Each twinkle swells and dies, then comes back a golden angle further round the item.
            var age = Time.Elapsed * 0.8f + (float)i / Twinkles;
            var place = Maths.Direction((MathF.Floor(age) * Twinkles - i) * 137.5f) * (size / 2 - new Vector2(0.12f));
            painter.DrawPicture(sparkle, Matrix3x2.CreateScale(0.34f * Maths.Sin(age % 1 * 180)) * Matrix3x2.CreateTranslation(place));
        }
    }
}
