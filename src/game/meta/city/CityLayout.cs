namespace Marrowvale.Meta;

/// <summary>A city's ground with its five plots: the player's building slots, or the targets of a raid.</summary>
public sealed class CityLayout : Component
{
    public required List<BuildingItem> buildingItems;

    /// <summary>Hidden until a raid sets them up.</summary>
    public required List<AttackItem> attackItems;

    public List<BuildingItem> BuildingItems => buildingItems;

    public List<AttackItem> AttackItems => attackItems;

    /// <summary>Lays a city out behind everything else in <paramref name="content"/>.</summary>
    public static CityLayout Create(CityPlan plan, int city, UiRect content)
    {
        var map = SceneObject.Assemble("City", content.Owner, root =>
        {
            var area = root.FullScreen();
            area.Image($"meta/city{city}#ground", At.Fill());
            area.Child("Air", At.Centre(0, 100)).Owner.AddParticles(CityEffects.AirOf(city));

            // Nearer plots are added later, so that they are drawn over the ones behind.
            var places = plan.plots.OrderByDescending(plot => plot.Y)
                .ToDictionary(plot => plot, plot => area.Child("Plot", At.Centre(plot.X, plot.Y)));
            root.Add(new CityLayout
            {
                buildingItems = [.. plan.plots.Select(plot => BuildingItem.AddTo(places[plot]))],
                attackItems = [.. plan.plots.Select(plot => AttackItem.AddTo(places[plot]))],
            });
        }, active: true);
        map.SiblingIndex = 0;
        return map.Get<CityLayout>();
    }
}
