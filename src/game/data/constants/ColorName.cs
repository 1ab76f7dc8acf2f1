namespace Marrowvale.Data;

/// <summary>The colour of an unravel piece, pin or bar.</summary>
public enum ColorName
{
    VioletPink,
    LightPurple,
    VividGreen,
    AzureBlue,
    LemonadePink,
    FerrariRed,
    BluishPurple,
    LightningYellow,
    PortlandOrange,
}
