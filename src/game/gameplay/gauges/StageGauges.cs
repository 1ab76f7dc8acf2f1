namespace Marrowvale.Gameplay;

/// <summary>
/// A level's gauges, a line each. They go on the screen, at <c>place</c> if one is given, or with <c>at</c> on a marker in the world.
/// The result's owner is the whole panel, to show, hide or scale.
/// </summary>
public static class StageGauges
{
    private static readonly Vector2 FillSize = new(432, 40);

    /// <summary>The countdown gauge; a heart unless another look is given.</summary>
    public static HeartController AddGauge(this Stage stage, GaugeLook? look = null, SceneObject? at = null, At? place = null)
    {
        look ??= GaugeLook.Heart;
        var panel = stage.AddPanel("gauge", at, place ?? LevelPanels.TopRow);
        var fill = AddTrack(panel, x: 50, look.Fill);
        fill.Fill = ImageFill.Grow;
        // The emblem ends where the fill begins, so that the last of the time is never hidden under it.
        return AddCountdown(stage, panel, fill, look.Emblem, At.Centre(-226, 0, 120));
    }

    /// <summary>
    /// A countdown gauge that stands upright at the left edge. A level that sets the temperature itself uses just its fill.
    /// </summary>
    public static HeartController AddThermometer(this Stage stage, SceneObject? at = null, At? place = null)
    {
        var panel = stage.AddPanel("thermometer", at, place ?? At.Left(84, -120));
        panel.Show("hud/gauges#tube", At.Centre(0, 0, 120, 420));
        var mercury = panel.Show("hud/gauges#mercury", At.Centre(0, 32, 32, 310));
        mercury.Fill = ImageFill.FromBottom;
        panel.Show("hud/gauges#bulb", At.Centre(0, 0, 120, 420));
        return AddCountdown(stage, panel, mercury, GaugeLook.Cold.Emblem, At.Centre(0, 250, 100));
    }

    /// <summary>A bar that starts empty, with its emblem riding on the end of the fill towards a flag.</summary>
    public static ProgressController AddProgressBar(this Stage stage, GaugeLook? look = null, SceneObject? at = null, At? place = null) =>
        AddRace(stage.AddPanel("progress", at, place ?? LevelPanels.TopRow), look ?? GaugeLook.Journey, "hud/gauges#flag");

    /// <summary>
    /// The bar of a chase: the chaser, a skull unless a picture is given, closes in on the crown. Set its share or its gap.
    /// </summary>
    public static ProgressController AddClosenessBar(this Stage stage, string? chaser = null, SceneObject? at = null, At? place = null) =>
        AddRace(
            stage.AddPanel("closeness", at, place ?? LevelPanels.TopRow),
            GaugeLook.Danger with { Emblem = chaser ?? GaugeLook.Danger.Emblem },
            GaugeLook.Journey.Emblem);

    /// <summary>The "0/N" panel of the items to deliver, under the gauge. The icon is any picture with a box.</summary>
    public static DeliveryCounter AddCounter(this Stage stage, string icon, int goal, SceneObject? at = null, At? place = null)
    {
        var panel = stage.AddPanel("counter", at, place ?? LevelPanels.SecondRow);
        var size = DeliveryCounter.BarSize;
        var track = panel.Show("hud/gauges#track", At.Centre(56, 0, size.X + 28, size.Y + 28), stretch: true).Rect;
        var bar = track.Show("hud/gauges#fill", At.Left(14, 0, 0, size.Y), stretch: true);
        bar.Tint = GaugeLook.Heart.Fill;
        GrowRightwards(bar.Rect);
        var text = track.Child("count", At.Centre(8, 2, 180, 76)).Add(new Label { Text = $"0/{goal}", FontSize = 54 });
        var medal = panel.Show("hud/gauges#medal", At.Centre(-106, 0, 136)).Rect;
        medal.Show(icon, At.Sized(88));
        medal.Owner.AddParticles(ParticlePresets.Sparkles, playing: false);
        return panel.Add(new DeliveryCounter { Goal = goal, Text = text, Bar = bar.Rect, Icon = medal.Owner });
    }

    private static Image AddTrack(UiRect panel, float x, Color color)
    {
        var track = panel.Show("hud/gauges#track", At.Centre(x, 0, 460, 68)).Rect;
        var fill = track.Show("hud/gauges#fill", At.Left(14 + FillSize.X / 2, 0, FillSize.X, FillSize.Y), stretch: true);
        fill.Tint = color;
        return fill;
    }

    private static HeartController AddCountdown(Stage stage, UiRect panel, Image fill, string emblem, At emblemPlace)
    {
        var holder = panel.Child("emblem", emblemPlace);
        var beat = new Clip().Scale(holder.Owner, (0, 1), (0.12f, 1.1f), (0.26f, 1), (0.38f, 1.06f), (0.6f, 1)).Lasting(1.2f).Looping();
        var screen = Canvas.OverView(stage.Root, "alarm canvas", LevelPanels.Order - 1).Rect;
        var alarm = screen.Show("hud/gauges#warning", At.Fill(), stretch: true);
        alarm.Owner.Animate(new Clip().Fade(alarm, (0, 0.35f), (0.4f, 0.9f), (0.8f, 0.35f)).Looping(), Clock.Scaled);
        alarm.Owner.SetActive(false);
        return panel.Add(new HeartController
        {
            oxi = fill,
            RestColor = fill.Tint,
            transHeart = holder.Show(emblem, At.Fill()).Owner,
            animHeart = holder.Owner.Animate(beat, Clock.Scaled),
            objFade = alarm.Owner,
            _audioCountdown = panel.Owner.AddSound(eMusicName.Ingame_Countdown_Fast),
        });
    }

    private static ProgressController AddRace(UiRect panel, GaugeLook runner, string goal)
    {
        panel.Show(goal, At.Centre(250, 6, 108));
        var fill = AddTrack(panel, x: -24, runner.Fill).Rect;
        GrowRightwards(fill);
        var rider = fill.Show(runner.Emblem, At.Right(0, 2, 96)).Owner;
        rider.Animate(new Clip().Turn(rider, (0, -7), (0.35f, 7), (0.7f, -7)).Looping(), Clock.Scaled);
        return panel.Add(new ProgressController { _sliderRectTransform = fill, _maxSize = FillSize });
    }

    private static void GrowRightwards(UiRect bar)
    {
        bar.Pivot = new Vector2(0, 0.5f);
        (bar.Width, bar.AnchoredX) = (0, 14);
    }
}
