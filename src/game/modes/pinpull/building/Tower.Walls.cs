/*
 * Raises the shell, walls, pit and floor. AddShell runs before the level is furnished and AddFloor
 * after it, because only then is it known whether Pit has left a gap. AddWall does the work for
 * every wall: it makes the collider and the pictures, and records each stretch in masonry so that
 * later pieces can rest on it.
 */
namespace PinPullMode;

// The building itself.
public sealed partial class Tower
{
    private const float WallThickness = 0.44f;

    private static readonly PhysicsMaterial Polished = new(0.02f);

    /// <summary>
    /// Set by Pit and read by AddFloor. It holds one gap, so a second Pit call would replace the
    /// first.
    /// </summary>
    private (float Left, float Right)? pit;

    /// <summary>A wall through these corners.</summary>
    public void Wall(params (float X, float Y)[] corners) => AddWall(Polished, corners);

    /// <summary>Two slopes from the outer walls down to a mouth in the middle.</summary>
    public void Funnel(float top, float mouth, float halfWidth = 1.7f)
    {
        Wall((-Side, top), (-halfWidth, mouth));
        Wall((Side, top), (halfWidth, mouth));
    }

    /// <summary>A hole in the floor, from which nothing comes back.</summary>
    public void Pit(float left, float right)
    {
        pit = (left, right);
        var middle = (left + right) / 2;
        var shaft = AddPiece(Add("pit", new(middle, Floor)), "pit", PinPullOrders.Fixture);
        shaft.Size = shaft.Size with { X = right - left };
        Wall((left, Floor), (left, -10));
        Wall((right, Floor), (right, -10));

        // Both sensors lie at y = -9, between the shaft's walls, which reach down to -10. They are
        // separate objects because each needs its own layer.
        var depths = new Vector2(middle, Floor - 2);
        AddSensor(Add("below ground", depths, PinPullLayers.Zone, TagName.ColliderBelowGround), new(right - left, 1));
        AddSensor(Add("fatal drop", depths, PinPullLayers.Hazard), new(right - left, 1)).Owner.Add(new SpikeController());
    }

    /// <summary>Paints one of the theme's ornaments on the back wall, faintly, so that nobody takes it for a thing in play.</summary>
    public void Decor(string ornament, float x, float y) => AddOrnament(ornament, x, y).Alpha = ornament == "window" ? 0.85f : 0.5f;

    public void Torch(float x, float y)
    {
        AddOrnament("torch", x, y);
        Add("flame", new(x, y + 0.35f)).AddParticles(TowerSparks.Flame, SortingLayer.Default, PinPullOrders.Decor);
    }

    private Sprite AddOrnament(string ornament, float x, float y) =>
        Add(ornament, new(x, y)).Add(new Sprite($"{sheet}#{ornament}") { Order = PinPullOrders.Decor });

    private void AddShell(string landmark)
    {
        if (landmark == "")
            landmark = level.isHawaii ? "volcano" : "harvest-moon";
        // Comes before the first wall, whose pictures pass through InStone.
        ChooseStone(landmark);
        root.Add(new Sprite($"{sheet}-tower#{landmark}") { Order = PinPullOrders.Backdrop });
        var air = level.isHawaii ? TowerSparks.Petals : TowerSparks.Fireflies;
        Add("air", Vector2.Zero).AddParticles(air, SortingLayer.Default, PinPullOrders.Decor);
        Wall((-Side, Floor), (-Side, Ceiling), (Side, Ceiling), (Side, Floor));
        // Recorded now, so that the level's pieces can rest on the floor while they are being
        // laid; its colliders follow in AddFloor.
        masonry.Add(new(-Side, Floor), new(Side, Floor), WallThickness / 2);
        // Spans y = -18 to -14, below the end of any pit's walls, and is far wider than the tower.
        AddSensor(Add("drain", new(0, -16), PinPullLayers.Drain), new(40, 4)).Owner.Add(new Drain());
    }

    private void AddFloor()
    {
        // Without a pit, both edges are 4, so the first wall covers the whole floor and the second
        // is skipped. A pit from -1 to 1 leaves floors from -4 to -1 and from 1 to 4.
        var (left, right) = pit ?? (Side, Side);
        if (left > -Side)
            AddWall(PhysicsMaterial.Default, (-Side, Floor), (left, Floor));
        if (right < Side)
            AddWall(PhysicsMaterial.Default, (right, Floor), (Side, Floor));
    }

    private void AddWall(PhysicsMaterial material, params (float X, float Y)[] corners)
    {
        var points = Array.ConvertAll(corners, corner => new Vector2(corner.X, corner.Y));
        // Stands at the origin, so the corners serve unchanged as local points for the collider,
        // joints and courses.
        var wall = Add("wall", Vector2.Zero);
        wall.Add(new OutlineCollider { Points = points, Closed = false, Thickness = WallThickness, Material = material });
        foreach (var point in points)
            wall.AddChild("joint", point).Add(InStone(new Sprite($"{sheet}#joint") { Order = PinPullOrders.Joint }));
        // Pairs each corner with the next: four corners give three courses, and a single corner
        // gives a joint but no course.
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            masonry.Add(from, to, WallThickness / 2);

            // Laid from left to right, so that the lit side is always on top.
            var (start, run) = from.X <= to.X ? (from, to - from) : (to, from - to);
            // Tiled, so that a longer course repeats the stone instead of stretching it. From (4,
            // 6) to (-4, 6), it starts at (-4, 6) with length 8 and angle 0.
            var course = InStone(new Sprite($"{sheet}#wall") { Fit = SpriteFit.Tiled, Order = PinPullOrders.Wall });
            wall.AddChild("course", start).Add(course);
            (course.Size, course.Owner.LocalAngle) = (course.Size with { X = run.Length() }, run.ToAngle());
        }
    }
}
