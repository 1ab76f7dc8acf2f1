namespace Marrowvale.Data;

/// <summary>The numbers of a character that walks, jumps and takes hits.</summary>
public sealed class CharacterStats(int maxHealth, float moveSpeed, float jumpForce, float inviolableTime)
{
    public int maxHealth = maxHealth;
    public float moveSpeed = moveSpeed;
    public float jumpForce = jumpForce;

    /// <summary>Seconds without damage after a hit.</summary>
    public float inviolableTime = inviolableTime;

    public CharacterStats()
        : this(maxHealth: 1, moveSpeed: 1, jumpForce: 5, inviolableTime: 0.5f)
    {
    }
}
