/*
 * Turns the name of a level sound into the Recipe that makes it, or into null when the name has no
 * arm here, so a caller has to handle null. Each arm builds Signals with the helpers brought in by
 * the static usings, layers them with With, chains them with Then, and ends with calls such as
 * Level, Takes or Ambience. Some arms stop at a plain Signal and rely on its implicit conversion
 * to Recipe. Nothing is stored between calls: only the matching arm runs, and asking again for the
 * same name builds its sound again.
 */
using static Marrowvale.Engine.Bodies;
using static Marrowvale.Engine.Patterns;
using static Marrowvale.Sound.Airs;
using static Marrowvale.Sound.Impacts;
using static Marrowvale.Sound.Machines;
using static Marrowvale.Sound.Sparkles;
using static Marrowvale.Sound.Voices;
using static Marrowvale.Sound.Waters;
using static Sorvex.Audio.eSoundName;

namespace Marrowvale.Sound;

/// <summary>The sounds of levels 55 to 80.</summary>
internal static class Levels55To80Sounds
{
    /// <summary>
    /// Argument order differs between voice calls: Say takes seconds first, while Wail, Groan,
    /// Growl, Yelp and Grunt take vowels, pitch, seconds. Pitches multiply the throat's own, so 1.2
    /// on King is 204 Hz. After the sound, With takes a level and a start time, and Then a level
    /// and a gap; the snake's bite has gap -0.08, so it overlaps the lunge. Series counts from 0:
    /// the breaking metal stick clangs at 980, 810 and 640 Hz, ringing 0.12, 0.27 and 0.42 s. The
    /// snake's dance is 4 beats of 0.325 s, which equals the flute's 1.3 s; change both together.
    /// </summary>
    public static Recipe? Find(eSoundName name) => name switch
    {
        level55_king_coverface_hoooh => King.Say(0.9f, "uoou", [1.2f, 1.55f, 1.4f, 1.1f]).LowPass(900).Level(-2),
        level55_king_gethit_storm_voice => King.Wail("uoaoa", 1.7f, 1.1f).Tremolo(5, 0.5f),
        level55_king_sand_footstep => Footstep(SoftStep(1300, 0.17f)),
        level71_king_snow_footstep => Footstep(Crunch(0.19f, 3300).With(Crunch(0.12f, 1500), 0.6f).With(Thud(110, 0.08f), 0.5f)),
        level55_king_screaming => HoarseKing.Wail("aaaa", 2.05f, 1.2f),
        level55_sandstorm => Wind(4.4f, 800, 0.5f).With(Scrape(4.4f, 2600), 0.4f).Ambience(-5),
        level55_sandstorm_ambience => Wind(7.9f, 380, 0.25f).With(Scrape(7.9f, 2200).Flutter(0.8f, 0.5f), 0.2f).Ambience(),

        level56_earth_rumble => Quake(1.8f, 150, 14).Swell(0.3f).Level(-2),
        level56_earth_slide => Scrape(1.3f, [620, 380]).Swell(0.3f).With(Rubble(1.3f, 22, 650), 0.6f).Level(-3),
        level56_earthblock_falldown => Rockfall(82, 0.8f).With(Crunch(0.6f, 800), 0.4f).Takes(2),
        level56_king_death_vocal => HoarseKing.Groan("iaou", 1.8f, 0.85f),
        level56_king_swing_vocal => King.Say(0.65f, "uoa", [1.2f, 1.75f, 1.35f]).Level(-1),
        level56_king_tired_breath => HoarseKing.Panting(0.85f, 0.45f, breaths: 3),
        level56_spike_hit_king => Punch(145).With(Slash(1900, 0.1f), 0.5f),
        level56_spike_pullup_cutscene => Series(5, 0.15f, i => Slash(1000 + i * 130, 0.13f)).With(Rumble(1, 170).Swell(), 0.5f).Level(-3),
        level56_spike_pullup_single => Slash(1250, 0.13f).With(Clack(420), 0.6f).Level(-5).Takes(3),

        level57_king_death_voice => King.Yelp("ai", 1.7f, 0.22f).Then(King.Groan("oum", 1.3f, 0.8f), 0.8f),

        // The flute and the dance are played together, and again after 1.3 s.
        level57_king_flute => Jingles.Phrase(Band.Flute, 1.3f, "D5 Eb5 F#5 G5 A5 - G5 F#5").Level(-3),
        level57_snake_dancing => Series(4, 0.325f, i => (i % 2 == 0 ? Band.Tom : Band.Tambourine).With(Band.Shaker, 0.3f, 0.16f)).Level(-8),
        level57_snake_attack => Hiss(0.3f, 4400).With(Whoosh(0.15f, 1500), 1, 0.1f).Then(Chomp(240), 1.8f, -0.08f).Level(-1),
        level57_snake_hiss => Hiss(1.1f).Level(-8).Takes(2),

        level58_earth_falling_impact => Rockfall(68, 1.3f).With(Rumble(1.2f, 120).Decay(), 0.6f).Level(2),
        level58_earthball_rolling => Quake(3.4f, 175, 36).Tremolo(3, 0.45f).Ambience(-7),
        level58_earthrumble_loop => Quake(4.4f, 115, 10).Ambience(-9),
        level58_king_knife_throw_vocal => King.Grunt("ia", 1.35f, 0.2f).Level(-2),
        level58_king_knife_throw => Whoosh(0.45f, 2000, 0.25f).Tremolo(17, 0.8f).Level(-5),
        level58_king_surprise_voice => King.Yelp("ra", 1.25f, 0.33f),
        level58_rope_break => Snap(520, 0.15f).With(Plucked(0.5f, 110, 0.9f), 0.8f, 0.03f).Level(-1),

        // One rap: the king knocks five times, each its own sound.
        level63_door_knocking => Knock(190, 0.16f).Room(0.15f, 0.5f).Level(-1).Takes(3),
        Level63_door_opening => Creak(1.1f, [45, 130, 95, 170], 680).Level(-5),
        level63_key_unlocking => Jangle(0.25f, 4, 2000).Then(Latch(980), 1.6f).Level(-4),

        level64_trap_Falling => Ratchet(7, 0.05f, [1100, 700]).Then(Clang(190, 0.7f).With(Thud(80, 0.4f)), 2),
        level64_king_pickaxe_hit => Clang(1180, 0.28f).With(Rockfall(150, 0.35f), 1).Level(-3).Takes(3),

        level65_tape => Creak(0.32f, [120, 330], 1350).With(Crunch(0.32f, 2600).Swell(), 0.5f).Level(-6).Takes(2),
        level65_earth_Slam => Thud(62, 0.6f).Drive(2.5f).With(Rubble(0.8f, 15, 560), 0.4f, 0.04f).Level(2),

        level66_earthquake_falldown => Quake(1.6f, 160, 30).Decay(0.05f, 3).With(Rockfall(75, 1), 1, 0.15f).Level(1),
        level66_earthquake_loop => Quake(4.7f, 130, 20).Ambience(-8),

        level68_metalstick_cracking => Series(3, 0.1f, i => Clang(980 - i * 170, 0.12f + i * 0.15f), [0.5f, 1])
            .With(Crunch(0.3f, 2400), 0.4f).Level(-2),

        level69_drink_created => Series(6, 0.07f, i => Bubble(360 + i * 90)).Then(Chimes("E6 A6"), 0.8f).Level(-4),
        level69_king_cat_angryhiss => Cat.Wail("miaaou", 1, 0.7f).Then(Hiss(0.6f, 3500), 0.6f, -0.1f).Level(-2),
        level69_king_sip_drink => Sip(0.3f).Then(Gulps(3, 260), 1.5f).Level(-4),
        level69_king_transform_poof => Poof(950).With(Spell(0.5f, [600, 1300]), 0.6f, 0.05f).Level(-2),

        level70_woodplank_placement => Knock(290, 0.18f).With(Knock(350, 0.1f), 0.5f, 0.08f).Level(-3).Takes(3),

        level73_polarbear_growl => Bear.Growl("oraao", 1.15f, 1.1f).Level(1).Takes(2, spread: 3),
        level73_polarbear_rockhit => Rockfall(115, 0.4f).With(Knock(420, 0.25f), 0.9f).With(Bear.Grunt("ou", 1.5f, 0.35f), 0.7f, 0.1f),
        level73_polarbear_dizzy => Series(6, 0.2f, i => Whistles.Swirl.Slide(0.13f, [1500 + i % 2 * 300, 2100]))
            .With(Bear.Say(1.3f, "uouou", Contour.Through(1.5f, 1.1f).Wobble(3, 0.12f)), 1.6f).Level(-4),
        level73_polarbear_attack_growl => Bear.Growl("raaa", 1.55f, 0.8f).With(Whoosh(0.3f, 650), 0.5f, 0.35f).Level(2),

        level74_metal_creak => Squeal(1.1f, [150, 210, 170, 130]).With(Clang(260, 0.9f), 0.4f).Room(0.2f, 0.6f).Level(-5).Takes(2),

        level75_door_build => Hammering(2, 0.14f, 310).Then(Latch(700), 0.7f).Level(-2),

        level77_iceblock_spawned => Run("D6 A6", 0.04f, Timbres.Glass, 0.35f).With(Clack(900, 0.1f), 0.9f).Level(-5).Takes(3, spread: 0),
        level77_polarbear_doorbreak => Punch(80).With(Snap(230, 0.5f), 0.9f).With(Planks(0.9f, 10, 300), 0.6f, 0.1f).Level(2),

        level80_skate_on => Latch(900).With(Clack(1250, 0.1f), 0.6f, 0.05f).Level(-4).Takes(2),
        level80_skates_roll => Rumble(3.8f, 320).With(Scrape(3.8f, 3000), 0.3f).Swell(0.3f).Level(-6),
        _ => null,
    };
}
