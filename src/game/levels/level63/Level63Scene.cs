namespace _Marrowvale.Scripts.Levels.Level63;

[Scene("Level 63")]
public sealed class Level63Scene : RescueScene
{
    /// <summary>The bar's length: the mummy walks in over its last ten seconds.</summary>
    private const float TimeLose = 40;

    /// <summary>Picture pixels from the top of the view to the foot of the goal banner, which the board stands under.</summary>
    private const float GoalFoot = 312;

    // The key waits three cells over the top edge of the board, above the fifth column; nine cells stand under it, and the gems
    // round it are drawn afresh each time, those under it set so that no one match clears its way at once. A cell over the
    // edge, a quick player had it in four moves and under a fifth of the bar; so high, he needs about six and a quarter of it.
    private static readonly BoardPlan Board = new("""
        . . . . A . . .
        . . . . A . . .
        . . . . . . . .
        . . . . . . . .
        . . . . 2 . . .
        . . . . 1 . . .
        . . . . 0 . . .
        . . . . 1 . . .
        . . . . 2 . . .
        . . . . 0 . . .
        . . . . 1 . . .
        """)
    {
        Type = TypeGame.PullInfinity,
        SpareRows = 4,
        PlayableRows = 6,
        Items = [new("A", "items/tomb#key")],
    };

    protected override Tip[] Tips => HouseTips.With(new("level63.tip", MummyRig.Emblem));

    protected override void Build(Stage stage)
    {
        var board = stage.AddBoard("board", Board);
        stage.AddHint("level63.hint", place: At.Top(0, -(GoalFoot - 55), 900, 110)).ShowsByItself = true;

        var king = stage.AddKing();
        var shadow = king.AddShadow();
        var mummy = stage.AddActor("mummy", MummyRig.Rig, Mummy_SkeletonData.idle_anim);
        var reach = stage["mummy-reach"];
        var doors = stage.Series("door").Select(leaf => leaf.Add(new Level63Door { transDoorMove = stage[$"{leaf.Name}-open"] })).ToList();

        stage.Add(new Level63Controller
        {
            board = board,
            skeKing = king.WithController(),
            skeMommy = mummy.WithController(),
            transKing = king.Owner,
            transMommy = mummy.Owner,
            transPointStart = stage["doors-front"],
            transPointEnd = stage["through"],
            transPointBoard = stage.Root.AddChild("board-play", board.Owner.Position),
            transPointMommy = reach,
            transKey = stage["key"],
            keyTurn = stage["key-turn"],
            transKeyEnd = stage["keyhole"],
            listDoors = doors,
            timeLose = TimeLose,
            progressController = stage.AddClosenessBar(MummyRig.Emblem),
            objShadow = shadow.Owner,
            mummyWalkPace = LateWalker.PaceToFit(mummy.Owner.X, reach.X, mummy.Owner, LateWalker.MummyStride),
        });

        stage.Series("torch").ForEach(torch => torch.AddTorch());
        stage.AddWeather(ParticlePresets.Motes with { Size = (0.12f, 0.3f), Colors = [Color.Hex(0xa8f0d8)] });
    }
}
