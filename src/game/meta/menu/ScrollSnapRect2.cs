/*
 * Places the pages in a line and moves the content so that one of them fills the view. LayOutPages
 * works out a content position for each page, TurnTo picks the target, and then SetPage goes there
 * at once while LerpToPage leaves the way to OnFrame. A drag stops the glide and lets the scroll
 * view move the content, until OnEndDrag chooses a page and glides again. Before the first layout
 * there are no pages, and requests to turn are dropped.
 */
namespace _Marrowvale.Scripts;

/// <summary>Makes the scroll view on its object a book of pages, one for each active child of the content, and snaps to them.</summary>
public sealed partial class ScrollSnapRect2 : Component
{
    public int startingPage;
    public float fastSwipeThresholdTime = 0.3f;
    public int fastSwipeThresholdDistance = 100;

    /// <summary>The share of the remaining way that a glide covers in a second, were it to keep its speed.</summary>
    public float decelerationRate = 10;

    private readonly List<Vector2> _pagePositions = [];
    private ScrollView _scrollRectComponent = null!;
    private UiRect _scrollRectRect = null!, _container = null!;
    private bool _horizontal, _lerp, _dragging;
    private int _pageCount, _currentPage, _fastSwipeThresholdMaxLimit;
    private Vector2 _lerpTo, _startPosition;
    private double _timeStamp;

    /// <summary>A glide to a page has started.</summary>
    public event Action? onPageChangeEvent;

    /// <summary>
    /// During a glide this is already the page being headed for; GetNearestPage tells which one is
    /// in view.
    /// </summary>
    public int CurrentPageIndex => _currentPage;

    public int LastPageIndex => _pageCount - 1;

    /// <summary>Turned off while a tutorial points at something on a page, which a swipe would carry out of reach.</summary>
    public bool AcceptsDrags { get => _scrollRectComponent.Interactable; set => _scrollRectComponent.Interactable = value; }

    private Vector2 ContentPosition { get => _container.Owner.LocalPosition; set => _container.Owner.LocalPosition = value; }

    /// <summary>Jumps to a page without a glide.</summary>
    public void SetPage(int aPageIndex)
    {
        // With no pages, the clamp in TurnTo would get an upper bound of -1 and throw.
        if (_pageCount == 0)
            return;
        TurnTo(aPageIndex);
        ContentPosition = _lerpTo;
        SetDots(_currentPage);
    }

    public void LerpToPage(int aPageIndex)
    {
        if (_pageCount == 0)
            return;
        TurnTo(aPageIndex);
        _lerp = true;
        // Raised after the index has changed but before the content moves. It also fires when the
        // page stays the same, as after a short drag that falls back, so handlers must allow for
        // repeats.
        onPageChangeEvent?.Invoke();
    }

    public void NextScreen() => TurnBy(1);

    public void PreviousScreen() => TurnBy(-1);

    public int GetNearestPage()
    {
        // The strict comparison gives a tie to the lower index, and with no positions the current
        // page is returned.
        var (nearest, least) = (_currentPage, float.MaxValue);
        for (var i = 0; i < _pagePositions.Count; i++)
        {
            var distance = Vector2.DistanceSquared(ContentPosition, _pagePositions[i]);
            if (distance < least)
                (nearest, least) = (i, distance);
        }
        return nearest;
    }

    protected override void OnCreate()
    {
        _scrollRectComponent = Owner.Get<ScrollView>();
        (_scrollRectRect, _container) = (_scrollRectComponent.Rect, _scrollRectComponent.Content);
        _horizontal = _scrollRectComponent.Axis == Axis.Horizontal;
        _currentPage = startingPage;
        _scrollRectComponent.DragStarted += OnBeginDrag;
        _scrollRectComponent.Dragged += OnDrag;
        _scrollRectComponent.DragEnded += OnEndDrag;
    }

    protected override void OnFirstFrame()
    {
        LayOutPages();
        nextButton?.Get<Button>().Clicked += NextScreen;
        prevButton?.Get<Button>().Clicked += PreviousScreen;
        this.RegisterListener(EventID.ChangeCamera, (_, _) => LayOutPages());
    }

    protected override void OnFrame()
    {
        if (!_lerp)
            return;
        // At the default rate of 10, a frame of 1/60 second covers a sixth of the remaining way.
        // The cap of 1 makes a long frame land on the page and not beyond it. Unscaled time keeps
        // the glide going when the game clock is slowed.
        ContentPosition = Vector2.Lerp(ContentPosition, _lerpTo, MathF.Min(decelerationRate * Time.UnscaledDelta, 1));
        // Each step covers only a share of the way, so the last unit is closed by hand. Clearing
        // the velocity keeps the scroll view from drifting on afterwards.
        if (Vector2.Distance(ContentPosition, _lerpTo) < 1)
            (ContentPosition, _lerp, _scrollRectComponent.Velocity) = (_lerpTo, false, Vector2.Zero);
        SetPageSelection(GetNearestPage());
    }

    private void LayOutPages()
    {
        // Hidden children get no index, so showing or hiding a page shifts those after it and
        // calls for a new layout.
        var pages = _container.Owner.Children.Where(child => child.ActiveSelf).Select(child => child.Get<UiRect>()).ToList();
        var size = new Vector2((int)_scrollRectRect.Width, (int)_scrollRectRect.Height);
        // Pages run to the right in a horizontal view and downwards in a vertical one.
        var step = _horizontal ? size with { Y = 0 } : new Vector2(0, -size.Y);
        (_pageCount, _fastSwipeThresholdMaxLimit) = (pages.Count, (int)step.Length());
        _container.Size = size + Vector2.Abs(step) * (_pageCount - 1);

        _pagePositions.Clear();
        // Pages are spread evenly about the content's middle, and the content has to move the
        // opposite way to show one. Four pages 1080 wide lie at -1620, -540, 540 and 1620, so page
        // 0 is in view with the content at 1620.
        foreach (var (index, page) in pages.Index())
        {
            (page.Size, page.AnchoredPosition) = (size, step * (index - (_pageCount - 1) / 2f));
            _pagePositions.Add(-page.AnchoredPosition);
        }
        // SetPage needs the positions just filled in, and clamps the index if there are now fewer
        // pages. It raises no page event. InitPageSelection must come before the marker call,
        // since it resets the index that call compares with.
        SetPage(_currentPage);
        InitPageSelection();
        SetPageSelection(_currentPage);
    }

    private void TurnTo(int page)
    {
        _currentPage = Math.Clamp(page, 0, _pageCount - 1);
        _lerpTo = _pagePositions[_currentPage];
        nextButton?.SetActive(_currentPage < _pageCount - 1);
        prevButton?.SetActive(_currentPage > 0);
    }

    private void TurnBy(int pages)
    {
        LerpToPage(_currentPage + pages);
        // LerpToPage leaves the dots alone, so they are set here without waiting for the glide.
        SetDots(_currentPage);
    }

    /// <summary>
    /// The glide must stop, or OnFrame would pull the content against the finger. Clearing
    /// _dragging makes the first OnDrag record the start time and position.
    /// </summary>
    private void OnBeginDrag() => (_lerp, _dragging) = (false, false);

    private void OnDrag()
    {
        if (_dragging)
            SetPageSelection(GetNearestPage());
        else
            (_dragging, _timeStamp, _startPosition) = (true, Time.UnscaledElapsed, ContentPosition);
    }

    private void OnEndDrag()
    {
        // Positive means onwards on either axis: content pulled left from 540 to 240 gives 300,
        // and content pushed up gives a positive value as well.
        var travel = _horizontal ? _startPosition.X - ContentPosition.X : ContentPosition.Y - _startPosition.Y;
        // A quick flick turns one page even when the old one is still nearest, for example 150
        // units in 0.2 seconds on a page of 1080. A swipe of a full page or more, or a slow one,
        // goes to the nearest page instead.
        var isFast = Time.UnscaledElapsed - _timeStamp < fastSwipeThresholdTime
            && MathF.Abs(travel) > fastSwipeThresholdDistance
            && MathF.Abs(travel) < _fastSwipeThresholdMaxLimit;
        _dragging = false;

        // A drag that a tutorial cut short must not take the page from it.
        if (!AcceptsDrags)
            LerpToPage(_currentPage);
        else if (isFast)
            TurnBy(MathF.Sign(travel));
        else
            LerpToPage(GetNearestPage());
    }
}
