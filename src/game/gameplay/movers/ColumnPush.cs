namespace Marrowvale.Gameplay;

/// <summary>
/// The columns of a board press on a hinged prop that hangs over them, as a stiff spring for each column that reaches above the prop's
/// underside, turning it by how far the column reaches in and how far beside the hinge it stands. A prop that hangs straight down
/// from its hinge needs this: a column pushing it by contact pushes along its length and stretches the hinge instead of turning it.
/// </summary>
public sealed class ColumnPush : Component
{
    public required PressedProp prop;
    public required BoxCollider[] columns;

    /// <summary>Where the prop's weight hangs. A turn about the hinge moves it too, or the hinge takes the turn back.</summary>
    public required SceneObject weight;

    /// <summary>Degrees a second, each second, for each unit that a column reaches in and each unit that it stands from the hinge.</summary>
    public float stiffness = 300;

    public bool IsPushed { get; private set; }

    /// <summary>The turn that the columns give it this step, in degrees a second each second, counter-clockwise.</summary>
    public float Push()
    {
        var (from, to) = Underside();
        var pivot = prop.Pivot.X;
        float push = 0;
        foreach (var column in columns)
        {
            if (!column.Enabled || !column.Owner.IsActive)
                continue;
            var (middle, half) = (column.Owner.Position.X, column.Size.X / 2);
            var (left, right) = (Math.Max(middle - half, Math.Min(from.X, to.X)), Math.Min(middle + half, Math.Max(from.X, to.X)));
            if (left >= right)
                continue;
            var top = column.Owner.Position.Y + column.Size.Y / 2;
            var reach = top - Math.Min(HeightAt(from, to, left), HeightAt(from, to, right));
            if (reach > 0)
                push += stiffness * reach * ((left + right) / 2 - pivot);
        }
        return push;
    }

    protected override void OnPhysicsStep()
    {
        if (prop.body.Kind != BodyKind.Dynamic)
            return;
        var push = Push();
        IsPushed = push != 0;
        var turn = push * Time.PhysicsStep;
        var arm = weight.Position - prop.Pivot;
        prop.body.Velocity += new Vector2(-arm.Y, arm.X) * float.DegreesToRadians(turn);
        prop.body.Spin += turn;
    }

    /// <summary>The two ends of the deck's underside, in the world.</summary>
    private (Vector2, Vector2) Underside()
    {
        var (size, place) = (prop.deck.Size, prop.deck.Owner.WorldMatrix);
        return (Vector2.Transform(new(-size.X / 2, -size.Y / 2), place), Vector2.Transform(new(size.X / 2, -size.Y / 2), place));
    }

    private static float HeightAt(Vector2 from, Vector2 to, float x) =>
        from.X == to.X ? Math.Min(from.Y, to.Y) : float.Lerp(from.Y, to.Y, (x - from.X) / (to.X - from.X));
}
