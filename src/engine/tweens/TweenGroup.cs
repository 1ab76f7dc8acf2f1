/*
 * Gives each part its own copy of the step's time, so the slowest part ends the round and only the
 * smallest remainder is passed on.
 */
namespace Marrowvale.Engine;

/// <summary>Tweens that play side by side.</summary>
internal sealed class TweenGroup(Tween[] parts) : CompoundTween(parts)
{
    private protected override bool PlayRound(ref float time)
    {
        var (allDone, leastLeft) = (true, time);
        foreach (var part in Parts)
        {
            var left = time;
            // No short circuit here: a part must still be played after an earlier one has reported
            // that it is unfinished.
            allDone &= Play(part, ref left);
            leastLeft = MathF.Min(leastLeft, left);
        }

        time = leastLeft;
        return allDone;
    }
}
