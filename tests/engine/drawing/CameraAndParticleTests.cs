/*
 * Tests the camera's following, bounds and shake, then the life and memory use of particle
 * emitters. Both tests build a small scene through Open, move time on with Game and read the state
 * that results.
 */
namespace Marrowvale.Tests;

public sealed class CameraAndParticleTests : HostedTest
{
    [Fact]
    public void TheCameraFollowsWithinItsBoundsAndAShakeMovesOnlyTheView()
    {
        var (runner, rig) = Open(stage =>
        {
            var subject = stage.Root.AddChild("runner", new Vector2(-2, -3));
            stage.Follow(subject, y: false);
            stage.BoundCamera(new Rect(-10, -20, 30, 40));
            return (subject, stage.CameraRig());
        });
        runner.Position = new Vector2(5, 4);
        Game.Run(2);
        // The camera keeps its starting lead of 2 over the runner, so 5 + 2 = 7, and y stays at 0
        // because only x is followed.
        Assert.True(Vector2.Distance(new(7, 0), rig.CurrentCamPos()) < 0.01f);
        runner.X = 100;
        Game.Run(3);
        // The bounds run from -10 to -10 + 30 = 20, where the screen's right edge must stop.
        Assert.Equal(20, rig.MaxPosXWithScreen(), 0.01f);

        rig.SetCameraFollow(false);
        var rest = (rig.CurrentCamPos(), rig.mainCamera.View);
        rig.ConstantShakeCamera(0);
        Game.Run(1);
        Assert.Equal(rest.Item1, rig.CurrentCamPos());
        Assert.NotEqual(rest.View, rig.mainCamera.View);
        rig.StopConstantShake();
        Game.Run(0.4f);
        Assert.Equal(rest.View, rig.mainCamera.View);
    }

    [Fact]
    public void ABurstCleansUpAfterItselfAndWeatherAllocatesNothing()
    {
        var snow = Open(stage => stage.AddWeather(ParticlePresets.Snow));
        ParticlePresets.Dust.BurstAt(Vector2.Zero);
        Game.Step();
        Assert.Contains(World.FindAll<Particles>(), emitter => emitter.Count == ParticlePresets.Dust.Burst);
        Game.Run(10);
        // The burst's emitter has removed itself; the lasting snow is all that is left.
        Assert.Equal([snow], World.FindAll<Particles>());

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Runs the emitter directly, so that the rest of a game step adds nothing to the count of
        // allocated bytes.
        for (var frame = 0; frame < 100; frame++)
            snow.Run(Step.LateFrame);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.InRange(snow.Count, 60, 120);

        // A pooled effect is made before it is needed: its first burst must find the room made already.
        var shards = new SceneObject("shards").AddParticles(ParticlePresets.Dust);
        before = GC.GetAllocatedBytesForCurrentThread();
        shards.Run(Step.LateFrame);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(ParticlePresets.Dust.Burst, shards.Count);
    }
}
