/*
 * Shows a promoted game's icon and opens its page on a click. Build makes the card, Init gives it
 * a game, sets the picture and reports an impression, and the first frame connects the button.
 * Both events carry the game's name.
 */
namespace Marrowvale.Services;

/// <summary>One promoted game's icon, which opens its store page.</summary>
public sealed class MoregameScrollSlotController : Component
{
    public required Image iconImage;
    public required Button slotButton;
    public MoregameInfor info = new();

    public static MoregameScrollSlotController Build(UiRect parent, float size)
    {
        var card = parent.Plate("card", At.Sized(size));
        return card.Add(
            new MoregameScrollSlotController { iconImage = card.Image(null, At.Fill(22)), slotButton = card.Clickable("MoreGame") });
    }

    public void Init(MoregameInfor info)
    {
        this.info = info;
        UpdateUI();
        // Sent on each Init, so calling it again for the same game counts another impression.
        Track("Moregame_Icon_Impr");
    }

    public void UpdateUI()
    {
        // Without a loaded icon the picture stays as it was.
        if (MoregameManager.Instance.GetTextureWithMoreGameInfor(info) is { } icon)
            iconImage.Picture = icon;
    }

    public void SlotButtonClick()
    {
        // The counting link goes first; a null or empty one falls back to the store page built
        // from the package id.
        Outside.Services.Device.OpenLink(string.IsNullOrEmpty(info.AdjustLink) ? UpdateGames.StorePageOf(info.PackageId) : info.AdjustLink);
        Track("Moregame_Icon_Click");
    }

    protected override void OnFirstFrame() => slotButton.Clicked += SlotButtonClick;

    private void Track(string eventName) => TrackingManager.Instance.TrackEvent(eventName, new() { ["GameName"] = info.GameName ?? "" });
}
