namespace Marrowvale.Modes;

/// <summary>
/// The kit from which an unravel puzzle is tied. Rings sit on a honeycomb: neighbours are two columns apart in a row, or one
/// column and one row. Angles are degrees counter-clockwise from the right.
/// </summary>
public sealed partial class Knot
{
    /// <summary>To the middle of a ring's band.</summary>
    public const float Radius = 0.9f;

    public const int RingOrder = 12;

    private const int ShadowOrder = 5, BarOrder = 13, PinOrder = 15;
    private const int PieceLayer = 1, BarLayer = 2, PinLayer = 3;
    private const float Band = 0.3f, HalfGap = 58;

    /// <summary>Between the centres of neighbours: exactly what a pin reaches across.</summary>
    private const float Spacing = CControlObject.PinRadius + PinReach + Radius;

    private readonly Stage stage;
    private readonly LevelUnravel level;

    /// <summary>Adds the mode's level controller and input to a scene.</summary>
    public Knot(Stage stage, Vector2 origin)
    {
        this.stage = stage;
        level = stage.Root.AddChild("knot", origin).Add(new LevelUnravel());
        stage.Add(new ControlManager { canControl = true, detectLayerMask = LayerMask.Of(PieceLayer, BarLayer) });
    }

    /// <summary>A ring with a gap, which faces the given way.</summary>
    public ControlObjectBase Open(ColorName color, int column, int row, float gap) => AddRing(color, column, row, gap, isClosed: false);

    /// <summary>A ring without a gap. Nothing may hold it: it leaves when all that it holds has slipped away.</summary>
    public ControlObjectBase Closed(ColorName color, int column, int row) => AddRing(color, column, row, gap: 270, isClosed: true);

    public void Imprison(CharacterRescueBase captive, ControlObjectBase ring)
    {
        ring.AddCharacterRescue(captive);
        level.countCharacterRescue++;
    }

    /// <summary>Shows hints above the puzzle, one for each of the first pieces.</summary>
    public UnravelLesson Teach(params string[] terms) =>
        stage.Add(new UnravelLesson { Level = level, Hint = stage.AddHint(terms, place: At.Top(0, -280, 940, 200)) });

    /// <summary>A hand that takes a ghost of a ring by its back and turns it, over and over.</summary>
    public SceneObject AddTurningHand(ControlObjectBase ring, float degrees)
    {
        var pivot = stage.Root.AddChild("teaching hand", ring.Owner.Position);
        var ghost = pivot.AddChild("ghost")
            .Add(new Sprite { Picture = ring.listPartSpriterender[0].Picture, Order = RingOrder - 1 });
        var hand = pivot.AddHand(hand_touch_SkeletonData.hand_idle_anim);
        hand.Owner.LocalScale = new Vector2(0.55f);
        var start = ring.EulerAngle;
        Tween.Progress(hand, 2.2f, Ease.Linear, progress =>
        {
            ghost.Owner.Angle = start + degrees * Ease.InOutSine.At(Maths.InverseLerp(0.2f, 0.7f, progress));
            hand.Owner.LocalPosition = -ghost.Owner.Right * Radius;
            hand.Alpha = ring.isControlling ? 0 : Maths.Clamp01(8 * MathF.Min(progress, 1 - progress));
            ghost.Alpha = hand.Alpha * 0.45f;
        }).Looping();
        return pivot;
    }

    private CControlObject AddRing(ColorName color, int column, int row, float gap, bool isClosed)
    {
        var group = level.Owner.AddChild($"ring {column},{row}", new Vector2(column / 2f, row * Maths.Sin(60)) * Spacing);
        group.Angle = gap;
        var piece = group.AddChild("piece");
        (piece.Tag, piece.Layer) = (TagName.ControlObject, PieceLayer);
        var shaken = piece.AddChild("shaken");
        var display = shaken.AddChild("display");
        var shadow = group.AddChild("shadow");
        shadow.Add(new Sprite(isClosed ? "unravel/pieces#closed-shadow" : "unravel/pieces#open-shadow") { Order = ShadowOrder });

        var parts = Enumerable.Range(0, isClosed ? 2 : 1).Select(_ => display.AddChild("part").Add(new Sprite { Order = RingOrder }));
        var ring = piece.Add(new CControlObject
        {
            typeControlObject = isClosed ? ControlObjectBase.TypeControlObject.O : ControlObjectBase.TypeControlObject.C,
            color = color,
            listPartSpriterender = [.. parts],
            myBody = piece.Add(new Body { Kind = BodyKind.Kinematic }),
            listCollider = [piece.Add(Outline(isClosed ? 0 : HalfGap))],
            childTrans = shaken,
            displayTrans = display,
            parrentTrans = group,
            shadowTrans = shadow,
            controlLayermask = LayerMask.Of(PieceLayer),
        });
        ring.SetupDisplay();
        return ring;
    }

    private static OutlineCollider Outline(float halfGap)
    {
        const int Segments = 24;
        var bearings = Enumerable.Range(0, Segments + 1).Select(i => float.Lerp(halfGap, 360 - halfGap, (float)i / Segments));
        Vector2[] points = [.. bearings.Select(bearing => Maths.Direction(bearing) * Radius)];
        return new() { Points = points, Closed = false, Thickness = Band, IsTrigger = true };
    }
}
