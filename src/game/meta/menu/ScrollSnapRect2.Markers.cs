/*
 * Keeps optional page markers in step with the page nearest to view. InitPageSelection decides
 * whether icons can be used, and SetPageSelection then swaps their pictures and sets the dots.
 * SetPage and TurnBy also set the dots directly, so these can work where there are no icons.
 */
namespace _Marrowvale.Scripts;

// The optional arrows, icons and dots that show which page is open.
public sealed partial class ScrollSnapRect2
{
    public SceneObject? prevButton, nextButton;
    public Picture? unselectedPage, selectedPage;

    /// <summary>The parent of one image for each page.</summary>
    public SceneObject? pageSelectionIcons;

    /// <summary>The second child of each is shown while its page is the current one.</summary>
    public SceneObject[] pageDots = [];

    private readonly List<Image?> _pageSelectionImages = [];
    private bool _showPageSelection;
    private int _previousPageSelectionIndex;

    private void InitPageSelection()
    {
        _showPageSelection = false;
        if (unselectedPage is null || selectedPage is null)
            return;
        // A missing parent gives null here, which differs from any count and so ends in the same
        // warning.
        if (pageSelectionIcons?.Children.Count != _pageCount)
        {
            Log.Warning("Different count of pages and selection icons - will not show page selection");
            return;
        }

        (_showPageSelection, _previousPageSelectionIndex) = (true, -1);
        Log.Warning("Init");
        // The pages are laid out again at each ChangeCamera, so icons from the last time must go.
        _pageSelectionImages.Clear();
        foreach (var (index, icon) in pageSelectionIcons.Children.Index())
        {
            // A missing image is kept as null so that list positions still equal page indexes;
            // ShowIcon passes over it.
            _pageSelectionImages.Add(icon.Find<Image>());
            if (_pageSelectionImages[index] is null)
                Log.Warning($"Page selection icon at position {index} is missing Image component");
        }
    }

    private void SetPageSelection(int page)
    {
        // Glides call this every frame, so an unchanged page stops here.
        if (!_showPageSelection || page == _previousPageSelectionIndex)
            return;
        // After a fresh start the previous index is -1, for which ShowIcon finds nothing, so only
        // the new icon changes.
        ShowIcon(_previousPageSelectionIndex, unselectedPage);
        ShowIcon(page, selectedPage);
        _previousPageSelectionIndex = page;
        SetDots(page);
    }

    private void ShowIcon(int page, Picture? picture)
    {
        if (_pageSelectionImages.ElementAtOrDefault(page) is not { } icon)
            return;
        icon.Picture = picture;
        icon.SizeToPicture();
    }

    private void SetDots(int page)
    {
        // Each dot needs at least two children, or the index below throws.
        for (var i = 0; i < pageDots.Length; i++)
            pageDots[i].Children[1].SetActive(i == page);
    }
}
