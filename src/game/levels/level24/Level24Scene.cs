/*
 * Lays out a shaft in which weights from one board load three beams in turn, and the king climbs
 * their ladders ahead of the lava. Build makes the board, the king and the camera that follows
 * him, then the controller that holds the beams, and then the feeder that drops more weights. The
 * local function Beam assembles each balance from stage objects whose names end in its number, and
 * Place makes the spots on its pan.
 */
namespace _Marrowvale.Scripts.Levels.Level24;

[Scene("Level 24")]
public sealed class Level24Scene : RescueScene
{
    private const string Weight = "items/keep#weight";
    /// <summary>
    /// Used for the ghosts on the pans and as each beam's scaleEnd, so that a weight and its place
    /// agree in size.
    /// </summary>
    private const float WeightScale = 0.56f;

    // Set by hand, so that the first floor takes the same few moves in every attempt and the lava's lead is felt.
    private static readonly BoardPlan Board = new("""
        1 3 1 1 0 0 C 1
        0 A 2 3 2 2 C 0
        0 A 3 B 0 0 1 0
        2 1 0 B 0 1 0 2
        3 1 1 3 1 2 3 3
        1 2 3 3 2 3 2 0
        """)
    {
        Type = TypeGame.PullInfinity,
        SpareRows = 5,
        Items = [new("ABC", Weight)],
    };

    protected override Tip[] Tips => HouseTips.Weights;

    protected override void Build(Stage stage)
    {
        var board = stage.AddBoard("board", Board);
        var figure = stage.AddLavaKing(King_SkeletonData.tube_slide_anim);
        // One source shared by the controller and the three beams. The controller gives it the
        // looping climb sound on its first frame and stops it at once, so a beam with a source of
        // its own would lack that set-up.
        var climbing = stage["hero"].AddAudio(loop: true);
        var king = stage["hero"].Add(new Level24King
        {
            spineAnimationController = figure.WithController(),
            meshKing = figure,
            boardTran = stage["board-carrier"],
            transPointOutTube = stage["landing"],
            transPointMoveStart = stage["brink"],
            transPointEnd = stage["way-out"],
            transPointWindow = stage["window"],
            audioSlide = stage["king"].AddAudio(loop: true),
            speed = 6,
        });
        // Entering one of these multiplies the king's falling speed by 1.5: from 6 to 9, and at a
        // second one to 13.5.
        stage.Series("steeper").ForEach(stretch => stretch.AddTrigger("Scarry"));

        var cam = stage.CameraRig().follow;
        cam.Follow(king.Owner, offset: new Vector2(1.5f, 3.5f));

        // He falls too fast for the usual lag.
        cam.Smoothness = cam.Smoothness with { Y = 0.03f };
        // The order of tons is the order of loading, since indexTon points into this list. Its
        // length must match the controller's Beams constant, 3, which SetBoardWin compares with
        // indexTon.
        stage.Add(new Level24Controller
        {
            board = board,
            king = king,
            cam = cam,
            transCam = stage["view"],
            transPyrvax = stage["lava"].AddLava(width: 15),
            transPointEndPyrvax = stage["high-tide"],
            speedPyrvax = 0.11f,
            audioClimb = climbing,
            audioLoop = stage["lava"].AddAudio(loop: true),
            tons = [Beam(1, tilt: 13, weights: 2), Beam(2, tilt: -15, weights: 3), Beam(3, tilt: 18, weights: 3)],
        });

        // The board starts with three of the eight weights, and each claim drops in another over the middle two
        // columns, so that a player who takes their time still has it down ahead of the lava.
        List<int> columns = [3, 4, 3, 4, 3, 4];
        // With the three weights already on the board, these six make nine, one more than the 2 +
        // 3 + 3 = 8 that the beams hold. Each is one cell wide and two high, like A, B and C in
        // the plan.
        stage.Add(new AutoNewLiseItem
        {
            boardController = board,
            isRandom = false,
            row = Each(3),
            col = columns,
            widthRoot = Each(1),
            heightRoot = Each(2),
            spriteRoot = Each(Picture.Named(Weight)),
            scaleRoot = Each(Vector2.One),
        });

        stage["pour"].AddLavaFall();
        stage.Series("torch").ForEach(torch => torch.AddTorch());
        stage.Series("cog").ForEach(cog => cog.Sway(degrees: 25, period: 9));

        // Takes its length from columns, so the feeder's lists stay in step when a drop is added
        // or removed.
        List<T> Each<T>(T value) => [.. Enumerable.Repeat(value, columns.Count)];

        // The sign of the tilt picks the side: 13 hangs the pan at x 1.9, and -15 at -1.9 with the
        // beam mirrored. A tilt of 0 would put the pan in the middle. Each beam takes two drawing
        // orders of its own, -2 and -3 for the first, -4 and -5 for the second.
        Level24Ton Beam(int number, float tilt, int weights)
        {
            var balance = stage[$"balance-{number}"];
            var side = MathF.Sign(tilt);
            var arm = balance.AddChild("arm");
            arm.Add(new Sprite("props/balance#beam") { FlipX = side < 0, Order = -2 * number });
            var pan = arm.AddChild("pan", new Vector2(1.9f * side, -0.2f));
            pan.Add(new Sprite("props/balance#pan") { Order = -2 * number - 1 });
            arm.LocalAngle = tilt;

            // The targets are spaced 0.5 apart and centred on the pan: x is -0.25 and 0.25 for two
            // weights, and -0.5, 0 and 0.5 for three.
            var ton = balance.Add(new Level24Ton
            {
                transSuspen = arm,
                lstTransTon = [pan],
                lstTransTarget = [.. Enumerable.Range(0, weights).Select(i => Place(pan, x: 0.5f * (i - (weights - 1) / 2f)))],
                transTonMove = stage[$"waypoint-{number}"],
                scaleTo = new Vector2(0.9f),
                scaleEnd = new Vector2(WeightScale),
                startRotate = tilt,
                transKingMove = stage[$"ladder-foot-{number}"],
                transKingClimb = stage[$"ladder-top-{number}"],
                transKingClimb2 = stage[$"platform-{number}"],
                isLastTon = number == 3,
                king = king,
                audioClimb = climbing,
            });
            ton.SetRotationTon();
            return ton;
        }
    }

    /// <summary>A weight's place on a pan: a ghost of it shows what is missing.</summary>
    private static SceneObject Place(SceneObject pan, float x)
    {
        // What is returned is the hidden weight inside the ghost, not the ghost itself. As its
        // child it takes over the ghost's place and scale, so it needs only to be switched on.
        var ghost = pan.AddChild("missing weight", new Vector2(x, -1.15f));
        ghost.LocalScale = new Vector2(WeightScale);
        ghost.Add(new Sprite("props/balance#missing"));
        var weight = ghost.AddChild("weight");
        weight.Add(new Sprite(Weight) { Order = 1 });
        weight.SetActive(false);
        return weight;
    }
}
