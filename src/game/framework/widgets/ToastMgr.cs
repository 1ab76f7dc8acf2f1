namespace Marrowvale.Framework;

/// <summary>Shows short messages that rise over everything and fade away.</summary>
public sealed class ToastMgr : SingletonBehaviour<ToastMgr>, IShownAtLevelEnd
{
    public required UiRect posSpawnToast;

    /// <param name="mess">A term, or else the very text to show.</param>
    public void Show(string mess) =>
        PoolingManager.Instance.GetObject(ePoolKind.ToastDisplayItem, posSpawnToast.Owner)
            ?.Owner.Find<ToastDisplayItemController>()?.ShowToast(mess);
}
