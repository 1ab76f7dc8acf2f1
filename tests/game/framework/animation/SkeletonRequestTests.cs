/*
 * Compares the two ways to animate a skeleton: the SpineAnimationController on its own object, and
 * the shared MixSkinManager, which is handed the skeleton. They differ on a repeated request,
 * which the controller ignores and the manager restarts. The tests let game time run for parts of
 * a walk cycle or a fade, then read the skeleton's state and the number of callbacks that ran.
 */
using static King_SkeletonData;

namespace Marrowvale.Tests;

public sealed class SkeletonRequestTests : IDisposable
{
    private readonly GameHost game = new(new GameSetup { Scene = GameSetup.EmptyScene, PrintErrors = false });
    private readonly Skeleton king = new SceneObject("King").Add(new Skeleton { Rig = KingRig.Rig });
    private readonly SpineAnimationController controller;
    /// <summary>
    /// Callbacks that must stay silent add 10 where the others add 1, so a wrong total also shows
    /// which kind ran.
    /// </summary>
    private int calls;

    public SkeletonRequestTests() => controller = king.Owner.Add(new SpineAnimationController());

    private static MixSkinManager Service => MixSkinManager.Instance;

    private float Cycle => controller.GetTimeDurationOfAnimation(walk_anim);

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheControllerIgnoresARepeatedRequestAndItsCallback()
    {
        controller.SetAnimation(walk_anim, callBack: () => calls += 1);
        controller.SetAnimation(walk_anim, callBack: () => calls += 10);
        game.Run(2 * Cycle);
        // The walk has ended by now, yet it still counts as the current animation, so this request
        // is ignored too.
        controller.SetAnimation(walk_anim, callBack: () => calls += 10);
        game.Run(2 * Cycle);
        Assert.Equal(1, calls);

        // LoopSame accepts the same name again, and ClearTrack makes the controller forget it, so
        // each of the two requests adds one call to the first.
        controller.SetAnimationLoopSame(walk_anim, callBack: Count);
        game.Run(2 * Cycle);
        controller.ClearTrack();
        controller.SetAnimation(walk_anim, callBack: Count);
        game.Run(2 * Cycle);
        Assert.Equal(3, calls);
    }

    [Fact]
    public void TheServiceRestartsARepeatedAnimationAndDropsTheOldCallback()
    {
        Service.SetAnimation(king, walk_anim, callBack: () => calls += 10);
        game.Run(Cycle * 0.7f);
        Service.SetAnimation(king, walk_anim, callBack: Count);
        // 1.4 cycles after the first request but only 0.7 after the second: no callback yet shows
        // that the walk began anew.
        game.Run(Cycle * 0.7f);
        Assert.Equal(0, calls);

        game.Run(Cycle);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void ALoopCountCallsBackFromThatCycleOnAtTheGivenSpeed()
    {
        int starts = 0;
        controller.SetAnimationWithLoopCount(walk_anim, loopCount: 2, timeScale: 2, Count, () => starts++);

        // At double speed this covers 4.5 cycles; the callback runs at the end of cycles 2, 3 and
        // 4, and the start action once.
        game.Run(Cycle * 4.5f / 2);

        Assert.Equal((3, 1), (calls, starts));
    }

    [Fact]
    public void UnknownNamesAreReportedAndChangeNothingElse()
    {
        controller.SetAnimation(walk_anim);
        controller.SetAnimation("moonwalk", callBack: Count);
        Service.SetAnimation(king, "tango", callBack: Count);
        // The unknown slot comes first, to show that the beard after it is still coloured.
        Service.SetColorSkeletonSlot(king, ["wing", KingRig.Beard.Name], Color.Black);
        game.Run(2);

        Assert.Equal(["tango is null", "Slot wing was not found"], game.Errors);
        // The controller takes on the unknown name as its state, although the skeleton goes on
        // with the walk.
        Assert.Equal((walk_anim, "moonwalk", 0), (king.Animation, controller.currentAnimationState, calls));
        Assert.Equal(Color.Black, king.SlotColor(KingRig.Beard));
    }

    [Theory]
    [InlineData(false, "skin3")]
    [InlineData(true, Rig.DefaultSkin)]
    public void ARequestWaitsForItsSkeletonUnlessTheSceneChanges(bool sceneChanges, string skin)
    {
        // It has no scene object yet, so the skin request has to wait.
        var late = new Skeleton { Rig = KingRig.Rig };
        Service.SetSkinSkeleton(late, "skin3");
        game.Run(0.1f);
        if (sceneChanges)
            SceneLoadManager.Instance.SetConditionActiveScene(ShowcaseScene.Name, true);

        new SceneObject("Late").Add(late);
        game.Step();

        Assert.Equal(skin, late.Skin);
    }

    [Fact]
    public void AFadeEasesInThenSnapsAndCallsBackOnlyIfItMoved()
    {
        game.Step();
        // The king is already opaque, so this fade moves nothing and its callback must not run.
        Service.SetFadeOpacity(king, 1, speed: 2, Count);
        Service.SetFadeOpacity(king, 0, speed: 2, Count);
        game.Run(0.5f);
        // An exponential ease at speed 2 leaves about e^-1, or 0.37, after half a second.
        Assert.InRange(king.Alpha, 0.33f, 0.38f);

        game.Run(2);
        Assert.Equal((0, 1), (king.Alpha, calls));
    }

    [Fact]
    public void DisablingTheControllerEndsItsFade()
    {
        controller.SetFadeOpacity(0, speed: 2, Count);
        game.Run(0.5f);
        controller.Enabled = false;
        // The fade stops where it stands: it neither jumps to its end nor calls back.
        float left = king.Alpha;
        game.Run(3);

        Assert.Equal((left, 0), (king.Alpha, calls));
    }

    [Fact]
    public void ClearingTheAddedTracksLeavesTheMainOne()
    {
        controller.SetAnimation(walk_anim, loop: true);
        controller.AddAnimation(idle_anim, trackIndex: 1);
        // Track 2 stays empty, so clearing must not stop at the first gap.
        controller.AddAnimation(idle_anim, trackIndex: 3);

        controller.ClearTrackAdd();

        Assert.Equal((walk_anim, null, null), (king.Animation, king.Current(1), king.Current(3)));
    }

    private void Count() => calls++;
}
