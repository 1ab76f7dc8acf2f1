using System.Reflection;
using Sorvex.FirebaseService;

namespace Marrowvale.Tests;

/// <summary>
/// Every rescue level in the level order is sound (<see cref="Soundness.Check"/>) by being there: a level is tested the moment it
/// is put in the order, and only what sets it apart is written here. Whether it offers a revival is the game's own list,
/// <see cref="GameData.LstLevelRevive"/>, and a revival is played wherever there is one.
/// </summary>
public sealed class LevelOrderTests
{
    /// <summary>
    /// The levels that nobody loses by doing nothing, or that fewer than four moves win. The rest race a clock or a chaser, and
    /// an idle player loses them.
    /// </summary>
    private static readonly Dictionary<int, (Outcome Idle, int LeastMoves)> Exceptions = new()
    {
        [1] = (Outcome.Won, 1), // the first lesson, which cannot be lost: one taught move frees him
        [2] = (Outcome.Lost, 2), // the second lesson
        [11] = (Outcome.Won, 4), // a bonus level: its time runs out into a win
        [21] = (Outcome.Open, 4), // no clock
        [42] = (Outcome.Won, 4), // a bonus level
        [46] = (Outcome.Open, 4), // no clock: each goblin waits for the king's sword
        [51] = (Outcome.Open, 4), // no clock: the goblin king waits for the king's sword
        [61] = (Outcome.Open, 4), // no clock: he waits at the first stop
        [71] = (Outcome.Open, 4), // no clock: the cat waits under the first board
        [73] = (Outcome.Open, 4), // no clock, and the bear waits
    };

    public static TheoryData<int> Rescues => [.. RescuesInTheOrder];

    [Theory]
    [MemberData(nameof(Rescues))]
    public void TheLevelIsSound(int scene)
    {
        var (idle, leastMoves) = Exceptions.GetValueOrDefault(scene, (Outcome.Lost, 4));
        Soundness.Check(scene, idle, leastMoves);
    }

    /// <summary>The table speaks only of rescues in the order, so that a level taken out does not leave a stale row.</summary>
    [Fact]
    public void EveryExceptionIsARescueInTheOrder() => Assert.Empty(Exceptions.Keys.Except(RescuesInTheOrder));

    private static IEnumerable<int> RescuesInTheOrder =>
        Content.ReadJson<LevelConfig>("config/LevelConfig.json").ListLevel!.Where(IsRescue);

    private static readonly HashSet<string> RescueScenes =
    [
        .. typeof(RescueScene).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(RescueScene)) && !type.IsAbstract)
            .Select(type => type.GetCustomAttribute<SceneAttribute>()!.Name),
    ];

    private static bool IsRescue(int scene) => RescueScenes.Contains(SceneLoadManager.nameSceneLevel + scene);
}
