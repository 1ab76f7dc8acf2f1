/*
 * Plays the puppet's motions on a real skeleton and checks events, timing, mixing, builds, foot
 * planting, followers and allocations. The constructor launches the engine and subscribes to
 * Keyframe, so motion events land in the list of heard names, and Listen adds an entry's start and
 * completion to the same list. Tests that call Advance move the skeleton alone by an exact time,
 * while those that call World.Step also bring in the game's clock, tweens and followers. Expected
 * positions follow from the rig's numbers, with 100 art pixels to a unit.
 */
namespace Marrowvale.Tests;

public sealed class SkeletonTests : IDisposable
{
    private const float Frame = 1f / 60;

    private readonly List<string> heard = [];
    private readonly List<string> errors = [];
    private readonly Skeleton skeleton;

    public SkeletonTests()
    {
        // The sink takes messages of every level, so the tests that count them rely on nothing
        // else being logged.
        var platform = new Platform { DataFolder = Path.GetTempPath(), LogSink = (_, message) => errors.Add(message) };
        World.Launch(platform, typeof(PuppetRig).Assembly, typeof(KingRig).Assembly);
        skeleton = new SceneObject("puppet").Add(new Skeleton { Rig = PuppetRig.Rig });
        skeleton.Keyframe += (_, name) => heard.Add(name);
    }

    public void Dispose() => World.Shutdown();

    [Theory]
    [InlineData(false, 0.25f, "started first middle last completed")]
    [InlineData(true, 0.25f, "started first middle last completed first middle last completed first")]
    [InlineData(true, 2.25f, "started first middle last completed first middle last completed first")]
    public void EveryCycleRaisesItsEventsInOrderAndCompletesWhateverTheFrameLength(bool loop, float frame, string expected)
    {
        // Both frame lengths add up to 2.25 seconds, as nine advances or as a single one. A loop
        // then completes twice and enters its third cycle, whose "first" is the last thing heard.
        // The motion declares its events out of order, so the expected order is that of their
        // times.
        Listen(skeleton.Play("slide", loop));
        Assert.Empty(heard);
        for (var time = 0f; time < 2.25f; time += frame)
            skeleton.Advance(frame);

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Theory]
    [InlineData("middle", "started first middle")]
    [InlineData("last", "started first middle last")]
    [InlineData("completed", "started first middle last completed")]
    public void AnEntryReplacedFromItsOwnCallbackFallsSilentAtOnce(string moment, string expected)
    {
        // A mix this long keeps the replaced entry fading out through both advances, so it would
        // go on raising events if being replaced did not silence it. Each advance also spans three
        // cycles, which must be cut short in the middle.
        skeleton.DefaultMix = 5;
        var entry = Listen(skeleton.Play("slide", loop: true));
        // These handlers are added after the recording ones, so the moment itself is heard before
        // the entry is replaced.
        skeleton.Keyframe += (_, name) => ReplaceAt(name);
        entry.Completed += () => ReplaceAt("completed");
        skeleton.Advance(3);
        skeleton.Advance(3);

        Assert.Equal(expected, string.Join(' ', heard));
        Assert.Equal("squat", skeleton.Animation);

        void ReplaceAt(string now) => _ = now == moment ? skeleton.Play("squat") : null;
    }

    [Fact]
    public void AnEndlessSpeedIsReportedAndDoesNotHangTheFrame()
    {
        // An endless speed would mean endless cycles in one frame; the step has to return and log
        // one message that names the motion.
        skeleton.Play("squat", loop: true)!.Speed = float.PositiveInfinity;
        World.Step(0.02f);

        Assert.Contains("squat", Assert.Single(errors));
    }

    [Fact]
    public void AQueuedEntryWaitsForTheCycleToEndAndIsDroppedByANewAnimation()
    {
        skeleton.Play("slide", loop: true);
        skeleton.Queue("squat");
        // The cycle lasts one second: at 0.9 the loop still plays, and at 1.1 the queued entry has
        // taken over.
        skeleton.Advance(0.9f);
        Assert.Equal("slide", skeleton.Animation);
        skeleton.Advance(0.2f);
        Assert.Equal("squat", skeleton.Animation);

        // Play throws away what is queued, so even two seconds later, past the end of the slide,
        // no squat follows.
        skeleton.Queue("squat");
        skeleton.Play("slide");
        skeleton.Advance(2);
        Assert.Equal("slide", skeleton.Animation);
    }

    [Fact]
    public void TimeIsScaledByTheGameTheSkeletonAndTheEntryAndRunsWhileHidden()
    {
        // The factors multiply: 0.1 × 0.5 × 3 × 2 gives 0.3. On the unscaled clock the game's
        // scale of 0 drops out, and 0.1 × 3 × 2 adds 0.6 to make 0.9.
        var entry = skeleton.Play("slide")!;
        (Time.Scale, skeleton.Speed, entry.Speed, skeleton.Visible) = (0.5f, 3, 2, false);
        World.Step(0.1f);
        Assert.Equal(0.3f, entry.Time, 0.001f);

        (Time.Scale, skeleton.Clock) = (0, Clock.Unscaled);
        World.Step(0.1f);
        Assert.Equal(0.9f, entry.Time, 0.001f);
    }

    [Fact]
    public void PosesMixAddUpAcrossTracksAndStayWhenClearedUntilReset()
    {
        // The slide ends with the trunk at (1, 1) and the squat holds it at (0, 0.6), so halfway
        // through the mix it is at (0.5, 0.8).
        skeleton.Play("slide");
        skeleton.Advance(1);
        skeleton.Play("squat")!.MixDuration = 1;
        skeleton.Advance(0.5f);
        AssertAt(PuppetRig.Trunk, 0.5f, 0.8f);

        skeleton.Advance(0.5f);
        // Once the squat is fully mixed in, a quarter of the slide on another track adds 0.25 to
        // x. Clearing the tracks leaves that pose standing, and only the reset brings back (0, 1).
        skeleton.Queue("slide", track: 2);
        skeleton.Advance(0.25f);
        skeleton.ClearTracks();
        skeleton.Advance(1);
        AssertAt(PuppetRig.Trunk, 0.25f, 0.6f);

        skeleton.ResetPose();
        AssertAt(PuppetRig.Trunk, 0, 1);
    }

    [Fact]
    public void ABuildIsLaidUnderEveryAnimationAndGoesWithItsSkin()
    {
        // The build raises the trunk from 1 to 1.5 while the foot stays on the ground. Halfway
        // into the squat, which lowers the trunk by 0.4, it stands at 1.5 - 0.2 = 1.3; taking the
        // skin off removes the half unit at once, without another advance.
        skeleton.SetSkin(PuppetRig.Tall);
        skeleton.Play("slide");
        skeleton.Advance(1);
        AssertAt(PuppetRig.Trunk, 1, 1.5f);
        AssertAt(PuppetRig.Leg.End, 0, 0);

        skeleton.Play("squat")!.MixDuration = 1;
        skeleton.Advance(0.5f);
        AssertAt(PuppetRig.Trunk, 0.5f, 1.3f);

        skeleton.SetSkin(Rig.DefaultSkin);
        AssertAt(PuppetRig.Trunk, 0.5f, 0.8f);
    }

    [Fact]
    public void ABuildWithAWayOfItsOwnPlaysItUnderTheCommonNameWhileOtherBuildsKeepTheRigs()
    {
        // Each advance lasts as long as the bow it plays, one second for the common one and two
        // for the tall one, so each bow is heard once.
        skeleton.Play("bow");
        skeleton.Advance(1);
        skeleton.SetSkin(PuppetRig.Tall);
        skeleton.Play("bow");
        skeleton.Advance(2);
        // Under an outfit the build is still his.
        skeleton.SetSkin("tartan", PuppetRig.Tall);
        skeleton.Play("bow");
        skeleton.Advance(2);
        skeleton.SetSkin(Rig.DefaultSkin);
        skeleton.Play("bow");
        skeleton.Advance(1);

        Assert.Equal(["bow", "deep bow", "deep bow", "bow"], heard);
        Assert.Equal((1f, 2f), (PuppetRig.Rig.FindMotion("bow", Rig.DefaultSkin)!.Duration, PuppetRig.Rig.FindMotion("bow", PuppetRig.Tall)!.Duration));
        Assert.Single(PuppetRig.Rig.MotionNames, name => name == "bow");
    }

    [Fact]
    public void FeetStayPlantedHandsGoWithTheBodyAndAFollowerIsMirroredWithTheFigure()
    {
        var follower = new SceneObject("torch").Add(new BoneFollower { Skeleton = skeleton, Bone = PuppetRig.Arm.End });
        skeleton.Play("squat");
        // The hip drops to 0.6 above the planted foot. With thigh and shin 0.5 long each, the knee
        // sits at half that height, 0.3, and sqrt(0.25 - 0.09) = 0.4 to the side.
        AssertAt(PuppetRig.Leg.End, 0, 0);
        AssertAt(PuppetRig.Leg.Lower, 0.4f, 0.3f);
        // The hand's target at height 200 sinks with the trunk to (0.8, 1.6), level with the
        // shoulder, which leaves the elbow halfway along and 0.3 below.
        AssertAt(PuppetRig.Arm.Lower, 0.4f, 1.3f);

        (skeleton.FigureScale, skeleton.Owner.Position) = (new Vector2(-1, 1), new Vector2(10, 0));
        World.Step(0.01f);
        // Mirrored about the figure's own x of 10, the hand's 0.8 becomes 10 - 0.8 = 9.2.
        Assert.Equal(9.2f, follower.Owner.X, 0.001f);
        Assert.Equal(1.6f, follower.Owner.Y, 0.001f);
    }

    // The puppet's walk is drawn at 2 units a second: a stride of 100 art pixels in the half second that a foot is down. The foot
    // must stay within a fiftieth of a unit of where it landed, as long as it is down.
    [Theory]
    [InlineData(0.1f, 1, 1)]
    [InlineData(0.6f, 1, 1)]
    [InlineData(2.4f, 1, 1)]
    [InlineData(6, 1, 1)]
    [InlineData(1.5f, 0.5f, 2)]
    [InlineData(0.2f, 2, 0.5f)]
    [InlineData(1, 1, 1, true)]
    public void APlantedFootKeepsItsPlaceAtThePaceThatTheFigureIsMoved(float pace, float scale, float tempo, bool onPhysicsStep = false)
    {
        skeleton.Owner.LocalScale = new(scale);
        var entry = skeleton.Play("walk", loop: true)!;
        entry.Speed = tempo;
        World.Step(Frame);
        // The move lasts three seconds and the loop below about 2.8, so the pace is constant while
        // the foot is judged.
        var move = skeleton.Owner.MoveXTo(pace * 3, 3, Ease.Linear);
        if (onPhysicsStep)
            move.OnPhysicsStep();

        // A body on the physics step moves in jerks, one step's travel at a time, and its foot with it; and its pace is only known
        // once it has rested between two steps, so its first stride is not judged.
        var (plantedFrames, landedAt, worstDrift, lastPhase, cycles) = (0, 0f, 0f, 1f, 0);
        for (var frame = 0; frame < 170; frame++)
        {
            World.Step(Frame);
            var (foot, phase) = (skeleton.PositionOf(PuppetRig.Leg.End).X, entry.Time / entry.Motion.Duration);
            // The phase falls only when a cycle starts over, which is when the foot lands;
            // starting from a last phase of 1 makes the first frame count as a landing. The foot
            // is down for the first half of the cycle, and drift is measured from where it landed.
            if (phase < lastPhase)
                (landedAt, cycles) = (foot, cycles + 1);
            else if (phase < 0.5f && (cycles > 1 || !onPhysicsStep))
                (plantedFrames, worstDrift) = (plantedFrames + 1, MathF.Max(worstDrift, MathF.Abs(foot - landedAt)));
            lastPhase = phase;
        }

        // Without a minimum of judged frames, a walk whose foot was never seen down would pass
        // with a drift of 0.
        Assert.True(plantedFrames >= 20, $"only {plantedFrames} frames with the foot down");
        Assert.InRange(worstDrift, 0, 0.02f + (onPhysicsStep ? pace * Time.PhysicsStep : 0));
    }

    // A looping walk is slowed or quickened to fit the pace; one played once keeps its length, since scripts wait for its end.
    [Theory]
    [InlineData(0.02f, true, 2.5f, "started planted lifted completed planted lifted completed planted")]
    [InlineData(0.1f, true, 12, "started planted lifted completed planted")]
    [InlineData(1, true, 2.5f, "started planted lifted completed planted lifted completed planted")]
    [InlineData(6, true, 1, "started planted lifted completed planted lifted completed planted")]
    [InlineData(0.1f, false, 3, "started planted lifted completed")]
    [InlineData(6, false, 3, "started planted lifted completed")]
    public void EachStepRaisesItsEventsOnceAtAnyPace(float pace, bool loop, float seconds, string expected)
    {
        World.Step(Frame);
        var entry = Listen(skeleton.Play("walk", loop));
        var (elapsed, firstEnd) = (0f, 0f);
        // Completion is raised inside the step, before the loop adds that frame, so the time noted
        // is up to one frame early; the tolerance of 0.02 allows for it. Later completions leave
        // the first value alone.
        entry.Completed += () => firstEnd = firstEnd > 0 ? firstEnd : elapsed;
        skeleton.Owner.MoveXTo(pace * seconds, seconds, Ease.Linear);
        // Stopping half a frame early keeps the rounding error of the running sum from adding or
        // losing a step.
        for (; elapsed < seconds - Frame / 2; elapsed += Frame)
            World.Step(Frame);

        Assert.Equal(expected, string.Join(' ', heard));
        if (!loop)
            Assert.Equal(1, firstEnd, 0.02f);
    }

    // At three times its drawn pace a walk plays 2.4 times as fast; carried the other way than its legs walk it, as a figure that
    // slips back, it keeps its drawn speed, for no speed of the legs would keep a planted foot in place.
    [Theory]
    [InlineData("walk", 1, 6, 2)]
    [InlineData("walk", 1, -6, 1)]
    [InlineData("walk", -1, -6, 2)]
    [InlineData("walk", -1, 6, 1)]
    [InlineData("walk_back", 1, -6, 2)]
    [InlineData("walk_back", 1, 6, 1)]
    public void OnlyAFigureMovedTheWayItsLegsWalkIsQuickenedToFitThePace(string walk, float facing, float pace, int cycles)
    {
        skeleton.FigureScale = new Vector2(facing, 1);
        var entry = Listen(skeleton.Play(walk, loop: true));
        World.Step(Frame);
        skeleton.Owner.MoveXTo(pace * 2, 2, Ease.Linear);
        // In 1.1 seconds a walk at 2.4 times its speed gets through about 2.6 cycles and completes
        // two, while one at its drawn speed completes one.
        for (var elapsed = 0f; elapsed < 1.1f; elapsed += Frame)
            World.Step(Frame);

        Assert.Equal(cycles, heard.Count(name => name == "completed"));
    }

    [Fact]
    public void ALaggingBoneTrailsTheMovementAndAnAimedOnePointsAtItsTarget()
    {
        skeleton.Play("slide");
        skeleton.Advance(0.5f);
        // The trunk is at 0.5 by now, and the tip of the tail is still behind it.
        Assert.InRange(skeleton.PositionOf(PuppetRig.TailTip).X, 0.4f, 0.45f);

        new SceneObject("mark") { Position = new(0.5f, 9) }.Add(new BoneAim { Skeleton = skeleton, Bone = PuppetRig.Tail });
        World.Step(0);
        // The mark is straight above the tail at (0.5, 1). Aiming turns the bone's x axis towards
        // it, a quarter turn, so the tip that rested one unit above swings to one unit on the
        // left.
        AssertAt(PuppetRig.TailTip, -0.5f, 1);
    }

    [Fact]
    public void UnknownNamesAreLoggedAndANewRigStartsAfresh()
    {
        Listen(skeleton.Play("slide"));
        // Each unknown name costs one log message. The unknown motion leaves the slide playing,
        // while the unknown skin's name is still taken on.
        Assert.Null(skeleton.Play("fly"));
        skeleton.SetSkin("tartan", Rig.DefaultSkin);
        Assert.Equal(("slide", "tartan", 2), (skeleton.Animation, skeleton.Skin, errors.Count));

        skeleton.Rig = KingRig.Rig;
        Assert.Null(skeleton.Animation);
        skeleton.Play(King_SkeletonData.run_anim);
        skeleton.Advance(2);
        // The slide was never advanced, so its "started" was still to come; silence here shows
        // that the old entry went with its rig.
        Assert.Empty(heard);
    }

    [Fact]
    public void PosingTheKingAllocatesNothing()
    {
        skeleton.Rig = KingRig.Rig;
        foreach (var name in KingRig.Rig.MotionNames)
        {
            // The extra frame carries the loop past its end, so that starting over is measured
            // too.
            var frames = (int)(skeleton.Play(name, loop: true)!.Motion.Duration * 60) + 1;
            // This first pass is not judged: what is allocated only once, on first use, must not
            // count against the motion.
            AllocatedOver(frames);
            Assert.True(AllocatedOver(frames) == 0, $"\"{name}\" allocates as it plays");
        }

        long AllocatedOver(int frames)
        {
            // The count is for this thread alone, so tests running on other threads do not disturb
            // it.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < frames; frame++)
            {
                skeleton.Advance(1f / 60);
                skeleton.PlaceParts();
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    /// <summary>
    /// The handlers are attached after Play has returned, so "started" is heard only because it is
    /// raised on a later advance. A null entry, as an unknown name gives, fails here.
    /// </summary>
    private TrackEntry Listen(TrackEntry? entry)
    {
        entry!.Started += () => heard.Add("started");
        entry.Completed += () => heard.Add("completed");
        return entry;
    }

    private void AssertAt(Bone bone, float x, float y) =>
        Assert.True(Vector2.Distance(skeleton.PositionOf(bone), new(x, y)) < 0.002f, $"{bone.Name} is at {skeleton.PositionOf(bone)}");
}
