namespace _Marrowvale.Scripts.Levels.Level69;

[Scene("Level 69")]
public sealed class Level69Scene : RescueScene
{
    /// <summary>Seconds of the mummy's walk from its sarcophagus to the king.</summary>
    private const float TimeLose = 30;

    /// <summary>Picture pixels from the top of the view to the foot of the goal banner, which the board stands under.</summary>
    private const float GoalFoot = 312;

    // The potion waits two cells over the top edge of the board, above the fourth column, so that it takes a few clearings under
    // it to come into view and about five moves to bring down; the gems round it are drawn afresh each time, those under it set
    // so that no one match clears its way at once.
    private static readonly BoardPlan Board = new("""
        . . . A . . . .
        . . . A . . . .
        . . . 1 . . . .
        . . . 2 . . . .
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
        Items = [new("A", "items/potion#potion")],
    };

    protected override Tip[] Tips => HouseTips.With(new("level69.tip", "items/potion#potion"));

    protected override void Build(Stage stage)
    {
        var board = stage.AddBoard("board", Board);
        // It stands just under the goal, and leaves upwards at either ending: it is gone before it reaches it.
        board.Owner.Add(new FadesAsItLeaves { Ceiling = GoalFoot });
        stage.AddHint("level69.hint", place: At.Top(0, -(GoalFoot - 55), 900, 110)).ShowsByItself = true;

        var figure = stage.AddKing();
        var kingShadow = figure.AddShadow();
        var mummyFigure = stage.AddActor("mummy", MummyRig.Rig, Mummy_SkeletonData.idle_anim);
        var mummyShadow = mummyFigure.AddShadow();

        var king = stage["king"].Add(new Level69King
        {
            spineAnimationController = figure.WithController(),
            posKing = stage["king-stand"],
            posCat = stage["cat-away"],
            posMummyStart = stage["king-waypoint"],
            vfxTransform = stage["poof"],
            transShadowKing = kingShadow.Owner,
        });
        var mummy = stage["mummy"].Add(new Level69Mummy
        {
            mySke = mummyFigure,
            boardController = board,
            posMummy = stage["mummy-reach"],
            posMummyStart = stage["mummy-start"],
            audioMummy = stage["mummy"].AddAudio(),
        });

        stage.Add(new Level69Controller
        {
            board = board,
            king = king,
            mummy = mummy,
            posBoardMove = stage.Root.AddChild("board-play", board.Owner.Position),
            timeLose = TimeLose,
            countDown = stage.AddClosenessBar(MummyRig.Emblem),
            objShadowZombie = mummyShadow.Owner,
            objShadowKing = kingShadow.Owner,
            transPointItem = stage["potion-hand"],
        });

        stage.Series("candle").ForEach(candle => candle.AddFlame(0.3f, SortingLayer.Background, 50));
        stage.AddWeather(ParticlePresets.Motes with { Size = (0.12f, 0.3f), Colors = [Color.Hex(0xe0b0ff)] });
    }
}
