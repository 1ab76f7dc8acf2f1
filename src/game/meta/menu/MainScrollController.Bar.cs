/*
 * Sizes the bottom bar's buttons and animates them and the highlight towards the selected page.
 * SetupButtons measures the bar and fills the two arrays that SetButtonControllerEffect reads, so
 * it must run again whenever a button joins. The lists run in parallel and share the page index,
 * which is why AddLevelSelection inserts into each of them at the same place.
 */
namespace _Marrowvale.Scripts;

// The bar's buttons: the selected one is wider, lifts its icon and shows its name.
public sealed partial class MainScrollController
{
    // One entry for each button, in page order.
    public required List<Button> buttonControllers;
    public required List<UiRect> iconButtonControllers;
    public required List<Image> iconButtons;
    public required List<Picture> iconButtonOff, iconButtonOn;
    public required List<Label> textButtonControllers;

    public required UiRect mainRectTf, buttonSelectdRect;
    public required Layout layoutGroupContent;

    // The level selection, which joins the others once every level is won.
    public required SceneObject _objSelectLevel, _objSelectLevelMenu;
    public required Button _btnSelectLevel;
    public required UiRect _rectSelectLevel;
    public required Image _imgSelectLevel;
    public required Picture _sprtSelectLevelOff, _sprtSelectLevelOn;
    public required Label _textSelectLevel;

    public float buttonScaleTime = 0.5f;
    /// <summary>
    /// Both widths are starting values that SetupButtons replaces with shares of the bar's real
    /// width; sizeY is used as it stands.
    /// </summary>
    public float minScaleValue = 190, maxScaleValue = 310, sizeY = BetweenBars.BottomBarHeight;
    public float iconMaxScaleValue = 1.3f, btnMaxScaleValue = 1.3f;
    public float iconMaxY = 38, iconMinY = -16;

    private UiRect[] buttonRectControllers = [];
    private float[] selectedPosX = [];

    /// <summary>Shares the bar's width among the buttons, and selects the current page's at once.</summary>
    public void SetupButtons()
    {
        var (width, count) = (mainRectTf.Width, iconButtons.Count);
        // The selected button takes 1.3 equal shares and the others split the rest, so the widths
        // add up to the bar. With a width of 1080 and four buttons that is 351 for the wide one
        // and 243 for the others. There must be at least two buttons, as the next line divides by
        // count - 1.
        maxScaleValue = btnMaxScaleValue * width / count;
        minScaleValue = (width - maxScaleValue) / (count - 1);
        buttonSelectdRect.Size = new Vector2(maxScaleValue, sizeY);
        buttonRectControllers = [.. buttonControllers.Select(button => button.Rect)];
        // The highlight's centre, measured from the middle of the bar: i narrow buttons lie to its
        // left, then half its own width. In the example above, button 0 gives -364.5 and button 3
        // gives 364.5.
        selectedPosX = [.. Enumerable.Range(0, count).Select(i => minScaleValue * i + maxScaleValue / 2 - width / 2)];
        SetButtonControllerEffect(scrollSnapRect.CurrentPageIndex, 0);
    }

    /// <summary>
    /// Takes t as the length of the animation, with 0 for an immediate change; the pictures swap at
    /// once either way. Before SetupButtons has run both arrays are empty, and the call does
    /// nothing.
    /// </summary>
    private void SetButtonControllerEffect(int index, float t)
    {
        for (var i = 0; i < buttonRectControllers.Length; i++)
        {
            var (isSelected, icon) = (i == index, iconButtonControllers[i]);
            buttonRectControllers[i].SizeTo(new Vector2(isSelected ? maxScaleValue : minScaleValue, sizeY), t);
            textButtonControllers[i].FadeTo(isSelected ? 1 : 0, t);
            icon.Owner.ScaleTo(isSelected ? iconMaxScaleValue : 1, t);
            icon.MoveAnchoredYTo(isSelected ? iconMaxY : iconMinY, t);
            iconButtons[i].Picture = isSelected ? iconButtonOn[i] : iconButtonOff[i];
        }
        if (index >= 0 && index < selectedPosX.Length)
            buttonSelectdRect.MoveAnchoredXTo(selectedPosX[index], t);
    }

    private void AddLevelSelection()
    {
        _objSelectLevel.SetActive(true);
        _objSelectLevelMenu.SetActive(true);
        // The kingdom has to stay last, because JumpToPageWithScrollView takes the last button's
        // page for the map. With four buttons the new one goes in at 3 and the kingdom moves to 4,
        // just as the pages do.
        var beforeMap = buttonControllers.Count - 1;
        buttonControllers.Insert(beforeMap, _btnSelectLevel);
        iconButtonControllers.Insert(beforeMap, _rectSelectLevel);
        iconButtons.Insert(beforeMap, _imgSelectLevel);
        iconButtonOff.Insert(beforeMap, _sprtSelectLevelOff);
        iconButtonOn.Insert(beforeMap, _sprtSelectLevelOn);
        textButtonControllers.Insert(beforeMap, _textSelectLevel);
        // The event makes ScrollSnapRect2 count its pages again, now with the level page, and
        // makes this bar measure itself anew. The delay lets OnCreate go on and register its own
        // listener first.
        CallAfter(0.1f, Clock.Scaled, () =>
        {
            this.PostEvent(EventID.ChangeCamera);
            layoutGroupContent.Arrange();
        });
    }
}
