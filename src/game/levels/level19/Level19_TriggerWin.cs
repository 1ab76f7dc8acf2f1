namespace _Marrowvale.Scripts.Levels.Level19;

/// <summary>The king's reach: the level is won when the rope's end swings into it.</summary>
public sealed class Level19_TriggerWin : Component
{
    public required Level19_Controller level19_Controller;

    protected override void OnTriggerEnter(Collider other) => Grab(other);

    // An end that arrived just as he let go is still within reach after a revival.
    protected override void OnTriggerStay(Collider other) => Grab(other);

    private void Grab(Collider other)
    {
        if (other.Tag == "Finish")
            level19_Controller.WinLevel();
    }
}
