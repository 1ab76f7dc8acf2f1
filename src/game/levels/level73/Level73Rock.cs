namespace _Marrowvale.Scripts.Levels.Level73;

/// <summary>The rock over the boards. It remembers the way that it is to come down, and the first blow on the bear decides.</summary>
public sealed class Level73Rock : Component
{
    /// <summary>The board that it last rests on, whose clearing lets it fall: 0 drops it square on the bear's crown.</summary>
    public int _idRock;

    public bool HasStruck { get; private set; }

    public void RockFall(int index) => _idRock = index;

    protected override void OnCollisionEnter(Collider other)
    {
        // Only the first blow counts: the rock bounces about the bear and would end the level again.
        if (HasStruck || other.Tag != "Enemy")
            return;
        HasStruck = true;
        if (_idRock == 0)
            LevelController.Instance.WinLevel();
        else
            LevelController.Instance.LoseLevel();
    }
}
