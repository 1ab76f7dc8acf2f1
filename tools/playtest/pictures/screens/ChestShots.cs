/*
 * Lists the pictures of the chest and reward popups. Chest and Reward each build a Shot whose
 * action shows the popup, fills it with the given prize and then runs the game for a while, so
 * that the picture catches a chosen stage of the animation.
 */
namespace Marrowvale.Playtest;

/// <summary>The chest popup with each kind of prize, and the reward popup.</summary>
public sealed class ChestShots : ScreenShots
{
    public override IEnumerable<Shot> Shots =>
    [
        Chest("chest-tutorial", ItemResourceType.RareChest, 1, ETypeSkin.OutFit, 2.5f)
            with { Prepare = () => GameData.Instance.IsShowTutLv11 = true },
        Chest("chest-bursting", ItemResourceType.EpicChest, 8, ETypeSkin.OutFit, 1.35f),
        Chest("chest-coins", ItemResourceType.CommonChest, 0, ETypeSkin.OutFit, 3),
        Chest("chest-blocks", ItemResourceType.RareChest, 1, ETypeSkin.Block, 3),
        Chest("chest-outfit", ItemResourceType.EpicChest, 8, ETypeSkin.OutFit, 3),
        Reward("chest-reward-diamonds", ItemResourceType.Diamond, 5, isAds: false),
        Reward("chest-reward-coins", ItemResourceType.Coin, 400, isAds: true),
        Reward("chest-reward-outfit", ItemResourceType.Skin, 2, isAds: false),
    ];

    private static Shot Chest(string name, ItemResourceType chest, int skin, ETypeSkin kind, float seconds) => new(name, game =>
    {
        ((OpenChestPopup)game.Show(eUIName.OpenChestPopup, 0)).Init(skin, kind, chest, isRandom: true, canShowRate: false);
        // The time alone can tell two shots apart: chest-bursting and chest-outfit open the same
        // chest with the same skin, but stop at 1.35 and 3 seconds.
        game.Run(seconds);
    });

    private static Shot Reward(string name, ItemResourceType type, int value, bool isAds) => new(name, game =>
    {
        ((RewardPopup)game.Show(eUIName.RewardPopup, 0)).Reward(type, value, isAds);
        // One duration serves all the rewards, so they differ only in type, value and isAds.
        game.Run(3.5f);
    });
}
