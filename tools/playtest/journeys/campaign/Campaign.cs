namespace Marrowvale.Playtest;

/// <summary>A new player's way from the first launch to the level selection, with errands between the levels.</summary>
public sealed class Campaign
{
    private const int FirstErrandPosition = 6;

    private readonly Visitor visitor;
    private readonly Errands errands;
    private readonly bool isPlain;
    private readonly List<int> citiesAt = [];
    private int? coinsAtKingdom;

    private Campaign(Visitor visitor, bool isPlain)
    {
        (this.visitor, this.isPlain, errands) = (visitor, isPlain, new Errands(visitor));
        visitor.TakesRevivals = !isPlain;
    }

    /// <summary>The number on the Play button and the level's bar.</summary>
    private static int Position => GameData.Instance.CurrentLevel;

    private static int Won => Math.Max(GameData.Instance.LevelUnlocked - 1, 0);

    /// <param name="isPlain">Takes no reward but a level's own, in one sitting, and spends on nothing but the kingdom.</param>
    public static CampaignResult Play(JourneyPlan plan, bool isPlain)
    {
        using var game = new GameHost(new GameSetup { Seed = plan.Seed });
        var campaign = new Campaign(new Visitor(game, plan), isPlain);
        bool finished = false;
        try
        {
            campaign.PlayThrough();
            finished = true;
        }
        catch (StuckException stuck)
        {
            Log.Error(stuck.Message);
        }

        return new CampaignResult(
            plan.Seed, finished, Won, game.Errors.Count, campaign.visitor.Retries, (int)(game.Seconds / 60), campaign.coinsAtKingdom,
            campaign.citiesAt, campaign.errands.Done);
    }

    private void PlayThrough()
    {
        for (int position = 1; position < GameData.Instance.LevelCompleted; position++)
        {
            visitor.WinLevel();

            // A win moves the player on by one, except at the furthest position that a save holds, where he stays.
            if (Position != Math.Min(position + 1, GameData.LastPosition) || Won < position)
                throw Visitor.Stuck($"winning position {position} led to position {Position}, with {Won} won");

            bool takesBreak = position + 1 < GameData.Instance.LevelCompleted && WantsBreak();
            visitor.LeaveVictory(takesBreak ? "home" : !isPlain && visitor.Dice.Value < 0.3f ? "Victory.Multiply" : "Victory.ClaimOnce");
            if (Position == MapMenu.UnlockLevel)
                coinsAtKingdom = GameData.Instance.Coin;
            if (takesBreak)
                TakeBreak();
        }

        visitor.GoHome();
        visitor.Press("Menu.Levels");
        visitor.Press($"Level {visitor.Dice.Range(3, 11)}");
        visitor.Until("the chosen level", () => Visitor.IsInLevel, visitor.ClearTheWay);
        visitor.WinLevel();
        visitor.LeaveVictory("home");
        visitor.GoHome();
        foreach (string errand in Errands.Expected(isPlain).Except(errands.Done.Keys))
            Log.Error($"The campaign never got to '{errand}'");
    }

    // The plain player looks in after every level, so that the position where each city is finished is exact.
    private bool WantsBreak() => isPlain
        ? Position >= MapMenu.UnlockLevel && !errands.IsKingdomFinished
        : Position == MapMenu.UnlockLevel || (Position >= FirstErrandPosition && visitor.Dice.Value < 0.3f);

    private void TakeBreak()
    {
        visitor.GoHome();
        if (!isPlain)
        {
            if (visitor.Dice.Value < 0.5f)
                visitor.Restart(TimeSpan.FromHours(visitor.Dice.Range(2, 40)));
            errands.CollectDailyReward();
            errands.SpinTheWheel();
            errands.GoShopping();
            errands.OpenChest();
        }

        if (Position >= MapMenu.UnlockLevel && !errands.IsKingdomFinished)
            errands.TendKingdom();
        citiesAt.AddRange(Enumerable.Repeat(Position, errands.Done.GetValueOrDefault(Errands.Cities) - citiesAt.Count));
    }
}
