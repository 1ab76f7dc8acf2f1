namespace _Marrowvale.Scripts.Levels.Level43;

[Scene("Level 43")]
public sealed class Level43Scene : RescueScene
{
    /// <summary>Units a second that the hoist rolls towards the far wall, and for how long.</summary>
    private const float Roll = 0.045f;

    private const float RollSeconds = 60;

    /// <summary>From the jib's hook to where he holds on, and on to his feet.</summary>
    private const float ChainDrop = 2.5f, FeetBelowHook = 5;

    /// <summary>His feet: whatever they meet first at the far wall, the doorway's sill or the blaze under it, ends the ride.</summary>
    private static readonly Vector2 FeetSize = new(0.7f, 0.6f);

    // Heaped highest under the counterweight, so that the jib starts tipped with him low; clearing the heap lets it down.
    private static readonly BoardPlan Board = new("""
        _ _ _ _ _
        0 _ _ _ _
        4 0 0 _ _
        1 4 3 1 _
        1 3 4 1 0
        3 3 4 0 1
        4 1 0 3 2
        4 4 1 4 3
        """)
    {
        Icons = 5,
        Style = BoardStyle.Bare,
    };

    protected override Tip[] Tips => HouseTips.Hoist;

    protected override void Build(Stage stage)
    {
        var board = stage.AddBoard("board", Board);
        board.AddPillars("props/pillar#block");
        board.isCanSwip = false;
        stage["plate"].SetParent(board.Owner);
        var carriage = stage["carriage"];
        var hoist = carriage.AddCarrier(new Vector2(Roll, 0), RollSeconds);
        var jib = stage["jib"].AddPressedProp(stage["deck"], new PropPlan
        {
            Mass = 20,
            GravityScale = 2,
            Limits = (-30, 12),
            Target = 12,
            Tolerance = 1.5f,
            HungFrom = carriage,
            StartsHeld = true,
        });

        var hook = stage["jib-end"];
        var leash = stage.Root.AddChild("leash");
        var swing = leash.Add(new Level43Swing { anchor = hook, length = FeetBelowHook });
        var grip = leash.AddChild("grip", new Vector2(0, -ChainDrop));
        var hang = leash.AddChild("hang", new Vector2(0, -FeetBelowHook));
        var chain = hook.AddChild("chain").Add(new Sprite("props/shared#chain")
        {
            Fit = SpriteFit.Tiled,
            Layer = SortingLayer.Default,
            Order = -1,
        });
        (chain.Owner.LocalAngle, chain.Owner.LocalScale) = (-90, new Vector2(Level43Controller.ChainScale));
        var chainBelow = stage.Root.AddChild("chain-below").Add(new Sprite("props/shared#chain")
        {
            Fit = SpriteFit.Tiled,
            Layer = SortingLayer.Default,
            Order = -1,
        });
        chainBelow.Owner.LocalScale = new Vector2(Level43Controller.ChainScale);

        var figure = stage.AddKing(startsWith: King_SkeletonData.climb_rope_anim);
        // He swings beside the board and is carried under it, so he is drawn behind its gems and frame, in front of the scenery.
        figure.Layer = SortingLayer.Default;
        figure.Owner.Add(new Body { Kind = BodyKind.Kinematic });
        figure.Owner.Add(new BoxCollider { Size = FeetSize, Offset = new Vector2(0, FeetSize.Y / 2), IsTrigger = true });
        var king = figure.Owner.Add(new Level43King
        {
            kingSke = figure.WithController(),
            posEndking = stage["land"],
            posHeightMax = stage["apex"],
            cam = stage.CameraRig().follow,
            chainVertical = chain,
        });

        stage["finish"].AddTrigger();
        stage["fire-lose"].AddTrigger();
        stage["wall-blaze"].AddTrigger();
        var fire = stage["fire"];
        stage.Series("flame").ForEach(flame => flame.AddFlame(1.2f, SortingLayer.Foreground, 10));

        stage.Add(new Level43Controller
        {
            board = board,
            chainTran = hook,
            joinTran = grip,
            chainSpr = chain,
            chainKing = chainBelow,
            handsAboveFeet = FeetBelowHook - ChainDrop,
            king = king,
            transOfFireMoveToTheKingToStartTheGame = fire,
            transOfFireNeedsToGo = stage["fire-mark"],
            transOfLeashTheKingIsClimbing = leash,
            transOfStartingPoint = hang,
            boardOfTheGame = hoist,
            jib = jib,
            boardController = board,
            rigiOfJoint = swing,
            audioChains = carriage.AddSound(eSoundName.Level14_Gear_Movement_SLOW, loop: true),
            audioFire = fire.AddSound(eSoundName.level40_fire_loop, loop: true),
            boxLose = stage["fire-lose"],
        });

        stage["torch-hall"].AddTorch();
        stage["torch-chamber"].AddTorch();
    }
}
