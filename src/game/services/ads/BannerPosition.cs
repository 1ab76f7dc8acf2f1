namespace Marrowvale.Services;

/// <summary>Where the banner is asked for; anything but the top means the bottom.</summary>
public enum BannerPosition
{
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Center,
}
