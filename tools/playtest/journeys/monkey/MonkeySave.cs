/*
 * Chooses the progress with which a monkey's game begins. For maps a seed to an entry of All, and
 * Monkey has that entry's Write run while the host is prepared, then restarts the game. The
 * writers build on each other: Reach sets level and coins, Rule stages the kingdom and then calls
 * Reach, and WinFirstChest and HaveWonAll set their flags last. Their choices come from the dice
 * passed to Write, so adding or reordering draws changes what a seed yields.
 */
namespace Marrowvale.Playtest;

/// <summary>A stage of the game for a monkey to start from.</summary>
/// <param name="Write">Writes the saves. Without it the data folder stays empty.</param>
public sealed record MonkeySave(string Name, Action<RandomStream>? Write)
{
    /// <summary>
    /// Scene numbers, not positions: Levels.PositionOf turns them into places in the level order
    /// before Reach or Rule gets them.
    /// </summary>
    private const int ChestLessonScene = 11, FirstPinPullScene = 501, SceneAfterPinPull = 16;

    // The rescue scenes of each act. A save names its act, so that every act has monkeys whatever the dice say.
    private static readonly (int First, int Last) LateFirstAct = (17, 27), SecondAct = (28, 53), ThirdAct = (54, 80);

    /// <summary>
    /// For picks an entry before the host exists, so what needs GameData or the level order stays
    /// inside a lambda or method that runs only with Write.
    /// </summary>
    private static readonly MonkeySave[] All =
    [
        new("all won", HaveWonAll),
        new("first launch", null),
        new("early levels", dice => Reach(dice.Range(2, 11), dice)),
        new("first chest", WinFirstChest),
        new("new kingdom", dice => Reach(MapMenu.UnlockLevel, dice)),
        new("first raid", dice => Rule(MapMenu.UnlockLevel, dice, visits: 1)),
        new("pin-pull", dice => Rule(Levels.PositionOf(FirstPinPullScene) + dice.Pick(0, 0, 4, 9, 10, 15, 19), dice)),
        new("after pin-pull", dice => Rule(Levels.PositionOf(SceneAfterPinPull), dice)),
        new("late first act", dice => Rule(PositionIn(LateFirstAct, dice), dice)),
        new("second act", dice => Rule(PositionIn(SecondAct, dice), dice)),
        new("third act", dice => Rule(PositionIn(ThirdAct, dice), dice)),
        new("last level", dice => Rule(Data.LevelCompleted - 1, dice)),
    ];

    private static GameData Data => GameData.Instance;

    /// <summary>
    /// The remainder comes before Abs, so even int.MinValue stays in range. With twelve entries,
    /// seed 14 gives index 2 and seed -1 index 1.
    /// </summary>
    public static MonkeySave For(int seed) => All[Math.Abs(seed % All.Length)];

    private static void Reach(int position, RandomStream dice)
    {
        Data.CurrentLevel = position;
        Data.SetCurrency(ItemResourceType.Coin, dice.Pick(0, 400, 3000, 20_000));
    }

    /// <summary>A position of the level order whose scene belongs to the act.</summary>
    private static int PositionIn((int First, int Last) act, RandomStream dice)
    {
        var order = FirebaseRemote.Instance.GetLevelConfig().ListLevel ?? [];
        // Position 0 is left out: an order of four scenes offers 1 to 3. Max keeps the count from
        // going negative when the list is empty, which then ends in the exception below.
        int[] positions = [.. Enumerable.Range(1, Math.Max(order.Length - 1, 0)).Where(at => order[at] >= act.First && order[at] <= act.Last)];
        return positions.Length > 0
            ? dice.Pick<int>(positions)
            : throw new UsageException($"no scene from {act.First} to {act.Last} is in the level order (content/config/LevelConfig.json).");
    }

    private static void WinFirstChest(RandomStream dice)
    {
        Reach(Levels.PositionOf(ChestLessonScene) + 1, dice);
        Data.IsShowTutLv11 = true;
    }

    private static void Rule(int position, RandomStream dice, int visits = 10)
    {
        KingdomStaging.KnowTheKingdom(bombs: dice.Range(0, 4), visits: visits);
        KingdomStaging.Found(0, dice.Pick<int[]>([2, 0, 0, 0, 0], [3, -2, 1, 0, -1], [4, 4, -4, 4, 3]));
        Reach(position, dice);
    }

    private static void HaveWonAll(RandomStream dice)
    {
        Rule(Data.LevelCompleted, dice);
        (Data.IsSelectLevel, Data.IsShowCutScenePullPin, Data.IsShowCutSceneEndPullPin) = (true, false, false);
    }
}
