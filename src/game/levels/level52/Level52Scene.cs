namespace _Marrowvale.Scripts.Levels.Level52;

[Scene("Level 52")]
public sealed class Level52Scene : RescueScene
{
    /// <summary>How the worm is drawn against the rig's measure: about as tall as the king.</summary>
    private const float WormSize = 0.85f;

    /// <summary>How far ahead of its feet the worm's maw meets a column: a little before its lips, so that no gem is drawn under them.</summary>
    private const float Reach = 2.1f;

    // He drops in on the left and runs into the fourth column, leaving the worm room behind him, then climbs the piles that the player leaves him. Every
    // gem ahead of him is set (the colours still change), so that a cascade never leaves the way with no match while he waits.
    // The last column is short, so that he is never held on the one before it.
    private const string Board = """
        _ _ _ _ 1 0 0 1 _
        _ _ _ _ 0 2 2 1 _
        _ _ _ _ 1 0 1 2 _
        _ _ _ _ 0 3 1 3 2
        _ _ _ _ 2 1 3 0 0
        _ _ _ _ 2 3 2 3 3
        _ _ _ _ 3 0 3 1 1
        _ _ _ _ 1 0 1 2 1
        """;

    protected override Tip[] Tips => HouseTips.Worm;

    protected override void Build(Stage stage)
    {
        var board = stage.AddBoard("board", new BoardPlan(Board) { Colliders = ItemColliders.Triggers });
        var worm = AddWorm(stage, board);
        var king = AddKing(stage, board, worm);

        stage.Add(new Level52Controller
        {
            board = board,
            king = king,
            worm = worm,
            countDown = stage.AddClosenessBar(WormRig.Emblem),
            audioChasingLoop = king.Owner.AddAudio(),
            kingAudio = king.Owner.AddAudio(),
        });

        stage["crystals"].AddParticles(ParticlePresets.Glitter with { Area = new(9, 6), Rate = 2 }, SortingLayer.Background, 5);
        stage.AddWeather(ParticlePresets.Motes with { Rate = 4, Area = new(14, 2), Colors = [Color.Hex(0xe8b064), Color.Hex(0xffe0a0)] });
    }

    private static Level52Worm AddWorm(Stage stage, BoardController board)
    {
        var body = stage["worm"];
        body.AddChild("figure").LocalScale = new Vector2(WormSize);
        var figure = stage.AddActor("figure", WormRig.Rig, Worm_SkeletonData.idle_anim);
        (figure.Layer, figure.Order) = (SortingLayer.Player, 1);

        // Its maw meets every row that the king may stand in: it swallows each column whole.
        body.Add(new Body { Kind = BodyKind.Kinematic });
        body.Add(new BoxCollider { Size = new Vector2(0.5f, 11), Offset = new Vector2(Reach - 0.25f, 5.5f), IsTrigger = true });

        var burst = body.AddChild("burst", new Vector2(0.8f, 0.2f));
        burst.AddParticles(ParticlePresets.Dust with { Rate = 14, Area = new(2.4f, 0.2f), Colors = [Color.Hex(0xe8b064), Color.Hex(0xc8844a)] },
            SortingLayer.Foreground, 3);
        burst.SetActive(false);

        return body.Add(new Level52Worm
        {
            mySke = figure,
            boardController = board,
            transPointLeft = stage.AddPaceMarker(lead: 6),
            speedMove = 0.4f,
            speedMin = 0.07f,
            speedMax = 1.6f,
            vfx = burst,
            mawAt = new Vector2(1.5f, 2.4f) * WormSize,
            wormAudio = body.AddAudio(),
        });
    }

    private static Level52King AddKing(Stage stage, BoardController board, Level52Worm worm)
    {
        var puff = stage.Root.AddChild("drop-in");
        puff.AddParticles(ParticlePresets.Dust with { Rate = 10, Area = new(1.2f, 0.4f), Colors = [Color.Hex(0xe8b064)] }, SortingLayer.Foreground, 2);
        puff.SetActive(false);

        // His figure is drawn a little smaller than his two columns and three rows, so that his hands keep off the gems beside him.
        return stage.AddKingInTheBoard(board, colAt: 3, figureScale: 0.67f, King_SkeletonData.idle_anim, figure => new Level52King
        {
            spineAnimationController = figure,
            board = board,
            worm = worm,
            transMoveEnd = stage["exit"],
            timeMoveEnd = 1,
            // The shaft of daylight stands past the board's rim, at the edge of the picture.
            cheersAt = stage["cheer"],
            viewTurnsOut = 1.5f,
            transKingLand = stage["king-land"],
            timeKingMove = 0.8f,
            vfxTeleport = puff,
        });
    }
}
