namespace Marrowvale.Gameplay;

/// <summary>A flame whose layers lick and lean out of step with each other, in a pool of its own light.</summary>
public sealed class Flame : Renderer
{
    private readonly Picture light = Picture.Named("scenery/fire#light");
    private readonly Picture[] layers =
        [Picture.Named("scenery/fire#outer"), Picture.Named("scenery/fire#middle"), Picture.Named("scenery/fire#core")];
    private readonly float phase = Rng.Cosmetic.Range(0f, 100f);

    /// <summary>The radius of the light, in flame widths; 0 for none.</summary>
    public float LightRadius { get; set; } = 2.6f;

    protected override void Draw(Painter painter)
    {
        var time = Time.Elapsed + phase;
        var reach = LightRadius * (1 + 0.05f * Flicker(time));
        if (reach > 0)
            painter.DrawPicture(light, Matrix3x2.CreateScale(reach) * Matrix3x2.CreateTranslation(0, 0.45f));
        for (var i = 0; i < layers.Length; i++)
        {
            var stretch = 0.1f * Flicker(time - 0.05f * i);
            var lean = 0.11f * Flicker(0.6f * time + 7 - 0.1f * i);
            painter.DrawPicture(layers[i], Matrix3x2.CreateScale(1 - stretch / 2, 1 + stretch) * Matrix3x2.CreateSkew(lean, 0));
        }
    }

    private static float Flicker(float time) => 0.6f * MathF.Sin(time * 9) + 0.4f * MathF.Sin(time * 15.7f);
}
