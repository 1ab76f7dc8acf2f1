namespace _Marrowvale.Scripts.Levels.Level53;

/// <summary>The reach of his hands, carried above him: the beam's end coming into it saves him.</summary>
public sealed class Level53Trigger : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == "Finish")
            LevelController.Instance.WinLevel();
    }
}
