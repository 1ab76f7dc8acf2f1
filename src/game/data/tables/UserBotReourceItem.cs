namespace _Marrowvale.Scripts;

/// <summary>One bot opponent.</summary>
public sealed class UserBotReourceItem
{
    /// <summary>Equal to the bot's key in the table.</summary>
    public string id = "";

    public string name = "";
    public string pathAvatar = "";
}
