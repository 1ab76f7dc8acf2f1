/*
 * Checks the object pool, slow motion, the shuffle and the number formats. A pooled object is free
 * for reuse once it is inactive, and warmed objects are a separate reserve, used only when no
 * returned one is free. The slow motion test drives the clock by events, and the last three call
 * plain functions.
 */
using Marrowvale.Playtest;

namespace Marrowvale.Tests;

public sealed class PoolAndUtilityTests : IDisposable
{
    private readonly GameHost game = new();

    public PoolAndUtilityTests() => game.Open(_ => { });

    private static PoolingManager Pools => PoolingManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void PooledObjectsAreReusedOldestFirstUnlessSomethingElseWokeThem()
    {
        BasePooling Take() => Pools.GetObject(ePoolKind.ItemBoomRed)!;
        BasePooling[] taken = [Take(), Take(), Take()];
        Pools.DisableAllObject();
        // Woken behind the pool's back: it must be passed over, leaving the other two in order and
        // then a new one.
        taken[0].Owner.SetActive(true);

        Assert.Equal(taken[1..], new[] { Take(), Take() });
        Assert.DoesNotContain(Take(), taken);
    }

    [Fact]
    public void WarmedObjectsAreHandedOutOnlyWhereNewOnesWouldBeMade()
    {
        BasePooling Take() => Pools.GetObject(ePoolKind.ItemBoomRed)!;
        Pools.Warm(ePoolKind.ItemBoomRed, 2);
        var warmed = Pools.Owner.FindAllBelow<BasePooling>(includeInactive: true);
        Assert.Equal(2, warmed.Count);
        Assert.All(warmed, item => Assert.False(item.Owner.IsActive));

        var first = Take();
        first.Disable();
        // The returned object goes first although a warmed one is still waiting; only the next
        // request uses that one.
        Assert.Same(first, Take());
        var second = Take();
        Assert.Equal(warmed.ToHashSet(), new HashSet<BasePooling> { first, second });
        Assert.DoesNotContain(Take(), warmed);
    }

    [Fact]
    public void AKindWithoutATemplateIsReported()
    {
        Assert.Null(Pools.GetObject(ePoolKind.None));
        Assert.Single(game.Errors);
    }

    [Fact]
    public void SlowMotionEasesBackAndAPauseHoldsIt()
    {
        EventDispatcher.PostEvent(EventID.Slomotion, null);
        game.Run(0.8f);
        EventDispatcher.PostEvent(EventID.PauseGame, null);
        // Far longer than the easing needs, so a scale near 0.6 afterwards shows that the pause
        // held it.
        game.Run(5);
        Assert.Equal(0, Time.Scale);

        EventDispatcher.PostEvent(EventID.ContinueGame, null);
        game.Step();
        Assert.Equal(0.6, Time.Scale, 1);
        game.Run(0.85f);
        Assert.Equal((1, Time.DefaultPhysicsStep), (Time.Scale, Time.PhysicsStep));
    }

    [Fact]
    public void AShuffleMovesEveryElement()
    {
        for (var round = 0; round < 100; round++)
        {
            List<int> list = [0, 1, 2, 3];
            list.Shuffle();
            // Stricter than a fair shuffle, which leaves all four elements displaced in only 9 of
            // 24 orders; hence the 100 rounds.
            Assert.All(list, (element, place) => Assert.NotEqual(place, element));
        }
    }

    /// <summary>
    /// Digits are dropped, not rounded: 999,999 stays 999.9K where rounding would give 1000.0K.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1000, "1.0K")]
    [InlineData(999_999, "999.9K")]
    [InlineData(int.MaxValue, "2.1B")]
    public void NumbersAreCutShortNeverRounded(int number, string text) => Assert.Equal(text, AbbrevationUtility.AbbreviateNumber(number));

    /// <summary>
    /// 3725.9 seconds are one hour, two minutes and 5.9 seconds, and the fraction is dropped.
    /// </summary>
    [Fact]
    public void DurationsAlwaysShowHours() => Assert.Equal("01:02:05", AbbrevationUtility.AbbrevationTimeHMS(3725.9f));
}
