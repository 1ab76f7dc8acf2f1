/*
 * Waits for the player to make one given swap. After a delay the dimmer fades in, and its callback
 * sets canUpdate, which opens OnFrame to the pointer. Press then picks the cell and raises the
 * board's isSwiping and canSwap, Drag makes the swap and sets the game to playing, and a release
 * ends the attempt.
 */
using static Sorvex.Analytics.AnalyticID;

namespace Marrowvale.Gameplay;

/// <summary>
/// Teaches the swap: dims the board, points at two cells and accepts nothing but their swap, which starts play.
/// Its object shares the board's origin. <see cref="StageTutorials.AddSwapTutorial"/> fills its fields.
/// </summary>
public class Tutorial : Component
{
    protected const float DimSeconds = 0.3f;

    private const float DimAlpha = 200f / 255;

    public BoardController board = null!;
    public Camera cam = null!;
    public Sprite ren = null!;
    public SceneObject hand = null!;
    public TutText? tut;
    public int row1, col1, row2, col2;

    /// <summary>The wait before the hand while the level's opening plays.</summary>
    public float time = 2.5f;

    /// <summary>The hand is up and input is taken.</summary>
    public bool canUpdate;

    private GameItemData? _itemDataChoosing;

    /// <summary>
    /// The pointer goes from screen to world to this object's local space, which matches the
    /// board's only while both share an origin. Null where the board gives no cell.
    /// </summary>
    private GameItemData? CellUnderPointer =>
        board.PositionToGameItemData(Owner.ToLocal(cam.ScreenToWorld(Input.Pointer)), isInvertedToLocal: true);

    public void ShowHand() => ShowRen(ren.Order, ShowHand2);

    public void ShowHand2()
    {
        tut?.Owner.SetActive(true);
        hand.SetActive(true);
        canUpdate = true;
    }

    public void SetOrder(int order) => ren.Order = order;

    /// <summary>
    /// The callback runs on its own delay, as long as the fade, so ShowHand2 takes input only once
    /// the dimming is done.
    /// </summary>
    public void ShowRen(int order, Action? callback)
    {
        SetOrder(order);
        ren.FadeTo(DimAlpha, DimSeconds);
        Tween.Delay(DimSeconds, Clock.Unscaled, callback);
    }

    public bool CheckItemData(GameItemData data) => (data.row, data.column) == (row1, col1) || (data.row, data.column) == (row2, col2);

    protected override void OnFirstFrame()
    {
        HideHand();
        // With an intro the hand comes after 2.5 + 0.3 = 2.8 seconds, without one after the 0.3 of
        // the fade.
        Tween.Delay(GameData.Instance.IsHaveIntro ? time : 0, Clock.Unscaled, ShowHand);
    }

    protected override void OnFrame()
    {
        if (!canUpdate)
            return;

        // A press during a pause belongs to the popup in front.
        if (Input.Pressed && !board.isSwiping && Time.Scale > 0)
            Press();
        if (Input.Released)
        {
            board.isSwiping = false;
            _itemDataChoosing?.GameItem?.UnTouch();
        }
        if (board.isSwiping && board.canSwap && Input.Held)
            Drag();
    }

    protected void HideHand()
    {
        canUpdate = false;
        hand.SetActive(false);
    }

    private void Press()
    {
        board.isSwiping = true;
        _itemDataChoosing = CellUnderPointer;
        if (_itemDataChoosing is not { GameItem: { IsNormal: true } item } cell || !CheckItemData(cell) || !board.IsInBound(cell.row))
            return;
        PlaySound(eSoundName.UIClickGem);
        board.canSwap = true;
        item.Touch();
    }

    private void Drag()
    {
        if (_itemDataChoosing is not { GameItem: { IsNormal: true } item } pressed
            || CellUnderPointer is not { } target || target == pressed)
            return;
        // Both cells are checked here because a release leaves canSwap as it was, so it can still
        // be true from an earlier press. As target differs from pressed, passing means the taught
        // pair, in either direction.
        if (!CheckItemData(pressed) || !CheckItemData(target) || !board.IsInBound(target.row) || !board.IsCanSwap(pressed, target))
            return;

        // Clears canUpdate too, so OnFrame takes no second swap.
        HideHand();
        tut?.HideTut(false);
        ren.KillTweens();
        ren.Alpha = 0;
        GameManager.Instance.gameplayStatus = GamePlayState.playing;
        PlaySound(eSoundName.GemWhoosh);
        item.UnTouch();
        board.Swap(target, pressed);
        board.canSwap = board.isSwiping = false;
    }
}
