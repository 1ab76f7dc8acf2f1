/*
 * Derives the particle styles of cities and raids from shared presets, and builds two pooled
 * objects. Each style is a `with` copy, so values not named in it come from its preset and the
 * preset itself stays unchanged. AirOf picks the drifting particles by city number, and Effect
 * hangs one or more styles on a new child. The pooled star and its burst are what CityMenu fetches
 * by ePoolKind to show that a building was finished.
 */
namespace Marrowvale.Meta;

/// <summary>The particles and pooled effects of cities and raids.</summary>
public static class CityEffects
{
    public static readonly ParticleStyle Smoke =
        ParticlePresets.Smoke with { Rate = 5, Area = new(1, 0.3f), Size = (0.35f, 0.55f), Colors = [Color.Hex(0x4a3f55, 0.8f)] };

    public static readonly ParticleStyle Flames = ParticlePresets.Flames with { Rate = 16, Area = new(0.5f, 0.1f), Speed = (0.8f, 1.4f) };

    public static readonly ParticleStyle Sparkles =
        ParticlePresets.Sparkles with { Burst = 26, Area = new(1.5f), Speed = (3, 9), Size = (0.4f, 0.9f), Life = (0.6f, 1) };

    public static readonly ParticleStyle Coins =
        Bits.Coins with { Burst = 22, Life = (0.9f, 1.3f), Direction = (50, 130), Speed = (7, 14), Gravity = 24, Size = (0.5f, 0.8f) };

    public static readonly ParticleStyle Blast = Bits.Flash with { Size = 5, Life = 0.35f, Colors = [Color.Hex(0xffd36b)] };

    public static readonly ParticleStyle Dust =
        ParticlePresets.Dust with { Burst = 14, Direction = (0, 360), Speed = (2, 7), Size = (0.6f, 1) };

    public static readonly ParticleStyle Debris = ParticlePresets.Rubble with { Burst = 20, Speed = (5, 11), Size = (0.25f, 0.6f) };

    /// <summary>
    /// Copies Dust, so it has to stay below it: static fields are set in the order they are
    /// written.
    /// </summary>
    public static readonly ParticleStyle GunSmoke = Dust with { Burst = 10, Direction = (30, 150), Colors = [Color.Hex(0xf1edf7)] };

    public static readonly ParticleStyle GunSparks = ParticlePresets.Sparks with { Burst = 22, Direction = (55, 125), Speed = (8, 16) };

    // What drifts over each city, by its number: leaves, spray, fireflies, sand, snow, embers and glitter.
    private static readonly ParticleStyle[] Airs =
    [
        ParticlePresets.Leaves,
        ParticlePresets.Motes with { Colors = [Color.White] },
        ParticlePresets.Motes with { Size = (0.2f, 0.4f), Colors = [Color.Hex(0xe4ff7a)] },
        ParticlePresets.Motes with { Direction = (170, 190), Speed = (1, 2) },
        ParticlePresets.Snow,
        ParticlePresets.Embers with { Rate = 16 },
        ParticlePresets.Motes with { Size = (0.2f, 0.4f), Colors = [Color.White] },
    ];

    /// <summary>
    /// The remainder wraps the number: with seven entries, city 7 gets the leaves of city 0 again.
    /// Area is replaced last, so an Area set in an entry has no effect.
    /// </summary>
    public static ParticleStyle AirOf(int city) => Airs[city % Airs.Length] with { Area = new(11, 18) };

    /// <summary>An emitter that waits to be played.</summary>
    public static Particles Effect(this UiRect parent, At at, params ParticleStyle[] styles)
    {
        var owner = parent.Child("Effect", at).Owner;
        // ToList makes the lazy Select run for all styles, where taking just the first would add
        // one emitter. At least one style must be given, as the first emitter is the result.
        return styles.Select(style => owner.AddParticles(style, playing: false)).ToList()[0];
    }

    [Pooled(ePoolKind.StarBuilding)]
    private static void Star(SceneObject root)
    {
        // CityMenu.AnimFly looks for an Image below this object and hands the star back through
        // its BasePooling, so both must stay.
        root.Add(new UiRect()).Icon("star", At.Sized(150));
        root.Add(new BasePooling());
    }

    [Pooled(ePoolKind.StarBurst)]
    private static void StarBurst(SceneObject root) => PooledEffect.Build(
        root.Add(new UiRect()).Owner,
        Bits.Ring with { Size = 0.6f, Colors = [Color.Hex(0xffe36b)] },
        ParticlePresets.Sparkles);
}
