namespace Sorvex.ObjectPool;

/// <summary>A kind, the template paths of its variants, and how many of each are made in advance.</summary>
public sealed record PoolAssetItem(ePoolKind key, IReadOnlyList<string> ListPooling, int amount = 10);

/// <summary>A scene's own table of pools, which are filled as the scene starts.</summary>
public sealed record PoolAsset(IReadOnlyList<PoolAssetItem> poolAsset);
