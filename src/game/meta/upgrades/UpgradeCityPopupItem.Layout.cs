/*
 * Builds one building's row on a panel and hands its pieces to the fields of the item it returns.
 * Views that rule each other out are laid on the same spot: the now-and-next pair over the single
 * picture at the left, and the two buttons over the completed mark at the right. Nothing is hidden
 * here, so a row makes sense only once SetData has run CheckText, which switches on the views that
 * apply.
 */
namespace Marrowvale.Meta;

// From the left: the building now and next, its stars and price, and what can be done about it.
public sealed partial class UpgradeCityPopupItem
{
    public static UpgradeCityPopupItem AddTo(UiRect panel, At at)
    {
        var row = panel.Plate("card", at);
        var pair = row.Child("Growth", At.Left(185, 4));
        var single = row.Child("Single", At.Left(185, 4));
        var (now, next) = (pair.Image(null, At.Centre(-108, -20, 116)), pair.Image(null, At.Centre(84, 0, 176)));
        pair.Icon("next", At.Centre(-28, 10, 48));
        var track = row.Child("Stars", At.Centre(55, 42));
        // The bar spans -100 to 100 on the track, and the stars at 64 * star - 96 put the first
        // four at -96, -32, 32 and 96, so its ends meet the first and the fourth star.
        var slider = track.Bar(Tone.Gold, At.Sized(200, 34));
        var price = row.Counter("coin", At.Centre(66, -42, 190, 64));
        var upgrade = ActionButton(row, Tone.Green, "Upgrade");
        var completed = row.Child("Completed", At.Right(-138, 4));
        completed.Icon("tick", At.Centre(0, 28, 96));
        completed.Text("Upgrade.Completed", At.Centre(0, -48, 230, 54), 38, Ink.Brown);
        return row.Add(new UpgradeCityPopupItem
        {
            groupTxtUpgrade = pair.Owner,
            imgPreLevel = now,
            imgNextLevel = next,
            groupTxtLevel = single.Owner,
            imgLevel = single.Image(null, At.Sized(196)),
            iconDamage = row.Image("meta/kingdom#flame", At.TopLeft(52, -52, 76)).Owner,
            sliderImage = slider,
            stars = [.. Enumerable.Range(0, BuildingData.TopLevel).Select(star => track.Image(null, At.Centre(64 * star - 96, 2, 60)))],
            txtPrice = price,
            groupCoin = price.Owner.Parent!,
            btnUpgrade = upgrade,
            langBuild = upgrade.Caption,
            btnRepair = ActionButton(row, Tone.Gold, "Upgrade.Repair"),
            txtCompleted = completed.Owner,
        });
    }

    private static KitButton ActionButton(UiRect row, Tone tone, string term)
    {
        var button = row.Button(tone, term, At.Right(-138, 4, 232, 124));
        button.Caption.Rect.Place(At.Fill(14));
        button.Caption.FontSize = 44;
        return button;
    }
}
