namespace _Marrowvale.Scripts.Levels.Level14;

/// <summary>The far end of the platform.</summary>
public sealed class Level14TriggerWin : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == TagName.Player)
            Level14Controller._instance!.triggerWin = true;
    }
}
