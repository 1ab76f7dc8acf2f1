/*
 * Builds the pit and wires its parts together. Board, king, boar, stairs, counter and camera are
 * made first, because the controller takes them all as required members. Objects are looked up in
 * the stage by name, so a name used here must exist there. The item maker and the scenery are
 * added last.
 */
namespace _Marrowvale.Scripts.Levels.Level25;

[Scene("Level 25")]
public sealed class Level25Scene : RescueScene
{
    private const string Rung = "items/keep#ladder";

    /// <summary>
    /// A ladder keeps its width and grows from 1.95 to 2.6 in height as it flies. The picture is
    /// tiled, so it gains rungs instead of stretching.
    /// </summary>
    private static readonly Vector2 OnBoard = new(0.96f, 1.95f);
    private static readonly Vector2 InPlace = new(0.96f, 2.6f);

    // Set by hand, so that the planks come down in about as many moves in every attempt.
    private static readonly BoardPlan Board = new("""
        0 2 A 3 3 0 1
        2 2 A 1 3 2 0
        0 0 3 3 1 0 1
        1 0 0 3 0 2 3
        1 3 0 2 0 3 2
        2 2 1 3 1 2 3
        1 0 1 1 2 3 0
        """)
    {
        Type = TypeGame.PullInfinity,
        SpareRows = 5,
        Items = [new("A", Rung) { Equip = item => (item.spriteRen.Fit, item.spriteRen.Size) = (SpriteFit.Tiled, OnBoard) }],
    };

    protected override void Build(Stage stage)
    {
        var board = stage.AddBoard("board", Board);
        var king = AddKing(stage);
        var boar = AddBoar(stage);
        var stairs = stage.Series("stair");
        stairs.ForEach(stair => stair.Add(new Sprite(Rung) { Fit = SpriteFit.Tiled, Size = InPlace }));
        // The goal is written out and must equal the number of stairs in the series, since the
        // controller finishes on the length of that list.
        var counter = stage.AddCounter("items/keep#ladder-badge", goal: 2, place: LevelPanels.TopRow);
        counter.Fold();
        var cam = stage.CameraRig().follow;
        // The camera stays with the king through the intro, until AwaitTheLava calls SetCam.
        cam.Follow(king.Owner, offset: new Vector2(1.2f, 5));

        stage.Add(new Level25Controller
        {
            board = board,
            boardController = board,
            king = king,
            pig = boar,
            cam = cam,
            transPointCam = stage["view"].Add(new Level25Lookout { King = king.Owner, Boar = boar.Owner }).Owner,
            lstStair = stairs,
            sizeUpStair = InPlace,
            transHouse = stage.Root,
            transPyrvax = stage["lava"].AddLava(width: 15),
            transPointEndPyrvax = stage["high-tide"],
            speedPyrvax = 0.075f,
            objProgress = counter,
            audioChasingLoop = stage["lava"].AddAudio(loop: true),
            wood = stage["trestle"],
            panel = board.Frame!,
        });
        // The plan holds a single ladder, A, one cell wide and two high. The later piece is given
        // the same shape and picture size.
        stage.Add(new Level25AutoNewItem
        {
            boardController = board,
            row = 1,
            col = 4,
            widthRoot = 1,
            heightRoot = 2,
            spriteRoot = Picture.Named(Rung),
            size = OnBoard,
            maxAmout = 2,
        });

        // Level25Pig compares this tag by its text, so the two must change together.
        stage["crash"].AddTrigger("Finish");
        stage["chimney"].AddParticles(ParticlePresets.Smoke, SortingLayer.Background, 20);
        stage["crater"].AddParticles(ParticlePresets.Smoke with { Size = (0.7f, 1), Life = (3, 4) }, SortingLayer.Background, 20);
        stage["pour"].AddLavaFall();
        stage["clouds"].Add(new Oscillation { Reach = new Vector2(0.8f, 0), Period = 24 });
    }

    private static Level25King AddKing(Stage stage)
    {
        var figure = stage.AddLavaKing(King_SkeletonData.idle_anim);
        var shadow = figure.AddCastShadow(stage["rim"], stage["garden"]);
        shadow.SetNoneCast(shadow.CastersArray[0]);
        // The escape takes 0.6 + 1.9 + 1.3 + 1.9 = 5.7 seconds, and the boar wakes after 3.8.
        // Level25Lookout also watches the king for 1.9 seconds from then, so a change to
        // timeMoveEnd needs the same change there, or the view leaves him early or late.
        return stage["hero"].Add(new Level25King
        {
            spineAnimationController = figure.WithController(),
            meshKing = figure,
            boardTran = stage["board-carrier"],
            audioClimb = stage["hero"].AddAudio(loop: true),
            shadow = shadow,
            transPointMoveStart = stage["brink"],
            timeMoveStart = 1.4f,
            transPointJump = stage["slab"],
            timeMoveJump = 0.41f,
            transPointMoveStair = stage["ladder-foot"],
            timeMoveStair = 0.6f,
            transPointClimb = stage["ladder-top"],
            timeClimb = 1.9f,
            transPointClimbEnd = stage["bank"],
            timeClimbEnd = 1.3f,
            transPointMoveEnd = stage["doorstep"],
            timeMoveEnd = 1.9f,
        });
    }

    private static Level25Pig AddBoar(Stage stage)
    {
        var figure = stage.AddActor("boar", BoarRig.Rig, wildboar_SkeletonData.Idle_2_anim);
        figure.Layer = SortingLayer.Player;
        var boar = figure.Owner;
        // The box lies away from the boar's origin, so the board breaks when this part of him
        // meets the trigger and not when his position does.
        boar.Add(new BoxCollider { Size = Vector2.One, Offset = new Vector2(2.4f, 1.6f), IsTrigger = true });
        // Breath and hooves have a source each, so that both loops can sound at once.
        return boar.Add(new Level25Pig
        {
            spineAnimationController = figure.WithController(),
            transPointMove = stage["gate"],
            timeMove = 2.6f,
            audioBreath = boar.AddChild("breath").AddAudio(loop: true),
            audioStomp = boar.AddChild("hooves").AddAudio(loop: true),
        });
    }
}
