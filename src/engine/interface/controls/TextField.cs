/*
 * While IsTyping is set, OnFrame adds typed characters to Text through TakeKeys, then shows the
 * text in Display with a blinking caret. A press anywhere decides afresh whether the field is
 * typing. Setting Text raises Changed only when the value differs.
 */
namespace Marrowvale.Engine;

/// <summary>A line of text that the player types after clicking it. Enter or a press elsewhere ends the typing.</summary>
public sealed class TextField : PointerTarget
{
    private const float BlinkPeriod = 1;

    private string withCaret = "|";

    public event Action<string>? Changed;

    public required Label Display { get; init; }

    /// <summary>Shown while the field is empty and idle.</summary>
    public SceneObject? Hint { get; init; }

    public int MaxLength { get; init; } = 32;

    public bool IsTyping { get; private set; }

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            withCaret = value + "|";
            Changed?.Invoke(value);
        }
    } = "";

    protected override void OnFrame()
    {
        if (IsTyping)
            TakeKeys();
        // UiPointer runs before this step, so IsPressed already tells whether this frame's press
        // landed here.
        if (Input.Pressed)
            IsTyping = IsPressed;

        var caretShows = IsTyping && Time.UnscaledElapsed % BlinkPeriod < BlinkPeriod / 2;
        Display.Text = caretShows ? withCaret : Text;
        Hint?.SetActive(!IsTyping && Text.Length == 0);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsTyping = false;
    }

    private void TakeKeys()
    {
        var typed = Text + Input.TypedText;
        if (Input.WasPressed(Key.Backspace) && typed.Length > 0)
            typed = typed[..^1];
        // Cut after Backspace is applied, so in a full field of 32 characters a letter and
        // Backspace in the same frame leave the text unchanged.
        Text = typed[..Math.Min(typed.Length, MaxLength)];
        IsTyping = !Input.WasPressed(Key.Enter);
    }
}
