/*
 * Plans the notifications of the coming days and sends them through the base class. The queueing
 * methods each pick a wording, work out a time and add entries to lstNotiPush. PushAll then sorts
 * that list and sends what is still ahead, so it has to run after them. The wording comes from
 * mobileNotificationConfig, while the raid and offer plans also read the player's state in
 * GameData.
 */
namespace _Marrowvale.Scripts;

// The plan of the coming notifications, which is queued and then sent once in each run.
public sealed partial class NotificationManagerAND
{
    private const int MorningHour = 10, EveningHour = 19;
    private const int MostRaidAlerts = 3, MostOthersInADay = 3;
    private const int CoinsWorthRaiding = 2000;

    public readonly List<NotificationPush> lstNotiPush = [];

    /// <summary>
    /// Queues at once, without waiting: a first reminder in the two hours from 10:00, then one
    /// every 24 hours.
    /// </summary>
    public void WaitForSetNotification() => QueueReminder(ETypeNotification.DAILY, MorningHour, repeatHours: 24);

    public void PushNoti2DayNotLogin() => QueueReminder(ETypeNotification.TWO_DAY_NOT_LOGIN, EveningHour);

    public void PushNoti3DayNotLogin() => QueueReminder(ETypeNotification.THREE_DAY_NOT_LOGIN, EveningHour);

    public void PushNotiOfferPopup()
    {
        if (GameData.Instance.IsEndOfferPopup || GameData.Instance.IsBuyOfferPopup)
            return;

        // Drawn once, so both offer days carry the same wording.
        var content = Draw(ETypeNotification.HAVING_OFFER);
        var offerDay = new DateTime(GameData.Instance.TimeShowOfferPopup).Date;
        foreach (var day in (DateTime[])[offerDay.AddDays(3), offerDay.AddDays(5)])
        {
            // Tests the start of the evening, not the random minute, so a day whose 19:00 has
            // passed is left out even if part of its two hours is still ahead.
            if (day.AddHours(EveningHour) > Time.Now)
                Queue(ETypeNotification.HAVING_OFFER, content, SoonAfter(day, EveningHour));
        }
    }

    /// <summary>Forecasts the raids on the player, one in three hours while coins and buildings last, and announces those by day.</summary>
    public void PushNotiBeAttack()
    {
        // Each forecast raid costs the same loss and one building, starting three hours after the
        // last real raid. With 5000 coins and a loss of 1000 the balances are 4000, 3000 and 2000,
        // which allows three raids; the next would leave 1000, below the 2000 worth raiding.
        var (data, prices) = (GameData.Instance, GameData.Instance.BuildingResources);
        var city = data.CurrentIdCity;
        var loss = (int)MathF.Floor(prices.AttackCoefficient * Rng.Cosmetic.Range(prices.GetPriceMin(city), prices.GetPriceMax(city)));
        // A city index outside the list gives no buildings, hence no targets and no raids.
        var buildings = data.ListCityDatas.ElementAtOrDefault(city)?.listBuildingDatas ?? [];
        var targets = buildings.Take(CityData.SlotCount).Count(building => building.level > 0);

        var (time, queued) = (data.LastTimeIsAttacked, 0);
        for (var coins = data.Coin - loss; coins >= CoinsWorthRaiding && targets > 0 && queued < MostRaidAlerts; coins -= loss)
        {
            // Counted for raids at night or in the past too, since they would still cost a
            // building. It also ends the loop when the loss is 0 and the coins never shrink.
            targets--;
            time = time.AddMinutes(180);
            // The hour alone is compared, so 21:59 still counts as day and 22:00 does not.
            if (time.Hour is >= 7 and <= 21 && time > Time.Now)
            {
                Queue(ETypeNotification.BE_ATTACK, Draw(ETypeNotification.BE_ATTACK), time);
                queued++;
            }
        }
    }

    public void PushAll()
    {
        // Indexed by day of the month, 1 to 31, so slot 0 stays unused.
        var othersByDay = new int[32];
        foreach (var push in lstNotiPush.Where(push => push.timePush > Time.Now).OrderBy(push => push.timePush))
        {
            // Raid alerts skip the count, as the left side fails first for them. For the rest,
            // time order means that the earliest three of a day are kept.
            if (push.typeNoti != ETypeNotification.BE_ATTACK && ++othersByDay[push.timePush.Day] > MostOthersInADay)
                continue;
            var id = PushNotification(push.title, push.text, push.timePush, push.timeSpan, push.smallIcon, push.largeIcon);
            // The id exists only after sending, so the kind is recorded here for the launch that
            // this notification may cause.
            GameData.Instance.SetNotification(id, push.typeNoti);
        }
    }

    /// <summary>A random minute of the two hours from <paramref name="hour"/> on.</summary>
    private static DateTime SoonAfter(DateTime day, int hour) => day.AddHours(hour).AddMinutes(Rng.Cosmetic.Range(0, 120));

    /// <summary>
    /// The number of the enum value is the index, so the configuration needs its slots in enum
    /// order; a missing slot throws.
    /// </summary>
    private NotificationDay Slot(ETypeNotification kind) => mobileNotificationConfig.notificationDays[(int)kind];

    private NotificationContent Draw(ETypeNotification kind) => Rng.Cosmetic.Pick(Slot(kind).NotificationContents);

    /// <summary>
    /// The slot's day counts from today's midnight: with day 2 and hour 19, a run on the 5th plans
    /// for the 7th, from 19:00 on.
    /// </summary>
    private void QueueReminder(ETypeNotification kind, int hour, float repeatHours = -1) =>
        Queue(kind, Draw(kind), SoonAfter(Time.Now.Date.AddDays(Slot(kind).day), hour), repeatHours);

    /// <summary>
    /// Terms are turned into text here, so a notification keeps the language that was set when it
    /// was queued.
    /// </summary>
    private void Queue(ETypeNotification kind, NotificationContent content, DateTime time, float repeatHours = -1) => lstNotiPush.Add(
        new(Localization.Get(content.title), Localization.Get(content.text),
            content.largeIcon, content.smallIcon, time, kind, repeatHours));
}
