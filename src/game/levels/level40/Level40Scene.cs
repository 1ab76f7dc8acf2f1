namespace _Marrowvale.Scripts.Levels.Level40;

[Scene("Level 40")]
public sealed class Level40Scene : RescueScene
{
    /// <summary>The fire's sweep from the left edge of the view to the door, in seconds of play.</summary>
    private const float FireSeconds = 125;

    // He runs in from the fire's side along the bottom row, so the columns behind him start empty, and climbs the piles that
    // the player leaves him. Every gem ahead of him is set (the colours still change), so that a cascade never leaves the way with
    // no match while he waits. The last column is short, so that he is never held on the one before it.
    private const string Board = """
        _ _ _ 1 0 0 1 _
        _ _ _ 0 2 2 1 _
        _ _ _ 1 0 1 2 _
        _ _ _ 0 3 1 3 2
        _ _ _ 2 1 3 0 0
        _ _ _ 2 3 2 3 3
        _ _ _ 3 0 3 1 1
        _ _ _ 1 0 1 2 1
        """;

    protected override Tip[] Tips => HouseTips.Fire;

    protected override void Build(Stage stage)
    {
        var board = stage.AddBoard("board", new BoardPlan(Board) { Colliders = ItemColliders.Triggers });
        var king = AddKing(stage, board);
        var fire = stage.AddFireWall(stage["fire"], board, stage["fire-end"], FireSeconds, depth: 1.5f, height: 12.5f);

        stage.Add(new Level40Controller
        {
            board = board,
            king = king,
            fire = fire,
            camTrans = stage.Camera.Owner,
            countDown = stage.AddClosenessBar("hud/gauges#flame"),
            soundKing = king.Owner.AddAudio(),
            soundFireLoop = fire.Owner.AddAudio(loop: true),
        });

        stage.Series("sconce").ForEach(sconce => sconce.AddTorch());
        stage["night"].AddParticles(ParticlePresets.Glitter with { Area = new(1.4f, 3), Rate = 2 }, SortingLayer.Background, 5);
        stage.AddWeather(ParticlePresets.Embers with { Rate = 5, Area = new(14, 2) });
    }

    // His figure, a little smaller than his two columns, keeps to their back.
    private static Level40King AddKing(Stage stage, BoardController board) =>
        stage.AddKingInTheBoard(board, colAt: 2, figureScale: 0.74f, King_SkeletonData.run6_anim, figure => new Level40King
        {
            spineAnimationController = figure,
            board = board,
            transMoveEnd = stage["door"],
            timeMoveEnd = 1,
            // The door stands past the board's rim, at the edge of the picture.
            cheersAt = stage["cheer"],
            viewTurnsOut = 1.5f,
        });
}
