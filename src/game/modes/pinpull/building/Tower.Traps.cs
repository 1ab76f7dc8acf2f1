/*
 * Builds the tower's dangers: floor traps, saws and crossbows. Spikes and Trap are stood on the
 * floor through masonry.Rest, while saws and crossbows stay at the exact point given. Both
 * crossbows come from AddCrossbow and differ in who moves the arrow: ArrowController shifts its
 * position, whereas ArrowMovementController has it pushed by an impulse.
 */
namespace PinPullMode;

// Fixed dangers.
public sealed partial class Tower
{
    private static readonly LayerMask Quarry = PinPullLayers.Sight | LayerMask.Of(PinPullLayers.Enemy);

    /// <summary>A bed of spikes on the floor.</summary>
    public void Spikes(float left, float right)
    {
        var bed = Add("spikes", masonry.Rest((left + right) / 2, Floor, 0), PinPullLayers.Hazard);
        var look = AddPiece(bed, "spikes", PinPullOrders.Prop);
        // The picture is cut to whole teeth, while the sensor keeps the full span. With a tooth of
        // 0.5 and a span of 2.3, four teeth are drawn, 2 wide; a span below one tooth draws none.
        var tooth = look.Size.X;
        (look.Fit, look.Size) = (SpriteFit.Tiled, look.Size with { X = MathF.Floor((right - left) / tooth) * tooth });
        AddSensor(bed, new(right - left, 0.7f), new(0, 0.35f));
        bed.Add(new SpikeController());
    }

    /// <summary>A toothed trap on the floor.</summary>
    public void Trap(float x)
    {
        var trap = Add("trap", masonry.Rest(x, Floor, 0), PinPullLayers.Hazard);
        var look = AddPiece(trap, "trap-open", PinPullOrders.Prop);
        trap.Add(new TrapSpikeController
        {
            myCollider = AddSensor(trap, new(0.5f, 0.6f), new(0, 0.3f)),
            closed = () => (look.Picture, look.Order) = ("pinpull/pieces#trap-shut", PinPullOrders.Fixture),
        });
    }

    public void Saw(float x, float y)
    {
        var saw = Add("saw", new(x, y), PinPullLayers.Hazard);
        saw.Add(new CircleCollider { Radius = 0.85f, IsTrigger = true });
        // The blade is a child, so it can turn without turning the object that holds the collider.
        saw.Add(new SawController { sawTrans = AddPiece(saw.AddChild("blade"), "saw", PinPullOrders.Prop).Owner, speedRotate = -420 });
    }

    /// <summary>A crossbow with one arrow, aimed at the far side of the tower.</summary>
    public void Crossbow(float x, float y)
    {
        var (bow, arrow) = AddCrossbow(new(x, y), BodyKind.Kinematic);
        // The link back lets a spent arrow reset its crossbow, which would otherwise go on sliding
        // it.
        arrow.arrowController = bow.Add(new ArrowController { arrow = arrow.Owner, raycastLayer = Quarry, delayTime = 0.3f });
    }

    /// <summary>A crossbow that rides up and down a rail until it sees someone.</summary>
    public void RidingCrossbow(float x, float fromY, float toY)
    {
        // Dynamic, because this arrow is launched by an impulse, which a kinematic body would not
        // answer.
        var (bow, arrow) = AddCrossbow(new(x, fromY), BodyKind.Dynamic);
        // The path is given as offsets from the start: from -2 to 3, the run is (0, 5).
        var run = new Vector2(0, toY - fromY);
        AddRail(bow.LocalPosition, run);
        bow.Add(new ArrowMovementController
        {
            arrow = arrow,
            raycastLayer = Quarry,
            platformMoveController = bow.Add(new PlatformMoveController
            {
                transMove = bow,
                moveLocal = true,
                PathElements = [new(Vector2.Zero), new(run)],
                easeMoveForward = Ease.InOutSine,
                easeMoveBack = Ease.InOutSine,
            }),
        });
    }

    private (SceneObject Bow, Arrow Arrow) AddCrossbow(Vector2 at, BodyKind arrowKind)
    {
        var bow = Add("crossbow", at);
        // Turns the up axis, along which the crossbow sees and shoots, towards the other side. At
        // x = 3 it points left; at x = 0 it points right.
        bow.LocalAngle = at.X > 0 ? 90 : -90;
        AddPiece(bow, "crossbow", PinPullOrders.Fixture + 1);
        var arrow = AddPart(bow, "arrow", PinPullLayers.Arrow);
        AddPiece(arrow, "arrow", PinPullOrders.Prop);
        AddSensor(arrow, new(0.12f, 0.8f), new(0, 0.3f));
        return (bow, arrow.Add(new Arrow { myBody = arrow.Add(new Body { Kind = arrowKind, GravityScale = 0 }) }));
    }
}
