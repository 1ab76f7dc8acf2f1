namespace Marrowvale.Framework;

public sealed partial class SceneLoadManager
{
    /// <summary>A scene that has been asked for and has not yet taken over.</summary>
    public sealed class SceneInfo
    {
        public string sceneName = "";

        /// <summary>Whether the scene may activate once it is loaded.</summary>
        public bool conditionActiveScene;

        public SceneLoad? loadingOperation;
        public Action? callbackStartLoadScene;
        public Action? callbackEndLoadScene;

        /// <summary>Adds a step to those that run when the load completes, once however often it is asked for.</summary>
        public void AddEndStep(Action step) => callbackEndLoadScene = callbackEndLoadScene - step + step;
    }
}
