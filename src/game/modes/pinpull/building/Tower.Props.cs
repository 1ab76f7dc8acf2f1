/*
 * Furnishes the level with weights and breakable pieces. Everything but Plank and IcePlug is
 * placed by masonry.Rest, so whatever should carry a piece must already be recorded in masonry.
 * Boulder, Barrel, Bomb and Dynamite share AddBall, which records each ball so that a later piece
 * can lie on it; Ice and IcePlug share AddIce. Controllers are handed the bodies, colliders and
 * pictures made in the same call.
 */
namespace PinPullMode;

// Heavy things. Each is stood on whatever lies at or below the given point.
public sealed partial class Tower
{
    public void Chest(float x, float y)
    {
        var size = new Vector2(1.5f, 1.15f);
        // Rest is given half the height, 0.575, because the position is the collider's centre. The
        // chest is not recorded in masonry, so later pieces do not take it as a support.
        var chest = Add("chest", masonry.Rest(x, y, size.Y / 2), PinPullLayers.Loot, TagName.Chest);
        var upright = chest.AddChild("upright");
        AddPiece(upright, "halo", PinPullOrders.Fixture);
        // Hung half a height below the centre, so that the figure's origin lies on the collider's
        // bottom edge.
        var figure = AddFigure(upright.AddChild("figure", new(0, -size.Y / 2)), ChestRig.Rig, 0.46f, PinPullOrders.Chest);
        figure.SetAnimation(chest_SkeletonData.idle_rare_close_anim, loop: true);
        chest.Add(new ChestIngamePinPullController
        {
            myBody = chest.Add(new Body { Mass = 3, SpinDrag = 8 }),
            myCollider = chest.Add(new BoxCollider { Size = size }),
            spineAnimationControl = figure,
            mainObject = upright,
        });
        level.isChest = true;
    }

    public void Boulder(float x, float y)
    {
        var (body, _, _) = AddBall("boulder", x, y, radius: 0.72f, mass: 6, TagName.Stone);
        body.Owner.Add(new FallObstaclePinPullController { myBody = body });
    }

    public void Barrel(float x, float y) => AddBall("barrel", x, y, radius: 0.5f, mass: 3, TagName.PushForce);

    public void Bomb(float x, float y)
    {
        var (body, shell, look) = AddBall("bomb", x, y, radius: 0.58f, mass: 2, TagName.BombPullPin);
        // A separate child, so that the blast can have its own layer and radius (2, against the
        // shell's 0.58). It starts disabled and detects nothing until it is enabled.
        var blast = AddPart(body.Owner, "blast", PinPullLayers.Zone);
        body.Owner.Add(new BombIngamePinPull
        {
            myBody = body,
            myCollider = shell,
            spriteRender = look,
            colliderCheck = blast.Add(new CircleCollider { Radius = 2, IsTrigger = true, Enabled = false }),
            pinLayerMask = LayerMask.Of(PinPullLayers.Pin),
            vfxSpark = AddFuse(look.Owner, new(0.42f, 0.84f)),
        });
    }

    public void Dynamite(float x, float y)
    {
        var (body, bundle, look) = AddBall("dynamite", x, y, radius: 0.5f, mass: 1);
        AddFuse(look.Owner, new(0.3f, 0.86f));
        body.Owner.Add(new DynamitePinPullController
        {
            myBody = body,
            myCollider = bundle,
            childObj = look.Owner,
            detonateLayerMask = LayerMask.Of(PinPullLayers.Wall, PinPullLayers.Hero, PinPullLayers.Enemy, PinPullLayers.Heavy),
            radius = 1.5f,
        });
    }

    /// <summary>A level board that only dynamite breaks.</summary>
    public void Plank(float left, float right, float y)
    {
        var plank = Add("plank", new((left + right) / 2, y), PinPullLayers.Wall, TagName.WoodBar);
        var look = AddPiece(plank, "plank", PinPullOrders.Pin);
        // Only the width changes; the picture keeps its own height. From left -1 to right 2, the
        // plank is centred at 0.5 and 3 wide.
        look.Size = look.Size with { X = right - left };
        plank.Add(new BoxCollider { Size = new(right - left, WallThickness) });
        masonry.Add(new(left, y), new(right, y), WallThickness / 2);
    }

    /// <summary>A block of ice that falls like any other weight.</summary>
    public void Ice(float x, float y) => AddIce(masonry.Rest(x, y, 0.7f), new(1.4f), BodyKind.Dynamic);

    /// <summary>A block of ice frozen in place around a point.</summary>
    public void IcePlug(float x, float y, float width, float height)
    {
        // Masonry takes a segment with a radius, so the block is recorded as its long axis less
        // the rounded ends. For 3 by 1, reach is (1, 0) and the radius 0.5, which again spans 3; a
        // square shrinks to a point.
        var reach = new Vector2(MathF.Max(0, width - height), MathF.Max(0, height - width)) / 2;
        masonry.Add(new Vector2(x, y) - reach, new Vector2(x, y) + reach, MathF.Min(width, height) / 2);
        AddIce(new(x, y), new(width, height), BodyKind.Static);
    }

    private static SceneObject AddFuse(SceneObject owner, Vector2 tip) =>
        owner.AddChild("fuse", tip).AddParticles(TowerSparks.Fuse, SortingLayer.Default, PinPullOrders.Loot).Owner;

    private (Body Body, CircleCollider Collider, Sprite Look) AddBall(
        string piece, float x, float y, float radius, float mass, string tag = "")
    {
        // Rest must come before the ball is recorded, or the ball would count among its own
        // supports. The segment of zero length below makes it a circle.
        var ball = Add(piece, masonry.Rest(x, y, radius), PinPullLayers.Heavy, tag);
        masonry.Add(ball.LocalPosition, ball.LocalPosition, radius);
        return (
            ball.Add(new Body { Mass = mass, SpinDrag = 1 }),
            ball.Add(new CircleCollider { Radius = radius }),
            AddPiece(ball.AddChild("look"), piece, PinPullOrders.Prop));
    }

    private void AddIce(Vector2 centre, Vector2 size, BodyKind kind)
    {
        var block = Add("ice", centre, PinPullLayers.Heavy);
        var look = AddPiece(block, "ice", PinPullOrders.Prop);
        (look.Fit, look.Size) = (SpriteFit.Sliced, size);
        AddPiece(block.AddChild("frost"), "frost", PinPullOrders.Prop);
        block.Add(new BoxCollider { Size = size, Material = Polished });
        // The solid block is on the Heavy layer, while a trigger of the same size on the Hazard
        // layer does the sensing. The melting burst reads the block's position when it is called,
        // so it appears wherever the ice has fallen to.
        var chill = AddPart(block, "chill", PinPullLayers.Hazard);
        chill.Add(new FrostController
        {
            myBody = block.Add(new Body { Kind = kind, Mass = 3, Frozen = Freeze.Rotation }),
            myCollider = AddSensor(chill, size),
            melted = () => TowerSparks.Ice.BurstAt(block.Position),
        });
    }
}
