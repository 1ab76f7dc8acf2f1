namespace Marrowvale.Meta;

/// <summary>The scene between levels. It is all interface: the main menu, and the screens that open from it.</summary>
[Scene(SceneLoadManager.nameSceneHome)]
public sealed class HomeScene : GameScene
{
    protected override eUIName[] StartMenus => [eUIName.MainMenu];

    protected override Tip[] Tips => HouseTips.General;

    protected override void Build(Stage stage) => stage.Camera.Background = Color.Hex(0x241c58);
}
