namespace Marrowvale.UI;

// What the player presses and drags.
public static partial class Kit
{
    /// <summary>A button with a caption, and perhaps an icon to the left of it.</summary>
    public static KitButton Button(this UiRect parent, Tone tone, string term, At at, string? icon = null)
    {
        var button = parent.BlankButton(tone, term, at);
        var height = at.Size.Y - KitButton.LipHeight;
        var left = icon is null ? 30 : height * 0.95f;
        if (icon is not null)
            button.Icon = button.Face.Icon(icon, At.Left(height * 0.58f, 0, height * 0.66f));
        button.Caption = button.Face.Text(term, At.Fill(left, 14, 30, 14), height * 0.46f);
        button.Caption.Wrap = false;
        return button;
    }

    public static KitButton IconButton(this UiRect parent, Tone tone, string icon, At at)
    {
        var button = parent.BlankButton(tone, icon, at);
        button.Icon = button.Face.Icon(icon, At.Sized(0.68f * (at.Size.Y - KitButton.LipHeight)));
        return button;
    }

    /// <summary>A button whose <see cref="KitButton.Face"/> the caller fills.</summary>
    public static KitButton BlankButton(this UiRect parent, Tone tone, string name, At at)
    {
        var rect = parent.Child(name, at);
        var button = rect.Add(new KitButton
        {
            Lip = rect.Stretched($"ui/buttons#{tone.ArtName()}-lip", At.Fill(0, KitButton.LipHeight, 0, 0)),
            Top = rect.Stretched($"ui/buttons#{tone.ArtName()}", At.Fill(0, 0, 0, KitButton.LipHeight)),
            Tone = tone,
        });
        rect.Add(new ButtonScaler());
        return button;
    }

    /// <summary>The red cross on a panel's corner. The back key clicks it too.</summary>
    public static KitButton CloseButton(this UiRect panel) =>
        panel.IconButton(Tone.Red, "close", At.TopRight(-30, -40, 112, 122)).OnBackKey();

    /// <summary>Makes any piece clickable, with the squeeze and the sound of a button.</summary>
    public static Button Clickable(this UiRect piece, string name)
    {
        piece.Owner.Name = name;
        var button = piece.Add(new Button());
        piece.Add(new ButtonScaler());
        return button;
    }

    /// <summary>Lets the back key click the button, whenever it can be reached and <paramref name="when"/> holds.</summary>
    public static T OnBackKey<T>(this T button, Func<bool>? when = null) where T : Button
    {
        button.Owner.Add(new AndroidBackButton { When = when });
        return button;
    }

    /// <summary>Binds a click in the layout.</summary>
    public static T Does<T>(this T button, Action action) where T : Button
    {
        button.Clicked += action;
        return button;
    }

    /// <summary>A hidden sheet over the whole parent that swallows clicks while it is shown. Add it last.</summary>
    public static SceneObject ClickBlocker(this UiRect parent) => parent.Child("Blocker", At.Fill()).Add(new Blocker()).Hidden().Owner;

    /// <summary>A bar in a track. Set the result's <see cref="Image.FillAmount"/>.</summary>
    public static Image Bar(this UiRect parent, Tone tone, At at)
    {
        var fill = parent.Stretched("ui/bars#track", at).Rect.Stretched($"ui/bars#{tone.ArtName()}", At.Fill(9));
        fill.Fill = ImageFill.Grow;
        return fill;
    }

    public static Slider Slider(this UiRect parent, string name, At at)
    {
        var rect = parent.Child(name, at);
        var fill = rect.Bar(Tone.Green, At.Centre(0, 0, at.Size.X, 58));
        var track = rect.Child("Track", At.Fill(30, 0, 30, 0));
        return rect.Add(new Slider { Track = track, Handle = track.Image("ui/bars#knob", At.Sized(92)).Owner, Fill = fill });
    }

    /// <summary>A box with a tick in it while it is on.</summary>
    public static Toggle CheckBox(this UiRect parent, string name, At at)
    {
        var box = parent.Plate("card", at);
        var tick = box.Icon("tick", At.Fill(12)).Hidden();
        var toggle = box.Add(new Toggle());
        box.Owner.Name = name;
        box.Add(new ButtonScaler());
        toggle.Changed += tick.Owner.SetActive;
        return toggle;
    }

    /// <summary>One position of an on-off switch, filling its parent. A switch holds both and shows one.</summary>
    public static SceneObject SwitchFace(this UiRect parent, bool on)
    {
        var face = parent.Bar(Tone.Green, At.Fill());
        face.FillAmount = on ? 1 : 0;
        var track = face.Owner.Parent!.Get<UiRect>();
        track.Text(on ? "Settings.On" : "Settings.Off", on ? At.Fill(20, 8, 84, 8) : At.Fill(84, 8, 20, 8), 40);
        track.Image("ui/bars#knob", on ? At.Right(-36, 0, 92) : At.Left(36, 0, 92));
        return track.Owner;
    }

    public static TextField TextField(this UiRect parent, string hintTerm, At at, int maxLength)
    {
        var well = parent.Plate("well", at);
        well.Owner.Name = hintTerm;
        return well.Add(new TextField
        {
            Display = well.Value("", At.Fill(30, 10, 30, 10), 52, Ink.Brown, TextAlign.Left),
            Hint = well.Text(hintTerm, At.Fill(30, 10, 30, 10), 46, Ink.Faint, TextAlign.Left).Owner,
            MaxLength = maxLength,
        });
    }
}
