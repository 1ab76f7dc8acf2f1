/*
 * Walks the parts from the first, or from the last when backwards, on every step, handing the time
 * one leaves to the next and stopping at the first unfinished one.
 */
namespace Marrowvale.Engine;

/// <summary>Tweens that play one after another.</summary>
internal sealed class TweenChain(Tween[] steps) : CompoundTween(steps)
{
    private protected override bool PlayRound(ref float time)
    {
        for (var i = 0; i < Parts.Length; i++)
        {
            if (!Play(Parts[IsBackwards ? Parts.Length - 1 - i : i], ref time))
            {
                return false;
            }
        }

        return true;
    }
}
