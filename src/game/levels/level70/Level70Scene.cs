namespace _Marrowvale.Scripts.Levels.Level70;

[Scene("Level 70")]
public sealed class Level70Scene : RescueScene
{
    private const string Plank = "items/bridge#plank";

    /// <summary>Seconds before the spell wears off.</summary>
    private const float TimeLose = 30;

    /// <summary>Picture pixels from the top of the view to the foot of the goal banner, which the board stands under.</summary>
    private const float GoalFoot = 312;

    // The two planks stand in the top of the view, either side of the middle, and come down as their columns are worked.
    private static readonly BoardPlan Board = new("""
        . . . . . . . .
        . . . . . . . .
        . . . . . . . .
        . . . . . . . .
        . . A . . B . .
        . . A . . B . .
        . . A . . B . .
        . . . . . . . .
        . . . . . . . .
        . . . . . . . .
        """)
    {
        Type = TypeGame.PullInfinity,
        SpareRows = 4,
        PlayableRows = 6,
        Items = [new("AB", Plank)],
    };

    protected override Tip[] Tips => HouseTips.With(new("level70.tip", Plank));

    protected override void Build(Stage stage)
    {
        var board = stage.AddBoard("board", Board);
        board.Owner.Add(new FadesAsItLeaves { Ceiling = GoalFoot });
        stage.AddHint("level70.hint", place: At.Top(0, -(GoalFoot - 55), 900, 110)).ShowsByItself = true;

        var figure = stage.AddActor("cat", CatRig.Rig, cat_SkeletonData.idle_anim);
        var shadow = figure.AddShadow();
        shadow.Owner.LocalScale *= new Vector2(1.6f, 0.8f);
        shadow.Owner.SetActive(false);

        var cat = stage["cat"].Add(new Level70Cat
        {
            spineAnimationController = figure.WithController(),
            posCat = stage["cat-wait"],
            posCheckWin = stage["far-side"],
            vfxTransform = stage["spell"],
            transShadow = shadow.Owner,
        });

        stage.Add(new Level70Controller
        {
            board = board,
            cat = cat,
            posBoardMove = stage.Root.AddChild("board-play", board.Owner.Position),
            timeLose = TimeLose,
            transPointItem = stage.Series("plank"),
            objShadow = shadow.Owner,
            heart = stage.AddGauge(),
        });

        stage.AddWeather(ParticlePresets.Motes with { Size = (0.08f, 0.2f), Colors = [Color.Hex(0xfff2c8), Color.Hex(0xffc2a0)] });
    }
}
