namespace Marrowvale.Engine;

/// <summary>Turns a pose into the place of every bone and the order of the slots.</summary>
internal sealed class Figure
{
    private const float MostLag = 0.5f;

    private readonly Rig rig;
    private readonly Matrix3x2[] inRoot;
    private readonly Vector2[] earlierTips;
    private Matrix3x2 root;

    public Figure(Rig rig)
    {
        this.rig = rig;
        inRoot = new Matrix3x2[rig.Bones.Count];
        earlierTips = new Vector2[rig.Bones.Count];
        Pose = new Pose(rig);
        DrawOrder = [.. Enumerable.Range(0, rig.Slots.Count)];
        HasLag = rig.Bones.Any(bone => bone.Lag != 0);
    }

    public Pose Pose { get; }

    /// <summary>Slot indices, back to front.</summary>
    public int[] DrawOrder { get; }

    public bool HasLag { get; }

    /// <summary>A bone to point at <see cref="AimPoint"/> whatever the pose says.</summary>
    public Bone? AimedBone { get; set; }

    public Vector2 AimPoint { get; set; }

    /// <summary>From a bone's own space to the rig's, in art pixels.</summary>
    public Matrix3x2 PlaceOf(Bone bone) => IsGrounded(bone) ? inRoot[bone.Index] : inRoot[bone.Index] * root;

    /// <summary>Takes the pose as that of a moment ago and notes where the lagging bones' tips were.</summary>
    public void RememberTips()
    {
        PlaceBones(lags: false);
        for (var i = 0; i < earlierTips.Length; i++)
        {
            if (rig.Bones[i].Lag != 0)
                earlierTips[i] = Vector2.Transform(rig.Bones[i].LagTip, PlaceOf(rig.Bones[i]));
        }
    }

    public void Solve(bool lags)
    {
        PlaceBones(lags);

        // An insertion sort: the order is nearly always that of the last frame.
        for (var i = 1; i < DrawOrder.Length; i++)
        {
            for (var j = i; j > 0 && Pose.Slots[DrawOrder[j]].Depth < Pose.Slots[DrawOrder[j - 1]].Depth; j--)
                (DrawOrder[j], DrawOrder[j - 1]) = (DrawOrder[j - 1], DrawOrder[j]);
        }
    }

    private static float AngleOf(Vector2 direction) => MathF.Atan2(direction.Y, direction.X);

    /// <summary>Lays a segment drawn along <paramref name="rest"/> between two points, stretching it to fit.</summary>
    private static Matrix3x2 Span(Vector2 rest, Vector2 from, Vector2 to) =>
        Matrix3x2.CreateRotation(-AngleOf(rest))
        * Matrix3x2.CreateScale(MathF.Max(0.3f, Vector2.Distance(from, to) / rest.Length()), 1)
        * Matrix3x2.CreateRotation(AngleOf(to - from))
        * Matrix3x2.CreateTranslation(from);

    private bool IsGrounded(Bone bone) => bone.Parent is null ? bone == rig.Ground : IsGrounded(bone.Parent);

    private Matrix3x2 Local(Bone bone)
    {
        ref var pose = ref Pose.Bones[bone.Index];
        return Matrix3x2.CreateScale(pose.Scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(pose.Angle))
            * Matrix3x2.CreateTranslation(pose.Offset);
    }

    // Everything is worked out before the root's own movement, so that planted feet jump and topple with the figure.
    private void PlaceBones(bool lags)
    {
        root = Local(rig.Root);
        inRoot[rig.Root.Index] = Matrix3x2.Identity;
        inRoot[rig.Ground.Index] = Local(rig.Ground);
        for (var i = 0; i < inRoot.Length; i++)
        {
            var bone = rig.Bones[i];
            if (bone.Limb is { } limb)
                PlaceLimb(limb);
            if (bone.Parent is not { } parent || bone.IsInLimb)
                continue;

            var joint = Matrix3x2.CreateTranslation(bone.Rest - parent.Rest) * inRoot[parent.Index];
            inRoot[i] = Local(bone) * (bone.IsLevel ? Matrix3x2.CreateTranslation(joint.Translation) : joint);
            if (lags && bone.Lag != 0)
                TurnBy(bone, Math.Clamp(TurnToward(bone, bone.LagTip, earlierTips[i]) * bone.Lag, -MostLag, MostLag));
            if (bone == AimedBone)
                TurnBy(bone, TurnToward(bone, Vector2.UnitX, AimPoint));
        }
    }

    /// <summary>The turn in radians that points a direction of the bone at a point of the rig's space.</summary>
    private float TurnToward(Bone bone, Vector2 direction, Vector2 point) => Matrix3x2.Invert(PlaceOf(bone), out var toBone)
        ? MathF.IEEERemainder(AngleOf(Vector2.Transform(point, toBone)) - AngleOf(direction), MathF.Tau)
        : 0;

    private void TurnBy(Bone bone, float radians) => inRoot[bone.Index] = Matrix3x2.CreateRotation(radians) * inRoot[bone.Index];

    private void PlaceLimb(Limb limb)
    {
        ref var pose = ref Pose.Limbs[limb.Index];
        var parent = limb.Upper.Parent!;
        var carry = Matrix3x2.CreateTranslation(-parent.Rest) * inRoot[parent.Index];
        var start = Vector2.Transform(limb.Upper.Rest + Pose.Bones[limb.Upper.Index].Offset, carry);
        var end = Vector2.TransformNormal(new Vector2(pose.Carried.X, pose.Carried.Y), carry) + carry.Translation * pose.Carried.Z
            + new Vector2(pose.Pinned.X, pose.Pinned.Y);

        var (upper, lower) = (limb.Lower.Rest - limb.Upper.Rest, limb.End.Rest - limb.Lower.Rest);
        var joint = MiddleJoint(start, end, upper.Length(), lower.Length(), pose.Bend);
        inRoot[limb.Upper.Index] = Span(upper, start, joint);
        inRoot[limb.Lower.Index] = Span(lower, joint, end);

        var turn = limb.End.IsLevel ? 0 : AngleOf(end - joint) - AngleOf(lower);
        inRoot[limb.End.Index] = Local(limb.End) * Matrix3x2.CreateRotation(turn) * Matrix3x2.CreateTranslation(end);
    }

    /// <summary>Where the elbow or knee goes. A limb that cannot reach stretches, as cartoon limbs do.</summary>
    private static Vector2 MiddleJoint(Vector2 start, Vector2 end, float upper, float lower, float bend)
    {
        var distance = MathF.Max(Vector2.Distance(start, end), 0.001f);
        if (distance >= upper + lower)
            return Vector2.Lerp(start, end, upper / (upper + lower));

        var direction = (end - start) / distance;
        var along = Math.Clamp((upper * upper - lower * lower + distance * distance) / (2 * distance), -upper, upper);
        var aside = MathF.Sqrt(upper * upper - along * along) * bend;
        return start + direction * along + new Vector2(-direction.Y, direction.X) * aside;
    }
}
