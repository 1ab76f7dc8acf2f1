/*
 * Plays sounds through AudioManager and through the objects' own audio, then reads the mixer's
 * decibels, the speakers and the logged errors. The first tests cover volumes, choice of clips,
 * pauses and fades on a host with an empty scene. The later ones cover how tunes share the air: a
 * chase takes over from the game's music, a countdown silences either, and a closing phrase ends
 * the chase. KeyHeard follows the tune that is audible at the moment, and the gem sounds are
 * pitched to a key.
 */
using Marrowvale.Playtest;

namespace Marrowvale.Tests;

/// <summary>Sounds by name, the saved volumes and the objects' own sound.</summary>
public sealed class AudioServiceTests : IDisposable
{
    private readonly GameHost game = new(new GameSetup { Scene = GameSetup.EmptyScene, PrintErrors = false });

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, -80)]
    [InlineData(0.25f, -12.04f)]
    [InlineData(2, 0)]
    public void A_volume_becomes_decibels(float volume, float decibels)
    {
        // Decibels are 20 * log10(volume), so 0.25 gives -12.04. Zero has no logarithm and takes
        // the floor of -80, and 2 is cut to full volume, which is 0.
        AudioManager.Instance.ChangeMusicVolume(volume);
        Assert.Equal(decibels, Mixer.Current.GetDecibels(AudioBus.Music), 0.01f);
    }

    [Fact]
    public void Music_that_was_switched_off_stays_off_through_a_restart_and_a_fade()
    {
        AudioManager.Instance.SetMusic(false);
        game.Restart(scene: GameSetup.EmptyScene);
        game.Step();
        // A fade to full volume must not lift the music bus while the saved switch is off.
        AudioManager.Instance.Fade(1, 0.1f);
        game.Run(0.5f);

        Assert.Equal(-80, Mixer.Current.GetDecibels(AudioBus.Music), 0.01f);
        Assert.Equal(0, Mixer.Current.GetDecibels(AudioBus.SoundFX));
    }

    [Fact]
    public void A_name_plays_each_of_its_clips_and_an_unknown_name_or_index_is_logged()
    {
        const eSoundName Hit = eSoundName.level64_king_pickaxe_hit;
        // The name has three clips; if each draw is even, 60 draws miss one of them less than once
        // in a billion runs.
        Assert.Equal(3, Enumerable.Range(0, 60).Select(_ => AudioManager.Instance.GetAudioClip(Hit)).Distinct().Count());
        Assert.Empty(game.Errors);

        // Valid indexes are 0 to 2, so 3 is the first one past the end.
        AudioManager.Instance.ShotWithIndex(Hit, 3);
        AudioManager.Instance.Shot(eSoundName.None);
        Assert.Equal(2, game.Errors.Count);
        Assert.False(AudioPlayer.Instance.soundSpeaker.IsPlaying);
    }

    [Fact]
    public void A_pause_holds_the_objects_sound_but_not_the_music()
    {
        var fire = new SceneObject("fire").AddAudio(loop: true);
        fire.ShotAudioClip(eSoundName.IngameFireLoop);
        AudioManager.Instance.PlayMusic(eMusicName.BgGameplay);
        game.Step();

        fire.PostEvent(EventID.PauseGame);
        Assert.False(fire.IsPlaying);
        Assert.True(AudioPlayer.Instance.musicSpeaker.IsPlaying);

        fire.PostEvent(EventID.ContinueGame);
        // Ten seconds on, only a sound that loops and has truly resumed is sure to be playing.
        game.Run(10);
        Assert.True(fire.IsPlaying);
    }

    [Fact]
    public void A_later_fade_replaces_an_earlier_one_and_a_hidden_object_refuses_to_play()
    {
        var king = new SceneObject("king").AddAudio();
        var ended = new List<string>();
        king.FadeVolume(0, 1, () => ended.Add("out"));
        game.Run(0.5f);
        // Starts halfway through the first fade, whose callback is then dropped. The target of 1.5
        // ends at 1.
        king.FadeVolume(1.5f, 1, () => ended.Add("in"));
        game.Run(2);
        Assert.Equal(["in"], ended);
        Assert.Equal(1, king.Volume);

        king.Owner.SetActive(false);
        king.ShotAudioClip(eSoundName.KingCough);
        Assert.Contains("AudioSource is Disable", Assert.Single(game.Errors));
    }

    [Fact]
    public void The_levels_draw_each_of_their_tunes_and_each_is_a_piece_of_its_own()
    {
        var tunes = SoundLibrary.Clips(eMusicName.BgGameplay);
        Assert.True(tunes.Count >= 4);
        Assert.All(tunes, tune => Assert.InRange(tune.Length, 60, 90));
        // Lengths that differ to a tenth of a second stand in for a comparison of the music
        // itself.
        Assert.Equal(tunes.Count, tunes.Select(tune => MathF.Round(tune.Length, 1)).Distinct().Count());

        var heard = Enumerable.Range(0, 80).Select(_ =>
        {
            AudioManager.Instance.PlayMusic(eMusicName.BgGameplay);
            return AudioPlayer.Instance.musicSpeaker.Clip;
        });
        Assert.Equal(tunes.Count, heard.Distinct().Count());
        // The tests below rely on this: with the game's music playing, the key heard is C
        // whichever tune was drawn.
        Assert.All(tunes, tune => Assert.Equal(TuneKey.C, SoundLibrary.KeyOf(tune)));
    }

    // The game's music, and a level's own tune on a source of its own, as a chase's is.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_level_tune_gives_way_to_the_countdown_and_comes_back_after_it(bool levelsOwn)
    {
        AudioSource music;
        if (levelsOwn)
        {
            var chase = new SceneObject("chase").AddAudio();
            chase.TakeOverMusic(eSoundName.Level18_BGM_ScaryChase_LOOP);
            music = chase.AudioSource!;
        }
        else
        {
            AudioManager.Instance.PlayMusic(eMusicName.BgGameplay);
            music = AudioPlayer.Instance.musicSpeaker;
        }

        var countdown = new SceneObject("gauge").AddSound(eMusicName.Ingame_Countdown_Fast);
        countdown.Play();
        // The manager is told of the countdown once it plays; when it stops, no second call is
        // needed.
        AudioManager.Instance.Begun(countdown);
        game.Run(0.5f);
        // The tune is silenced but not stopped, so it can come back without being started again.
        Assert.Equal((0f, true), (music.Volume, music.IsPlaying));
        Assert.Equal(TuneKey.Minor(9), AudioManager.Instance.KeyHeard);

        countdown.Stop();
        game.Run(0.5f);
        // The volume climbs back gradually: partway after half a second, full after one and a
        // half.
        Assert.InRange(music.Volume, 0.2f, 0.8f);
        game.Run(1);
        Assert.Equal(1, music.Volume);
    }

    [Fact]
    public void A_closing_phrase_straight_after_the_countdown_is_heard_whole()
    {
        var chase = new SceneObject("chase").AddAudio();
        chase.TakeOverMusic(eSoundName.Level18_BGM_ScaryChase_LOOP);
        var countdown = new SceneObject("gauge").AddSound(eMusicName.Ingame_Countdown_Fast);
        countdown.Play();
        AudioManager.Instance.Begun(countdown);
        game.Run(0.5f);
        Assert.Equal(0, chase.Volume);

        countdown.Stop();
        chase.Play(eSoundName.Level18_BGM_ScaryChase_LOOP_END, loop: false);
        // Too short for the gradual return tested above, so full volume here means that the new
        // phrase skipped it.
        game.Run(0.3f);
        Assert.Equal(1, chase.Volume);
    }

    [Fact]
    public void A_closing_phrase_is_timed_to_its_last_chord()
    {
        var chase = new SceneObject("chase").AddAudio();
        chase.TakeOverMusic(eSoundName.Level17_BGM_ScaryChase_LOOP);
        // A looping tune has no end to wait for, so nothing is left.
        Assert.Equal(0, AudioManager.Instance.ClosingPhraseLeft);

        // Two bars of two beats at 132 a minute, then the last chord rings out.
        chase.Play(eSoundName.Level17_BGM_ScaryChase_LOOP_END, loop: false);
        // Four beats at 132 a minute last 1.82 seconds, so about 0.82 remain after the one second
        // run below.
        Assert.Equal(4 * 60 / 132f, AudioManager.Instance.ClosingPhraseLeft, 0.02f);
        game.Run(1);
        Assert.Equal(4 * 60 / 132f - 1, AudioManager.Instance.ClosingPhraseLeft, 0.05f);
        chase.StopAudioClip();
        Assert.Equal(0, AudioManager.Instance.ClosingPhraseLeft);
    }

    [Fact]
    public void The_gems_ring_in_the_key_of_the_tune_that_is_heard_under_them()
    {
        AudioManager.Instance.PlayMusic(eMusicName.BgGameplay);
        Assert.Equal(TuneKey.C, AudioManager.Instance.KeyHeard);

        // Level 17's chase is in C minor.
        var chase = new SceneObject("chase").AddAudio();
        chase.TakeOverMusic(eSoundName.Level17_BGM_ScaryChase_LOOP);
        // The crackle starts after the chase, but it is no tune, so it must not change the key.
        new SceneObject("fire").AddAudio(loop: true).ShotAudioClip(eSoundName.IngameFireLoop);
        game.Step();
        Assert.Equal(TuneKey.Minor(0), AudioManager.Instance.KeyHeard);

        // The gem that sounds G over C sounds F over C minor: not the flat seventh, a semitone under the chase's leading tone.
        var (g5, f5, bFlat5) = (Notes.Hertz("G5"), Notes.Hertz("F5"), Notes.Hertz("Bb5"));
        var inC = SoundLibrary.Clips(eSoundName.UIClickGem, TuneKey.C)[0].Render();
        var inCMinor = SoundLibrary.Clips(eSoundName.UIClickGem, TuneKey.Minor(0))[0].Render();
        // Strength is a power, so a factor of 10 means roughly 3.2 times the amplitude.
        Assert.True(Strength(inC, g5) > 10 * Strength(inC, f5));
        Assert.True(Strength(inCMinor, f5) > 10 * Math.Max(Strength(inCMinor, g5), Strength(inCMinor, bFlat5)));

        // The closing sting is no tune, and the game's music was stopped for the chase.
        chase.Play(eSoundName.Level17_BGM_ScaryChase_LOOP_END, loop: false);
        // With no tune left to hear, the key falls back to C.
        Assert.Equal(TuneKey.C, AudioManager.Instance.KeyHeard);
        Assert.Empty(game.Errors);
    }

    /// <summary>The power of one frequency in the samples.</summary>
    private static double Strength(float[] samples, float hertz)
    {
        // One term of a Fourier transform: the samples are matched against a cosine and a sine of
        // the given pitch. Adding both squares makes the result independent of phase.
        double real = 0, imaginary = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var angle = Math.Tau * hertz * i / Signal.Rate;
            (real, imaginary) = (real + samples[i] * Math.Cos(angle), imaginary + samples[i] * Math.Sin(angle));
        }

        // The sum is not divided by the length, so compare only strengths taken from the same
        // samples.
        return real * real + imaginary * imaginary;
    }
}
