namespace Marrowvale.UI;

/// <summary>The pieces of a reward popup.</summary>
public sealed class RewardLayout
{
    public required Image img_reward;

    /// <summary>For coins, diamonds and a skin.</summary>
    public required Picture[] listSprite;

    /// <summary>Shown for a skin in the picture's place, when a layout has one, wearing the outfit that was won.</summary>
    public Skeleton? skeGraphic;

    /// <summary>What is shown with <see cref="skeGraphic"/>: the king and what he stands on.</summary>
    public SceneObject? skinShow;

    public required SceneObject obj_value;
    public required Label txt_value;

    /// <summary>Holds the plain and the doubling button.</summary>
    public required SceneObject btn_collectCurrency;

    public required Button btn_collect, btn_collectX2, btn_collectSkin, btn_collectAds, btn_nothanks;
    public required PopupAnimatorController popupAnimatorController;

    public static RewardLayout Build(SceneObject root)
    {
        var frame = root.Popup("Reward.Title", 860, 1120, "frame-night");
        var panel = frame.Panel;
        panel.Rays(At.Top(0, -380, 660));
        // The plain victory popup opens it without naming a reward, so it starts out whole.
        var prize = panel.Icon("crown", At.Top(0, -360, 380, 330));
        prize.Owner.Animate(new Clip().Scale(prize.Owner, (0, 1), (0.8f, 1.07f), (1.6f, 1)).Looping(), Clock.Unscaled);
        var outfit = panel.Child("Outfit", At.Fill()).Hidden();
        outfit.Image("ui/victory#podium", At.Top(0, -500, 400, 154));
        var king = outfit.King(At.Top(0, -520), 380, King_SkeletonData.victory_idle_anim);
        var amount = panel.Value("", At.Top(0, -640, 640, 120), 96, Ink.Gold);
        var currency = panel.Child("Currency", At.Fill());
        var (upper, lower) = (At.Bottom(0, 320, 600, 150), At.Bottom(0, 150, 600, 140));

        return new RewardLayout
        {
            img_reward = prize,
            listSprite = ["ui/wares#coins2", "ui/icons#diamond", "ui/icons#crown"],
            skeGraphic = king,
            skinShow = outfit.Owner,
            obj_value = amount.Owner,
            txt_value = amount,
            btn_collectCurrency = currency.Owner,
            btn_collectX2 = currency.Button(Tone.Gold, "Reward.Double", upper, "advert").Hidden(),
            btn_collect = currency.Button(Tone.Green, "Reward.Collect", lower).OnBackKey(),
            btn_collectSkin = panel.Button(Tone.Green, "Reward.Collect", lower).OnBackKey().Hidden(),
            btn_collectAds = panel.Button(Tone.Gold, "Reward.Watch", upper, "advert").Hidden(),
            btn_nothanks = panel.Button(Tone.Blue, "Reward.NoThanks", lower).OnBackKey().Hidden(),
            popupAnimatorController = frame.Animator,
        };
    }
}
