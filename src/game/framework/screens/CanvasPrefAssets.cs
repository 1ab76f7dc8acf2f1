namespace Sorvex.UIManager;

/// <summary>A screen id, its layer and the path of its template.</summary>
public sealed record CanvasPrefAssetItem(eUIName key, eUIType type, string ui);

/// <summary>A scene's own table of screens, which comes before the common one. Of rows with the same key the first counts.</summary>
public sealed record CanvasPrefAssets(IReadOnlyList<CanvasPrefAssetItem> uiAsset);
