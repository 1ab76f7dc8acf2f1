/*
 * Fills a horizontal strip with one slot for each promoted game whose icon is in MoregameManager.
 * Build makes the strip with its scroll view hidden, and the first frame calls Init if the remote
 * switch allows it. Init adds the slots and reveals the strip only when there is at least one. It
 * looks at the icons once, so one that arrives later appears only if Init is called again.
 */
namespace Marrowvale.Services;

/// <summary>A strip with the icons of the promoted games that have arrived. Without any it shows nothing and takes no clicks.</summary>
public sealed class MoregameScrollController : Component
{
    public readonly List<MoregameScrollSlotController> listMoregameScrollSlotControl = [];

    public required ScrollView scrollRect;
    public required UiRect contentRect;
    /// <summary>
    /// Makes an empty slot under the given parent; Init has to hand it its game.
    /// </summary>
    public required Func<UiRect, MoregameScrollSlotController> moreGameSlotTemplate;

    public static MoregameScrollController Build(UiRect parent, At at)
    {
        var strip = parent.Child("MoreGames", at);
        var scroll = strip.Scroll(Axis.Horizontal, At.Fill(), new LineLayout { Axis = Axis.Horizontal, Spacing = 24 }).Hidden();
        // Slots are square, with the height of the strip as their size.
        return strip.Add(new MoregameScrollController
        {
            scrollRect = scroll,
            contentRect = scroll.Content,
            moreGameSlotTemplate = content => MoregameScrollSlotController.Build(content, at.Size.Y),
        });
    }

    public void Init()
    {
        listMoregameScrollSlotControl.Clear();
        var manager = MoregameManager.Instance;
        foreach (var game in manager._moregameCanUse.Where(game => manager.GetTextureWithMoreGameInfor(game) is not null))
        {
            var slot = moreGameSlotTemplate(contentRect);
            slot.Init(game);
            listMoregameScrollSlotControl.Add(slot);
        }

        // With no slots the view stays hidden, as Build left it.
        if (listMoregameScrollSlotControl is [var first, ..])
        {
            scrollRect.Owner.SetActive(true);
            SnapTo(first.Owner.Get<UiRect>());
        }
    }

    /// <summary>Scrolls a slot to the start of the strip.</summary>
    public void SnapTo(UiRect target)
    {
        // The new slots have no settled positions until the layout has run, so it must run before
        // they are read.
        contentRect.Owner.Get<Layout>().Arrange();
        // Position plus Area.Left is the slot's left edge, and the content moves back by that
        // much: a position of 300 with Area.Left at -80 gives -220.
        contentRect.AnchoredX = -(target.Owner.LocalPosition.X + target.Area.Left);
    }

    protected override void OnFirstFrame()
    {
        if (FirebaseRemote.Instance.GetGameRemote().ShowMoregameVictory)
            Init();
    }
}
