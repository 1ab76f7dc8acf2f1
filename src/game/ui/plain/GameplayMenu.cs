/// <summary>A bare in-level screen for a mode with controls of its own: it switches them, and a click blocker, on and off.</summary>
public sealed class GameplayMenu : SingletonUI<GameplayMenu>
{
    public const string TemplatePath = "Screens/Plain/GameplayMenu";

    public required SceneObject controlUIObject, blockClickObj;
    public SceneObject? controlCharacter;

    public void ActiveControlUIObject(bool value) => controlUIObject.SetActive(value);

    public void ActiveBlockClick(bool value) => blockClickObj.SetActive(value);

    [Template(TemplatePath)]
    private static void Build(SceneObject root)
    {
        var screen = root.FullScreen();
        root.Add(new GameplayMenu { controlUIObject = screen.Child("Controls", At.Fill()).Owner, blockClickObj = screen.ClickBlocker() });
    }
}
