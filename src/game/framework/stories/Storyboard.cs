namespace Marrowvale.Framework;

/// <summary>
/// One timeline for a story scene: shots, captions, actors and sounds, each at its second. It is a clip and no tween,
/// because the next scene's load, which starts while the story plays, kills every tween.
/// </summary>
public sealed class Storyboard
{
    private const float FadeSeconds = 0.25f;
    private const float CaptionLettersPerSecond = 45;

    private readonly Stage stage;
    private readonly Clock clock;
    private readonly Label caption;
    private readonly List<Keyframe> darkness = [(0, 1), (2 * FadeSeconds, 0)];
    private readonly List<PointKeyframe> jolts = [(0, 0, 0)];
    private readonly Image blackout;

    public Storyboard(Stage stage, Clock clock)
    {
        (this.stage, this.clock) = (stage, clock);
        var canvas = Canvas.OverView(stage.Root, "Story", order: -1).Rect;
        var scroll = canvas.Child("Scroll", At.Top(0, -160, 1000, 200));
        scroll.Add(new Image { Picture = Picture.Named("story/scroll") });
        caption = scroll.Child("Caption", At.Sized(850, 110))
            .Add(new Label { FontSize = 52, Color = Color.Hex(0x5a2d3c), OutlineWidth = 0 });
        blackout = canvas.Child("Blackout", At.Fill(-10)).Add(new Image { Plain = true, Tint = stage.Camera.Background });
    }

    /// <summary>For the story's own tracks and calls.</summary>
    public Clip Clip { get; } = new();

    /// <summary>Puts a figure on one of the stage's objects: a marker, or the shadow that it is to stand on.</summary>
    public Skeleton Actor(string marker, Rig rig, string animation, bool facesLeft = false) => stage[marker].Add(
        new Skeleton { Rig = rig, StartsWith = animation, Clock = clock, FigureScale = new Vector2(facesLeft ? -1 : 1, 1) });

    public void Play(float time, Skeleton actor, string animation, bool loop = true) => Clip.At(time, () => actor.Play(animation, loop));

    public void TurnRound(float time, Skeleton actor) => Clip.At(time, () => actor.FigureScale *= new Vector2(-1, 1));

    public void Sound(float time, eSoundName sound, float volume = 1) => Clip.At(time, () => AudioManager.Instance.Shot(sound, volume));

    public void Caption(float time, string term) => Clip.At(time, () =>
    {
        caption.Term = term;
        caption.Typewrite(CaptionLettersPerSecond, clock);
    });

    /// <summary>Dips to black around <paramref name="time"/> and changes the shot in the dark.</summary>
    public void Cut(float time, string fromShot, string toShot)
    {
        darkness.AddRange([(time - FadeSeconds, 0), (time, 1), (time + FadeSeconds, 0)]);
        Clip.Hide(time, stage[fromShot]).Show(time, stage[toShot]);
    }

    /// <summary>Something heavy lands: the view jolts, and puffs of dust swell and thin out.</summary>
    public void Thud(float time, params string[] dustSprites)
    {
        jolts.AddRange([(time, 0, 0), (time + 0.05f, 0, 0.16f), (time + 0.13f, 0, -0.11f), (time + 0.22f, 0, 0.05f), (time + 0.3f, 0, 0)]);
        foreach (var puff in dustSprites.Select(name => stage[name].Get<Sprite>()))
        {
            Clip.Scale(puff.Owner, (time, 0), (time + 0.6f, 1.5f, Ease.OutCubic))
                .Value(alpha => puff.Alpha = alpha, (time + 0.2f, 1), (time + 0.7f, 0));
        }
    }

    /// <summary>Fades out by <paramref name="end"/> and starts the story. Call it last; cuts and thuds must have come in order.</summary>
    public void Roll(float end)
    {
        Clip.Value(alpha => blackout.Alpha = alpha, [.. darkness, (end - 2 * FadeSeconds, 0), (end, 1)])
            .Shift(stage.Camera.Owner, [.. jolts]);
        stage.Root.AddChild("Storyboard").Animate(Clip, clock);
    }
}
