/*
 * Fills the "showcase" stage with things that move by themselves and one button that answers.
 * Build sets up the masked key and the lift with its wheels, then adds sparks, a skeleton and a
 * canvas over the view. Looping tweens keep the key and the lift going, while the button's handler
 * changes the label and the king's animation. Objects are found by their names on the stage, so
 * those names must match here.
 */
namespace Marrowvale.Playtest;

/// <summary>
/// One of everything that the engine draws and moves, for comparing the window with a picture made without one:
/// <c>playtest watch Showcase</c> and <c>playtest sheet Showcase</c>.
/// </summary>
[Scene(Name)]
public sealed class ShowcaseScene : GameScene
{
    public const string Name = "Showcase";

    private static readonly ParticleStyle Sparks = new("story/trap#twinkle")
    {
        Rate = 14,
        Life = (0.8f, 1.6f),
        Direction = (60, 120),
        Speed = (1, 3),
        Size = (0.3f, 0.8f),
        Colors = [Color.Hex(0xffc531), Color.Hex(0xff7a2a)],
        Additive = true,
    };

    protected override string StageFile => "showcase";

    protected override void Build(Stage stage)
    {
        AddKeyBehindPorthole(stage);
        AddPileOnLift(stage);
        stage["torch"].Add(new Particles(Sparks));
        var king = stage["king"].Add(new Skeleton { Rig = KingRig.Rig, StartsWith = King_SkeletonData.idle_anim });

        var canvas = Canvas.OverView(stage.Root, "Panel").Rect;
        var label = canvas.Child("Counter", At.Top(0, -110, 900, 110)).Add(new Label { Text = "Press the button", FontSize = 72 });
        // The click handler captures this local, so the count lasts as long as the button and
        // starts from 0 with each build.
        int presses = 0;
        canvas.IconButton(Tone.Green, "play", At.Bottom(0, 170, 300, 170)).Clicked += () =>
        {
            label.Text = $"Pressed <color=#ffdf5e>{++presses}</color>";
            king.Play(King_SkeletonData.tremble_wave_anim);
            // Queued behind the wave, so that the king goes back to idling once it has played.
            king.Queue(King_SkeletonData.idle_anim, loop: true);
        };
    }

    private static void AddKeyBehindPorthole(Stage stage)
    {
        // The mask takes its area from the pane's own marker, and the key, drawn only inside it,
        // vanishes as it slides past the edge.
        stage["pane"].Add(new SpriteMask { Area = stage["pane"].Get<Marker>().Area });
        var key = stage["key"].Get<Sprite>();
        key.Mask = MaskMode.VisibleInside;
        key.Owner.MoveLocalXTo(1.9f, 1.5f, Ease.InOutSine).Looping(Loop.Yoyo);
        Tween.Value(0, 0.7f, 0.6f, glow => key.Glow = glow).Looping(Loop.Yoyo);
    }

    private static void AddPileOnLift(Stage stage)
    {
        var lift = stage["lift"];
        lift.Add(new Body { Kind = BodyKind.Kinematic });
        stage.Series("tray").ForEach(side => side.AddSolid());
        lift.MoveLocalYTo(-1, 2, Ease.InOutSine).Looping(Loop.Yoyo);

        for (int i = 0; i < 12; i++)
        {
            // Three columns by four rows, by remainder and whole division: wheel 7 lands at column
            // 0, height 3 above the lift. The random shift sideways keeps the columns from
            // standing perfectly straight.
            var wheel = stage.Root.AddChild("wheel", lift.Position + new Vector2(i % 3 - 1 + Rng.Range(-0.2f, 0.2f), 1 + i / 3));
            wheel.LocalScale = new Vector2(0.55f);
            wheel.Add(new Sprite("story/trap#wheel"));
            wheel.Add(new CircleCollider { Radius = 0.8f });
            wheel.Add(new Body());
        }
    }
}
