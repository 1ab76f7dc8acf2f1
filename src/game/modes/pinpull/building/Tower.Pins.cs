namespace PinPullMode;

// Pins. They are numbered from 1 in the order of their declaration.
public sealed partial class Tower
{
    private const float PinThickness = 0.24f;
    private const float GripWidth = 0.9f;

    /// <summary>How far the shaft sticks out of the wall that holds it.</summary>
    private const float PinOverhang = 0.36f;

    private int pinCount;

    /// <summary>A level pin through the left wall.</summary>
    public StickBarrier PinFromLeft(float y, float tipX) => Pin((-Side, y), (tipX, y));

    /// <summary>A level pin through the right wall.</summary>
    public StickBarrier PinFromRight(float y, float tipX) => Pin((Side, y), (tipX, y));

    /// <summary>An upright pin through the floor.</summary>
    public StickBarrier Gate(float x, float tipY) => Pin((x, Floor + 0.1f), (x, tipY));

    /// <summary>A straight pin from the wall that holds it to its tip. It is pulled out by the way it went in.</summary>
    public StickBarrier Pin((float X, float Y) socket, (float X, float Y) tip)
    {
        var end = new Vector2(tip.X, tip.Y);
        var inward = (end - new Vector2(socket.X, socket.Y)).Normalized();
        var (pin, length) = AddPinObject(new Vector2(socket.X, socket.Y) - inward * PinOverhang, end);
        (pin.Layer, pin.Tag) = (PinPullLayers.Pin, TagName.StickBarrie);

        var look = pin.AddChild("look");
        var shaft = AddShaft(look, "pin", length);
        AddPiece(look.AddChild("handle", new(0, -length / 2)), "handle", PinPullOrders.Joint + 1);
        AddSensor(AddPart(pin, "grip", PinPullLayers.Grip, TagName.StickBarrie), new(GripWidth, length + 0.8f), new(0, -0.6f));

        var mover = pin.Add(new PlatformMoveController
        {
            transMove = pin,
            moveLocal = true,
            scriptActivated = true,
            cycleOptions = PathMovement.CycleOptions.OnlyOnce,
            PathElements = [new(Vector2.Zero), new(-inward * (length + 2.5f))],
            speedMoveForward = 13,
            actionEndMove = pin.Parent!.Destroy,
        });
        return pin.Add(new StickBarrier
        {
            platformMoveController = mover,
            mainSpriteRender = shaft,
            listBoxCollider = [pin.Add(new BoxCollider { Size = new(PinThickness, 1), Material = PhysicsMaterial.Slippery })],
            fakeDoAnim = [look.MoveLocalYTo(-0.12f, 0.09f, Ease.InOutSine).Looping(Loop.Yoyo).Pause()],
        });
    }

    /// <summary>A bar between two points that slides by <paramref name="travel"/> at one touch and back at the next.</summary>
    public void TrackPin((float X, float Y) from, (float X, float Y) to, (float X, float Y) travel)
    {
        var (pin, length) = AddPinObject(new(from.X, from.Y), new(to.X, to.Y));
        (pin.Layer, pin.Tag) = (PinPullLayers.Grip, TagName.StickBarrieMoveTrack);
        AddSensor(pin, new(GripWidth, length));
        var bar = AddShaft(pin, "track-pin", length);
        var knob = AddPiece(pin.AddChild("knob"), "knob", PinPullOrders.Joint + 1);
        var shift = new Vector2(travel.X, travel.Y);
        knob.Owner.LocalAngle = shift.ToAngle() - pin.LocalAngle;

        var copy = AddPart(pin.Parent!, "pusher", PinPullLayers.Pin, TagName.StickBarrieMoveTrackPhysic);
        copy.Add(new CapsuleCollider { Size = new(PinThickness + 0.1f, length), Material = PhysicsMaterial.Slippery });
        AddRail(pin.Parent!.LocalPosition, shift);
        pin.Add(new StickBarrierMoveTrackController
        {
            platformMoveController = pin.Add(new PlatformMoveController
            {
                transMove = pin,
                moveLocal = true,
                moveStepByStep = true,
                scriptActivatedAnyTimes = true,
                PathElements = [new(Vector2.Zero), new(shift)],
                easeMoveForward = Ease.InOutSine,
                easeMoveBack = Ease.InOutSine,
            }),
            mainSpriteRender = bar,
            physicSpriteRender = copy.Add(new Sprite { Picture = bar.Picture, Enabled = false }),
            physicBody = copy.Add(new Body { Kind = BodyKind.Kinematic }),
        });
    }

    private static Sprite AddShaft(SceneObject owner, string piece, float length)
    {
        var shaft = AddPiece(owner, piece, PinPullOrders.Pin);
        (shaft.Fit, shaft.Size) = (SpriteFit.Sliced, shaft.Size with { Y = length });
        return shaft;
    }

    /// <summary>An object whose up axis runs along the pin, under a holder that stays at the pin's middle.</summary>
    private (SceneObject Pin, float Length) AddPinObject(Vector2 from, Vector2 to)
    {
        masonry.Add(from, to, PinThickness / 2);
        var pin = Add("pin holder", (from + to) / 2).AddChild($"pin-{++pinCount}");
        pin.LocalAngle = (to - from).ToAngle() - 90;
        return (pin, Vector2.Distance(from, to));
    }

    private void AddRail(Vector2 start, Vector2 run)
    {
        var rail = AddPiece(Add("rail", start + run / 2), "rail", PinPullOrders.Fixture);
        (rail.Fit, rail.Size, rail.Owner.LocalAngle) = (SpriteFit.Sliced, rail.Size with { X = run.Length() + 0.6f }, run.ToAngle());
    }
}
