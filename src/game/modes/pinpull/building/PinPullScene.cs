namespace PinPullMode;

/// <summary>The base of the pin-pull levels, each of which furnishes one <see cref="Tower"/>.</summary>
public abstract class PinPullScene : LevelScene
{
    private const int FirstScene = 501;
    private const int LevelsPerTheme = 10;

    protected override Tip[] Tips => HouseTips.Pins;

    protected abstract void Lay(Tower tower);

    protected override GameManager MakeGameManager() => new GamePinPullManager { gameModeName = AnalyticID.GameModeName.pinpull };

    protected sealed override void Build(Stage stage)
    {
        var (theme, level) = Math.DivRem(Number - FirstScene, LevelsPerTheme);
        Tower.Build(stage, isHawaii: theme > 0, Lay, lateness: (float)level / LevelsPerTheme);
    }
}
