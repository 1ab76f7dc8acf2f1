namespace Marrowvale.Playtest;

// Finding the way: through lessons and popups, and back to the home page.
public sealed partial class Visitor
{
    private static readonly string[] WaysOn =
    [
        "Store.Cancel", "Chest", "Chest.TapToContinue", "Shield.GotIt", "Raid.Collect", "City.Claim",
        "Victory.ClaimOnce", "Reward.Collect", "Reward.NoThanks", "Settings.Back", "Settings.Resume", "close",
    ];

    public static bool IsAtHome => Sees("Home.Play");

    private static bool SeesAdvert => Buttons.Find("close")?.Owner.FindAbove<HouseCard>() is not null || Sees("Advert.Continue");

    /// <summary>Does what a pointing hand asks, or takes the plain way out of a popup. An advert is sat through.</summary>
    public bool ClearTheWay() => SeesAdvert ? TryTap("Advert.Collect", "Advert.Continue") : FollowTheHand() || TryTap(WaysOn);

    public bool FollowTheHand()
    {
        var pointedAt = World.FindAll<TutButton>().Where(lesson => lesson.transformHand.IsActive)
            .Select(lesson => lesson.transformHand.Parent?.Find<Button>()).OfType<Button>().FirstOrDefault(UiPointer.CanReach);
        if (pointedAt is not null)
            Tap(pointedAt);
        return pointedAt is not null;
    }

    /// <summary>Gets to the home page from anywhere, and waits to see that nothing comes up over it.</summary>
    public void GoHome() => Until("the home page", () => IsAtHome && StaysAtHome(), StepTowardsHome, 2 * Patience);

    private bool StaysAtHome()
    {
        Wait(1.5f);
        return IsAtHome;
    }

    private bool StepTowardsHome() => ClearTheWay() || TryTap("Menu.Home", "home", "back", "Raid.Target");
}
