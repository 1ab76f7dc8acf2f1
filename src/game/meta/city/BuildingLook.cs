namespace Marrowvale.Meta;

/// <summary>What stands on a plot: an empty lot or a building, whole or sooty and burning.</summary>
public sealed class BuildingLook : Component
{
    /// <summary>The width of a finished building, which the rubble and flames are drawn for.</summary>
    private const float FullWidth = 450;

    private static readonly Color Soot = Color.Hex(0xa596a2);

    public required Image imgBuilding;

    /// <summary>The rubble, flames and smoke of a damaged building.</summary>
    public required SceneObject vfxSmoke;

    public required AlphaGroup vfxGroup;

    public static BuildingLook AddTo(UiRect plot)
    {
        var building = plot.Image(null, At.Centre());
        var ruin = plot.Child("Damage", At.Centre()).Hidden();
        ruin.Child("Smoke", At.Centre(10, 130)).Owner.AddParticles(CityEffects.Smoke);
        ruin.Child("Flames", At.Centre(-55, 20)).Owner.AddParticles(CityEffects.Flames);
        ruin.Child("Flames", At.Centre(50, 70)).Owner.AddParticles(CityEffects.Flames);
        ruin.Image("meta/kingdom#rubble", At.Centre(0, 20, 340, 160));
        var look = plot.Add(new BuildingLook { imgBuilding = building, vfxSmoke = ruin.Owner, vfxGroup = ruin.Add(new AlphaGroup()) });
        look.Show("meta/kingdom#lot");
        return look;
    }

    /// <summary>Fetches the picture of a building at level 1 to 4.</summary>
    public static void Load(int city, int slot, int level, Action<Picture> arrived) =>
        AddressableManager.Instance.LoadAsync(GameData.Instance.BuildingResources.GetPath($"{city}", slot, level), arrived);

    /// <summary>Stands a picture on the plot, at the size that it is drawn at.</summary>
    public void Show(Picture picture)
    {
        if (!IsAlive)
            return;
        imgBuilding.Picture = picture;
        imgBuilding.SizeToPicture();
        imgBuilding.Rect.Pivot = -picture.Box.Min / picture.Box.Size;
        imgBuilding.Rect.AnchoredPosition = Vector2.Zero;
        // At full size they would bury a small building, and it would look flattened.
        vfxSmoke.LocalScale = new Vector2(imgBuilding.Rect.Width / FullWidth);
    }

    public void SetDamaged(bool damaged)
    {
        vfxSmoke.SetActive(damaged);
        imgBuilding.Tint = damaged ? Soot : Color.White;
        imgBuilding.Owner.LocalAngle = damaged ? -4 : 0;
    }

    /// <summary>Lets the damage fade away.</summary>
    public void Mend()
    {
        imgBuilding.TintTo(Color.White, 0.5f);
        imgBuilding.Owner.TurnLocalTo(0, 0.5f, Ease.OutBack);
        vfxGroup.FadeTo(0, 0.5f).Then(() =>
        {
            vfxGroup.Alpha = 1;
            vfxSmoke.SetActive(false);
        });
    }
}
