/*
 * Plays the wheel of fortune through the running game and checks what each spin pays. A test
 * starts the game with Begin and a config, usually from WheelOf, which weights the second of four
 * slices so that the result is known. It then presses buttons by name, lets game time pass and
 * reads the saved counters in Data. ComeBack restarts the game midway, to prove that a prize or a
 * countdown outlives the session. The last test builds a PickerWheel by itself and checks its
 * weights over many spins.
 */
using static Marrowvale.Data.ItemResourceType;

namespace Marrowvale.Tests;

public sealed class WheelTests : ShopFixture
{
    private static PickerWheel Wheel => SpinPopup.Instance.wheel;

    /// <summary>
    /// The columns after the button names are the expected coins, diamonds, bombs plus shields, and
    /// new skins. Bombs and shields both start at held, so 2 of each and one prize make 2 + 2 + 1 =
    /// 5. With 3 bombs held the count stays at 3 + 3 = 6 and 500 coins are paid instead. A null
    /// word means that no toast may appear.
    /// </summary>
    [Theory]
    [InlineData(Coin, 70, 0, "", 70, 0, 0, 0, "You won 70 coins!")]
    [InlineData(Diamond, 5, 0, "Reward.Collect", 0, 5, 0, 0, null)]
    [InlineData(Diamond, 5, 0, "Reward.Double Advert.Collect", 0, 10, 0, 0, null)]
    [InlineData(Bomb, 1, 2, "", 0, 0, 5, 0, "A bomb for your kingdom!")]
    [InlineData(Shield, 1, 2, "", 0, 0, 5, 0, "A shield for your kingdom!")]
    [InlineData(Bomb, 1, 3, "Reward.Collect", 500, 0, 6, 0, null)]
    [InlineData(Skin, 7, 0, "Reward.Collect", 0, 0, 0, 1, null)]
    [InlineData(RareChest, 1, 0, TakeChest, 0, 0, 0, 1, null)]
    public void TheSliceUnderThePointerIsPaidOnce(
        ItemResourceType prize, int value, int held, string then, int coins, int diamonds, int items, int skins, string? word)
    {
        Begin(WheelOf(prize, value), prepare: () => Data.Bomb = Data.Shield = held);
        var before = SkinsOwned;
        Press("Home.Spin", "Spin.Free");
        // The back key is pressed while the wheel turns; the spin must still run to its end and
        // pay.
        game.PressKey(Key.Back);
        game.RunUntil(() => !Wheel.IsSpinning);
        // The pointer is at the top, so the winning slice is the one whose content lies highest in
        // the world once the wheel has stopped.
        var top = World.FindAll<PieceController>().MaxBy(slice => slice.content.Owner.Y)!;
        Assert.Equal($"{value}", top.amountText.Text);
        // Every amount reads upright where the wheel stopped; what only flies to a counter is said in a word, the rest in a popup.
        Assert.All(World.FindAll<PieceController>(), slice => Assert.Equal(0, Maths.SignedAngle(slice.amountText.Owner.Angle), 0.1f));
        game.Run(0.2f);
        string[] toasts = [.. World.FindAll<ToastDisplayItemController>().Select(toast => toast.toastText.Text)];
        Assert.Equal(word is null ? [] : [word], toasts);

        // An empty string splits into no names, so nothing is pressed and the prize must already
        // be paid; two names separated by a space are pressed in turn.
        Press(then.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        AssertKept((coins, diamonds, items, skins, 1),
            () => (Data.Coin, Data.Diamond, Data.Bomb + Data.Shield, SkinsOwned - before, Data.CountSpin));
        // Checks both directions: the skin prize must unlock skin 7 and list it as won by
        // spinning, and no other prize may do both.
        Assert.Equal(prize == Skin, Data.ListSkinUnlockedID.Contains(7) && Data.ListIdSkinSpin is [7]);

        Press("Home.Spin");
        // Four slices take 90 degrees each, so 135 is one and a half slices; the reopened wheel
        // must stand there whichever prize was paid.
        Assert.Equal(135, Wheel.wheelCircle.LocalAngle, 0.1f);
    }

    [Fact]
    public void AnAdvertSpinLeavesTheCountdownAlone_AndAFreeSpinThatCameMeanwhile()
    {
        // The wait of 26 s outlasts two spins of about 8 s but leaves less than 10 s, so the free
        // spin arrives while the second advert is still open.
        Begin(WheelOf(Coin, 70, wait: 26));
        Press("Home.Spin", "Spin.Free", "Spin.Again", CollectAdvert, "Spin.Again");
        Assert.False(Data.CanSpin);
        Assert.Matches(@"^Free spin in 00:00:0\d$", SpinPopup.Instance.txt_notif.Text);

        Assert.True(game.RunUntil(() => Data.CanSpin, limit: 10));
        Press(CollectAdvert, "Spin.Free");
        // Four spins have been paid by now, free, advert, advert and free, which makes 4 * 70 =
        // 280 coins.
        game.Run(9);
        AssertKept(280, () => Data.Coin);
        Assert.Equal(
            Enumerable.Range(1, 4).Select(count => $"game_screen screen=spin button=spin_count_{count}"),
            Events.Where(line => line.Contains("spin_count")));
    }

    [Fact]
    public void ARestartInMidSpinDoesNotGiveTheSpinBack_UntilItsTimeHasPassed()
    {
        Begin(WheelOf(Coin, 70));
        Press("Home.Spin", "Spin.Free");
        game.Run(4);
        // The default wait is 3600 s. After 50 minutes the interrupted spin must still count as
        // used, though its 70 coins are paid; the 10 minutes of the second return complete the
        // hour.
        ComeBack(TimeSpan.FromMinutes(50));
        Press("Home.Spin");
        game.Run(9);
        Assert.Equal((70, true), (Data.Coin, Buttons.Find("Spin.Again") is not null));

        ComeBack(TimeSpan.FromMinutes(10));
        Press("Home.Spin", "Spin.Free");
        game.Run(9);
        AssertKept(140, () => Data.Coin);
    }

    // The wheel stops after 8 s.
    [Theory]
    [InlineData(Diamond, 0, 4, "", 0, 7, 0, 0)]
    [InlineData(Diamond, 0, 9, "", 0, 7, 0, 0)]
    [InlineData(Bomb, 1, 8.5f, "", 0, 0, 2, 0)]
    [InlineData(Bomb, 3, 9, "", 500, 0, 3, 0)]
    [InlineData(Skin, 0, 4, "", 0, 0, 0, 1)]
    [InlineData(RareChest, 0, 4, TakeChest, 0, 0, 0, 1)]
    [InlineData(RareChest, 0, 9, "", 0, 0, 0, 1)]
    public void APrizeSurvivesARestartBeforeItIsTaken(
        ItemResourceType prize, int held, float seconds, string then, int coins, int diamonds, int bombs, int skins)
    {
        // The value is 7 for each prize, yet a bomb slice adds a single bomb: 1 held becomes 2. A
        // restart at 4 s falls in mid-spin, one at 8.5 or 9 s after the stop but before the prize
        // is taken.
        Begin(WheelOf(prize, 7), prepare: () => Data.Bomb = held);
        var before = SkinsOwned;
        Press("Home.Spin", "Spin.Free");
        game.Run(seconds);
        ComeBack();
        Press(then.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        AssertKept((coins, diamonds, bombs, skins), () => (Data.Coin, Data.Diamond, Data.Bomb, SkinsOwned - before));
    }

    [Theory]
    [InlineData("[]")]
    [InlineData("null")]
    public void WithoutConfiguredSlicesTheWheelShowsItsOwn(string slices)
    {
        // An empty list and an explicit null must both fall back to the built-in slices,
        // recognised here by the one that reads 2000.
        Begin($$"""{ "SpinConfig": { "listSpinItems": {{slices}} } }""");
        Press("Home.Spin");
        Assert.Contains(World.FindAll<PieceController>(), slice => slice.amountText.Text == "2000");
    }

    [Fact]
    public void SlicesFoldAwayAndBack_AndComeUpByTheirWeights()
    {
        var wheel = PickerWheel.Build(CanvasManager.Instance.Layer(eUIType.Popup), At.Centre(), 1);
        wheel.SetData([new() { rate = 0 }, new() { rate = 60 }, new() { rate = 30 }, new() { rate = 10 }]);
        wheel.CloseFX();
        game.Run(0.3f);
        Assert.All(World.FindAll<PieceController>(), slice => Assert.Equal(Vector2.Zero, slice.Owner.LocalScale));
        wheel.StartFX();
        game.Run(0.4f);
        Assert.All(World.FindAll<PieceController>(), slice => Assert.Equal(Vector2.One, slice.Owner.LocalScale));

        var hits = new int[4];
        for (var spin = 0; spin < 400; spin++)
        {
            // The callback is set anew before every spin. If earlier callbacks stayed attached,
            // one stop would be counted many times and the totals would leave their ranges.
            wheel.OnSpinEnd(piece => hits[piece.Index]++);
            wheel.Spin();
            while (wheel.IsSpinning)
                game.Step(0.3f);
        }

        Assert.Equal(0, hits[0]);
        // The rates add up to 100, so 400 spins should give about 240, 120 and 40 hits; 30 either
        // way allows for chance. The slice with rate 0 must never come up.
        Assert.All(hits.Skip(1).Zip([240, 120, 40]), pair => Assert.InRange(pair.First, pair.Second - 30, pair.Second + 30));
    }

    // Only the second of four slices can come up.
    private static string WheelOf(ItemResourceType prize, int value, int wait = 3600) => $$"""
        { "SkinChest": { "CommonDropRate": [0, 0, 0], "RareDropRate": [0, 0, 0] },
          "SpinConfig": { "timeResetSpin": {{wait}}, "listSpinItems": [
            { "percent": 0, "typeSpinReward": 1, "valueSpin": 11 },
            { "percent": 1, "typeSpinReward": {{(int)prize}}, "valueSpin": {{value}} },
            { "percent": 0, "typeSpinReward": 1, "valueSpin": 33 },
            { "percent": 0, "typeSpinReward": 1, "valueSpin": 44 } ] } }
        """;
}
