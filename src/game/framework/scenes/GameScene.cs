namespace Marrowvale.Framework;

/// <summary>The base of all the game's scenes: adds the managers of which each scene has its own.</summary>
public abstract class GameScene : Scene
{
    /// <summary>The screens that the scene opens with.</summary>
    protected virtual eUIName[] StartMenus => [];

    protected override void Compose(Stage stage)
    {
        stage.Add(new PoolingManager());
        SceneInterface.AddTo(stage).startMenu = StartMenus;

        Build(stage);
    }
}
