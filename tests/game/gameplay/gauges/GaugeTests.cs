/*
 * Runs gauges and a progress bar on simulated time and checks their fill, their warning and when
 * they call back. Lose is passed as the callback, so the losses count shows both a missing call
 * and a repeated one.
 */
namespace Marrowvale.Tests;

public sealed class GaugeTests : HostedTest
{
    private int losses;

    [Fact]
    public void ItWarnsAtItsShareStopsWhereItIsAndResumesFromAGivenPoint()
    {
        var gauge = Open(stage => stage.AddGauge());
        gauge.Play(20, Lose);
        gauge.PlayWarning(20);
        // The warning is due at 0.7 of the time, 14 s of 20, so the two runs stop just either side
        // of it.
        Game.Run(13.9f);
        Assert.False(gauge.objFade!.IsActive);
        Game.Run(0.2f);
        Assert.True(gauge.objFade.IsActive);

        gauge.Stop();
        Game.Run(2);
        Assert.True(gauge._audioCountdown.IsPlaying);
        Game.Run(10);
        // Stopped at 14.1 s, the gauge keeps 1 - 14.1 / 20 = 0.295. The wait goes past 20 s, so a
        // callback left over from Play would show in losses below.
        Assert.Equal(0.295f, gauge.oxi.FillAmount, 0.001f);

        gauge.Continue(20, 10, Color.White, Lose);
        Assert.Equal((0.5f, gauge.RestColor, false), (gauge.oxi.FillAmount, gauge.oxi.Tint, gauge.objFade.IsActive));
        Game.Run(9.9f);
        Assert.Equal(0, losses);
        Game.Run(0.2f);
        Assert.Equal(1, losses);
    }

    [Theory]
    [InlineData(1f / 60)]
    [InlineData(0.1f)]
    [InlineData(0.037f)]
    public void ACountDownAlwaysCallsBackAndARevivalBringsItsHeartBack(float frame)
    {
        var gauge = Open(stage => stage.AddGauge());
        void RunOut()
        {
            // Ten seconds is no whole number of 0.037 s frames, so the end must be caught when a
            // frame oversteps it.
            for (var elapsed = 0f; elapsed < 11; elapsed += frame)
                Game.Step(frame);
        }

        gauge.CountDown(10, Lose);
        RunOut();
        Assert.Equal((1, false), (losses, gauge.transHeart.IsActive));
        gauge.ContinueCountDown(10, 5, Color.White, Lose);
        Assert.True(gauge.transHeart.IsActive);
        RunOut();
        Assert.Equal(2, losses);
    }

    [Fact]
    public void AProgressBarResumesFromHalfWhateverTheTime()
    {
        var bar = Open(stage => stage.AddProgressBar());
        bar.ContinueDoTweenSlide(6, 2, Lose);
        Game.Run(2);
        // From a half, the rest takes 6 - 2 = 4 s, so 2 s later the share is 0.5 + 0.25.
        Assert.Equal(0.75f, bar.Share, 0.01f);
        Game.Run(2.1f);
        Assert.Equal((1f, 1), (bar.Share, losses));
    }

    private void Lose() => losses++;
}
