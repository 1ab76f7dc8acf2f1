namespace Marrowvale.Modes;

// Health, hits and death.
public partial class CharacterBase
{
    public virtual void ResetCurrentHealth() => SetCurrentHealth(characterStats.maxHealth);

    public virtual void SetMaxHealth(int value) => characterStats.maxHealth = value;

    public virtual void AddMaxHealth(int value)
    {
        characterStats.maxHealth += value;
        AddCurrentHealth(value);
    }

    public virtual void SetCurrentHealth(int value)
    {
        currentHealth = Math.Max(0, Math.Min(value, characterStats.maxHealth));
        UpdateHealthUI();
    }

    public virtual void AddCurrentHealth(int value) => SetCurrentHealth(currentHealth + value);

    public virtual void Hit(int damage)
    {
        if (!canHit)
            return;
        AddCurrentHealth(-Math.Min(damage, currentHealth));
        if (currentHealth <= 0)
            Dead();
        else
            RestartRoutine(nameof(DelayTimeInvolable), DelayTimeInvolable());
    }

    public virtual void UpdateHealthUI() { }

    public virtual void Dead()
    {
        StopAllRoutines();

        // The routine that would have ended a spell of safety has just been stopped.
        isInviolable = false;
        ChangeState(CharacterState.Dead);
    }

    /// <summary>Restores health and speeds. The caller chooses the state to go on in.</summary>
    public virtual void Revive() => ResetAll();

    private IEnumerator<Wait> DelayTimeInvolable()
    {
        isInviolable = true;
        yield return Wait.Seconds(characterStats.inviolableTime, Clock.Scaled);
        isInviolable = false;
    }
}
