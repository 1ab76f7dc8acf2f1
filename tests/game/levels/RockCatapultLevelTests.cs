/*
 * Plays level 28 with nobody at the controls and clears its three boards directly, to check how
 * the order of clearing and the boar's timing decide the attempt. Each test starts a run first,
 * since the level is then fetched from LevelController.Instance, and from there alternates between
 * changing the level and advancing game time. Clearing the boards leads to a throw, which board 0
 * cleared last turns into a win, while a boar that rams first makes it a loss. Two tests also
 * listen for SetMeshLayerSpine events, collecting the announced animation names to compare them in
 * order.
 */
using _Marrowvale.Scripts.Levels.Level28;
using Marrowvale.Playtest;
using static Marrowvale.Tests.LevelRun;

namespace Marrowvale.Tests;

public sealed class RockCatapultLevelTests
{
    /// <summary>
    /// The expected index is the last entry of the order: { 2, 1, 0 } ends on board 0, so
    /// indexSpline must be 0 and the attempt is won, while { 0, 2, 1 } ends on board 1 and is lost.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 1, 0 }, 0, Outcome.Won, new[] { "jumb_rope2", "climb_rope", "hold_on_rope_win" })]
    [InlineData(new[] { 0, 2, 1 }, 1, Outcome.Lost, new[] { "jumb_rope4" })]
    [InlineData(new[] { 0, 1, 2 }, 2, Outcome.Lost, new[] { "jumb_rope4" })]
    public void TheBoardClearedLastPicksTheThrow(int[] order, int throwing, Outcome outcome, string[] announced)
    {
        using var run = Idle(28, seconds: 0);
        var level = (Level28Controller)LevelController.Instance;
        var animations = Announcements();
        run.Game.Run(1);
        foreach (var index in order)
        {
            TakeAll(level.lstBoardController[index]);
            // Game time passes after each board so that the level registers them one by one, which
            // is what makes one of them the last.
            run.Game.Run(2);
        }

        Assert.Equal(throwing, level.indexSpline);
        // The last board's latch stays where it is; the others have gone.
        Assert.Equal([.. Enumerable.Range(0, 3).Select(index => index == order[^1])], level.lstObjTrigger.Select(latch => latch.IsActive));
        Assert.True(Finishes(run, seconds: 30));
        Assert.Equal(outcome, run.Result!.Outcome);
        Assert.True(level.king.isFly);
        // Only the leading "worry" names are dropped; one announced later would stay in the
        // sequence and fail the comparison.
        Assert.Equal(announced, animations.SkipWhile(name => name.StartsWith("worry")));
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void OnceTheBoarHasRammedTheKingTheRockThrowsNoOne()
    {
        using var run = Idle(28, seconds: 0);
        var level = (Level28Controller)LevelController.Instance;
        Assert.True(run.Game.RunUntil(() => level.pig.HasAttacked, limit: 60));
        // This is the order that wins in the theory above, so the loss can only come from the ram.
        foreach (var index in new[] { 2, 1, 0 })
            TakeAll(level.lstBoardController[index]);
        Assert.True(Finishes(run, seconds: 20));
        Assert.Equal(Outcome.Lost, run.Result!.Outcome);
        Assert.False(level.king.isFly);
        Assert.Empty(run.Game.Errors);
    }

    // The throw is not yet decided when the boards are clear, yet the boar who comes then is harmless.
    [Fact]
    public void ABoarWhoArrivesOnceEveryBoardIsClearRamsNoOne()
    {
        using var run = Idle(28, seconds: 0);
        var level = (Level28Controller)LevelController.Instance;
        run.Game.Run(1);
        foreach (var index in new[] { 2, 1, 0 })
        {
            TakeAll(level.lstBoardController[index]);
            run.Game.Run(1);
        }
        // The ending must still be open here, or the attack below would come after the decision
        // and prove nothing about the gap before it.
        Assert.Equal(LevelEnding.Open, level.Ending);

        // Attack is called directly instead of waiting for the boar to walk up, which fixes the
        // moment.
        level.pig.Attack();
        Assert.False(level.pig.HasAttacked);
        Assert.True(Finishes(run, seconds: 30));
        Assert.Equal(Outcome.Won, run.Result!.Outcome);
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void TheKingAnnouncesTheAnimationsThatReSortTheSceneAroundHim()
    {
        using var run = new Playthrough(new RunPlan(28, Player.Idle, Intro: true));
        var level = (Level28Controller)LevelController.Instance;
        var animations = Announcements();
        Assert.True(Finishes(run, seconds: 90));

        Assert.True(level.pig.HasAttacked);
        // Rammed, he is drawn in front of the boar, so that he is seen lying dizzy rather than under its snout.
        Assert.True(Figure(level.king.spineAnimationController).Order > Figure(level.pig.spineAnimationController).Order);
        // The run is announced on each of its frames; "worry" is announced only as he turns to face the boar.
        Assert.Equal(["run6", "worry", "get_hit_boar"], animations.Distinct().Where(name => name != "worry2"));
        // The ordered comparison filters "worry2" out, so its presence is checked separately,
        // wherever it fell.
        Assert.Contains("worry2", animations);
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void HisShadowStaysOnTheGroundWhileHeIsThrown()
    {
        using var run = Idle(28, seconds: 0);
        var level = (Level28Controller)LevelController.Instance;
        // Read before the game advances, this height is the fixed reference for the whole flight.
        var ground = level.king.shadow.LineArray[0].Point1.Position.Y;
        var shadow = level.king.shadow.CastersArray[0].ShadowTransform;
        run.Game.Run(1);
        foreach (var index in new[] { 2, 1, 0 })
        {
            TakeAll(level.lstBoardController[index]);
            run.Game.Run(2);
        }

        // Waiting until he is over 2 units up matters, as a shadow that wrongly followed him would
        // still pass the check while he stood on the ground.
        Assert.True(run.Game.RunUntil(() => level.king.isFly && level.king.Owner.Y > ground + 2, limit: 20));
        Assert.Equal(ground, shadow.Position.Y, 0.05f);
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void ABoardLeftWithNoSwapLeavesTheAttemptToTheBoar()
    {
        using var run = Idle(28, seconds: 0);
        var level = (Level28Controller)LevelController.Instance;
        run.Game.Run(1);

        // Two gems are all that is left on the top board, and two gems never match.
        var top = level.lstBoardController[2];
        // ToList settles which cells go before the first is destroyed, because the lazy filter
        // reads GameItem while destroying changes the board.
        top.CellsIn(0, 0, top.columnsCount, top.rowsCount).Where(cell => cell.GameItem is not null).Skip(2).ToList().ForEach(top.AnimationDestroy);
        run.Game.Run(3);
        Assert.False(top.IsBoardClear() || top.HasMatchingSwap());
        // Running out of swaps does not end the attempt by itself; the loss comes later, with the
        // boar.
        Assert.Equal(LevelEnding.Open, level.Ending);
        Assert.True(top.isCanSwip);

        Assert.True(Finishes(run, seconds: 90));
        Assert.Equal(Outcome.Lost, run.Result!.Outcome);
        Assert.True(level.pig.HasAttacked);
        Assert.Empty(run.Game.Errors);
    }

    private static Skeleton Figure(SpineAnimationController controller) => controller.spineSkeleton;

    /// <summary>
    /// The returned list keeps filling while the game runs, so call this before advancing the game
    /// and read the list afterwards.
    /// </summary>
    private static List<string> Announcements()
    {
        var names = new List<string>();
        EventDispatcher.RegisterListener(EventID.SetMeshLayerSpine, (_, param) => names.Add((string)param!));
        return names;
    }
}
