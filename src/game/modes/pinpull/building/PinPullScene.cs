namespace PinPullMode;

/// <summary>The base of the pin-pull levels, each of which furnishes one <see cref="Tower"/>.</summary>
public abstract class PinPullScene : LevelScene
{
    private const int FirstHawaiiScene = 511;

    protected abstract void Lay(Tower tower);

    protected override GameManager MakeGameManager() => new GamePinPullManager { gameModeName = AnalyticID.GameModeName.pinpull };

    protected sealed override void Build(Stage stage) => Tower.Build(stage, isHawaii: Number >= FirstHawaiiScene, Lay);
}
