namespace Marrowvale.Data;

/// <summary>An ordinary outfit of the king.</summary>
public class SkinNormal : SkinResourceInfo;
