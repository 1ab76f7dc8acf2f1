namespace Marrowvale.Gameplay;

/// <summary>The swap lesson of level 11, which waits for the board to rise whether or not the opening plays.</summary>
public sealed class Level11Tutorial : Tutorial
{
    protected override void OnCreate()
    {
        ren.Alpha = 0;
        HideHand();
    }

    protected override void OnFirstFrame() => Tween.Delay(time, Clock.Unscaled, () =>
    {
        // A quick player may have made the swap before the hand is due.
        ShowRen(ren.Order, () => hand.SetActive(canUpdate));
        canUpdate = true;
    });
}
