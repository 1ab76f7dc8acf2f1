namespace Marrowvale.Gameplay;

/// <summary>The pieces of a campfire level's stage.</summary>
public static class StageWarmth
{
    /// <summary>
    /// The thermometer of a <see cref="CampfireLevel"/>, folded away until play begins: a flame marks the warmth that wins and a
    /// snowflake the cold that loses.
    /// </summary>
    public static HeartController AddCampThermometer(this Stage stage, float start, float warmEnough, At place)
    {
        var gauge = stage.AddThermometer(place: place);
        gauge.transHeart.SetActive(false);
        gauge.SetFillAmount(start);
        gauge.Fold();
        foreach (var (look, mark) in new[] { (GaugeLook.Fire, warmEnough), (GaugeLook.Cold, 1 - warmEnough) })
        {
            var height = (mark - 0.5f) * gauge.oxi.Rect.Height;
            gauge.oxi.Rect.Show("hud/gauges#fill", At.Centre(16, height, 72, 10), stretch: true).Tint = look.Fill;
            gauge.oxi.Rect.Show(look.Emblem, At.Centre(84, height, 84));
        }
        return gauge;
    }
}
