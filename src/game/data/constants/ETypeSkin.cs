namespace Marrowvale.Data;

/// <summary>Whether a skin dresses the king or the board.</summary>
public enum ETypeSkin
{
    OutFit,
    Block,
}
