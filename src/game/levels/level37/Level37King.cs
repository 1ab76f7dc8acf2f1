namespace _Marrowvale.Scripts.Levels.Level37;

/// <summary>Tells the level when the king first stands on the pit's floor.</summary>
public sealed class Level37King : Component
{
    public const string Floor = "Scarry";

    public bool isWaterOut;

    protected override void OnCollisionEnter(Collider other)
    {
        if (isWaterOut || other.Tag != Floor || Level37Controller.I is not { } level)
            return;
        isWaterOut = true;
        level.isGround = true;
        level.StartTurn2();
    }
}
