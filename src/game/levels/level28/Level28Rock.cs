namespace _Marrowvale.Scripts.Levels.Level28;

/// <summary>The rock in the shaft. It throws the king once it lands on the catapult after the last board is cleared.</summary>
public sealed class Level28Rock : Component
{
    /// <summary>Its next knock plays its falling sound.</summary>
    public bool CheckSound;

    protected override void OnCollisionEnter(Collider other)
    {
        if (!CheckSound)
            return;
        CheckSound = false;
        PlaySound(eSoundName.Level28_StoneBlock_Falling);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == "Scarry" && Level28Controller._instance is { IsClearSquad: true } level)
            level.SetSpline();
    }
}
