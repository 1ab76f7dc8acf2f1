namespace Marrowvale.Meta;

/// <summary>Where the five plots lie. Every city's ground is drawn around the same ones.</summary>
public sealed class CityPlan
{
    public const string Address = "tables/city-plan.json";

    /// <summary>By slot.</summary>
    public List<Plot> plots = [];

    /// <summary>The middle of a building's footprint, in canvas units from the middle of the screen.</summary>
    public sealed record Plot(float X, float Y);
}
