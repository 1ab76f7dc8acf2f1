/*
 * Builds every steering layout and joystick at once and hands them to a new ControlCharacter,
 * which hides those not chosen on its first frame. AddArrows makes a layout whose buttons feed the
 * named input axes, and AddJoystick makes a pad with its knob. The control types are left at None,
 * so a caller who wants steering sets them before that first frame, or calls
 * CheckActiveControlObjectType afterwards.
 */
namespace Marrowvale.Modes;

/// <summary>Builds the on-screen controls of a <see cref="ControlCharacter"/>: steering on the left, jumping on the right.</summary>
public static class ControlPanel
{
    private const float ButtonSize = 130, ButtonStep = 125;
    private static readonly At SteeringArea = At.BottomLeft(250, 420, 500, 520);

    public static ControlCharacter AddControlPanel(this Stage stage, CharacterBase character)
    {
        var screen = Canvas.OverView(stage.Root, "controls").Rect;
        // Both panels cover the same area, which works because only one of them is active at a
        // time.
        var (buttons, sticks) = (screen.Child("buttons", SteeringArea), screen.Child("joysticks", SteeringArea));
        var jump = AddArrow(screen, "jump", Tone.Green, At.BottomRight(-190, 420, 200), 90);
        return stage.Add(new ControlCharacter
        {
            characterControl = character,
            buttonControlObject = buttons.Owner,
            twoWaysHorizontal = AddArrows(buttons, "left", "right"),
            twoWaysVertical = AddArrows(buttons, "up", "down"),
            fourWays = AddArrows(buttons, "left", "right", "up", "down"),
            joystickControlObject = sticks.Owner,
            fixedJoyStick = AddJoystick(sticks, Joystick.Anchoring.Fixed),
            dynamicJoyStick = AddJoystick(sticks, Joystick.Anchoring.Dynamic),
            floatingJoyStick = AddJoystick(sticks, Joystick.Anchoring.Floating),
            variableJoystick = AddJoystick(sticks, Joystick.Anchoring.Fixed),
            jumpControlObject = jump.Owner,
            jumpEventTrigger = jump,
        });
    }

    private static SceneObject AddArrows(UiRect panel, params string[] ways)
    {
        // Each layout fills the whole panel and has its own object, so it can be shown or hidden
        // as one.
        var layout = panel.Child("arrows", At.Fill());
        foreach (var way in ways)
        {
            // Any word other than the first three makes a down button.
            var (x, y) = way switch { "left" => (-1, 0), "right" => (1, 0), "up" => (0, 1), _ => (0, -1) };
            // One of x and y is zero, so their sum is the value to feed: left gives -1 + 0 = -1
            // and up gives 0 + 1 = 1. The same pair sets the button's place and its arrow's angle,
            // 180 for left and 90 for up.
            AddArrow(layout, way, Tone.Blue, At.Centre(x * ButtonStep, y * ButtonStep, ButtonSize), new Vector2(x, y).ToAngle())
                .Feed(x != 0 ? InputAxes.Horizontal : InputAxes.Vertical, x + y);
        }

        return layout.Owner;
    }

    private static KitButton AddArrow(UiRect parent, string name, Tone tone, At at, float degrees)
    {
        var button = parent.BlankButton(tone, name, at);
        // Only the icon is turned, so the button's face stays upright. It scales with the button:
        // 130 wide gives an icon of 71.5.
        button.Face.Icon("play", At.Centre(0, 0, at.Size.X * 0.55f)).Owner.LocalAngle = degrees;
        return button;
    }

    private static Joystick AddJoystick(UiRect panel, Joystick.Anchoring mode)
    {
        var area = panel.Child("joystick", At.Fill());
        var pad = area.Image("unravel/joystick#pad", At.Centre(0, 0, 320)).Rect;
        var knob = pad.Image("unravel/joystick#knob", At.Centre(0, 0, 150));
        // The component sits on the area, so switching off its owner hides pad and knob too. The
        // knob is a child of the pad and moves along with it.
        return area.Add(new Joystick { Pad = pad.Owner, Knob = knob.Owner, Mode = mode });
    }
}
