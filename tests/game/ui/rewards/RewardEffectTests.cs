/*
 * Checks the flying items that accompany a payment. Data.Coin and Data.Diamond are the real
 * balances and change inside the call, while CoinFake and DiamondFake are the counters on display
 * and rise as items land. The tests start effects, run three seconds, and expect both to agree
 * with no pooled object left in the world.
 */
namespace Marrowvale.Tests;

public sealed class RewardEffectTests : IDisposable
{
    private readonly GameHost game = new();

    public RewardEffectTests() => game.OpenBlank();

    private static GameData Data => GameData.Instance;

    private static AddItemEffectManager Effect => AddItemEffectManager.Instance;

    public void Dispose()
    {
        game.Dispose();
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The amount is split into at most ten steps. For 3 that is three steps of 1. For 25 each step
    /// is 25 / 10 = 2, and the tenth goes from 18 straight to 25 so that the remainder is not lost.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 1, 2, 3 })]
    [InlineData(25, new[] { 2, 4, 6, 8, 10, 12, 14, 16, 18, 25 })]
    public void TheBalanceIsCreditedAtOnce_AndTheCounterCatchesUpDuringAPause(int value, int[] counterSteps)
    {
        var (before, seen, endings) = (Data.Coin, new List<int>(), 0);
        // Game time stands still, so the effect has to advance without it.
        Time.Scale = 0;
        Effect.ShowItemsUI(ItemResourceType.Coin, value, callbackOne: () => seen.Add(Data.CoinFake - before), callback: () => endings++);
        Assert.Equal((before + value, before), (Data.Coin, Data.CoinFake));

        game.Run(3);
        Assert.Equal(counterSteps, seen);
        Assert.Equal(1, endings);
        Assert.Empty(World.FindAll<BasePooling>());
    }

    [Fact]
    public void NothingToPayCallsBackInsideTheCall()
    {
        var done = false;
        Effect.ShowItemsUI(ItemResourceType.Coin, 0, callback: () => done = true);
        // No frame has been run, so the callback must come before ShowItemsUI returns. A caller
        // waiting for it would otherwise hang on an empty reward.
        Assert.True(done);
    }

    [Fact]
    public void EffectsRunSideBySide_AndOnlyCurrenciesAreCredited()
    {
        var (coins, diamonds) = (Data.Coin, Data.Diamond);
        var spot = CanvasManager.Instance.Layer(eUIType.Menu).Child("Spot", At.Centre(200, 200)).Owner;
        Effect.ShowItemsUI(ItemResourceType.Bomb, 5);
        Effect.ShowItemsUIWithStartPos(ItemResourceType.Coin, spot, 33, new FlightStyle());
        Effect.ShowItemsUIWithEndPos(ItemResourceType.Diamond, spot, 7, new FlightStyle());
        Effect.ShowItemsUIWithPos(ItemResourceType.Coin, spot, spot, 100, new FlightStyle());
        Effect.ShowItemsSpriteToPos(ItemResourceType.Coin, Vector2.Zero, Vector2.One, new FlightStyle());
        game.Run(3);

        // The coins are 33 + 100 from the two calls that carry an amount. ShowItemsSpriteToPos has
        // none and must leave the balance alone.
        Assert.Equal((coins + 133, diamonds + 7), (Data.Coin, Data.Diamond));
        Assert.Equal((Data.Coin, Data.Diamond), (Data.CoinFake, Data.DiamondFake));
        Assert.Empty(World.FindAll<BasePooling>());
    }
}
