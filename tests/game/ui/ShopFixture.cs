namespace Marrowvale.Tests;

/// <summary>A player in the main menu, far enough on for everything to be on sale, who does everything by double click.</summary>
public abstract class ShopFixture : ServiceFixture
{
    protected const string TakeChest = "Chest.TapToContinue", CollectAdvert = "Advert.Collect";

    private string configuration = "{}";

    protected static int SkinsOwned => Data.Data.ListSkinUnlockedID.Count + Data.Data.ListBlockUnlockedID.Count;

    protected static bool IsShowing(eUIName screen) => CanvasManager.Instance.IsShowing(screen);

    protected void Begin(string configured = "{}", int coins = 0, Action? prepare = null)
    {
        configuration = configured;
        Data.CurrentLevel = 13;
        Data.SetCurrency(ItemResourceType.Coin, coins);
        prepare?.Invoke();
        ComeBack();
    }

    /// <summary>Quits, and after some time launches into the main menu again.</summary>
    protected void ComeBack(TimeSpan away = default)
    {
        game.SkipWallClock(away);
        Relaunch(configuration);
        game.Open(SceneLoadManager.nameSceneHome);
        game.Run(0.5f);
    }

    /// <summary>Clicks each button twice over, once it has come to rest. The shop's shelves are dragged until it is in view.</summary>
    protected void Press(params string[] buttons)
    {
        foreach (var name in buttons)
        {
            game.Run(0.8f);
            for (var drags = 0; drags < 3 && name.StartsWith("Buy") && Buttons.Find(name) is null; drags++)
                ScrollDown();
            Assert.True(game.RunUntil(() => Buttons.Find(name) is not null, limit: 15), $"'{name}' cannot be reached");

            var point = UiPointer.ScreenPointOf(Buttons.Find(name)!);
            game.Tap(point);
            // A second click that would land on another button is a choice of its own, not a repeat.
            if (UiPointer.TargetAt(point) is not Button other || other.Owner.Name == name)
                game.Tap(point);
        }
    }

    /// <summary>Lets everything arrive and backs out of what is still open. The menu must then be usable and its counters right.</summary>
    protected void BackOut()
    {
        Settle();
        for (var presses = 0; presses < 3; presses++)
        {
            game.PressKey(Key.Back);
            game.Run(0.7f);
        }

        Assert.NotNull(Buttons.Find("Menu.Home"));
        Assert.NotNull(Buttons.Find("Coins"));
    }

    /// <summary>The same holds now and after a restart.</summary>
    protected void AssertKept<T>(T expected, Func<T> actual)
    {
        BackOut();
        Assert.Equal(expected, actual());
        ComeBack();
        Assert.Equal(expected, actual());
    }

    private void ScrollDown()
    {
        game.Press(new Vector2(540, 700));
        game.MoveTo(new Vector2(540, 1200), 0.3f);
        game.Run(0.3f);
        game.Release();
        game.Run(0.5f);
    }
}
