namespace Marrowvale.Gameplay;

/// <summary>Builds a glass tube and what goes with it: the boards that plug it, its coins and its rider.</summary>
public static class StageTubes
{
    private const float RiderScale = 0.88f;
    private const float Bore = 1.2f;
    private const float TiltSpacing = 0.6f;

    /// <summary>Units a second that a rider slides.</summary>
    public const float SlideSpeed = 9;

    /// <summary>
    /// Draws a tube, 3.4 units wide, along a marker's line. Its near side passes in front of the rider, but not of a board.
    /// </summary>
    public static Spline AddTube(this SceneObject marker, Color glass, bool hasNearSide = true)
    {
        var tube = marker.AddSpline();
        Skin("glass", SortingLayer.Background, 60).Tint = glass;
        Skin("fittings", SortingLayer.Background, 61, isMostlyBlank: true);
        if (hasNearSide)
            Skin("gloss", SortingLayer.Player, 10, isMostlyBlank: true).Mask = MaskMode.VisibleOutside;
        return tube;

        // The fittings are rims and clamps, and the gloss a highlight along each side: most of their width is clear glass, and
        // filling it for nothing was most of what a long tube cost to draw.
        Ribbon Skin(string part, SortingLayer layer, int order, bool isMostlyBlank = false) =>
            marker.Add(new Ribbon(tube.Route, $"props/tube#{part}")
            {
                Thickness = Bore,
                Layer = layer,
                Order = order,
                SkipsBlankBands = isMostlyBlank,
            });
    }

    /// <summary>
    /// Builds the boards of the markers "board-1", "board-2" and so on. Each takes moves once the one before it is empty.
    /// </summary>
    public static List<BoardController> AddPlugs(this Stage stage, params IEnumerable<BoardPlan> plans) =>
        stage.AddPlugs(plans, opensAtTheStops: false).Boards;

    /// <summary>
    /// The same boards, in their order; where <paramref name="opensAtTheStops"/> is set, each waits closed until the rider has
    /// halted at it, so that no clear is made while he is on his way.
    /// </summary>
    public static BoardsInOrder AddPlugs(this Stage stage, IEnumerable<BoardPlan> plans, bool opensAtTheStops)
    {
        List<BoardController> boards = [.. plans.Select((plan, i) => stage.AddBoard($"board-{i + 1}", plan))];
        boards.ForEach(board => board.Owner.Add(new SpriteMask { Area = board.PlayableArea.Grown(0.3f) }));
        return stage.Add(new BoardsInOrder { Boards = boards, OpensAtTheStops = opensAtTheStops });
    }

    /// <summary>Seats the king in the object "king", which is his middle; the child "body" takes his tilt.</summary>
    public static Skeleton AddRider(this Stage stage, string startsWith)
    {
        var king = stage["king"];
        king.Tag = TagName.Player;
        king.Add(new CircleCollider { Radius = 1.1f, IsTrigger = true });
        king.AddChild("body").AddChild("figure", new Vector2(0, -1.35f)).LocalScale = new Vector2(RiderScale);
        var figure = stage.AddKing("figure", startsWith);
        figure.Layer = SortingLayer.Player;
        return figure;
    }

    /// <summary>
    /// Seats the king as <see cref="AddRider"/> does and wires up all that a coin slider rides with: his tilt along the tube from
    /// where the slide begins, the view that follows him, his slide's noise, the way he comes to the tube and his shadow.
    /// </summary>
    public static CoinSliderRig RigCoinSlider(
        this Stage stage, Spline tube, List<float> stops, float slideStart, Func<float, float> lean, string startsWith)
    {
        var figure = stage.AddRider(startsWith);
        var (king, (shares, tilts)) = (stage["king"], tube.TiltTable(slideStart, lean));
        return new CoinSliderRig
        {
            Stops = stops,
            Shares = shares,
            Tilts = tilts,
            Speed = SlideSpeed,
            Positioner = king.Add(new SplinePositioner { Enabled = false }),
            Camera = stage.Follow(king),
            Body = stage["body"],
            Motions = figure.WithController(),
            SlideAudio = king.AddAudio(),
            Tube = tube,
            Start = slideStart,
            RunEnd = stage["run-end"],
            JumpTop = stage["jump-top"],
            Entrance = stage.Root.AddChild("entrance", tube.PointAt(slideStart)),
            Shadow = figure.AddShadow().Owner,
        };
    }

    /// <summary>Strings coins along the tube, evenly, between two distances.</summary>
    public static void AddCoins(this Spline tube, float from, float to, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var coin = tube.Owner.AddChild("coin", tube.Route.PointAt(float.Lerp(from, to, i / (count - 1f))));
            coin.Tag = TubeRider.TAG_COIN;
            coin.Add(new CircleCollider { Radius = 0.45f, IsTrigger = true });
            var face = coin.AddChild("face").Add(new Sprite("ui/icons#coin") { Layer = SortingLayer.Player, Order = 5 }).Owner;
            face.Sway(degrees: 10, period: 1.3f);
            var pickUp = new Clip().MoveY(face, (0, 0), (0.4f, 2, Ease.OutQuad)).Scale(face, (0, 1), (0.15f, 1.4f), (0.45f, 0));
            coin.Animate(pickUp.Hide(0.45f, coin), Clock.Scaled).Enabled = false;
        }
    }

    /// <summary>A rider's tilt table from a distance on, worked out from the tube's heading. A loop counts on past 180 degrees.</summary>
    public static (List<float> Shares, List<float> Tilts) TiltTable(this Spline tube, float from, Func<float, float> tiltAtHeading)
    {
        var (shares, tilts) = (new List<float> { from / tube.Length }, new List<float> { 0 });
        var heading = tube.AngleAt(from);
        for (var along = from + 2 * TiltSpacing; along < tube.Length; along += TiltSpacing)
        {
            heading += Maths.Repeat(tube.AngleAt(along) - heading + 180, 360) - 180;
            shares.Add(along / tube.Length);
            tilts.Add(tiltAtHeading(heading));
        }
        return (shares, tilts);
    }
}
