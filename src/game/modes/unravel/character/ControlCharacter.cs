/*
 * Reads the player's input and passes it to one character as calls to Move, Jump and JumpRelease.
 * On the first frame SetupStart shows the controls that match the chosen types and hooks up the
 * jump button. From then on each frame polls the steering and the jump key, while the on-screen
 * jump button arrives through its events. Both ways of jumping end in JumpPress and JumpRelease.
 */
namespace Marrowvale.Modes;

/// <summary>Drives a character from an on-screen joystick or the keyboard, or from arrow buttons, and from a jump button.</summary>
public class ControlCharacter : Component
{
    /// <summary>
    /// With None neither kind of steering is shown or read, but jumping still works.
    /// </summary>
    public enum ControlType { None, Joystick, ArrowButton }

    public enum ButtonControlType { None, TwoWaysHorizontal, TwoWaysVertical, FourWays }

    public enum JoystickType { None, Fixed, Dynamic, Floating, Variable }

    public bool canControl = true;
    public CharacterBase? characterControl;
    public ControlType controlType;
    /// <summary>
    /// Whether the last joystick update was steered by the keyboard; it is not refreshed in the
    /// other control types.
    /// </summary>
    public bool keyboardAxisPress;

    public ButtonControlType buttonControlType;
    public required SceneObject buttonControlObject;
    public required SceneObject twoWaysHorizontal, twoWaysVertical, fourWays;

    public JoystickType joystickType;
    public required SceneObject joystickControlObject;

    /// <summary>The one in use.</summary>
    public Joystick? joystick;

    public required Joystick fixedJoyStick, dynamicJoyStick, floatingJoyStick, variableJoystick;

    public bool useJump = true;
    public required SceneObject jumpControlObject;
    public Key jumpKeyCode = Key.Space;
    public required PointerTarget jumpEventTrigger;

    public void SetCanControl(bool value) => canControl = value;

    public void SetCharacterControl(CharacterBase character) => characterControl = character;

    public void SetupStart()
    {
        CheckActiveControlObjectType();
        SetJumpEventTrigger();
    }

    /// <summary>
    /// Call this again after changing controlType, a subtype or useJump while running: the frame
    /// update reads the new steering type at once, but what is shown changes only here.
    /// </summary>
    public void CheckActiveControlObjectType()
    {
        buttonControlObject.SetActive(controlType == ControlType.ArrowButton);
        joystickControlObject.SetActive(controlType == ControlType.Joystick);
        if (controlType == ControlType.ArrowButton)
            ActiveButtonControlType();
        else if (controlType == ControlType.Joystick)
            ActiveJoystickType();
        jumpControlObject.SetActive(useJump);
    }

    public void ActiveJoystickType()
    {
        // None gives null, which matches no stick, so the loop below hides all four.
        var chosen = joystickType switch
        {
            JoystickType.Fixed => fixedJoyStick,
            JoystickType.Dynamic => dynamicJoyStick,
            JoystickType.Floating => floatingJoyStick,
            JoystickType.Variable => variableJoystick,
            _ => null,
        };
        foreach (var stick in new[] { fixedJoyStick, dynamicJoyStick, floatingJoyStick, variableJoystick })
            stick.Owner.SetActive(stick == chosen);
        // With no kind chosen, a joystick that was assigned from elsewhere stays in use.
        joystick = chosen ?? joystick;
    }

    public void ActiveButtonControlType()
    {
        // At most one layout is shown; None hides all three.
        twoWaysHorizontal.SetActive(buttonControlType == ButtonControlType.TwoWaysHorizontal);
        twoWaysVertical.SetActive(buttonControlType == ButtonControlType.TwoWaysVertical);
        fourWays.SetActive(buttonControlType == ButtonControlType.FourWays);
    }

    /// <summary>Hooks the jump button up, once however often it is called.</summary>
    public void SetJumpEventTrigger()
    {
        // Taking off a handler that is not there does nothing, so the first call works too.
        // Without this step a second call would make one press jump twice.
        jumpEventTrigger.Pressed -= JumpPress;
        jumpEventTrigger.Pressed += JumpPress;
        jumpEventTrigger.Released -= JumpRelease;
        jumpEventTrigger.Released += JumpRelease;
    }

    public virtual void ControlCharacterUpdate()
    {
        if (!canControl)
            return;
        if (controlType == ControlType.ArrowButton)
            ArrowButtonControl();
        else if (controlType == ControlType.Joystick)
            JoystickControl();

        // Read after the steering, so on the frame of the press Jump is the state that remains.
        // The press also comes before the release, should both fall in one frame.
        if (useJump && Input.WentDown(jumpKeyCode))
            JumpPress();
        if (useJump && Input.WentUp(jumpKeyCode))
            JumpRelease();
    }

    /// <summary>The keyboard wins over the joystick.</summary>
    public virtual void JoystickControl()
    {
        if (characterControl is null)
            return;
        var keys = InputAxes.Keyboard;
        // Opposite keys cancel out, so holding left and right alone counts as no keyboard input
        // and the joystick steers.
        keyboardAxisPress = keys != Vector2.Zero;
        // Move is called even when the direction is zero, since that call is what stops the body
        // and brings back Idle.
        if (keyboardAxisPress)
            characterControl.Move(keys);
        else
            characterControl.Move(joystick?.Direction ?? Vector2.Zero);
    }

    public virtual void ArrowButtonControl()
    {
        // These come from held on-screen buttons alone, not from the keyboard. Each is -1, 0 or 1,
        // so right and up together give (1, 1) in the four-way layout.
        var (horizontal, vertical) = (InputAxes.OnScreen(InputAxes.Horizontal), InputAxes.OnScreen(InputAxes.Vertical));
        if (buttonControlType == ButtonControlType.TwoWaysHorizontal)
            characterControl?.MoveHorizontal(horizontal);
        else if (buttonControlType == ButtonControlType.TwoWaysVertical)
            characterControl?.MoveVertical(vertical);
        else if (buttonControlType == ButtonControlType.FourWays)
            characterControl?.Move(new Vector2(horizontal, vertical));
    }

    public virtual void JumpPress() => characterControl?.Jump();

    public virtual void JumpRelease() => characterControl?.JumpRelease();

    protected override void OnFirstFrame()
    {
        // Has to come before the test, because it may be what fills in joystick.
        SetupStart();
        if (controlType == ControlType.Joystick && joystick is null)
            Log.Error($"{this} is set to use a joystick, but no kind of joystick is chosen");
    }

    protected override void OnFrame() => ControlCharacterUpdate();
}
