/*
 * Checks the order in which components get their callbacks, and what becomes of objects that are
 * reused, destroyed, moved to another parent or left behind by a scene change. Recorder components
 * write "name.step" into one shared list, a test moves time on through the game host, and Take
 * hands over the list as one string and empties it. An assertion on Take therefore covers only
 * what happened since the last Take.
 */
using Marrowvale.Playtest;

namespace Marrowvale.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly GameHost game = new();
    private readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void ActivationCreatesAndEnablesAtOnceAndTheOtherStepsFollowInOrder()
    {
        // The callback runs before the object is activated, so adding components there calls
        // nothing yet. On activation both recorders are created before either is enabled, and the
        // child's goes first because its order of -1 is lower than the parent's 0.
        SceneObject.Assemble("parent", null, parent =>
        {
            parent.Add(new Recorder("a", calls));
            parent.AddChild("child").Add(new Recorder("b", calls, order: -1));
            Assert.Empty(calls);
        });
        Assert.Equal("b.create a.create b.enable a.enable", Take());

        // A frame of 0.021 seconds brings one physics step, which falls between the first-frame
        // calls and the frame calls.
        game.Step(0.02f + 0.001f);
        Assert.Equal("b.first a.first b.physics a.physics b.frame a.frame b.late a.late", Take());
    }

    [Fact]
    public void AReusedObjectIsEnabledAgainButHasOneFirstFrame()
    {
        var reused = new SceneObject("reused");
        reused.Add(new Recorder("a", calls));
        game.Step();
        Take();

        reused.SetActive(false);
        reused.SetActive(true);
        // A frame of no length still runs the frame and late steps but no physics step, which
        // keeps "a.physics" out of the expected string.
        game.Step(0);
        Assert.Equal("a.disable a.enable a.frame a.late", Take());
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrame()
    {
        var doomed = new SceneObject("doomed");
        var recorder = doomed.AddChild("child").Add(new Recorder("a", calls));
        doomed.Destroy();
        Assert.True(recorder.IsAlive);

        game.Step(0);
        // Only the end is compared, since the list still holds the calls from creation onwards.
        Assert.EndsWith("a.late a.disable a.destroy", Take());
        Assert.False(recorder.IsAlive);
        Assert.Null(World.Find<Recorder>());
    }

    [Fact]
    public void NothingLivesOnUnderADestroyedObject()
    {
        var (doomed, moved) = (new SceneObject("doomed"), new SceneObject("moved"));
        SceneObject? parting = null;
        // OnDestroy hangs a new child on the object while that object is being torn down. The two
        // objects attached after the first step cover the other case, a parent that is already
        // gone, and the second step has to take them along.
        doomed.AddChild("child").Add(new LastWish(() => parting = doomed.AddChild("parting")));
        doomed.Destroy();
        game.Step();
        var late = doomed.AddChild("late");
        moved.SetParent(doomed);
        game.Step();

        Assert.All([parting!, late, moved], orphan => Assert.False(orphan.IsAlive));
    }

    [Fact]
    public void AFailingComponentIsReportedByPathAndTheFrameGoesOn()
    {
        // The faulty component is made before the recorder, so the recorder gets its frame only if
        // the exception is caught for that one component.
        new SceneObject("cage").AddChild("bird").Add(new Faulty());
        new SceneObject("after").Add(new Recorder("a", calls));
        game.Step(0);

        Assert.Contains("cage/bird", Assert.Single(game.Errors));
        Assert.Contains("a.frame", calls);
    }

    [Fact]
    public void ALoadIsHeldWhileTheOldSceneRunsAndSparesWhatSurvives()
    {
        var (old, lasting) = (new SceneObject("old"), new SceneObject("lasting"));
        lasting.SurviveSceneChanges();
        Assert.Null(Scenes.Load("No such scene"));

        var load = Scenes.Load("Level 1")!;
        // Without activation the load stops at Ready however long the game runs, and the old scene
        // stays alive until it is allowed.
        load.AllowActivation = false;
        game.Run(1);
        Assert.Equal((SceneLoad.Ready, true), (load.Progress, old.IsAlive));

        load.AllowActivation = true;
        game.Step();
        Assert.Equal(("Level 1", true, false, true), (Scenes.Current, load.IsDone, old.IsAlive, lasting.IsAlive));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(180, 1)]
    [InlineData(0, -1)]
    public void ReparentingKeepsTheWorldPoseUnderTurnedAndMirroredParents(float turnY, float mirror)
    {
        var parent = new SceneObject("parent") { Position = new(3, 1), LocalAngle = 40, LocalScale = new(2 * mirror, 2), TurnY = turnY };
        var child = new SceneObject("child") { Position = new(-1, 2), LocalAngle = -25, LocalScale = new(0.5f) };
        // A corner away from the child's origin moves if position, angle, scale or mirroring is
        // off, so one point checks the whole pose.
        var corner = child.ToWorld(new(1, 2));

        child.SetParent(parent);
        Assert.True(Vector2.Distance(corner, child.ToWorld(new(1, 2))) < 1e-4f);

        // This time the local pose is kept, and without a parent it is the world pose too.
        child.SetParent(null, keepWorldPose: false);
        Assert.Equal(child.LocalPosition, child.Position);
    }

    private string Take()
    {
        var taken = string.Join(' ', calls);
        calls.Clear();
        return taken;
    }

    private sealed class LastWish(Action wish) : Component
    {
        protected override void OnDestroy() => wish();
    }

    private sealed class Faulty : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException();
    }

    /// <summary>
    /// The list belongs to the test and is shared by its recorders, which is what makes the order
    /// between components visible.
    /// </summary>
    private sealed class Recorder(string name, List<string> calls, int order = 0) : Component
    {
        protected internal override int StepOrder => order;

        protected override void OnCreate() => calls.Add($"{name}.create");
        protected override void OnEnable() => calls.Add($"{name}.enable");
        protected override void OnFirstFrame() => calls.Add($"{name}.first");
        protected override void OnPhysicsStep() => calls.Add($"{name}.physics");
        protected override void OnFrame() => calls.Add($"{name}.frame");
        protected override void OnLateFrame() => calls.Add($"{name}.late");
        protected override void OnDisable() => calls.Add($"{name}.disable");
        protected override void OnDestroy() => calls.Add($"{name}.destroy");
    }
}
