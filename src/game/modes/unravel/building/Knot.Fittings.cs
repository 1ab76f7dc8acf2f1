/*
 * Hangs pins and bars on the rings that the rest of the class lays out. Clasp and Bar work out a
 * bearing in world degrees and let Seat place an object in the ring's group, while PinToWall hangs
 * its pin from a bracket beside that group. Both kinds of pin then go through AddPin, which adds
 * the clasp, two jaws and the controller. In a fitting's own space negative X is the way it
 * reaches, so every offset along it is negative.
 */
namespace Marrowvale.Modes;

// Pins and bars. Each faces the ring that it sits on, and reaches out backwards.
public sealed partial class Knot
{
    /// <summary>From a pin's foot to the middle of its clasp.</summary>
    private const float PinReach = 0.36f;

    /// <summary>
    /// From the clasp to each jaw, along the pin. With PinReach 0.36 the jaws stand at -0.61 and
    /// -0.11, one on either side of the clasp.
    /// </summary>
    private const float JawOffset = 0.25f;
    private static readonly Vector2 BarSize = new(1.1f, 0.32f);

    /// <summary>Gives a ring a pin over each of these neighbours. It cannot turn while it holds any.</summary>
    public void Clasp(ControlObjectBase holder, params ControlObjectBase[] neighbours)
    {
        // The pin lands on the neighbour's band only if the two centres are Spacing apart, because
        // only the direction is measured here. A neighbour one column right and one row up gives a
        // bearing of 60.
        foreach (var held in neighbours)
        {
            var bearing = (held.Owner.Position - holder.Owner.Position).ToAngle();
            // A pin between rings takes the colour of the ring that carries it, whereas a wall pin
            // takes that of the ring it holds.
            AddPin(Seat(holder, "pin", bearing, CControlObject.PinRadius), CottarController.TypeCottar.StickObject, holder.color);
        }
    }

    /// <summary>Holds a ring with a pin that is screwed to the wall on that side of it.</summary>
    public void PinToWall(ControlObjectBase held, float bearing)
    {
        // The bracket shares the parent of the ring's group and is not turned, so the bearing
        // needs no correction as it does in Seat.
        var bracket = level.Owner.AddChild("bracket", held.parrentTrans.LocalPosition);
        var pin = bracket.AddChild("pin", Maths.Direction(bearing) * (Radius + PinReach));
        // The foot is outside the ring, so facing along the bearing makes the pin reach back
        // inwards: the clasp lies at 0.9 + 0.36 - 0.36 = 0.9, the middle of the band.
        pin.Angle = bearing;
        AddPin(pin, CottarController.TypeCottar.StickWall, held.color);
    }

    public void Bar(ControlObjectBase ring, float bearing)
    {
        // The input's layer mask covers BarLayer but not PinLayer, so the layer set below is what
        // lets a bar be picked.
        var owner = Seat(ring, "bar", bearing, CControlObject.BarRadius);
        (owner.Tag, owner.Layer) = (TagName.BarHorizontalControlObject, BarLayer);
        // Half a length back, so that the rod starts at the seat and runs 1.1 outwards from it.
        var middle = new Vector2(-BarSize.X / 2, 0);
        var bar = owner.Add(new BarHorizontalController
        {
            listPartSpriterender = [owner.AddChild("rod", middle).Add(new Sprite { Size = BarSize, Order = BarOrder })],
            lightSpriteRender = owner.AddChild("light", middle).Add(new Sprite("unravel/bars#light") { Order = BarOrder + 1 }),
            myCollider = owner.Add(new CapsuleCollider { Offset = middle, IsTrigger = true }),
        });
        bar.SetColor(ring.color);
        bar.UpdateSize();
    }

    private static SceneObject Seat(ControlObjectBase ring, string name, float bearing, float radius)
    {
        // The group is already turned to the ring's gap, so that angle is taken off the local
        // position. With a gap of 90 and a bearing of 0, the local direction is -90 and the world
        // direction is 0 again.
        var fitting = ring.parrentTrans.AddChild(name, Maths.Direction(bearing - ring.EulerAngle) * radius);
        // This is a world angle, so the ring's own turn is not taken off. The half turn points
        // local negative X away from the ring.
        fitting.Angle = bearing + 180;
        return fitting;
    }

    private static void AddPin(SceneObject owner, CottarController.TypeCottar type, ColorName color)
    {
        owner.Layer = PinLayer;
        // The clasp comes first in listCollider, ahead of the jaws.
        var clasp = owner.Add(new CircleCollider { Radius = 0.06f, Offset = new(-PinReach, 0), IsTrigger = true });
        List<BlockCottarController> jaws = [AddJaw(owner, -PinReach - JawOffset), AddJaw(owner, -PinReach + JawOffset)];
        owner.Add(new CottarController
        {
            typeCottar = type,
            listPartSpriterender = [owner.Add(new Sprite { Order = PinOrder })],
            listBlockCottarController = jaws,
            listCollider = [clasp, .. jaws.Select(jaw => jaw.myCollider)],
        }).SetColor(color);
    }

    private static BlockCottarController AddJaw(SceneObject pin, float x)
    {
        var jaw = pin.AddChild("jaw", new Vector2(x, 0));
        jaw.Layer = PinLayer;
        var collider = jaw.Add(new CapsuleCollider { Size = new(0.08f, 0.3f), IsTrigger = true });
        // The jaws look only for pieces, that is rings, and not for bars or other pins.
        return jaw.Add(new BlockCottarController { myCollider = collider, controlObjectLayer = LayerMask.Of(PieceLayer) });
    }
}
