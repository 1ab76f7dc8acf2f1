namespace Marrowvale.Framework;

/// <summary>Loads a level by its number, as a template inside the current scene or as a scene of its own.</summary>
public sealed class LoadLevelManager : SingletonBehaviour<LoadLevelManager>
{
    public string levelPath = "Levels/Level_";

    public void LoadByTemplate(int level, SceneObject? parent)
    {
        if (Templates.Create(levelPath + level, parent, active: false) is not { } made)
            return;

        (made.Position, made.Angle) = (Vector2.Zero, 0);
        made.SetActive(true);
    }

    public void LoadByScene(int level) => SceneLoadManager.Instance.LoadSceneLevel(level);
}
