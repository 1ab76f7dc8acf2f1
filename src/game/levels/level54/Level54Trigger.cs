namespace _Marrowvale.Scripts.Levels.Level54;

/// <summary>
/// Counts the water that reaches it: the bucket, which wins once it holds more than its count, or a place where water is lost,
/// which loses. Every drop after that asks again, and the level's first ending holds.
/// </summary>
public sealed class Level54Trigger : Component
{
    public required bool isWinCollider;
    public required int countWaterCondition;

    private int _countWater;

    public int CountWater => _countWater;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != ItemWater.Tag || ++_countWater <= countWaterCondition || !LevelController.IsInstanceValid)
            return;
        if (isWinCollider)
            LevelController.Instance.WinLevel();
        else
            LevelController.Instance.LoseLevel();
    }
}
