namespace Marrowvale.UI;

/// <summary>How many icons carry a reward, and how they fly.</summary>
public sealed record FlightStyle(
    int AmountItem = 10, float StartScale = 1, float EndScale = 1, float StartAngle = 0, float EndAngle = 0,
    float TimeBetween = 0.1f, float TimeMove = 1, Action? CallbackOne = null, bool EffectItemDone = true);
