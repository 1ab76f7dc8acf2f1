namespace Marrowvale.Services;

/// <summary>A hint for the player and the picture that goes with it.</summary>
public sealed record Tip(string Term, string Picture)
{
    public void ShowIn(Label text, Image image) => (text.Term, image.Picture) = (Term, Picture);
}

/// <summary>Deals out the tips that the house adverts show, each in its turn.</summary>
public sealed class HouseTips(int next = 0)
{
    private static readonly Tip[] All =
    [
        new("Tip.Drop", "ui/icons#star"),
        new("Tip.Wheel", "ui/icons#clock"),
        new("Tip.Chests", "cast/chest#rare"),
        new("Tip.Shield", "ui/icons#shield"),
        new("Tip.Daily", "ui/icons#gift"),
        new("Tip.Bombs", "ui/icons#bomb"),
        new("Tip.Kingdom", "ui/icons#coins"),
    ];

    public Tip Next() => All[next++ % All.Length];
}
