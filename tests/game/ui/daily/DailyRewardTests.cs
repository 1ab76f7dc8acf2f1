/*
 * Plays the daily reward calendar from the home menu, moving the clock with ComeBack between
 * visits. Begin sets up the saved data and configuration first, Press walks through the popup, and
 * the tests then compare balances with Data.DayLogin, the position in the calendar. Timing matters
 * throughout, because the plain claim button appears some seconds after the popup while the
 * doubling button is there early.
 */
namespace Marrowvale.Tests;

public sealed class DailyRewardTests : ShopFixture
{
    private const string Single = "Victory.ClaimOnce", Doubled = "Daily.Double", Collect = "Reward.Collect";

    [Fact]
    public void SevenDaysPayOnceEach_AMissedDayKeepsTheStreak_AndTheCalendarStartsAgain()
    {
        // With adverts removed no interstitial comes between; each chest holds a skin of a rarity that has one left.
        Begin("""{ "SkinChest": { "CommonDropRate": [100, 0, 0], "RareDropRate": [0, 100, 0] } }""",
            prepare: () => (Data.RemoveAds, Data.Bomb) = (true, 2));
        // Skins are counted from this starting number, whereas the totals below are running
        // balances that include the 2 bombs set above. The eighth row adds 200 coins like the
        // first, which shows the calendar wrapping after seven days.
        var skins = SkinsOwned;
        (string[] Presses, (int Coins, int Diamonds, int Bombs, int Shields, int Skins) Total)[] days =
        [
            ([Single], (200, 0, 2, 0, 0)),
            ([Doubled, CollectAdvert], (800, 10, 2, 0, 0)),
            ([Collect, TakeChest], (800, 10, 2, 0, 1)),
            ([Single], (1400, 10, 2, 0, 1)),
            ([Collect], (1400, 10, 3, 2, 1)),
            ([Collect, TakeChest], (1400, 10, 3, 2, 2)),
            ([Collect, TakeChest], (2900, 25, 3, 2, 3)),
            ([Single], (3100, 25, 3, 2, 3)),
        ];

        foreach (var (index, day) in days.Index())
        {
            Assert.True(HomeMenu.Instance.dailyNoti.ActiveSelf);
            Press(["Home.Daily", .. day.Presses]);
            Settle();
            Assert.False(HomeMenu.Instance.dailyNoti.ActiveSelf);

            Press("Home.Daily");
            // Waits longer than the plain claim takes to appear, so a second claim on the same day
            // would be caught here.
            game.Run(3.5f);
            Assert.Equal(["close"], Buttons.Reachable.Select(button => button.Owner.Name));
            AssertKept(day.Total, () => (Data.Coin, Data.Diamond, Data.Bomb, Data.Shield, SkinsOwned - skins));
            // After the fourth claim three days pass instead of one, and the fifth row still
            // expects the fifth reward.
            ComeBack(TimeSpan.FromDays(index == 3 ? 3 : 1));
        }
    }

    /// <summary>
    /// Two minutes across midnight are enough, and almost 24 hours within one date are not. The
    /// last case has the same day and month a year later, so comparing without the year would fail.
    /// </summary>
    [Theory]
    [InlineData("2026-03-01 23:59", "2026-03-02 00:01", true)]
    [InlineData("2026-03-01 00:01", "2026-03-01 23:58", false)]
    [InlineData("2026-03-01 12:00", "2027-03-01 12:00", true)]
    public void ANewDayBeginsAtMidnight(string claimed, string now, bool canClaim)
    {
        Begin(prepare: () => Data.DayClamReward = DateText.Read(claimed).Ticks);
        ComeBack(DateText.Read(now) - Time.Now);
        Press("Home.Daily");
        game.Run(1);
        // Looks for the doubling button because the plain claim would not be visible yet after one
        // second.
        Assert.Equal(canClaim, Buttons.Find(Doubled) is not null);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void TheBackKeyTakesThePlainClaim_OnceItIsShown(int day)
    {
        Begin(prepare: () => (Data.RemoveAds, Data.DayLogin) = (true, day));
        Press("Home.Daily");
        game.Run(0.5f);
        game.PressKey(Key.Back);
        game.Run(1);
        // On day 0 the plain claim is still hidden, so the early key press changes nothing. On day
        // 2 the reward can be collected straight away and DayLogin is already 3. The second press
        // below must not advance it again.
        Assert.Equal(day == 0 ? day : day + 1, Data.DayLogin);

        game.Run(3);
        game.PressKey(Key.Back);
        Settle();
        Assert.Equal((false, day + 1), (IsShowing(eUIName.DailyRewardPopup), Data.DayLogin));
    }

    [Fact]
    public void ThePlainClaimComesLate_AndIsPaidAfterItsInterstitial()
    {
        Begin("""{ "ApiInfor": { "InterstitialInterval": 0 }, "ShowAdsConfig": { "ShowAdsInHome": true, "DailyShowAds": 9 } }""");
        Press("Home.Daily");
        game.Run(2.5f);
        Assert.Null(Buttons.Find(Single));

        Press(Single);
        // The interstitial is up and the purse is still 0, so the 200 coins may arrive only once
        // the card has been left.
        Assert.Equal((true, 0), (HouseCard.Instance.IsShowing, Data.Coin));
        game.PressKey(Key.Back);
        game.Run(1);
        game.PressKey(Key.Back);
        AssertKept((200, 1), () => (Data.Coin, Data.DayLogin));
    }
}
