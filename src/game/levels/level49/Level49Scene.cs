namespace _Marrowvale.Scripts.Levels.Level49;

[Scene("Level 49")]
public sealed class Level49Scene : RescueScene
{
    /// <summary>The alchemists' waste: a sickly green that glows at its rim.</summary>
    public static readonly LiquidLook Ooze =
        new(Color.Hex(0x1d3a12), Color.Hex(0xf4ffb0), Color.Hex(0xa8ec3a), Color.Hex(0x4f9a1e)) { Depth = 2 };

    // Nothing falls or refills, so the icons are set by hand (their colours change with each attempt). Drawn afresh, some boards
    // held no way down at all and the ooze spilt onto him, and on others any matches at all opened one. This one opens a way in six
    // or seven deliberate matches every time, while matches made anywhere seldom join up into one before the ooze spills over.
    private static readonly BoardPlan Board = WetStages.Sieve("""
        1 3 1 3 2 2 3
        2 0 0 1 0 3 1
        1 3 3 2 0 0 1
        0 0 1 1 2 3 2
        0 1 2 1 1 2 2
        2 2 3 2 0 0 1
        1 0 0 3 3 1 3
        """);

    /// <summary>What runs here is green slime, not water, and the tip says so.</summary>
    protected override Tip[] Tips => [new("Tip.Slime", "ui/icons#heart"), .. HouseTips.Drain[1..]];

    protected override void Build(Stage stage)
    {
        var figure = stage.AddKingInTheWet(King_SkeletonData.idle_anim);
        var controller = figure.WithController();
        var water = stage["ooze"].Add(new Liquid { Look = Ooze, Ripple = 0.05f });
        var stream = stage["spout"].AddDropStream(water, heading: 250, speed: 3, size: 0.4f, interval: 0.3f, topSpeed: 12);
        var loop = stage["spout"].AddAudio(loop: true);
        var smoke = stage["smoke"].AddParticles(ParticlePresets.Smoke with { Burst = 24 }, SortingLayer.Foreground, playing: false);

        // A drop touches him wherever he stands, also as it runs down the wall beside him.
        figure.Owner.Add(new BoxCollider { Size = new Vector2(1.9f, 4.6f), Offset = new Vector2(0.15f, 2.3f), IsTrigger = true });
        figure.Owner.Add(new Body { Kind = BodyKind.Kinematic });
        var king = figure.Owner.Add(new Level49King
        {
            transCam = stage.Camera.Owner,
            transPointCam = stage["view"],
            transPointStart = stage["ledge"],
            transMaxHeight = stage["apex"],
            transPointJump = stage["landing"],
            transPointEnd = stage["way-out"],
            spineAnimationController = controller,
            particleSmoke = smoke,
            transPointFall = stage["fall"],
            waterController = stream,
            transPointOpenDoor = stage["kick-at"],
            objDoor1 = stage["door"],
            objDoor2 = stage["door-off"],
            PointDoorEnd = stage["door-lands"],
            audioWaterLoop = loop,
        });

        stage.Add(new Level49Controller { board = stage.AddBoard("board", Board), king = king });

        stage["spill"].AddTrigger().Owner.Add(new Level49SpillWarning { sign = stage["spill-sign"] });
        stage["limit"].AddTrigger().Owner.Add(new Level49LimitWater { lstWaterController = [stream], colStop = 24 });
        stage["tube"].AddTrigger().Owner.Add(new Level49Vel { speed = 6, transTube = stage["tube-middle"] });
        stage["drain"].AddTrigger().Owner.Add(new Level49TriggerWin { waterController = stream, audioWaterLoop = loop });
        stage.AddSlipperyWalls("lip", "wall", "funnel-1", "funnel-2", "ledge-stone", "ledge-slope", "vault-roof", "sump");
    }
}
