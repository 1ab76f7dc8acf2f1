namespace _Marrowvale.Scripts.Levels.Level29;

[Scene("Level 29")]
public sealed class Level29Scene : RescueScene
{
    private const string Seed = "items/seed";

    /// <summary>His strength, from the moment the board is there.</summary>
    private const float Countdown = 60;

    /// <summary>Units a second up the vine, and by which the vine grows.</summary>
    private const float ClimbSpeed = 1.5f, GrowSpeed = 2.2f;

    /// <summary>How far below the first stop the opening's climb begins, out of the mist.</summary>
    private const float OpeningClimb = 3.6f;

    /// <summary>How far the vine reaches past his feet at a stop: up beyond his hands.</summary>
    private const float VineOverHead = 3;

    // The first seed lies a few rows down; the second waits in the hidden rows and comes in as the board is worked.
    private static readonly BoardPlan Board = new("""
        . . . . B .
        . . . . B .
        . . . . . .
        . . . . . .
        . . . . . .
        . . . . . .
        . . A . . .
        . . A . . .
        . . . . . .
        . . . . . .
        . . . . . .
        . . . . . .
        """)
    {
        Type = TypeGame.PullInfinity,
        PlayableRows = 6,
        Items = [new("AB", Seed)],
    };

    protected override Tip[] Tips => HouseTips.Seeds;

    protected override void Build(Stage stage)
    {
        var board = stage.AddBoard("board", Board);
        var way = stage["vine-way"].AddSpline();
        var stops = stage.Series("stop").Select(way.DistanceOf).ToList();

        var vine = way.Owner.Add(new Ribbon(way.Route, "props/vine#stem") { Thickness = 0.55f, Order = -4 });
        var tip = stage.Root.AddChild("vine-tip");
        tip.Add(new Sprite("props/vine#tip") { Order = -3 });
        var tipBody = tip.Add(new Body { Kind = BodyKind.Kinematic, GravityScale = 1.2f, SpinDrag = 1 });

        var figure = stage.AddKing(startsWith: King_SkeletonData.climb_rope_anim);
        figure.Order = 2;
        var kingBody = figure.Owner.Add(new Body { Kind = BodyKind.Kinematic, GravityScale = 0.8f, Frozen = Freeze.Rotation });
        var torn = figure.Owner.AddChild("torn", new Vector2(-1.4f, 2.35f));
        torn.Add(new Sprite("props/vine#torn") { Order = 3 });

        var top = stage["top"];
        var king = figure.Owner.Add(new Level29King
        {
            spineAnimationController = figure.WithController(),
            transPointEnd = top,
            lstDistance = stops,
            distance = stops[0] - OpeningClimb,
            speedMove = ClimbSpeed,
            mySpline = figure.Owner.Add(new SplinePositioner { Spline = way }),
            rendererVine = vine,
            vineTip = tip,
            fillAmountVine = new Vector2(vine.Thickness, stops[0] + VineOverHead),
            speedFill = GrowSpeed,
            board = board,
            lstFillAmount = [stops[1] + VineOverHead, way.Length],
        });
        king.ShowVine();
        king.mySpline.Distance = king.distance;

        var view = stage.Camera;
        var perch = stops[^1];
        stage.Add(new Level29Controller
        {
            board = board,
            boardController = board,
            animBoard = stage["board-root"],
            boardOutY = stage["board-root"].LocalY + 2 * view.Size,
            cheerSeconds = (view.Owner.Y + view.Size + 4 - way.PointAt(perch).Y) / ClimbSpeed,
            lstRb = [kingBody, tipBody],
            transPointEnd = top,
            timeLose = Countdown,
            lstTransVine = stage.Series("strand"),
            cam = view,
            health = stage.AddGauge(),
            progress = stage.AddCounter(Seed, Level29Controller.SeedsNeeded),
            king = king,
            tornVine = torn,
        });

        stage["mist"].Bob(0.15f, period: 5);
        stage.AddWeather(ParticlePresets.Motes with { Size = (0.08f, 0.18f) });
    }
}
