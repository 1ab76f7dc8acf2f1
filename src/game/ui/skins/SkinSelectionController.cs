/*
 * Splits the bar between the tabs and keeps the highlight under the chosen one. A click goes
 * through ChangeItemSkin, which slides the tabs and then has SkinShopPopup refill its grid. When
 * the page opens it calls ChangeItemSelection instead, which places everything at once without a
 * slide. Both routes use the sizes that Init measures, so Init has to run before a slide.
 */
namespace _Marrowvale.Scripts;

/// <summary>The skin page's tabs. The chosen one widens, and a highlight slides beneath it.</summary>
public sealed class SkinSelectionController : Component
{
    private const float MoveTime = 0.2f;

    public required UiRect rectMain, rectSelected;
    public required List<UiRect> listRectItem;
    public required List<Button> listBtnItem;

    /// <summary>The chosen tab's width, as a multiple of an even share of the bar.</summary>
    public required float maxScale;

    private float _minSize, _maxSize;
    private int _currentIndex;
    private bool _moving;

    public static void ChangeItemBuy(int idTypeSKin) => SkinShopPopup.Instance.SetupItemSkinSHop(idTypeSKin);

    /// <summary>Measures the bar and lays the tabs out, keeping the one that is chosen.</summary>
    public void Init()
    {
        var (width, tabs) = (rectMain.Width, listRectItem.Count);
        // For a bar 976 wide, two tabs and a maxScale of 1.15, the chosen tab gets 561.2 and the
        // other 414.8, which add up to the bar. A single tab takes the whole width, which also
        // avoids dividing by zero.
        _maxSize = tabs > 1 ? maxScale * width / tabs : width;
        _minSize = tabs > 1 ? (width - _maxSize) / (tabs - 1) : width;
        rectSelected.Width = _maxSize;
        rectSelected.AnchoredX = HighlightX;
        foreach (var (index, tab) in listRectItem.Index())
            tab.Width = WidthOf(index);
    }

    public void ChangeItemSelection(int idTypeSKin)
    {
        _currentIndex = idTypeSKin;
        Init();
    }

    public void ChangeItemSkin(int idTypeSKin)
    {
        // Stops here during a slide, or the grid would change while the tabs kept their old
        // choice.
        if (_moving)
            return;
        MoveItemSelection(idTypeSKin);
        ChangeItemBuy(idTypeSKin);
    }

    public void MoveItemSelection(int idTypeSKin)
    {
        if (idTypeSKin == _currentIndex || _moving)
            return;
        (_currentIndex, _moving) = (idTypeSKin, true);
        foreach (var (index, tab) in listRectItem.Index())
            tab.WidthTo(WidthOf(index), MoveTime, Ease.Linear);
        rectSelected.MoveAnchoredXTo(HighlightX, MoveTime, Ease.Linear).Then(() => _moving = false);
    }

    protected override void OnCreate() => this.RegisterListener(EventID.ChangeCamera, OnViewChanged);

    protected override void OnFirstFrame()
    {
        foreach (var (index, button) in listBtnItem.Index())
            button.Clicked += () => ChangeItemSkin(index);
    }

    /// <summary>
    /// Middle of the chosen tab. Those before it are narrow, so tab 1 gives 280.6 + 414.8 = 695.4
    /// in a 976 bar.
    /// </summary>
    private float HighlightX => _maxSize / 2 + _minSize * _currentIndex;

    private float WidthOf(int tab) => tab == _currentIndex ? _maxSize : _minSize;

    private void OnViewChanged(Component? sender, object? param) => Tween.Delay(0.1f, Clock.Scaled, Init);
}
