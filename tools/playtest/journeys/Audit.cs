using System.Text.Json;

namespace Marrowvale.Playtest;

/// <summary>Holds a running game to what must always be true of it, and logs an error for whatever is not.</summary>
public sealed class Audit(GameHost game)
{
    /// <summary>Longer than any reward takes to fly into its counter.</summary>
    private const float CounterSeconds = 6;

    /// <summary>Longer than any story or lesson goes without a button.</summary>
    private const float BlockedSeconds = 45;

    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    private Dictionary<string, double> wrongSince = [];
    private double nextLook;
    private (string Scene, int Unlocked, int Skins) last = ("", 0, 0);
    private GameManager? level;
    private int positionAtOpening;

    private static GameData Data => GameData.Instance;

    /// <summary>Call after every frame.</summary>
    public void Look()
    {
        if (game.Seconds < nextLook)
            return;

        nextLook = game.Seconds + 1;
        CheckProgress();
        CheckPosition();
        var wrong = new Dictionary<string, double>();
        foreach (var (what, allowed) in PassingFaults())
        {
            double since = wrong[what] = wrongSince.GetValueOrDefault(what, game.Seconds);
            if (game.Seconds - since <= allowed)
                continue;
            Log.Error($"For {allowed} s in {Scenes.Current}: {what}");
            wrong[what] = double.PositiveInfinity;
        }

        wrongSince = wrong;
    }

    /// <summary>Whatever the player had on quitting must be there at the next launch.</summary>
    public void AcrossRestart(Action restart)
    {
        var before = Belongings();
        restart();
        wrongSince.Clear();
        foreach (var (had, has) in before.Zip(Belongings()).Where(pair => pair.First != pair.Second))
            Log.Error($"A restart turned {had} into {has}");
    }

    private static List<string> Belongings()
    {
        string[] fields =
        [
            nameof(DataField.CurrentLevel), nameof(DataField.LevelUnlocked), nameof(DataField.IsSelectLevel), nameof(DataField.Coin),
            nameof(DataField.Diamond), nameof(DataField.Bomb), nameof(DataField.Shield), nameof(DataField.RemoveAds),
            nameof(DataField.ListSkinUnlockedID), nameof(DataField.ListBlockUnlockedID), nameof(DataField.SkinSelectedID),
            nameof(DataField.BlockSelectedID), nameof(DataField.ListCityDatas), nameof(DataField.ListChestCityClaimed),
            nameof(DataField.DayLogin), nameof(DataField.DayClamReward), nameof(DataField.LevelProgress), nameof(DataField.CanSpin),
        ];
        var saved = JsonSerializer.SerializeToElement(Data.Data, WithFields);
        return [.. fields.Select(field => $"{field} = {saved.GetProperty(field)}")];
    }

    /// <summary>What may be so for a moment, but not for longer than the seconds given with it.</summary>
    private static IEnumerable<(string What, float Allowed)> PassingFaults()
    {
        if (!Buttons.Reachable.Any())
            yield return ("no button can be reached", BlockedSeconds);

        // A counter rounds what it shows, which would hide a small difference.
        if ((Data.CoinFake - Data.Coin, Data.DiamondFake - Data.Diamond) is not (0, 0) and var surplus)
            yield return ($"the counters' coins and diamonds are off by {surplus}", CounterSeconds);

        if (Time.Scale == 0)
        {
            if (Visitor.Sees("pause") || Visitor.IsAtHome)
                yield return ("time stands still with nothing open", 3);
            yield break;
        }

        foreach (var (counter, balance) in Counters().Where(pair => pair.Counter.Text != pair.Balance))
            yield return ($"a counter of {counter.Owner.FindAbove<BaseUI>()?.uiName} shows {counter.Text} for {balance}", CounterSeconds);
    }

    private static IEnumerable<(Label Counter, string Balance)> Counters()
    {
        foreach (var counter in World.FindAll<TextData>().Where(counter => counter.textType != TextData.TextType.Level))
        {
            int balance = counter.textType == TextData.TextType.Coin ? Data.Coin : Data.Diamond;
            yield return (counter.txtOut!, AbbrevationUtility.AbbreviateNumber(balance));
        }

        var (bombs, shields) = Visitor.Sees("City.Raid") ? (CityMenu.Instance.txtBomb, CityMenu.Instance.txtShield)
            : Visitor.Sees("Map.Bombs") ? (MapMenu.Instance.txtBomb, MapMenu.Instance.txtShield)
            : (null, null);
        if (bombs is null || shields is null)
            yield break;
        yield return (bombs, $"{Data.Bomb}/3");
        yield return (shields, $"{Data.Shield}/3");
    }

    private void CheckProgress()
    {
        // A pin-pull win counts only once lava can no longer take it back.
        if (World.Find<PinPullMode.GamePinPullManager>() is { IsWinFinal: false } && Scenes.Current == last.Scene)
            return;

        var now = (Scene: Scenes.Current, Unlocked: Data.LevelUnlocked,
            Skins: Data.Data.ListSkinUnlockedID.Count + Data.Data.ListBlockUnlockedID.Count);
        if (now.Unlocked < last.Unlocked || now.Skins < last.Skins)
            Log.Error($"Progress was lost: {last} became {now}");
        if (Math.Min(Math.Min(Data.Coin, Data.Diamond), Math.Min(Data.Bomb, Data.Shield)) < 0)
            Log.Error("A balance is below zero");

        last = now;
    }

    /// <summary>A level is the one that belongs to the player's position, and its win is worth one step.</summary>
    private void CheckPosition()
    {
        if (World.Find<GameManager>() is not { } open)
            return;

        if (open != level)
        {
            (level, positionAtOpening) = (open, Data.CurrentLevel);
            if (Scenes.Current != Data.CurrentSceneName())
                Log.Error($"{Scenes.Current} was opened at position {Data.CurrentLevel}, which belongs to {Data.CurrentSceneName()}");
        }
        else if (Data.CurrentLevel > positionAtOpening + 1)
        {
            Log.Error($"{Scenes.Current} moved the player from position {positionAtOpening} to {Data.CurrentLevel}");
            positionAtOpening = Data.CurrentLevel;
        }
    }
}
