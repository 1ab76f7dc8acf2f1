namespace _Marrowvale.Scripts.Levels.Level66;

/// <summary>The rift that the quake tears along the road, and that runs after the king. It runs as every runner does.</summary>
public sealed class Level66EnemyRunner : EnemyRunner;

/// <summary>The rift's lip: it swallows the gems that it passes under, and the king if it reaches him.</summary>
public sealed class Level66EnemyDestroyer : EnemyDestroyer
{
    protected override void OnTriggerPlayer(Collider other)
    {
        base.OnTriggerPlayer(other);
        Level66Controller.Instance.CutSceneLose();
    }
}
