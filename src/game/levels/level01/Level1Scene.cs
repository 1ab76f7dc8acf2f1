/*
 * Builds the dungeon from a fixed board, two actors and the stage's named markers, and hands them
 * to Level1Controler, which moves them. The board and actors are made first because the controller
 * and the tutorial are given them. The shadow, camera, key, torches and weather are set up last.
 */
namespace _Marrowvale.Scripts.Levels.Level1;

[Scene("Level 1")]
public sealed class Level1Scene : RescueScene
{
    // Every icon is set by hand, so that the taught swap always clears the three under the stick.
    private static readonly BoardPlan Board = new("""
        0 1 2 A 4 0 1
        3 2 1 A 0 3 2
        1 4 0 A 2 4 3
        2 0 3 0 1 2 0
        4 1 2 3 0 3 1
        0 3 4 0 2 1 4
        """)
    {
        Icons = 5,
        Items = [new("A", "items/stick")],
    };

    protected override void Build(Stage stage)
    {
        var board = stage.AddBoard("board", Board);
        var king = stage.AddKing();
        var goblin = stage.AddActor("goblin", GoblinRig.Rig);
        goblin.FigureScale = new Vector2(-1, 1);

        // The king's sorting group starts disabled and his arm at order 2; the controller changes
        // both during the escape. The stick flies for 1.1 seconds here, not the default 1.5.
        stage.Add(new Level1Controler
        {
            board = board,
            kingAnimationController = king.WithController(),
            goblinAnimationController = goblin.WithController(),
            transHouse = stage["house"],
            transStick = stage["stick-in-hand"],
            timeMoveStick = 1.1f,
            objKey = stage["key"],
            handRenderer = king.Owner.Add(new SkeletonLayer { Skeleton = king, Slots = [KingRig.FarProp, KingRig.FarHand], Order = 2 }),
            transKing = king.Owner,
            transDoor = stage["door"],
            transPoint1 = stage["outside-door"],
            transPoint1_1 = stage["before-goblin"],
            transPoint2 = stage["gateway"],
            transGoblin = goblin.Owner,
            transPointGoblin = stage["goblin-stop"],
            groupKing = king.Owner.Add(new SortingGroup { Order = 6, Enabled = false }),
            _shadow = stage["king-shadow"].Get<Sprite>(),
        });
        // Cells are (row, column), counted from 0 at the top left. The 0 at (4, 4) trades places
        // with the 3 at (4, 3), so column 3 reads 0, 0, 0 in rows 3 to 5, right under the stick.
        stage.AddSwapTutorial(new Level1Tut(), board, from: (4, 4), to: (4, 3), stage.AddHint("level1.lesson", stage["lesson"]));

        // The shadow is an object of its own, so it needs the tracker to keep up with the king.
        stage["king-shadow"].Add(new Tracker { Subject = king.Owner });
        stage.Follow(king.Owner, y: false);
        stage.BoundCamera(Rect.Between(new(-5.4f, -9.6f), new(12.6f, 9.6f)));
        stage["key"].Sway(degrees: 6);
        stage["torch-1"].AddTorch();
        stage["torch-2"].AddTorch();
        stage.AddWeather(ParticlePresets.Motes);
    }
}
