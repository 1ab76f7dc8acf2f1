namespace Marrowvale.Playtest;

/// <summary>What came of a <see cref="Campaign"/>.</summary>
/// <param name="Finished">Every level was won, and one was then opened from the level selection.</param>
/// <param name="Positions">How many positions of the level order were won.</param>
/// <param name="CoinsAtKingdom">The balance on reaching the level that opens the kingdom.</param>
/// <param name="FirstCityAt">The position that the player had reached when the first city was finished.</param>
/// <param name="Errands">How often each thing beside the levels was done.</param>
public sealed record CampaignResult(
    int Seed, bool Finished, int Positions, int Errors, int Retries, int Minutes, int? CoinsAtKingdom, int? FirstCityAt,
    IReadOnlyDictionary<string, int> Errands);
