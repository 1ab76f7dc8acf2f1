using System.Reflection;

namespace Marrowvale.Gameplay;

/// <summary>The base of every scene that is played: gives it the manager that holds its status, and its camera controller.</summary>
public abstract class LevelScene : GameScene
{
    /// <summary>The number in the scene's name.</summary>
    protected int Number => int.Parse(GetType().GetCustomAttribute<SceneAttribute>()!.Name[SceneLoadManager.nameSceneLevel.Length..]);

    protected virtual GameManager MakeGameManager() => new();

    protected override void Compose(Stage stage)
    {
        stage.Add(MakeGameManager());
        stage.CameraRig();
        base.Compose(stage);
    }
}
