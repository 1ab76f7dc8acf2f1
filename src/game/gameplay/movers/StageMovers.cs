namespace Marrowvale.Gameplay;

/// <summary>Scene lines for a board that a mover carries into a hinged prop, which its columns then press.</summary>
public static class StageMovers
{
    /// <summary>Carries the object that holds the board at <paramref name="velocity"/> for <paramref name="seconds"/> of play.</summary>
    /// <param name="moving">Whether it moves from the start; levels that start it later leave this false.</param>
    public static BoardMove AddCarrier(this SceneObject lift, Vector2 velocity, float seconds, bool moving = false) =>
        lift.Add(new BoardMove { moveSpeedQuick = velocity, timeMission = seconds, canMove = moving });

    /// <summary>
    /// Makes each column press as one solid block as tall as its items, drawn behind them with <paramref name="picture"/>, a block a
    /// cell in size that is tiled up the column. The blocks shrink with their columns whenever items are destroyed.
    /// </summary>
    public static BlockOfBoardManager AddPillars(this BoardController board, string picture = "props/pillar#block")
    {
        var (pillars, colliders) = board.AddPillarRow(picture);
        return board.Owner.Add(new BlockOfBoardManager { boardController = board, rockRenderer = pillars, rockColider = colliders });
    }

    /// <summary>
    /// A block for each of the board's columns, sized later by <see cref="BlockOfBoardManager.FitPillar"/>, and the collider of each,
    /// for a level whose own script keeps them fitted.
    /// </summary>
    public static (Sprite[] pillars, BoxCollider[] colliders) AddPillarRow(this BoardController board, string picture = "props/pillar#block")
    {
        Sprite[] pillars = [.. Enumerable.Range(0, board.columnsCount).Select(_ => AddPillar(board, picture))];
        return (pillars, [.. pillars.Select(pillar => pillar.Owner.Get<BoxCollider>())]);
    }

    private static Sprite AddPillar(BoardController board, string picture)
    {
        var pillar = board.Owner.AddChild("pillar");
        pillar.Add(new BoxCollider { Material = PhysicsMaterial.Slippery });
        var block = new Sprite(picture) { Fit = SpriteFit.Tiled, Layer = board.Layer, Order = BoardController.FrameOrder };
        return pillar.Add(block);
    }

    /// <summary>
    /// Hinges a prop that the stage draws about its pivot, and makes its <paramref name="deck"/> marker the solid face that the
    /// columns press on.
    /// </summary>
    public static PressedProp AddPressedProp(this SceneObject prop, SceneObject deck, PropPlan plan)
    {
        var face = (BoxCollider)deck.AddSolid();
        face.Material = plan.Material;
        var body = prop.Add(new Body
        {
            Kind = plan.StartsHeld ? BodyKind.Kinematic : BodyKind.Dynamic,
            Mass = plan.Mass,
            GravityScale = plan.GravityScale,
            SpinDrag = plan.SpinDrag,
        });

        // A hinge's limits count from the pose in which it is tied, which is the pose drawn.
        var hungFrom = plan.HungFrom is { } holder ? holder.Find<Body>() ?? holder.Add(new Body { Kind = BodyKind.Kinematic }) : null;
        prop.Add(new Hinge { Connected = hungFrom, Limits = (plan.Limits.From - prop.Angle, plan.Limits.To - prop.Angle) });
        return prop.Add(new PressedProp { body = body, deck = face, target = plan.Target, tolerance = plan.Tolerance });
    }

    /// <summary>
    /// Hinges a prop that hangs straight down from its pivot, which the columns turn by <see cref="ColumnPush"/> springs rather than
    /// by contact: its <paramref name="deck"/> becomes a trigger, and its weight a solid ball <paramref name="weightBelow"/> units
    /// under the hinge, out of the columns' reach.
    /// </summary>
    public static ColumnPush AddHangingProp(
        this SceneObject prop, SceneObject deck, PropPlan plan, float weightBelow, BoxCollider[] columns, float stiffness)
    {
        var hinged = prop.AddPressedProp(deck, plan);
        hinged.deck.IsTrigger = true;
        var weight = prop.AddChild("weight");
        weight.LocalPosition = new Vector2(0, -weightBelow);
        weight.Add(new CircleCollider { Radius = 0.3f });
        return prop.Add(new ColumnPush { prop = hinged, columns = columns, weight = weight, stiffness = stiffness });
    }

    /// <summary>A chain from a fixed <paramref name="anchor"/> to a <paramref name="hold"/> on the prop, drawn behind the prop.</summary>
    public static Tether AddTether(this SceneObject anchor, SceneObject hold, SortingLayer layer = SortingLayer.Player, int order = -1)
    {
        var chain = new SceneObject("chain", anchor.Parent)
            .Add(new Sprite("props/shared#chain") { Fit = SpriteFit.Tiled, Layer = layer, Order = order, Size = new Vector2(0.3f, 1) });
        return anchor.Add(new Tether { from = anchor, to = hold, chain = chain });
    }
}
