/*
 * Counts and destroys each water collider that enters, and as the count rises two one-way flags
 * fire the turn-one victory and then the second turn, once each.
 */
namespace _Marrowvale.Scripts.Levels.Level37;

/// <summary>The drain under the board. It swallows every drop that reaches it and counts them.</summary>
public sealed class Level37TriggerWin : Component
{
    public required AudioObjectController audioWaterRipple;
    public int countWater;
    public bool isRunTurn2;
    public bool isSetVictoryTurn1;

    private static Level37Controller Level => Level37Controller.I!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != ItemWater.Tag)
            return;
        countWater++;
        other.Owner.Destroy();
        // The count already includes this drop, so a limit of 10 would first be passed by the
        // eleventh.
        if (countWater <= Level37Controller.DrainedToStop)
            return;

        if (!isSetVictoryTurn1)
        {
            isSetVictoryTurn1 = true;
            audioWaterRipple.Play();
            Level.VictoryTurn1();
            Level.SetCountWater();
        }
        // Not an else: the drop that ends turn one can also start turn two.
        if (countWater >= Level.countWater - Level37Controller.LeftInThePit && !isRunTurn2)
        {
            audioWaterRipple.StopAudioClip();
            isRunTurn2 = true;
            Level.isWaterAllOut = true;
            Level.StartTurn2();
        }
    }
}
