/*
 * Maps a scene number to the pin order that GoodPinPuller follows; its keys also tell
 * PinPullPlayer.Suits which scenes can be played.
 */
namespace Marrowvale.Playtest;

/// <summary>An order of pins that wins each pin-pull level.</summary>
public static class PinPullSolutions
{
    /// <summary>
    /// Each number n means the pin named pin-n, and it may recur: scene 509 swipes pin 3 twice.
    /// </summary>
    public static IReadOnlyDictionary<int, int[]> Orders { get; } = new Dictionary<int, int[]>
    {
        [501] = [1, 2],
        [502] = [2, 3],
        [503] = [2, 1, 3],
        [504] = [2, 3, 1],
        [505] = [1, 2, 3],
        [506] = [2, 3, 1],
        [507] = [1, 2, 3],
        [508] = [1, 2, 3],
        [509] = [3, 2, 3, 1],
        [510] = [1, 2, 4, 3],
        [511] = [1, 2, 3],
        [512] = [2, 3, 1],
        [513] = [1, 3, 2],
        [514] = [1, 2, 1, 3],
        [515] = [3, 4, 1, 2, 5],
        [516] = [2, 3, 1],
        [517] = [1, 2, 3, 4],
        [518] = [2, 4, 3, 1],
        [519] = [2, 3, 1, 4],
        [520] = [3, 4, 5, 1, 2],
    };
}
