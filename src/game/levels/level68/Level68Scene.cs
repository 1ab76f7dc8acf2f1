namespace _Marrowvale.Scripts.Levels.Level68;

[Scene("Level 68")]
public sealed class Level68Scene : RescueScene
{
    /// <summary>The bar's length: the zombie walks in over its last ten seconds.</summary>
    private const int TimeLose = 40;

    /// <summary>Picture pixels from the top of the view to the foot of the goal banner, which the board stands under.</summary>
    private const float GoalFoot = 312;

    /// <summary>How far above its place the board waits, off the view, before play and after it.</summary>
    private const float BoardAway = 20;

    /// <summary>The zombie's walk ends this far short of the king.</summary>
    private const float ZombieShort = 3;

    /// <summary>The pace, in units a second, at which the zombie's run keeps its feet on the floor at its natural size.</summary>
    private const float ZombieStride = 1.6f;

    /// <summary>The claimed stick's size under the weight: it stands a little taller than he does.</summary>
    private static readonly Vector2 StickUnderWeight = new(1.3f);

    // The stick waits in the hidden rows above the fourth column, and comes into view only as that column is worked down: nine cells
    // stand under it, set so that no one match clears its way at once.
    private static readonly BoardPlan Board = new("""
        . . . A . . . .
        . . . A . . . .
        . . . 0 . . . .
        . . . 2 . . . .
        . . . 1 . . . .
        . . . 0 . . . .
        . . . 1 . . . .
        . . . 2 . . . .
        . . . 0 . . . .
        . . . 1 . . . .
        . . . 2 . . . .
        """)
    {
        Type = TypeGame.PullInfinity,
        SpareRows = 4,
        PlayableRows = 6,
        Items = [new("A", "items/stick")],
    };

    protected override Tip[] Tips => HouseTips.With(new("level68.tip", Zombie1Rig.TombEmblem));

    protected override void Build(Stage stage)
    {
        var board = stage.AddBoard("board", Board);
        stage.AddHint("level68.hint", place: At.Top(0, -(GoalFoot - 55), 900, 110)).ShowsByItself = true;
        var boardAt = board.Owner.Position;
        var boardPlay = stage.Root.AddChild("board-play", boardAt);
        var boardAway = stage.Root.AddChild("board-away", boardAt + new Vector2(0, BoardAway));
        if (GameData.Instance.IsHaveIntro)
            board.Owner.Position = boardAway.Position;

        var figure = stage.AddKing(startsWith: King_SkeletonData.worry_anim);
        figure.Order = 3;
        var shadow = figure.AddShadow();
        var kingPlay = stage["king-play"];
        var king = figure.Owner.Add(new Level68King
        {
            spineAnimationController = figure.WithController(),
            objShadowKing = shadow.Owner,
            _posMoveStart = kingPlay,
        });

        var undead = stage.AddActor("zombie", Zombie1Rig.Rig, zombie1_SkeletonData.idle_anim);
        undead.SetSkin([Zombie1Rig.Tomb]);
        undead.Order = 2;
        var zombie = undead.WithController();
        var reach = stage.Root.AddChild("zombie-reach", new Vector2(kingPlay.X - ZombieShort, undead.Owner.Y));

        var bent = stage.AddActor("bent-stick", StickRig.Rig, Stick_SkeletonData.idle_anim);
        bent.Order = 1;

        var weight = stage["weight"];
        var chain = stage["pulley"].AddChain(weight);
        var rig = stage.CameraRig();
        var follow = stage.Follow(figure.Owner, x: false);

        stage.Add(new Level68Controller
        {
            board = board,
            _trap = stage["trap"],
            _trapTarget = stage["trap-down"],
            _stickBentAnim = bent.WithController(),
            _chain = chain,
            _chainDown = stage["weight-down"],
            _chainUp = stage["weight-up"],
            _chainDownWin = stage["weight-on-stick"],
            _shadow = stage["weight-shadow"].Get<Sprite>(),
            _cameraTarget = stage["camera-target"],
            _cameraShake = rig.shake,
            _camera = rig,
            _animZombie = zombie,
            _king = king,
            _kingAnim = figure,
            _timeLose = TimeLose,
            _posYBoardStart = boardPlay,
            _posYBoardEnd = boardAway,
            _scaleStick = StickUnderWeight,
            _pointItemMove = stage["stick-at"],
            _kingPosWin = stage["king-win"],
            _posMoveStart = kingPlay,
            progressController = stage.AddClosenessBar(Zombie1Rig.TombEmblem),
            _zombieReach = reach,
            zombieWalkPace = LateWalker.PaceToFit(undead.Owner.X, reach.X, undead.Owner, ZombieStride),
        });

        stage.Series("torch").ForEach(torch => torch.AddTorch());
        stage.AddWeather(ParticlePresets.Motes with { Size = (0.08f, 0.2f), Colors = [Color.Hex(0xffc890), Color.Hex(0xe0a070)] });
    }
}
