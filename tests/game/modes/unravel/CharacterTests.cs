/*
 * Steers the squire in his yard with arrows, joysticks, keys and the jump button, and checks his
 * speed, state, animation and facing. Each test gets a fresh game that has already run for half a
 * second. A change of the control type takes effect through CheckActiveControlObjectType, so the
 * tests call it after setting the fields. As the game is closed, any error it reported fails the
 * test.
 */
using static Marrowvale.Modes.ControlCharacter;

namespace Marrowvale.Tests;

public sealed class CharacterTests : IDisposable
{
    private readonly GameHost game = new(SquireYardScene.Name);
    /// <summary>
    /// Field initialisers run from top to bottom, so the game above must exist before the squire
    /// and the controls can be found in its world.
    /// </summary>
    private readonly CharacterBase squire = World.Find<CharacterBase>()!;
    private readonly ControlCharacter controls = World.Find<ControlCharacter>()!;

    public CharacterTests() => game.Run(0.5f);

    /// <summary>
    /// The last value is his facing: -1 to the left and 1 to the right.
    /// </summary>
    private (CharacterState, string?, float) Look =>
        (squire.currentState, squire.Owner.Get<Skeleton>().Animation, squire.spineAnimationController!.ScaleSkeletonX);

    public void Dispose()
    {
        game.Dispose();
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Full speed is 3. Going up leaves the facing at 1, since only sideways movement turns him.
    /// </summary>
    [Theory]
    [InlineData(ButtonControlType.TwoWaysHorizontal, "left", -3, 0, -1)]
    [InlineData(ButtonControlType.TwoWaysVertical, "up", 0, 3, 1)]
    [InlineData(ButtonControlType.FourWays, "right", 3, 0, 1)]
    public void AnArrowMovesHimWhileItIsHeld(ButtonControlType layout, string arrow, float x, float y, float facing)
    {
        controls.buttonControlType = layout;
        controls.CheckActiveControlObjectType();
        game.Step();

        game.Press(UiPointer.ScreenPointOf(Buttons.Find(arrow)!));
        game.Run(0.3f);
        Assert.True(Vector2.Distance(new(x, y), squire.CurrentVelocity()) < 0.3f);
        Assert.Equal((CharacterState.Move, "run", facing), Look);

        game.Release();
        game.Run(0.1f);
        // He keeps the facing of his last move when he stops.
        Assert.Equal((CharacterState.Idle, "idle", facing), Look);
    }

    // The finger lands half a reach right of the middle, goes two reaches further, and comes back one and a half.
    [Theory]
    [InlineData(JoystickType.Fixed, 0.5f, 1)]
    [InlineData(JoystickType.Variable, 0.5f, 1)]
    [InlineData(JoystickType.Floating, 0, 0.5f)]
    [InlineData(JoystickType.Dynamic, 0, -0.5f)]
    public void EachJoystickSteersItsOwnWayAndYieldsToTheKeyboard(JoystickType kind, float atPress, float atEnd)
    {
        UseJoystick(kind);
        var (middle, reach) = (UiPointer.ScreenPointOf(controls.joystick!), new Vector2(Joystick.Reach, 0));
        // A fixed or variable stick measures from its own middle, giving half of 3, or 1.5. The
        // other two centre themselves on the touch and give 0.
        game.Press(middle + reach * 0.5f);
        game.Step();
        Assert.Equal(atPress * 3, squire.CurrentVelocity().X, 0.05f);
        // Two and a half reaches out, the dynamic stick's centre is dragged along to one and a
        // half. Coming back to one then reads as -0.5, while the floating stick, still centred at
        // a half, reads 0.5.
        game.MoveTo(middle + reach * 2.5f);
        game.MoveTo(middle + reach);
        game.Step();
        Assert.Equal(atEnd * 3, squire.CurrentVelocity().X, 0.05f);

        // The finger is still down and pointing right, so the key has to win over it.
        Input.PushKeyState(Key.Left, isDown: true);
        game.Step();
        Assert.Equal(-3, squire.CurrentVelocity().X, 0.05f);
    }

    [Fact]
    public void WithoutAJoystickHeStandsStill()
    {
        UseJoystick(JoystickType.None);
        Assert.Equal(CharacterState.Idle, squire.currentState);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AJumpIsOneKickAndLastsUntilItIsLetGo(bool byKey)
    {
        controls.SetupStart();
        if (byKey)
            Input.PushKeyState(Key.Space, isDown: true);
        else
            game.Press(UiPointer.ScreenPointOf(controls.jumpEventTrigger));
        game.Run(0.1f);
        // A tenth of a second later the input is still held, and a kick repeated on each frame
        // would have pushed the speed beyond this range.
        Assert.InRange(squire.CurrentVelocity().Y, 5.5f, 7);
        Assert.Equal(CharacterState.Jump, squire.currentState);

        // Both inputs are let go whichever was used, so the two cases share one ending.
        Input.PushKeyState(Key.Space, isDown: false);
        game.Release();
        game.Run(0.1f);
        Assert.Equal(CharacterState.Idle, squire.currentState);
    }

    [Fact]
    public void AHitBuysAMomentOfSafetyAndDeathOutlastsARevival()
    {
        squire.Hit(1);
        // Falls within the moment of safety after the first hit, so health goes from 3 to 2 and
        // not to 1.
        squire.Hit(1);
        Assert.Equal(2, squire.currentHealth);

        game.Run(0.6f);
        // After 0.6 seconds he can be hurt again. Nine points against two stop at zero and do not
        // go below.
        squire.Hit(9);
        Assert.Equal((0, CharacterState.Dead), (squire.currentHealth, squire.currentState));

        squire.Revive();
        squire.Jump();
        game.Step();
        // Reviving fills his health to 3 again but leaves him dead, and the jump changes nothing.
        Assert.Equal((3, CharacterState.Dead), (squire.currentHealth, squire.currentState));
    }

    private void UseJoystick(JoystickType kind)
    {
        (controls.controlType, controls.joystickType) = (ControlType.Joystick, kind);
        controls.CheckActiveControlObjectType();
        game.Run(0.1f);
    }
}
