namespace PinPullMode;

/// <summary>The base of the pin-pull levels, each of which furnishes one <see cref="Tower"/>.</summary>
public abstract class PinPullScene : LevelScene
{
    private const int LastHauntedScene = 510;

    protected override Tip[] Tips => HouseTips.Pins;

    /// <summary>The view of the level's theme that it is set in, named for the landmark that a player knows it by.</summary>
    protected abstract string Landmark { get; }

    protected abstract void Lay(Tower tower);

    protected override GameManager MakeGameManager() => new GamePinPullManager { gameModeName = AnalyticID.GameModeName.pinpull };

    protected sealed override void Build(Stage stage) => Tower.Build(stage, isHawaii: Number > LastHauntedScene, Lay, Landmark);
}
