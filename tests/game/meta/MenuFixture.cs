namespace Marrowvale.Tests;

/// <summary>A game in the home scene, touched only by pointer. Any logged error fails the test.</summary>
public abstract class MenuFixture : IDisposable
{
    protected GameHost Game { get; private set; } = null!;

    protected static GameData Data => GameData.Instance;

    protected static int Page => MainMenu.Instance.snapRect2.CurrentPageIndex;

    /// <summary>The bar's button that is the widest, and so looks selected.</summary>
    protected static string SelectedTab => MainScrollController.Instance.buttonControllers.MaxBy(tab => tab.Rect.Width)!.Owner.Name;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Game.Errors);
    }

    protected static void WinEveryLevel() =>
        (Data.CurrentLevel, Data.IsSelectLevel, Data.IsTutUnlockKingdom) = (Data.LevelCompleted, true, true);

    protected void Arrive(int level, Action? prepare = null)
    {
        Game = new GameHost(SceneLoadManager.nameSceneHome, prepare: () =>
        {
            Data.CurrentLevel = level;
            prepare?.Invoke();
        });
        Game.Run(0.5f);
    }

    /// <summary>Taps each button in turn, and lets the menu settle after each.</summary>
    protected void Tap(params string[] buttons)
    {
        foreach (var button in buttons)
        {
            Game.Click(button);
            Game.Run(1);
        }
    }

    /// <summary>Drags sideways across the middle of the page; a positive distance goes towards later pages.</summary>
    protected void Swipe(float distance, float seconds = 0.15f)
    {
        var middle = Screen.Size / 2;
        Game.Drag(middle + new Vector2(distance / 2, 0), middle - new Vector2(distance / 2, 0), seconds);
        Game.Run(1);
    }

    protected void AssertLoads(string scene) => Assert.True(Game.RunUntil(() => Scenes.Current == scene, 10), $"still in {Scenes.Current}");

    protected static void AssertOnlyReachable(string button) => Assert.Equal([button], Buttons.Reachable.Select(found => found.Owner.Name));
}
