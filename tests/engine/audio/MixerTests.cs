/*
 * Tests playback, mixing, volumes and the store of rendered clips. Launch starts the world with
 * this class as its audio device, or with none; the mixer then hands over its feed, and Hear pulls
 * samples from it. Game time moves only through Run, and heard time only through Hear, so a test
 * controls the two apart. Clips are rendered in the background, which is why Ready waits for the
 * samples before a test measures them.
 */
namespace Marrowvale.Tests;

/// <summary>The mixer and its sources, heard through a device that the test drains by hand.</summary>
public sealed class MixerTests : IAudioOutput, IDisposable
{
    private AudioFeed? feed;

    bool IAudioOutput.Start(AudioFeed feed)
    {
        this.feed = feed;
        return true;
    }

    /// <summary>
    /// Also runs after the store test, which launches no world.
    /// </summary>
    public void Dispose() => World.Shutdown();

    [Fact]
    public void Without_an_output_nothing_is_synthesised_but_playing_still_takes_its_time()
    {
        var source = Launch(output: null);
        var rendered = false;
        source.Clip = new SoundClip("clip", 1, () =>
        {
            rendered = true;
            return [];
        });

        source.Play();
        // The clip lasts 1 s: 0.6 s are played, the 5 s of pause do not count, and 0.3 s more make
        // 0.9 s, so it is still playing. Another 0.2 s takes it past its end.
        Run(0.6f);
        source.Pause();
        Run(5);
        source.Resume();
        Run(0.3f);
        Assert.True(source.IsPlaying);
        Run(0.2f);
        Assert.False(source.IsPlaying);

        source.Loop = true;
        source.Play();
        Run(3.5f);
        // After 3.5 s the loop is halfway through its fourth pass; with looping off it plays out
        // that pass and stops within 0.6 s.
        source.Loop = false;
        Assert.True(source.IsPlaying);
        Run(0.6f);
        Assert.False(source.IsPlaying);
        Assert.False(rendered);
    }

    [Fact]
    public void Neither_the_game_nor_the_device_waits_for_a_clip_that_is_still_being_made()
    {
        var source = Launch(this);
        using var mayFinish = new ManualResetEventSlim();
        // Rendering blocks until the test allows it, or gives up after 10 s with an empty clip.
        source.Clip = new SoundClip("slow", 1, () => mayFinish.Wait(10_000) ? Steady(0.5f).Render() : []);

        source.Play();
        // Two seconds are drained, twice the clip's length, yet its sound must still be heard once
        // it is ready.
        Assert.Equal(0, Samples.Peak(Hear(2)));

        mayFinish.Set();
        Assert.True(SpinWait.SpinUntil(() => Hear(0.01f)[^1] > 0.4f, 10_000));
    }

    [Fact]
    public void One_shots_add_to_a_loop_and_a_stop_cuts_them_all_without_a_click()
    {
        var source = Launch(this);
        source.Loop = true;
        source.Clip = Ready(Steady(0.2f));
        source.Play();
        Assert.Equal(0.2f, Hear(1.5f)[^1], 0.002f);

        // Adds 0.4 x 0.5 = 0.2 to the loop's 0.2, hence 0.4.
        source.PlayOnce(Ready(Steady(0.4f)), volume: 0.5f);
        Assert.Equal(0.4f, Hear(0.1f)[^1], 0.002f);

        source.Stop();
        var tail = Hear(0.1f);
        Assert.Equal(0, tail[^1]);
        // No sample rises or falls by more than 0.01 from the one before, so a fade from 0.4 to
        // silence takes at least 40 samples.
        Assert.All(tail.Zip(tail.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, 0, 0.01f));
    }

    /// <summary>
    /// A steady 0.5 goes in. -6.02 dB halves it to 0.25, -80 dB leaves a ten-thousandth, which the
    /// tolerance takes as 0, and the effects bus does not touch music.
    /// </summary>
    [Theory]
    [InlineData(AudioBus.Master, -6.02f, 0.25f)]
    [InlineData(AudioBus.Music, -80, 0)]
    [InlineData(AudioBus.SoundFX, -80, 0.5f)]
    public void Music_follows_its_own_volume_and_the_master(AudioBus bus, float decibels, float heard)
    {
        var source = Launch(this);
        source.Bus = AudioBus.Music;
        Mixer.Current.SetDecibels(bus, decibels);
        source.PlayOnce(Ready(Steady(0.5f)));
        Assert.Equal(heard, Hear(0.1f)[^1], 0.002f);
    }

    [Fact]
    public void A_pile_of_loud_sounds_is_turned_down_rather_than_clipped()
    {
        var source = Launch(this);
        // Six full sines in step would add up to a peak of 6.
        for (var i = 0; i < 6; i++)
            source.PlayOnce(Ready(new SoundClip($"tone {i}", 1, () => Oscillators.Sine(1, 220).Render(new Dice("")))));

        var mix = Hear(0.5f);
        Assert.InRange(Samples.Peak(mix), 0.8f, 0.95f);

        // A sine's RMS is 0.71 of its peak; a clipped one is nearly square, with an RMS near its peak.
        Assert.InRange(MathF.Sqrt(mix.Average(sample => sample * sample)) / Samples.Peak(mix), 0.6f, 0.74f);
    }

    [Fact]
    public void Over_its_budget_the_store_lets_go_of_the_clip_that_was_used_longest_ago()
    {
        // Room for two of the one-second clips, at two bytes a sample.
        var store = new ClipStore(budgetBytes: 2 * Signal.Rate * sizeof(short));
        SoundClip first = Steady(0.1f), second = Steady(0.2f), third = Steady(0.3f);
        // Asking for the first again makes the second the one used longest ago when the third
        // needs room.
        foreach (var clip in new[] { first, second, first, third })
        {
            store.Request(clip, urgent: true);
            Assert.True(SpinWait.SpinUntil(() => clip.Samples is not null, 10_000));
        }

        Assert.True(SpinWait.SpinUntil(() => second.Samples is null, 10_000));
        Assert.NotNull(first.Samples);
    }

    [Fact]
    public void A_launch_that_ends_lets_go_of_the_samples_that_it_made_though_its_clips_live_on()
    {
        Launch(this);
        var clip = Ready(Steady(0.5f));
        World.Shutdown();
        Assert.Null(clip.Samples);

        Launch(this);
        Assert.Null(clip.Samples);
        Assert.NotNull(Ready(clip).Samples);
    }

    private static AudioSource Launch(IAudioOutput? output)
    {
        World.Launch(new Platform { DataFolder = Path.GetTempPath(), Audio = output });
        return new SceneObject("speaker").Add(new AudioSource());
    }

    private static SoundClip Steady(float level) => new("steady", 1, () => [.. Enumerable.Repeat(level, Signal.Rate)]);

    /// <summary>
    /// Goes through the current mixer, so a test calls Launch before it.
    /// </summary>
    private static SoundClip Ready(SoundClip clip)
    {
        Mixer.Current.Prepare(clip);
        Assert.True(SpinWait.SpinUntil(() => clip.Samples is not null, 10_000));
        return clip;
    }

    private static void Run(float seconds)
    {
        // Fifty steps to a second; rounding keeps a product just under a whole number from losing
        // a step.
        for (var frames = (int)MathF.Round(seconds * 50); frames > 0; frames--)
            World.Step(0.02f);
    }

    /// <summary>
    /// Needs a Launch with this class as the output, as there is no feed before it.
    /// </summary>
    private float[] Hear(float seconds)
    {
        var samples = new float[Signal.Count(seconds)];
        feed!(samples);
        return samples;
    }
}
