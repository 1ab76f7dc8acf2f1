namespace Marrowvale.Framework;

/// <summary>The base of all the game's scenes: adds the managers of which each scene has its own.</summary>
public abstract class GameScene : Scene
{
    protected override void Compose(Stage stage)
    {
        stage.Add(new PoolingManager());

        Build(stage);
    }
}
