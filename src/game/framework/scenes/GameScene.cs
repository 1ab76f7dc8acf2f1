namespace Marrowvale.Framework;

/// <summary>The base of all the game's scenes: adds the managers of which each scene has its own.</summary>
public abstract class GameScene : Scene
{
    /// <summary>The screens that the scene opens with.</summary>
    protected virtual eUIName[] StartMenus => [];

    /// <summary>What the banner may say here.</summary>
    protected virtual Tip[] Tips => HouseTips.Story;

    protected override void Compose(Stage stage)
    {
        stage.Add(new PoolingManager());
        SceneInterface.AddTo(stage).startMenu = StartMenus;
        if (HouseBanner.IsInstanceValid)
            HouseBanner.Instance.Deal(Tips);

        Build(stage);
    }
}
