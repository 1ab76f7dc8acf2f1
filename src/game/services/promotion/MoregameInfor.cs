namespace Marrowvale.Services;

/// <summary>One of the maker's other games, as the configuration describes it.</summary>
public sealed class MoregameInfor
{
    public string? GameName, IconLink, GameLink, FullLink, FullPortraitLink;

    /// <summary>A link that counts the click and leads on to the store; empty for none.</summary>
    public string? AdjustLink;

    public bool Portrait, Feature;

    /// <summary>What follows "?id=" in the address of its store page.</summary>
    public string PackageId => (GameLink ?? "").Split("?id=")[^1];
}

/// <summary>The configured list of promoted games.</summary>
public sealed class MoregameInfors
{
    public List<MoregameInfor> Moregames = [];
}
