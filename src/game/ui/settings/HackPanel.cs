/*
 * Build lays out a card with a number field and a button, and a tap on the button runs
 * ChangeLevel. That writes the typed level into the game data, or logs a warning and changes
 * nothing when the text is not a level in range.
 */
namespace _Marrowvale.Scripts;

/// <summary>The hidden panel of the settings that jumps to a typed level.</summary>
public sealed class HackPanel : Component
{
    public required Button btnLevel;
    public required TextField inputLevel;

    public static HackPanel Build(UiRect parent, At at)
    {
        var card = parent.Plate("card", at);
        card.Add(new Blocker());
        return card.Add(new HackPanel
        {
            inputLevel = card.TextField("Settings.JumpHint", At.Fill(30, 26, 270, 36), maxLength: 4),
            btnLevel = card.Button(Tone.Green, "Settings.Jump", At.Right(-140, 4, 220, 116)),
        });
    }

    public void ChangeLevel()
    {
        var data = GameData.Instance;
        // The upper bound is exclusive: with LevelCompleted at 8, levels 1 to 7 pass and 8 is
        // refused. Empty or non-numeric text fails the parse.
        if (!int.TryParse(inputLevel.Text, out var level) || level < 1 || level >= data.LevelCompleted)
        {
            Log.Warning($"\"{inputLevel.Text}\" is not a level from 1 to {data.LevelCompleted - 1}");
            return;
        }
        data.CurrentLevel = level;
        // Going back to an earlier level can lower this too, and the shop page hides its chests by
        // it.
        data.LevelUnlocked = level;
    }

    protected override void OnFirstFrame() => btnLevel.Clicked += ChangeLevel;
}
