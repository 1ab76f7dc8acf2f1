namespace _Marrowvale.Scripts.Levels.Level30;

[Scene("Level 30")]
public sealed class Level30Scene : RescueScene
{
    private const float Countdown = 50;

    /// <summary>Units a second along the cable while nothing drags on the brake, and while something does.</summary>
    private static readonly Vector2 Quick = new(0.085f, 0), Slow = new(0.012f, 0);

    /// <summary>The gondola rolls as long as the level lasts; only the brake holds it back.</summary>
    private const float RollSeconds = 999;

    /// <summary>A brake that turns less than this from its rest is free of the columns.</summary>
    private const float FreeWithin = 1.5f;

    /// <summary>Repeats a second that the water runs down the fall, the front sheet a little quicker than the back.</summary>
    private static readonly float[] FallSpeed = [1.6f, 2.1f];

    // Set by hand, so that each column under the brake's way holds a row or two above its line.
    private static readonly BoardPlan Board = new("""
        _ 2 4 _ 0 _
        0 2 3 4 2 _
        2 3 1 4 3 3
        3 4 3 1 0 2
        0 1 2 0 4 3
        4 0 0 4 2 2
        """)
    {
        Icons = 5,
        Style = BoardStyle.Bare,
    };

    protected override Tip[] Tips => HouseTips.Brake;

    protected override void Build(Stage stage)
    {
        var board = stage.AddBoard("board", Board);
        var pillars = board.AddPillars("props/pillar#block");

        // Each column presses on the brake as the items it holds.
        foreach (var pillar in pillars.rockColider)
            pillar.Owner.Tag = GameItem.Tag;
        board.isCanSwip = false;
        var gondola = stage["lift"];
        var carrier = gondola.AddCarrier(Quick, RollSeconds);
        carrier.moveSpeedSlow = Slow;
        var brake = stage["brake"].AddPressedProp(stage["shoe"], new PropPlan
        {
            Mass = 6,
            GravityScale = 2,
            Limits = (-55, -10),
            Target = -10,
            Tolerance = FreeWithin,
        });
        stage["shoe"].Add(new Level30_SlowDownPush());
        var light = stage["brake-light"];
        light.Add(new Level30_BrakeLight { x = light.Position.X });

        var ropeEnd = stage["rope-end"];
        var rope = ropeEnd.Add(new Body { Kind = BodyKind.Kinematic });
        stage["rope-tip"].AddTrigger();
        var hook = stage["hook"];
        var line = new SceneObject("rope", hook.Parent)
            .Add(new Sprite("props/waterfall#rope") { Fit = SpriteFit.Tiled, Layer = SortingLayer.Player, Order = 2, Size = new Vector2(0.2f, 1) });
        hook.Add(new Tether { from = hook, to = ropeEnd, chain = line });
        var stick = stage["stick"];
        var stickBody = stick.Add(new Body { Kind = BodyKind.Kinematic, Mass = 1, SpinDrag = 2 });
        stick.Add(new BoxCollider { Size = new Vector2(1.4f, 0.26f), Offset = new Vector2(0, -0.39f), IsTrigger = true });
        stick.Add(new Hinge { Connected = rope, Limits = (-40, 40) });
        stick.Add(new Level30_Rope());
        stage["grip"].AddTrigger().Owner.Add(new Level30_TriggerWin());

        var vine = stage["vine"];
        var vineBody = vine.Add(new Body { Kind = BodyKind.Kinematic, GravityScale = 1.5f });
        stage["vine-body"].AddTrigger();

        var king = stage.AddKing(startsWith: King_SkeletonData.climb_rope_anim);
        var falls = new[] { AddFall(stage["fall-back"], "fall", 1.1f, 20), AddFall(stage["fall-front"], "veil", 1, 22) };
        stage["spray"].AddParticles(ParticlePresets.Splash with { Rate = 16 }, SortingLayer.Foreground, 3);
        var health = stage.AddGauge();

        stage.Add(new Level30_Controller
        {
            board = board,
            tilingSpeed = FallSpeed,
            meshScale = falls,
            mesh = falls,
            health = health,
            loseTime = Countdown,
            kingAnim = king.WithController(),
            transRope = ropeEnd,
            transCanGat = stage["crank"],
            rbRope = rope,
            transPointKing = stage["hold-point"],
            transPointCam = stage["cam-play"],
            transPointKingMove = stage["climb-top"],
            transPointKingJump = stage["in-fall"],
            cam = stage.CameraRig(),
            transKing = king.Owner,
            boardMove = carrier,
            transBoard = gondola,
            rbGay = stickBody,
            rbVine = vineBody,
            meshCrown = king,
            meshBear = king,
            brake = brake,
            transPointEnd = stage["washed-away"],
            audioWaterFall = stage["fall-back"].AddAudio(loop: true),
            audioWoodCreak = gondola.AddAudio(loop: true),
        });
    }

    private static Ribbon AddFall(SceneObject line, string part, float thickness, int order)
    {
        var course = line.AddSpline();
        return line.Add(new Ribbon(course.Route, $"props/waterfall#{part}")
        {
            Thickness = thickness,
            Layer = SortingLayer.Background,
            Order = order,
            ClipTo = 0,
        });
    }
}
