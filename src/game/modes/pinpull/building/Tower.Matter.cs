/*
 * Fills hollows with loot, lava, water and gas at the places that masonry.Pour finds. Pour knows
 * only the bars added so far, so walls and pins must be declared before whatever they hold back;
 * poured pieces are not added, so two pours into one hollow would overlap. Lava and Water share
 * PourLiquid, which builds each drop and lets a callback attach the right controller. If room runs
 * out, Pour logs an error and fewer pieces appear.
 */
namespace PinPullMode;

// What is poured in: items, liquids and gas. Each fills the hollow around the given point.
public sealed partial class Tower
{
    private const float DropRadius = 0.17f;

    private static readonly string[] Pebbles = ["pinpull/pieces#pebble-1", "pinpull/pieces#pebble-2", "pinpull/pieces#pebble-3"];

    private static readonly LiquidLook Fumes =
        new(Color.Hex(0x2c6b22, 0.8f), Color.Hex(0xeaffb0, 0.85f), Color.Hex(0xb4f04a, 0.75f), Color.Hex(0x5fc23a, 0.55f));

    private static readonly LiquidLook Molten =
        LiquidLook.Lava with { Shallow = Color.Hex(0xff8a14), Deep = Color.Hex(0xc81a0c), Depth = 0.8f };

    /// <summary>Clear enough to show a king who wades through it.</summary>
    private static readonly LiquidLook ClearWater =
        LiquidLook.Water with { Shallow = Color.Hex(0x4fd0ff, 0.8f), Deep = Color.Hex(0x1f74e0, 0.7f) };

    /// <summary>Items, every one of which has to reach the king.</summary>
    public void Loot(float x, float y, int count = 20)
    {
        foreach (var place in masonry.Pour(new(x, y), count, CoinIngamePinPull.Radius))
        {
            var point = Add("spawn point", place);
            point.LocalAngle = Rng.Cosmetic.Range(-40f, 40f);
            level._listItemParent.Add(point);
        }
        // Counts the places really found, over all calls so far: two full pours of 20 give 40, and
        // pieces that found no room are not waited for.
        level.numberItemIngame = level._listItemParent.Count;
        // Further pours of loot keep the progress display that the first one made.
        level._progressPullPin ??= ProgressPullPin.AddTo(stage.Root);
    }

    public void Lava(float x, float y, int count) =>
        PourLiquid(new(x, y), count, Molten, PinPullLayers.Lava, TagName.Larva, drop => new LavaController
        {
            myBody = drop.Body,
            myCollider = drop.Core,
            colliderCheck = drop.Touch,
            spriteRender = drop.Stone,
            lavarChildObject = drop.Touch.Owner,
            stoneObject = drop.Stone.Owner,
            listSprite = Pebbles,
        });

    public void Water(float x, float y, int count) =>
        PourLiquid(new(x, y), count, ClearWater, PinPullLayers.Water, TagName.Water, drop => new WaterController
        {
            myBody = drop.Body,
            myCollider = drop.Core,
            colliderCheck = drop.Touch,
            waterChildObject = drop.Touch.Owner,
            stoneObject = drop.Stone.Owner,
        });

    /// <summary>Poison gas, which gathers under the ceiling above the point.</summary>
    public void Gas(float x, float y, int count)
    {
        // Spaces the puffs 0.5 apart, while each is drawn with radius 0.34, so neighbours overlap
        // into one cloud.
        const float Radius = 0.25f;
        var cloud = root.Add(new Liquid { Look = Fumes, Ripple = 0.04f, Order = PinPullOrders.Liquid });
        foreach (var (index, place) in masonry.Pour(new(x, y), count, Radius, rises: true).Index())
        {
            var puff = Add("gas", place, PinPullLayers.Gas);
            puff.Add(new Drop { Liquid = cloud, Radius = 0.34f });
            if (index % 3 == 0)
                puff.AddParticles(TowerSparks.Wisps, SortingLayer.Default, PinPullOrders.Liquid + 1);
            // Negative gravity makes the puff rise, which is why the pour above fills from the
            // top. One collider is enough here, as the Gas layer meets the hero and the enemies
            // directly.
            puff.Add(new GasController
            {
                myBody = puff.Add(new Body { Mass = 0.02f, GravityScale = -0.6f, Drag = 1.2f, Frozen = Freeze.Rotation }),
                myCollider = puff.Add(new CircleCollider { Radius = Uneven(Radius, index), Material = PhysicsMaterial.Slippery }),
            });
        }
    }

    /// <summary>Balls of one size lock into heaps; uneven ones level out like a liquid.</summary>
    private static float Uneven(float radius, int index) => radius * (0.84f + 0.04f * (index * 3 % 7));

    /// <summary>
    /// Each call makes one Liquid that its drops share, so separate pours keep their own look. A
    /// drop is a solid core with two children, the wet part and the hidden stone, and makeUnit runs
    /// last because the controller needs them all.
    /// </summary>
    private void PourLiquid(Vector2 source, int count, LiquidLook look, int layer, string tag, Func<DropParts, Unit> makeUnit)
    {
        var fizz = tag == TagName.Larva ? TowerSparks.Embers : TowerSparks.Bubbles;
        var liquid = root.Add(new Liquid { Look = look, Ripple = 0.028f, Order = PinPullOrders.Liquid });
        foreach (var (index, place) in masonry.Pour(source, count, DropRadius).Index())
        {
            // On this layer the core meets only walls, pins, heavy things, drains and other cores;
            // what the liquid does to the rest is felt through the wet child's layer.
            var drop = Add("drop", place, PinPullLayers.Liquid);
            var body = drop.Add(new Body { Mass = 0.1f, Drag = 0.15f, Frozen = Freeze.Rotation, Material = PhysicsMaterial.Slippery });
            // The factor runs from 0.84 to 1.08, and seven drops in a row get seven different
            // sizes: index 0 gives 0.84, 1 gives 0.96 and 2 gives 1.08, so radii lie between about
            // 0.143 and 0.184.
            var core = drop.Add(new CircleCollider { Radius = Uneven(DropRadius, index) });

            // Only the wet part carries the liquid's tag, so that a drop turned to stone is not taken for it.
            var wet = AddPart(drop, tag, layer, tag);
            wet.Add(new Drop { Liquid = liquid, Radius = 0.23f });
            if (index % 8 == 0)
                wet.AddParticles(fizz, SortingLayer.Default, PinPullOrders.Liquid + 1);
            // Picks drops 2, 7, 12 and so on, and turns each crust differently: index 7 gives 469
            // % 360, or 109 degrees.
            if (tag == TagName.Larva && index % 5 == 2)
                AddPiece(wet.AddChild("crust"), "crust", PinPullOrders.Liquid + 1).Owner.LocalAngle = index * 67 % 360;
            // At 0.21 it reaches past even the largest core, so drops whose cores hold each other
            // apart can still feel one another.
            var touch = wet.Add(new CircleCollider { Radius = DropRadius + 0.04f, IsTrigger = true });
            drop.Add(makeUnit(new DropParts(body, core, touch, AddStoneLook(drop, index))));
        }
    }

    /// <summary>The stone has a trigger of its own: that is how turning to stone spreads through a pool.</summary>
    private static Sprite AddStoneLook(SceneObject drop, int index)
    {
        var stone = AddPart(drop, "stone", PinPullLayers.Stone, TagName.Stone);
        // Starts hidden, and its trigger with it, so a fresh drop counts as wet only.
        stone.SetActive(false);
        stone.LocalAngle = index * 47 % 90 - 45;
        // Its 0.25 and a wet neighbour's 0.21 add up to 0.46: more than the 0.34 between packed
        // drops, less than the 0.59 to the next ones beyond, so stone touches its direct
        // neighbours.
        stone.Add(new CircleCollider { Radius = DropRadius + 0.08f, IsTrigger = true });
        if (index % 4 == 0)
            stone.AddParticles(TowerSparks.Steam, SortingLayer.Default, PinPullOrders.Liquid);
        return stone.Add(new Sprite(Pebbles[index % Pebbles.Length]) { Order = PinPullOrders.Stone });
    }

    /// <summary>
    /// Core is the solid collider, Touch the trigger on the wet child and Stone the sprite on the
    /// stone child; the controllers reach both children through Owner.
    /// </summary>
    private sealed record DropParts(Body Body, Collider Core, Collider Touch, Sprite Stone);
}
