namespace Marrowvale.Engine;

// Position, angle and scale. Y points up and angles are degrees, counter-clockwise.
public sealed partial class SceneObject
{
    private Matrix3x2 worldMatrix;
    private bool poseChanged = true;

    public Vector2 LocalPosition { get; set => ChangePose(ref field, value); }

    /// <summary>Kept as it was set: it may be negative or run past a full turn.</summary>
    public float LocalAngle { get; set => ChangePose(ref field, value); }

    public Vector2 LocalScale { get; set => ChangePose(ref field, value); } = Vector2.One;

    /// <summary>A turn about the horizontal axis, seen flat on: 180 shows the object upside down.</summary>
    public float TurnX { get; set => ChangePose(ref field, value); }

    /// <summary>A turn about the vertical axis, seen flat on: 180 makes the object face the other way.</summary>
    public float TurnY { get; set => ChangePose(ref field, value); }

    public Vector2 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = parent?.ToLocal(value) ?? value;
    }

    /// <summary>The angle at which it is seen in the world, unwrapped like <see cref="LocalAngle"/>.</summary>
    public float Angle
    {
        get => (parent?.Angle ?? 0) + AngleSign * LocalAngle;
        set => LocalAngle = AngleSign * (value - (parent?.Angle ?? 0));
    }

    /// <summary>Its size in the world; a mirrored axis is negative.</summary>
    public Vector2 Scale
    {
        get => LocalScale * ScaleFromOutside;
        set
        {
            var outside = ScaleFromOutside;
            LocalScale = outside.X == 0 || outside.Y == 0 ? LocalScale : value / outside;
        }
    }

    public float X { get => Position.X; set => Position = Position with { X = value }; }
    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }
    public float LocalX { get => LocalPosition.X; set => LocalPosition = LocalPosition with { X = value }; }
    public float LocalY { get => LocalPosition.Y; set => LocalPosition = LocalPosition with { Y = value }; }

    /// <summary>The direction of its own x axis in the world.</summary>
    public Vector2 Right => Vector2.TransformNormal(Vector2.UnitX, WorldMatrix).Normalized();

    /// <summary>The direction of its own y axis in the world.</summary>
    public Vector2 Up => Vector2.TransformNormal(Vector2.UnitY, WorldMatrix).Normalized();

    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (poseChanged)
                RefreshPose();
            return worldMatrix;
        }
    }

    private Vector2 Flip => TurnX == 0 && TurnY == 0 ? Vector2.One : new(Maths.Cos(TurnY), Maths.Cos(TurnX));

    private Vector2 ScaleFromOutside => Flip * (parent?.Scale ?? Vector2.One);

    private float AngleSign => ScaleFromOutside is var scale && scale.X * scale.Y < 0 ? -1 : 1;

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this object's space. An object shrunk to nothing counts as unscaled.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : worldPoint - Position;

    /// <summary>Makes it the last child of another object, or with null a top object of the scene.</summary>
    public void SetParent(SceneObject? newParent, bool keepWorldPose = true)
    {
        newParent ??= World.State.SceneRoot;
        if (newParent == parent || !IsAlive)
            return;
        if (newParent.IsUnder(this))
            throw new InvalidOperationException($"{this} cannot be its own ancestor");

        var (position, angle, scale) = (Position, Angle, Scale);
        parent?.children.Remove(this);
        parent = newParent;
        parent.children.Add(this);
        InvalidatePose();
        if (keepWorldPose)
            (Position, Angle, Scale) = (position, angle, scale);
        SyncActive();
        if (!newParent.IsAlive)
            Destroy();
    }

    private void ChangePose<T>(ref T slot, T value) where T : IEquatable<T>
    {
        if (slot.Equals(value))
            return;
        slot = value;
        InvalidatePose();
    }

    private void InvalidatePose()
    {
        if (poseChanged)
            return;
        poseChanged = true;
        foreach (var child in children)
            child.InvalidatePose();
    }

    private void RefreshPose()
    {
        var local = Matrix3x2.CreateScale(LocalScale);
        if (LocalAngle != 0)
            local *= Matrix3x2.CreateRotation(LocalAngle * Maths.DegToRad);
        if (TurnX != 0 || TurnY != 0)
            local *= Matrix3x2.CreateScale(Flip);
        local.Translation = LocalPosition;
        worldMatrix = parent is null ? local : local * parent.WorldMatrix;
        poseChanged = false;
    }
}
