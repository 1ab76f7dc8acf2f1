namespace Marrowvale.Gameplay;

// How an item answers the player's finger.
public sealed partial class GameItem
{
    private const float TouchGlow = 0.3f;
    private const float BlinkGlow = 0.2f;
    private const float BurstGlow = 0.8f;

    /// <summary>It is part of a swap in progress.</summary>
    public bool isSwipping;

    /// <summary>The glow of a press is on.</summary>
    public bool touching;

    private readonly Wait wait0_125s = Wait.Seconds(BoardController.SwapSeconds, Clock.Scaled);

    /// <summary>Marks the item as swapped for the way there and, when the swap is refused, for the way back.</summary>
    public void Swip(bool isEat) => StartRoutine(Swiping(isEat));

    public void Touch()
    {
        if (touching || !IsAtRest)
            return;
        touching = true;
        Glow(0, TouchGlow, 0.1f);
    }

    public void UnTouch()
    {
        if (!touching)
            return;
        touching = false;
        Glow(TouchGlow, 0, 0.1f);
    }

    public void Blink() => Glow(0, BlinkGlow, 0.1f).Then(() => Glow(BlinkGlow, 0, 0.05f).After(0.05f));

    /// <summary>Whitens the item as it shrinks into its burst.</summary>
    public void Flash() => Glow(spriteRen.Glow, BurstGlow, 0.06f);

    private Tween Glow(float from, float to, float seconds)
    {
        spriteRen.KillTweens();
        return Tween.Value(from, to, seconds, glow => spriteRen.Glow = glow).For(spriteRen);
    }

    private IEnumerator<Wait> Swiping(bool isEat)
    {
        isSwipping = true;
        yield return wait0_125s;
        if (!isEat)
            yield return wait0_125s;
        isSwipping = false;
    }
}
