namespace _Marrowvale.Scripts;

/// <summary>The saved state of one building.</summary>
public sealed class BuildingData
{
    public const int TopLevel = 4;

    /// <summary>0 is an empty lot.</summary>
    public int level;

    public bool isDamaged;
}
