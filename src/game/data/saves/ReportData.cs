namespace _Marrowvale.Scripts;

/// <summary>The saved report of one raid.</summary>
public sealed class ReportData
{
    /// <summary>The bot's display name for the player's own raid, its key for a raid on the player.</summary>
    public string idUser = "";

    public bool isMine;
    public bool isShield;

    /// <summary>Written by <see cref="DateText"/>.</summary>
    public string time = "";

    public long gold;
}
