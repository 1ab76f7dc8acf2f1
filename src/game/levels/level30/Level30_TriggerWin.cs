namespace _Marrowvale.Scripts.Levels.Level30;

/// <summary>His hands, which take the rope as soon as its end comes within reach.</summary>
public sealed class Level30_TriggerWin : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == "Finish")
            Level30_Controller.I?.Win();
    }
}
