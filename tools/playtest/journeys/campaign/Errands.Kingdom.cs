namespace Marrowvale.Playtest;

// A visit to the first unfinished city: its lessons, its reports, a raid, and whatever the coins will build.
public sealed partial class Errands
{
    private static bool IsInCity => Visitor.Sees("City.Raid") && Visitor.Sees("back");

    // The map's cities, counted on the first visit.
    private int? cityCount;

    /// <summary>Every city of the map has been finished and its chest claimed.</summary>
    public bool IsKingdomFinished => done.GetValueOrDefault(Cities) >= cityCount;

    public void TendKingdom()
    {
        visitor.GoHome();
        visitor.Press("Menu.Kingdom");
        cityCount ??= MapMenu.Instance.listCityNode.Count;
        string city = $"City {done.GetValueOrDefault(Cities) % cityCount}";
        visitor.Until(city, () => World.Find<CityMenu>() is not null, () => visitor.ClearTheWay() || visitor.TryTap(city));
        ReturnToCity();

        if (CityMenu.Instance.notiNews.IsActive)
        {
            visitor.Press("City.Reports");
            ReturnToCity();
        }

        if (!CityMenu.Instance.txtBomb.Text.StartsWith('0'))
        {
            visitor.Press("City.Raid");
            ReturnToCity();
        }

        while (TryBuild())
            ReturnToCity();
        ReturnToCity();

        visitor.Wait(4);
        if (CityMenu.Instance.txtProgress.Text == $"{CityMenu.FullProgress}/{CityMenu.FullProgress}")
        {
            visitor.Press("City.Chest");
            visitor.Press("City.Claim");
            Count(Cities);
        }

        visitor.GoHome();
    }

    /// <summary>Sits through a lesson, and fires every bomb of a raid.</summary>
    private void ReturnToCity()
    {
        visitor.Wait(1.5f);
        visitor.Until("the city", () => IsInCity, () => Try("Raid.Target", Shots) || visitor.ClearTheWay(), patience: 90);
    }

    /// <summary>Opens the list of buildings, and pays for a repair or for a stage whose button is green.</summary>
    private bool TryBuild()
    {
        visitor.Press("Build");
        var rows = World.FindAll<UpgradeCityPopupItem>();
        var affordable = rows.Find(row => row.btnUpgrade.Tone == Tone.Green && !row.txtCompleted.IsActive);
        if (affordable is null)
            return false;

        bool isRepair = affordable.btnRepair.Owner.IsActive;
        visitor.Tap(isRepair ? affordable.btnRepair : affordable.btnUpgrade);
        Count(isRepair ? Repairs : Builds);
        return true;
    }

    private bool Try(string button, string errand)
    {
        bool tapped = visitor.TryTap(button);
        if (tapped)
            Count(errand);
        return tapped;
    }
}
