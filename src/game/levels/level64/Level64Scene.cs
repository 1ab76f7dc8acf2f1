namespace _Marrowvale.Scripts.Levels.Level64;

[Scene("Level 64")]
public sealed class Level64Scene : RescueScene
{
    /// <summary>The bar's length: the mummy walks in over its last ten seconds.</summary>
    private const float TimeLose = 40;

    /// <summary>Picture pixels from the top of the view to the foot of the goal banner, which the board stands under.</summary>
    private const float GoalFoot = 312;

    // The hoe waits two cells over the top edge of the board, above the fourth column; eight cells stand under it, the lowest seven
    // set so that no one match clears its way at once. A cell over the edge, a quick player had it in about five moves and under a
    // quarter of the bar; a cell higher still, as level 63's key, and a newcomer without the intro won only half his attempts.
    private static readonly BoardPlan Board = new("""
        . . . A . . . .
        . . . A . . . .
        . . . . . . . .
        . . . 1 . . . .
        . . . 0 . . . .
        . . . 2 . . . .
        . . . 0 . . . .
        . . . 1 . . . .
        . . . 2 . . . .
        . . . 0 . . . .
        """)
    {
        Type = TypeGame.PullInfinity,
        SpareRows = 4,
        PlayableRows = 6,
        Items = [new("A", "items/tomb#hoe")],
    };

    protected override Tip[] Tips => HouseTips.With(new("level64.tip", "items/tomb#hoe"));

    protected override void Build(Stage stage)
    {
        var board = stage.AddBoard("board", Board);
        stage.AddHint("level64.hint", place: At.Top(0, -(GoalFoot - 55), 900, 110)).ShowsByItself = true;

        var king = stage.AddKing();
        var shadow = king.AddShadow();
        var mummy = stage.AddActor("mummy", MummyRig.Rig, Mummy_SkeletonData.idle_anim);
        var wait = stage["mummy-wait"];
        var reach = stage["mummy-reach"];

        stage.Add(new Level64Controller
        {
            board = board,
            skeKing = king.WithController(),
            skeMommy = mummy.WithController(),
            transKing = king.Owner,
            transMommy = mummy.Owner,
            transCage = stage["cage"],
            transCam = stage.Camera.Owner,
            transPointKingMove = stage["trap"],
            transPointMommyStart = wait,
            transPointMommyMove = reach,
            transPointCage = stage["cage-down"],
            transPointBoard = stage.Root.AddChild("board-play", board.Owner.Position),
            transPointHoe = stage["hoe-hands"],
            objHole = stage["hole"],
            transPointSmoke = stage["smoke"],
            transPointJump = stage["jump"],
            particleGround = stage["dig"].AddParticles(ParticlePresets.Rubble with { Colors = [Color.Hex(0xb8643a), Color.Hex(0x7a3622)] },
                SortingLayer.Foreground, playing: false),
            rendererForeGround = stage["hole-rim"].Get<Sprite>(),
            objShadow = shadow.Owner,
            timeLose = TimeLose,
            heart = stage.AddClosenessBar(MummyRig.Emblem),
            mummyWalkPace = LateWalker.PaceToFit(wait.X, reach.X, mummy.Owner, LateWalker.MummyStride),
        });

        stage.AddWeather(ParticlePresets.Motes with { Size = (0.12f, 0.3f), Colors = [Color.Hex(0xffc880)] });
    }
}
