namespace Marrowvale.Gameplay;

/// <summary>
/// The small finite boards that the rock shafts are stacked from: a few deliberate moves empty each, and careless ones can strand
/// all but <see cref="Braid"/>. A level lists them from the lowest up.
/// </summary>
public static class ShaftBoards
{
    /// <summary>One that nearly any run of matches empties, to stand among the others where a shaft should forgive a slip.</summary>
    public const string Braid = """
        2 1 0 2 1
        1 2 0 1 2
        1 2 1 0 2
        """;

    public const string Corner = """
        0 0 1 2 1
        0 1 0 2 1
        1 0 0 1 2
        """;

    public const string Pairs = """
        1 0 2 0 1
        1 1 0 0 1
        0 2 0 1 2
        """;
}
