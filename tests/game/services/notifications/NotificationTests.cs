/*
 * Follows reminders from planning to the launch they lead to. The manager's planning methods fill
 * lstNotiPush, PushAll passes a selection on to the schedule, and the next launch picks one due
 * entry to show and report. Tests of the whole path let the game run, skip the wall clock and
 * relaunch, while the others call one step on the manager and read its list.
 */
using static Marrowvale.Services.ETypeNotification;

namespace Marrowvale.Tests;

public sealed class NotificationTests : ServiceFixture
{
    private static NotificationManagerAND Manager => NotificationManagerAND.instance!;

    private static List<NotificationIntent> Scheduled => ((NotificationSchedule)Outside.Services.Notifications).Entries;

    /// <summary>
    /// Several entries can be due at once and one wins: after 58 hours a raid beats the two-day
    /// reminder, and after 200 hours the three-day reminder beats the raid.
    /// </summary>
    [Theory]
    [InlineData(1, false, null)]
    [InlineData(25, false, "noti_daily_push_1")]
    [InlineData(58, false, "noti_2_day_push_1")]
    [InlineData(58, true, "noti_be_attack_push_1")]
    [InlineData(200, true, "noti_3_day_push_1")]
    public void TheMostTemptingDueNotificationOpensTheGame_Once(int hoursAway, bool worthRaiding, string? report)
    {
        if (worthRaiding)
            OwnCity(coins: 9000, buildings: 2);
        // Planning takes place within these seconds. Without them nothing would be due after the
        // skip.
        game.Run(10.5f);
        game.SkipWallClock(TimeSpan.FromHours(hoursAway));
        Relaunch();
        Assert.Equal(report is not null, NotificationNotice.Instance.IsShowing);
        Assert.Equal((report == "noti_be_attack_push_1", report == "noti_3_day_push_1"), (Data.IsNotiBeAttack, Data.IsNoti3DayNotLogin));
        Assert.Empty(Scheduled);

        game.Run(10.5f);
        string[] expected = report is null ? [] : ["app_open noti_open=noti_open_1", "app_open noti_push=" + report];
        Assert.Equal(expected, Events.Where(line => line.StartsWith("app_open")));

        Relaunch();
        Assert.False(NotificationNotice.Instance.IsShowing);
    }

    // The game's clock stands at noon.
    [Theory]
    [InlineData(9000, 5, 0, new[] { 15, 18, 21 })]
    [InlineData(9000, 5, 6, new[] { 21, 9 })]
    [InlineData(9000, 4, -10, new[] { 14 })]
    [InlineData(9000, 0, 0, new int[0])]
    [InlineData(2050, 5, 0, new int[0])]
    public void RaidsAreAnnouncedByDay_WhileCoinsAndBuildingsLast(int coins, int buildings, int lastRaidFromNoon, int[] hours)
    {
        OwnCity(coins, buildings);
        // The rows fit raids three hours apart that use up one building each, announced or not.
        // From 18:00 five buildings give 21, 0, 3, 6 and 9, of which the night hours stay silent.
        // From 2:00 four give 5, 8, 11 and 14, of which only 14 is still ahead.
        Data.LastTimeIsAttacked = Time.Now.Date.AddHours(12 + lastRaidFromNoon);
        Manager.PushNotiBeAttack();
        Assert.Equal(hours, Manager.lstNotiPush.Select(push => push.timePush.Hour));
    }

    [Theory]
    [InlineData(0, new[] { 3, 5 })]
    [InlineData(4, new[] { 1 })]
    [InlineData(6, new int[0])]
    public void AnOfferIsRecalledOnItsThirdAndFifthEvening(int daysOld, int[] daysAhead)
    {
        Data.TimeShowOfferPopup = Time.Now.AddDays(-daysOld).Ticks;
        Manager.PushNotiOfferPopup();
        // Counted from midnight, so an evening three days ahead gives 3 whole days. An offer four
        // days old has only its fifth evening left, 5 - 4 = 1 day ahead.
        Assert.Equal(daysAhead, Manager.lstNotiPush.Select(push => (push.timePush - Time.Now.Date).Days));
        Assert.All(Manager.lstNotiPush, push => Assert.InRange(push.timePush.Hour, 19, 20));
    }

    [Fact]
    public void ThreeRemindersADayAreSent_BesidesRaids()
    {
        foreach (var (kind, hour) in new[] { (DAILY, 5), (DAILY, -1), (BE_ATTACK, 6), (DAILY, 1), (HAVING_OFFER, 2), (DAILY, 3) })
            Manager.lstNotiPush.Add(new NotificationPush("", $"{hour}", " ", "", Time.Now.AddHours(hour), kind, -1));
        Manager.PushAll();
        // Hour -1 is past and dropped. The reminders at 1, 2 and 3 fill the day's three places, so
        // the one at 5 goes, while the raid at 6 does not count.
        Assert.Equal(["1", "2", "3", "6"], Scheduled.Select(entry => entry.Notification.Text));
        Assert.Equal(BE_ATTACK, Data.DictNotification[Scheduled[^1].Id]);
    }

    [Fact]
    public void ASpoiltScheduleCostsOneLine_AndNothingIsPlannedWhenSwitchedOff()
    {
        File.WriteAllText(PathOf(NotificationSchedule.FileName), """[{ "Id": 1 }]""");
        Relaunch("""{ "GameRemote": { "IsPushNotification": false } }""");
        ExpectOneError(NotificationSchedule.FileName);
        game.Run(10.5f);
        Assert.Empty(Scheduled);
    }

    private static void OwnCity(int coins, int buildings)
    {
        // The city has five slots, the first ones built: 2 buildings give levels 1, 1, 0, 0, 0.
        Data.Coin = coins;
        var slots = Enumerable.Range(0, 5).Select(slot => new BuildingData { level = slot < buildings ? 1 : 0 });
        Data.ListCityDatas.Add(new CityData { listBuildingDatas = [.. slots] });
    }
}
