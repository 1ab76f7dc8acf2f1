namespace _Marrowvale.Scripts;

/// <summary>The page that replays any level once all are won. It shows ten at a time, on two panels that take turns.</summary>
public sealed partial class SelectLevelMenu : SingletonUI<SelectLevelMenu>
{
    private const float SlideSeconds = 0.3f;
    private const int PageOfLastStop = 9;

    public required Button btnLeft, btnRight;

    /// <summary>The panel on show, and the one that waits beside it.</summary>
    public required UiRect rectPageMiddle, rectPageOther;

    /// <summary>The buttons of the two panels; those on show come first.</summary>
    public required GroupBtnSelectLevel[] grPage;

    /// <summary>The marker that shows roughly how far the player has leafed, and its five stops.</summary>
    public required UiRect towBar;

    public required UiRect[] rectPoints;

    /// <summary>The buttons' background on each page.</summary>
    public Picture[] spriteBgs = [];

    public float spacing = 115;

    private float _content;
    private bool _flag, _isMoveRight;
    private int pageCount = 1, pageLenght;

    /// <summary>The first level of the page after the one on show.</summary>
    public int IndexLevel => grPage[0].IndexLevel;

    public void PageMoveRight()
    {
        if (pageCount >= pageLenght)
            return;
        var next = IndexLevel;
        _isMoveRight = true;
        HandleMoveNext(rectPageMiddle, rectPageOther, _content, -_content,
            fill: () => grPage[0].RefreshLevel(next, spriteBgs.ElementAtOrDefault(pageCount)), done: () => pageCount++);
    }

    public void PageMoveLeft()
    {
        if (pageCount <= 1)
            return;
        var next = IndexLevel;
        _isMoveRight = false;
        HandleMoveNext(rectPageMiddle, rectPageOther, -_content, _content,
            fill: () => grPage[0].RefreshLevel1(next, spriteBgs.ElementAtOrDefault(pageCount - 2)), done: () => pageCount--);
    }

    /// <summary>Fills the waiting panel and slides it in from <paramref name="value"/>. Ignored while a slide runs.</summary>
    public void HandleMoveNext(UiRect rectMiddle, UiRect rectOther, float value, float valueMiddle, Action fill, Action done)
    {
        if (_flag)
            return;
        _flag = true;
        (grPage[0], grPage[1]) = (grPage[1], grPage[0]);
        fill();
        rectOther.AnchoredX = value;
        MovePoint();
        rectMiddle.MoveAnchoredXTo(valueMiddle, SlideSeconds, Ease.Linear);
        rectOther.MoveAnchoredXTo(0, SlideSeconds, Ease.Linear).Then(() =>
        {
            done();
            Swap();
        });
    }

    public void MovePoint()
    {
        // The first two pages have a stop each, and so have the last two; those between share the middle one.
        var (page, last) = (pageCount + (_isMoveRight ? 1 : -1), Math.Min(pageLenght, PageOfLastStop));
        var point = page <= 2 ? page - 1 : 4 - Math.Clamp(last - page, 0, 2);
        towBar.MoveAnchoredXTo(rectPoints[point].AnchoredX, SlideSeconds, Ease.Linear);
    }

    public void Swap() => (rectPageMiddle, rectPageOther, _flag) = (rectPageOther, rectPageMiddle, false);

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var (index, panel) in grPage.Index())
            panel.RefreshLevel(1, spriteBgs.ElementAtOrDefault(index));
    }

    protected override void OnFirstFrame()
    {
        pageLenght = (int)Math.Ceiling((GameData.Instance.LevelCompleted - 1.0) / GroupBtnSelectLevel.Size);
        _content = rectPageOther.Width + spacing;
        btnLeft.Clicked += PageMoveLeft;
        btnRight.Clicked += PageMoveRight;
        (rectPageMiddle.AnchoredPosition, rectPageOther.AnchoredPosition) = (Vector2.Zero, new Vector2(_content, 0));
    }
}
