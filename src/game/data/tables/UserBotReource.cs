namespace _Marrowvale.Scripts;

/// <summary>The table of bot opponents.</summary>
public sealed class UserBotReource
{
    public Dict<string, UserBotReourceItem> dictUser = [];
}
