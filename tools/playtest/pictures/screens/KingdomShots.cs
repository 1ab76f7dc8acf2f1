/*
 * Stages home-scene shots of a chosen city, with its building levels written to the save before
 * the scene opens. City is the base of nearly all of them: it prepares the save, visits the city
 * and then hands over to the shot's own steps. Raid is built on City and adds the start of a raid,
 * a number of hits and timed waits, so one sequence can be stopped at successive moments.
 */
using static Marrowvale.Playtest.KingdomStaging;

namespace Marrowvale.Playtest;

/// <summary>Every city half built and finished, its popups, a raid from aim to loot, and their lessons.</summary>
public sealed class KingdomShots : ScreenShots
{
    /// <summary>
    /// One level for each of five buildings. Growing mixes positive, zero and negative levels,
    /// while town-damaged passes negative ones only.
    /// </summary>
    private static readonly int[] Finished = [4, 4, 4, 4, 4], Growing = [3, 1, -3, 0, 2];

    public override IEnumerable<Shot> Shots =>
    [
        .. Enumerable.Range(0, 7).Select(city => City($"city-finished-{city}", city, Finished)),
        .. Enumerable.Range(0, 7).Select(city => City($"city-growing-{city}", city, Growing)),
        City("town-damaged", 0, [-1, -2, -3, -4, -1]),
        City("town-upgrades", 0, [4, 1, -3, 0, 3], game => Press(game, "Build")),
        City("town-first-build", 0, [], game => Press(game, "Build", "Upgrade")),
        City("town-star", 0, [2, 2, 1, 1, 1], game =>
        {
            Press(game, "Build", "Upgrade");
            game.Run(0.3f);
        }),
        City("town-chest", 0, Finished, game => Press(game, "City.Chest")),
        City("town-reports", 0, Growing, game => Press(game, "City.Reports"), WriteReports),
        City("town-lesson-build", 0, [], game => game.Run(3), () => Data.IsTutUnlockKingdom = false),
        City("town-lesson-raid", 0, Growing, game => game.Run(2), () => Data.CountOpenKingdom = 1),
        City("town-lesson-shield", 0, Growing, game => game.Run(1), () => Data.CountOpenKingdom = 2),
        Raid("raid-lesson", shots: 0, 1.5f),
        Raid("raid-shot", shots: 1, 2.65f),
        Raid("raid-hit", shots: 1, 3.6f),
        Raid("raid-shield", shots: 2, 3.75f),
        Raid("raid-lesson-shield", shots: 2, 6),
        Raid("raid-lesson-bombs", shots: 2, 6, game => Press(game, "Shield.GotIt"), 1),
        Raid("raid-loot", shots: 2, 6, game => Press(game, "Shield.GotIt"), 5.5f),
        City("raid-targets", 0, Growing, game => game.StartRaid(), () => (Data.Bomb, Data.RemoveAds) = (2, true)),
        Shot.Of("shield-popup", eUIName.ShieldPopup),
    ];

    private static GameData Data => GameData.Instance;

    private static Shot City(string name, int city, int[] levels, Action<GameHost>? then = null, Action? prepare = null) =>
        new(name, game =>
        {
            game.VisitCity(city);
            then?.Invoke(game);
        })
        {
            Scene = SceneLoadManager.nameSceneHome,
            Prepare = () =>
            {
                // The order matters: the shot's own prepare comes last, so it can override the
                // common save, as town-lesson-build does when it sets IsTutUnlockKingdom back to
                // false.
                KnowTheKingdom(coins: 1200);
                Found(city, levels);
                prepare?.Invoke();
            },
        };

    /// <summary>
    /// Waits seconds after the last shot, runs the extra steps, then waits for rest. For raid-loot
    /// that means two shots, 6 seconds, a press of Shield.GotIt with its own 0.9 seconds, and 5.5
    /// more.
    /// </summary>
    private static Shot Raid(
        string name, int shots, float seconds, Action<GameHost>? then = null, float rest = 0) => City(name, 0, [], game =>
    {
        game.StartRaid();
        for (var shot = 0; shot < shots; shot++)
            game.Click("Raid.Target", limit: 15);
        game.Run(seconds);
        then?.Invoke(game);
        game.Run(rest);
    }, () => Data.CountOpenKingdom = 1);

    private static void Press(GameHost game, params string[] buttons)
    {
        foreach (var button in buttons)
        {
            game.Click(button);
            game.Run(0.9f);
        }
    }

    private static void WriteReports()
    {
        foreach (var (index, bot) in Data.UserBotReource.dictUser.Values.Index())
        {
            var mine = index % 4 == 2;
            // Ages shrink with the cube: index 0 lies 343 minutes back, index 5 eight minutes and
            // index 7 none. Past index 7 the cube turns negative, which would put the time ahead
            // of now.
            var time = DateText.Write(Time.Now.AddMinutes(-Math.Pow(7 - index, 3)));
            var who = mine ? bot.name : bot.id;
            Data.AddReportData(new() { idUser = who, isMine = mine, isShield = index % 3 == 0, time = time, gold = 1140 });
        }
    }
}
