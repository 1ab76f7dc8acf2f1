namespace Marrowvale.Tests;

public sealed class LevelSelectionTests : MenuFixture
{
    private static int[] OpenLevels => [.. Enumerable.Range(1, 110).Where(level => Buttons.Find($"Level {level}") is not null)];

    [Fact]
    public void ThePlayerIsLedToTheNewPageOnceAndReplaysALevel()
    {
        // As after a last victory that was left by its home button, which does not open the selection itself.
        Arrive(level: 1, () => (Data.CurrentLevel, Data.IsTutUnlockKingdom) = (Data.LevelCompleted, true));
        AssertOnlyReachable("Menu.Levels");
        Tap("Menu.Levels", "Menu.Kingdom");
        Assert.Equal(4, Page);

        Game.Restart(scene: SceneLoadManager.nameSceneHome);
        Tap("Menu.Shop", "Menu.Levels", "Level 2");
        AssertLoads("Level 2");
        Assert.Equal((2, Data.LevelCompleted), (Data.CurrentLevel, Data.LevelUnlocked));
    }

    [Fact]
    public void LeafingReachesEveryLevelAndComesBack()
    {
        Arrive(level: 1, WinEveryLevel);
        Tap("Menu.Levels", "back");
        var markerAtStart = SelectLevelMenu.Instance.towBar.AnchoredX;
        var pages = new List<int[]>();
        for (var page = 0; page < 12; page++)
        {
            pages.Add(OpenLevels);
            Tap("next");
        }

        // Page after page in order, none empty or shown twice, and the last one stays when there is no next.
        var lastPage = (Data.LevelCompleted - 2) / GroupBtnSelectLevel.Size;
        Assert.Equal(Enumerable.Range(1, Data.LevelCompleted - 1), pages.Take(lastPage + 1).SelectMany(levels => levels));
        Assert.All(pages.Skip(lastPage), levels => Assert.Equal(pages[lastPage], levels));

        Tap([.. Enumerable.Repeat("back", 10)]);
        Assert.Equal(Enumerable.Range(1, 10), OpenLevels);
        Assert.Equal(markerAtStart, SelectLevelMenu.Instance.towBar.AnchoredX, 0.1f);

        Game.Click("next");
        Tap("next");
        Assert.Equal(Enumerable.Range(11, 10), OpenLevels);
    }
}
