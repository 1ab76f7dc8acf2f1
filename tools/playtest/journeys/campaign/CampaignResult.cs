namespace Marrowvale.Playtest;

/// <summary>What came of a <see cref="Campaign"/>.</summary>
/// <param name="Finished">Every level was won, and one was then opened from the level selection.</param>
/// <param name="Positions">How many positions of the level order were won.</param>
/// <param name="CoinsAtKingdom">The balance on reaching the level that opens the kingdom.</param>
/// <param name="CitiesAt">The position that the player had reached when each city was finished, in the order they were.</param>
/// <param name="Errands">How often each thing beside the levels was done.</param>
public sealed record CampaignResult(
    int Seed, bool Finished, int Positions, int Errors, int Retries, int Minutes, int? CoinsAtKingdom, IReadOnlyList<int> CitiesAt,
    IReadOnlyDictionary<string, int> Errands);
