/*
 * Gives each effect as one shared style, created once, so vary it with a "with" copy rather than
 * by changing the style itself. Styles that set a burst throw a fixed number of particles at one
 * go; those that set a rate keep emitting, and roughly rate times life of them are alive at a
 * time, which is what to weigh when raising either. Directions are in degrees, 90 being up and 270
 * down, and a negative gravity lifts.
 */
namespace Marrowvale.Gameplay;

/// <summary>
/// The particles that levels share: <c>marker.AddParticles(ParticlePresets.Embers with { Rate = 20 })</c> for a lasting one,
/// <c>ParticlePresets.Dust.BurstAt(point)</c> for a burst. Weather is added with <see cref="StageScenery.AddWeather"/>.
/// </summary>
public static class ParticlePresets
{
    /// <summary>
    /// The drag brakes the fast start, so the sparkles spread quickly and then hang near the point
    /// while they turn and fade.
    /// </summary>
    public static readonly ParticleStyle Sparkles = new("effects/bits#sparkle")
    {
        Burst = 12,
        Life = (0.4f, 0.8f),
        Speed = (2, 5),
        Drag = 3.5f,
        Size = (0.3f, 0.6f),
        Growth = 0.2f,
        Spin = (-200, 200),
        Colors = [Color.White, Color.Hex(0xffe36b)],
    };

    /// <summary>The steady twinkle of sunlit water or a heap of gold.</summary>
    public static readonly ParticleStyle Glitter = new("effects/bits#sparkle")
    {
        Rate = 12,
        Area = new(10, 1.6f),
        Life = (0.6f, 1.2f),
        Size = (0.15f, 0.35f),
        FadeIn = 0.4f,
    };

    /// <summary>The puff of a landing or a crash.</summary>
    public static readonly ParticleStyle Dust = new("effects/bits#puff")
    {
        Burst = 9,
        Area = new(0.8f, 0.1f),
        Life = (0.45f, 0.8f),
        Direction = (0, 180),
        Speed = (1.2f, 3),
        Drag = 3.5f,
        Size = (0.3f, 0.55f),
        Growth = 2,
        Angle = (0, 360),
        Spin = (-60, 60),
        FadeOut = 0.6f,
        Colors = [Color.Hex(0xe9dcc8)],
    };

    /// <summary>
    /// Thrown upward within 55 degrees of vertical. A pebble sent straight up at 7 climbs about 1.4
    /// units against a gravity of 18 and is back at its start after 0.78 seconds, inside the
    /// longest life of 1.
    /// </summary>
    public static readonly ParticleStyle Rubble = new("effects/particles#pebble")
    {
        Burst = 12,
        Life = (0.6f, 1),
        Direction = (35, 145),
        Speed = (3, 7),
        Gravity = 18,
        Size = (0.14f, 0.36f),
        Angle = (0, 360),
        Spin = (-400, 400),
        FadeOut = 0.2f,
        Colors = [Color.Hex(0xa89a94), Color.Hex(0x85767c)],
    };

    /// <summary>
    /// The fastest drop, sent straight up at 7.5, peaks near 1.65 units after 0.44 seconds and
    /// fades about as it falls back to the surface. It faces its travel, so it tips over at the
    /// top.
    /// </summary>
    public static readonly ParticleStyle Splash = new("effects/bits#droplet")
    {
        Burst = 16,
        Area = new(0.7f, 0),
        Life = (0.5f, 0.85f),
        Direction = (55, 125),
        Speed = (3.5f, 7.5f),
        Gravity = 17,
        Size = (0.16f, 0.34f),
        Growth = 0.5f,
        Angle = 90,
        FacesTravel = true,
    };

    /// <summary>Metal on stone.</summary>
    public static readonly ParticleStyle Sparks = new("effects/particles#streak")
    {
        Burst = 14,
        Life = (0.2f, 0.45f),
        Speed = (4, 9),
        Gravity = 9,
        Size = (0.4f, 0.8f),
        Growth = 0.3f,
        FacesTravel = true,
        Colors = [Color.Hex(0xfff3a8)],
        EndColor = Color.Hex(0xff7a24),
    };

    /// <summary>
    /// About 6 to 10 puffs are alive at once, swelling as they rise and fading over most of their
    /// life. It is prewarmed, so an exhaust that should start from nothing must turn that off, as
    /// the chainsaw does.
    /// </summary>
    public static readonly ParticleStyle Smoke = new("effects/bits#puff")
    {
        Rate = 4,
        Prewarmed = true,
        Life = (1.6f, 2.4f),
        Direction = (80, 100),
        Speed = (0.8f, 1.2f),
        Sway = 0.1f,
        Size = (0.25f, 0.4f),
        Growth = 3,
        Angle = (0, 360),
        Spin = (-30, 30),
        FadeIn = 0.15f,
        FadeOut = 0.75f,
        Colors = [Color.Hex(0x8d8499, 0.55f)],
    };

    /// <summary>A bed of licking flames; widen its area and raise its rate for a wall of fire.</summary>
    public static readonly ParticleStyle Flames = new("effects/particles#tongue")
    {
        Rate = 36,
        Prewarmed = true,
        Area = new(1, 0.1f),
        Life = (0.5f, 0.8f),
        Direction = (84, 96),
        Speed = (1.2f, 2.2f),
        Gravity = -1.5f,
        Sway = 0.06f,
        Size = (0.7f, 1.2f),
        Growth = 0.1f,
        Angle = (-10, 10),
        FadeIn = 0.12f,
        FadeOut = 0.2f,
        Colors = [Color.Hex(0xffe86a), Color.Hex(0xffb52e)],
        EndColor = Color.Hex(0xf2432b),
    };

    /// <summary>
    /// With no gravity set, the sway alone bends their rise. An ember climbs from about 1 unit to
    /// about 5 before it goes, cooling from yellow to orange red.
    /// </summary>
    public static readonly ParticleStyle Embers = new("effects/particles#spark")
    {
        Rate = 9,
        Prewarmed = true,
        Life = (1.5f, 3),
        Direction = (70, 110),
        Speed = (0.7f, 1.7f),
        Sway = 0.14f,
        Size = (0.14f, 0.3f),
        Growth = 0.3f,
        FadeIn = 0.1f,
        Colors = [Color.Hex(0xffd95e)],
        EndColor = Color.Hex(0xff5a24),
    };

    /// <summary>
    /// The slight negative gravity speeds them up: one that lasts 4.5 seconds gains 0.9 units a
    /// second on its way.
    /// </summary>
    public static readonly ParticleStyle Bubbles = new("effects/particles#bubble")
    {
        Rate = 5,
        Prewarmed = true,
        Life = (2.5f, 4.5f),
        Direction = 90,
        Speed = (0.6f, 1.3f),
        Gravity = -0.2f,
        Sway = 0.12f,
        Size = (0.1f, 0.32f),
        Growth = 1.3f,
        FadeIn = 0.1f,
        FadeOut = 0.15f,
        Colors = [Color.White.WithAlpha(0.8f)],
    };

    /// <summary>
    /// Falls a little to the left of straight down, the same side as the rain and the leaves, so
    /// that they can share a scene. Some 66 to 110 flakes are alive at once.
    /// </summary>
    public static readonly ParticleStyle Snow = new("effects/particles#flake")
    {
        Rate = 22,
        Prewarmed = true,
        Life = (3, 5),
        Direction = (245, 265),
        Speed = (0.9f, 2),
        Sway = 0.22f,
        Size = (0.08f, 0.26f),
        Spin = (-70, 70),
        FadeIn = 0.15f,
        FadeOut = 0.25f,
    };

    /// <summary>
    /// A short life keeps the high rate affordable: 130 a second for half a second is about 65
    /// streaks. Each falls only 6.5 to 8.5 units, so the area must be placed with that in mind.
    /// </summary>
    public static readonly ParticleStyle Rain = new("effects/particles#streak")
    {
        Rate = 130,
        Prewarmed = true,
        Life = 0.5f,
        Direction = 258,
        Speed = (13, 17),
        Size = (0.5f, 0.9f),
        FacesTravel = true,
        FadeIn = 0.2f,
        FadeOut = 0.2f,
        Colors = [Color.Hex(0xd5ecff, 0.55f)],
    };

    /// <summary>
    /// Few but long-lived, about 8 to 12 at once. The wide sway and the spin make them flutter,
    /// where snow with its smaller sway falls straighter.
    /// </summary>
    public static readonly ParticleStyle Leaves = new("effects/particles#leaf")
    {
        Rate = 2,
        Prewarmed = true,
        Life = (4, 6),
        Direction = (225, 260),
        Speed = (0.7f, 1.3f),
        Sway = 0.45f,
        Size = (0.22f, 0.36f),
        Angle = (0, 360),
        Spin = (-110, 110),
        FadeIn = 0.1f,
        FadeOut = 0.15f,
        Colors = [Color.Hex(0x8fcf4a), Color.Hex(0xd9c44a), Color.Hex(0x5aa843)],
    };

    /// <summary>Specks that hang in a beam of light; in green and larger, fireflies.</summary>
    public static readonly ParticleStyle Motes = new("effects/particles#spark")
    {
        Rate = 7,
        Prewarmed = true,
        Life = (3, 6),
        Speed = (0.04f, 0.2f),
        Sway = 0.1f,
        Size = (0.07f, 0.19f),
        FadeIn = 0.4f,
        Colors = [Color.Hex(0xffe9c4, 0.55f)],
    };
}
