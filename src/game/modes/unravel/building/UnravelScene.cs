namespace Marrowvale.Modes;

/// <summary>The base of the unravel levels. The stage marks "lock", the place of the knot's origin, and "king" and "jailer".</summary>
public abstract class UnravelScene : LevelScene
{
    private const float CageHeight = 4.85f;

    protected override string StageFile => $"level{Number}";

    protected override Tip[] Tips => HouseTips.Rings;

    /// <summary>Lays the rings out and brings the scenery to life.</summary>
    /// <returns>The ring that locks the king's cage.</returns>
    protected abstract ControlObjectBase Tie(Knot knot, Stage stage);

    // The victory popup goes by the mode's name to know that the manager has already moved the player on.
    protected override GameManager MakeGameManager() => new UnravelCircleGameManager { gameModeName = AnalyticID.GameModeName.unravel };

    protected sealed override void Build(Stage stage)
    {
        var knot = new Knot(stage, stage["lock"].Position);
        var padlock = Tie(knot, stage);
        padlock.displayTrans.AddChild("keyhole").Add(new Sprite("unravel/cage#lock") { Order = Knot.RingOrder - 1 });
        knot.Imprison(AddCagedKing(stage, padlock.Owner.Position), padlock);
    }

    private static CagedKing AddCagedKing(Stage stage, Vector2 padlock)
    {
        var king = stage.AddKing();
        king.FigureScale = new Vector2(0.88f);
        king.AddShadow();
        var jailer = stage.AddActor("jailer", GoblinRig.Rig, Goblin_SkeletonData.Sleep_anim);
        jailer.AddShadow();

        var cage = king.Owner.AddChild("cage");
        cage.AddChild("back").Add(new Sprite("unravel/cage#back") { Order = -1 });
        cage.AddChild("front").Add(new Sprite("unravel/cage#front") { Order = 2 });

        var (top, bottom) = (padlock - new Vector2(0, Knot.Radius), cage.ToWorld(new Vector2(0, CageHeight)));
        var chain = new Sprite("unravel/cage#chain") { Fit = SpriteFit.Tiled, Size = new(0.4f, top.Y - bottom.Y), Order = 1 };
        stage.Root.AddChild("chain", (top + bottom) / 2).Add(chain);
        var controller = king.WithController();
        return king.Owner.Add(new CagedKing { spineAnimationController = controller, Cage = cage, Chain = chain, Jailer = jailer });
    }
}
