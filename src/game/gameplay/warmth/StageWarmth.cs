namespace Marrowvale.Gameplay;

/// <summary>The pieces of a campfire level's stage.</summary>
public static class StageWarmth
{
    /// <summary>Rows above a wood board's view, the logs' four among them. A new log drops in two rows above the view.</summary>
    private const int HiddenRows = 5;

    private const string Log = "items/firewood";

    /// <summary>
    /// An endless board of six rows in view whose two logs, the rectangles "A" and "B" of <paramref name="layout"/>, start in the
    /// rows above the view.
    /// </summary>
    public static BoardPlan WoodBoard(string layout) => new(layout)
    {
        Type = TypeGame.PullInfinity,
        SpareRows = HiddenRows - 4,
        PlayableRows = 6,
        Items = [new("AB", Log)],
    };

    /// <summary>The board on the "board" marker, and the woodpile that drops a new log into the column of each one claimed.</summary>
    public static BoardController AddWoodBoard(this Stage stage, BoardPlan plan, int firstColumn)
    {
        var board = stage.AddBoard("board", plan);
        stage.Add(new Woodpile
        {
            boardController = board,
            row = HiddenRows - 2,
            col = firstColumn,
            widthRoot = 1,
            heightRoot = 2,
            spriteRoot = Picture.Named(Log),
        });
        return board;
    }

    /// <summary>
    /// <see cref="AddWoodBoard(Stage, BoardPlan, int)"/> for a script that plays its board at a local height of its own,
    /// <paramref name="playedAtY"/>: the "board-holder" takes up the difference, so that the board still rests on its marker.
    /// </summary>
    public static BoardController AddWoodBoard(this Stage stage, BoardPlan plan, int firstColumn, float playedAtY) =>
        stage.AddWoodBoard(plan, firstColumn).PlayedAt(stage, playedAtY);

    /// <summary>
    /// A board whose script plays it at a local height of its own, <paramref name="playedAtY"/>: the stage's "board-holder" takes
    /// up the difference, so that the board still rests on its marker.
    /// </summary>
    public static BoardController PlayedAt(this BoardController board, Stage stage, float playedAtY)
    {
        stage["board-holder"].LocalY = board.Owner.LocalY - playedAtY;
        board.Owner.LocalY = playedAtY;
        return board;
    }

    /// <summary>
    /// The whole stage of a <see cref="CampsiteLevel"/>: the wood board played at <paramref name="playedAtY"/>, the king and his
    /// shadow, a campfire of 1.8 that starts at 0.6, and the thermometer on the left, starting at <paramref name="startWarmth"/>.
    /// The howl of the wind comes from <paramref name="windFrom"/>, or from the camera.
    /// </summary>
    public static Campsite AddCampsite(
        this Stage stage, BoardPlan plan, int firstColumn, float playedAtY, float startWarmth, float warmEnough, float revived,
        SceneObject? windFrom = null)
    {
        var board = stage.AddWoodBoard(plan, firstColumn, playedAtY);
        var king = stage.AddKing();
        king.AddShadow();
        var fire = stage.AddCampFire(size: 1.8f, lightRadius: 2.1f, scaleBegin: 0.6f);
        var thermometer = stage.AddCampThermometer(startWarmth, warmEnough, At.Left(110, -300));
        return new Campsite(stage, board, king, fire, thermometer, startWarmth, warmEnough, revived, windFrom ?? stage.Camera.Owner);
    }

    /// <summary>
    /// The campfire on the "fire" marker, its flames scaled by <paramref name="size"/>, and its controller, which the level adds
    /// with itself: full at a scale of 1, out at 0.25.
    /// </summary>
    public static FireController AddCampFire(this Stage stage, float size, float lightRadius, float scaleBegin)
    {
        var flame = stage["fire"].AddCampfire(size: 1.25f);
        flame.Owner.LocalScale = new Vector2(size);
        flame.LightRadius = lightRadius;
        return new FireController { fireTransform = [flame.Owner], scaleBegin = scaleBegin, scaleWin = 1, scaleLose = 0.25f };
    }

    /// <summary>
    /// The thermometer of a <see cref="CampfireLevel"/>, folded away until play begins: a flame marks the warmth that wins and a
    /// snowflake the cold that loses.
    /// </summary>
    public static HeartController AddCampThermometer(this Stage stage, float start, float warmEnough, At place)
    {
        var gauge = stage.AddThermometer(place: place);
        gauge.transHeart.SetActive(false);
        gauge.SetFillAmount(start);
        gauge.Fold();
        foreach (var (look, mark) in new[] { (GaugeLook.Fire, warmEnough), (GaugeLook.Cold, 1 - warmEnough) })
        {
            var height = (mark - 0.5f) * gauge.oxi.Rect.Height;
            gauge.oxi.Rect.Show("hud/gauges#fill", At.Centre(16, height, 72, 10), stretch: true).Tint = look.Fill;
            gauge.oxi.Rect.Show(look.Emblem, At.Centre(84, height, 84));
        }
        return gauge;
    }
}
