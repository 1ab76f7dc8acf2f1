namespace PinPullMode;

/// <summary>What all deadly things do to whoever touches them.</summary>
public static class Harm
{
    /// <summary>Kills the hero or the enemy that a collider belongs to. False for anything else.</summary>
    public static bool Kill(Collider victim)
    {
        if (victim.Tag == TagName.Player)
            CharacterPinPullBase.Instance.Dead();
        else if (victim.Tag == TagName.Enemy)
            victim.Owner.Get<EnemyPinPullBase>().Dead();
        return IsCreature(victim);
    }

    /// <summary>As <see cref="Kill(Collider)"/>, but with a cause of death, which lets a falling or hunted hero off.</summary>
    public static bool Kill(Collider victim, TypeCharacterPinPullDie heroDeath, TypeEnemyPinPullDie enemyDeath)
    {
        if (victim.Tag == TagName.Player)
            CharacterPinPullBase.Instance.SetDead(heroDeath);
        else
            KillEnemy(victim, enemyDeath);
        return IsCreature(victim);
    }

    public static void KillEnemy(Collider victim, TypeEnemyPinPullDie death)
    {
        if (victim.Tag != TagName.Enemy)
            return;
        var enemy = victim.Owner.Get<EnemyPinPullBase>();
        enemy.SetTypeDie(death);
        enemy.Dead();
    }

    public static bool IsCreature(Collider collider) => collider.Tag is TagName.Player or TagName.Enemy;
}
