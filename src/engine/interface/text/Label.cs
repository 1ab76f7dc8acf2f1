namespace Marrowvale.Engine;

/// <summary>
/// Outlined text, which may hold <c>&lt;color=#rrggbb&gt;</c> tags. It wraps and shrinks to fit its object's rectangle; in
/// the world, without one, it is set around its position with nothing to fit. All sizes are in its object's units: about 50
/// on a canvas, about 0.5 in the world.
/// </summary>
public sealed class Label : Renderer
{
    private readonly Dictionary<string, object> parameters = [];
    private string text = "";
    private string? term;
    private string? translatedTo;
    private TextBlock? block;
    private (double Start, float Rate, Clock Clock)? typing;

    /// <summary>The text on show. Setting it drops the <see cref="Term"/>.</summary>
    public string Text
    {
        get
        {
            if (term is not null && translatedTo != Localization.Language)
                Translate();
            return text;
        }
        set => (text, term) = (value, null);
    }

    /// <summary>A localised term to show, which follows a change of language.</summary>
    public string? Term
    {
        get => term;
        set
        {
            term = value;
            Translate();
        }
    }

    public float FontSize { get; set; } = 48;

    public Color Color { get; set; } = Color.White;

    private static readonly Color OutlineColor = Color.Hex(0x2b1635);

    /// <summary>As a share of the font size; 0 for none.</summary>
    public float OutlineWidth { get; set; } = 0.11f;

    public TextAlign Align { get; set; } = TextAlign.Centre;

    public bool Wrap { get; set; } = true;

    public UiRect Rect => Owner.Get<UiRect>();

    /// <summary>The size of the lines as they are set.</summary>
    internal Vector2 TextSize => Block.Size;

    /// <summary>The font size after shrinking to fit.</summary>
    public float FittedFontSize => Block.FittedFontSize;

    internal int VisibleCharacters =>
        typing is var (start, rate, clock) ? (int)Math.Min((Time.ElapsedOn(clock) - start) * rate, int.MaxValue) : int.MaxValue;

    private Rect Area => Owner.Find<UiRect>()?.Area ?? Engine.Rect.Around(Vector2.Zero, Vector2.Zero);

    private TextBlock Block
    {
        get
        {
            var setting = new TextSetting(Text, FontSize, Area.Size, Wrap, Align);
            if (block?.Setting != setting)
            {
                block?.Dispose();
                block = new TextBlock(setting);
            }
            return block;
        }
    }

    /// <summary>Sets what stands for <c>{NAME}</c> in the term's text.</summary>
    public void SetParameter(string name, object value)
    {
        parameters[name] = value;
        Translate();
    }

    public void SetTerm(string term, string parameter, object value)
    {
        parameters[parameter] = value;
        Term = term;
    }

    /// <summary>Hides the text and lets it appear letter by letter, each where it will stay.</summary>
    public void Typewrite(float charactersPerSecond, Clock clock) => typing = (Time.ElapsedOn(clock), charactersPerSecond, clock);

    protected internal override void Draw(Painter painter)
    {
        var area = Area;
        var origin = new Vector2(float.Lerp(area.Left, area.Right, (int)Align / 2f), area.Centre.Y);
        var canvas = painter.Place(Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(origin));
        // The outline lies under the letters in two coats, so it must thin faster than they do or a fading text would darken.
        var outline = (OutlineColor * painter.Tint).WithAlpha(OutlineColor.A * MathF.Pow(Color.A * painter.Tint.A, 3));
        Block.Draw(canvas, (Color * painter.Tint).ToSkia(), outline.ToSkia(), OutlineWidth, VisibleCharacters);
    }

    protected override void OnDestroy() => block?.Dispose();

    private void Translate()
    {
        if (term is null)
            return;
        (text, translatedTo) = (Localization.Get(term), Localization.Language);
        foreach (var (name, value) in parameters)
            text = Localization.Fill(text, name, value);
    }
}
