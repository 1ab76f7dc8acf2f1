namespace Marrowvale.Framework;

// What the rest of the game needs done when one scene gives way to the next.
public sealed partial class SceneLoadManager
{
    private static void BeforeActivation()
    {
        if (PoolingManager.IsInstanceValid)
            PoolingManager.Instance.DisableAllObject();
    }

    private static void AfterActivation()
    {
        if (AddItemEffectManager.IsInstanceValid)
            AddItemEffectManager.Instance.SetupFollowScene();
    }

    /// <summary>After a load that failed, takes the player home from a scene that offers no other way on.</summary>
    private void LeaveDeadEnd(string missingScene)
    {
        if (missingScene != nameSceneHome && Scenes.Current == nameSceneSpl)
            LoadSceneHome(useTransitionFX: true);
    }
}
