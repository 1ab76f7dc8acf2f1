namespace _Marrowvale.Scripts.Levels.Level58;

[Scene("Level 58")]
public sealed class Level58Scene : RescueScene
{
    private const string Knife = "items/knife";

    /// <summary>The hourglass, from the moment the board is in place.</summary>
    private const float Hourglass = 60;

    /// <summary>Where the board plays and where it waits, above the view, in its holder's space.</summary>
    private const float BoardInY = 33.59f, BoardOutY = 50;

    /// <summary>The ends of the rope's swing, in degrees.</summary>
    private const float SwingStart = 20, SwingEnd = -20;

    private const float RollSpin = 330, KnifeSpin = 900, RockRadius = 0.86f;

    /// <summary>How far above the ground the view's middle lies, wherever it looks along the shelf.</summary>
    private static readonly Vector2 ViewAboveGround = new(0, 7.2f);

    // The three knives wait in the hidden rows, in three columns, at three depths: the board hands one down at a time, and each
    // waits on the bottom row while the king throws the last.
    private static readonly BoardPlan Board = new("""
        . . . . . C . .
        . . . . . C . .
        . . B . . . . .
        . . B . . . . .
        . . . . A . . .
        . . . . A . . .
        . . . . . . . .
        . . . . . . . .
        . . . . . . . .
        . . . . . . . .
        . . . . . . . .
        . . . . . . . .
        . . . . . . . .
        """)
    {
        Type = TypeGame.PullInfinity,
        PlayableRows = 7,
        Items = [new("A", Knife), new("B", Knife), new("C", Knife)],
    };

    protected override Tip[] Tips => HouseTips.Knives;

    protected override void Build(Stage stage)
    {
        var board = stage.AddBoard("board", Board);
        var hourglass = stage.AddGauge(GaugeLook.Hourglass);
        hourglass.Owner.SetActive(false);

        var camera = stage.CameraRig();
        camera.follow.Offset = ViewAboveGround;

        var top = stage.AddActor("rope-top", RopeTopRig.Rig, RopeTopRig.Idle);
        top.Order = 1;
        var rope = stage["rope"].Add(new Level58Rope
        {
            rotationStart = SwingStart,
            rotationEnd = SwingEnd,
            knotRope = stage["rope-whole"],
            ropeRock = stage["rope-end"],
            groupRope = [stage["rope-cut1"], stage["rope-cut2"], stage["rope-cut3"]],
        });
        var rock = stage["rock"];
        rock.Add(new CircleCollider { Radius = RockRadius });
        rock.Add(new Body { Kind = BodyKind.Kinematic });
        stage["ground"].AddSolid();

        var figure = stage.AddKing(startsWith: King_SkeletonData.walk_anim);
        figure.Order = 3;
        var king = figure.Owner.Add(new Level58King
        {
            spineAnimationController = figure.WithController(),
            positionStartGame = stage["start"],
            positionEndGame = stage["end"],
            positionRope = stage["rope-stop"],
            positionTargetKnife = stage["knife-target"],
            positionPlayGame = stage["play-view"],
            knife = stage["knife"],
            speedKnife = KnifeSpin,
        });
        stage.Camera.Owner.X = figure.Owner.X;

        var rumble = stage.Root.AddChild("rumble");
        stage.Add(new Level58Controller
        {
            board = board,
            objectCamera = camera,
            king = king,
            rope = rope,
            rock = rock,
            roundRock = stage["round-rock"],
            mainRock = stage["main-rock"],
            hourGlass = hourglass,
            spineAnimRope = top.WithController(),
            positionLevel = stage.Root,
            positionRoundRock = stage["roll-view"],
            positionRoundRockEnd = stage["roll-end"],
            _knifeTarget = stage["knife-at"],
            boardRoot = stage["board-root"],
            boardInY = BoardInY,
            boardOutY = BoardOutY,
            timeLose = Hourglass,
            speed = RollSpin,
            _sourceEarthRumble = rumble.AddLoadedAudio(eSoundName.level58_earthrumble_loop, loop: true),
            _sourceEarthBall = stage["round-rock"].AddLoadedAudio(eSoundName.level58_earthball_rolling),
        });

        stage.AddWeather(ParticlePresets.Motes with { Size = (0.05f, 0.12f), Colors = [Color.Hex(0xfff4d8), Color.Hex(0xe8d0b0)] });
    }
}
