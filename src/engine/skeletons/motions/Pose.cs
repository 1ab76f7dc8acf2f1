namespace Marrowvale.Engine;

/// <summary>Arranges a figure. A named pose, a face and a walk cycle are all just methods of this shape.</summary>
public delegate void Posing(Pose pose);

/// <summary>
/// How a figure stands at one moment, as offsets from its rest. Lengths are art pixels, y up; angles are degrees counter-clockwise,
/// so a figure that faces right leans forward with a negative one. Every call returns the pose, for chaining.
/// </summary>
public sealed partial class Pose
{
    internal readonly BonePose[] Bones;
    internal readonly LimbPose[] Limbs;
    internal readonly SlotPose[] Slots;
    private readonly Rig rig;
    private Pose? spare;

    public Pose(Rig rig)
    {
        this.rig = rig;
        Bones = new BonePose[rig.Bones.Count];
        Limbs = new LimbPose[rig.Limbs.Count];
        Slots = new SlotPose[rig.Slots.Count];
        Reset();
    }

    public Pose Move(Bone bone, float x, float y)
    {
        Bones[bone.Index].Offset += new Vector2(x, y);
        return this;
    }

    public Pose Turn(Bone bone, float degrees)
    {
        Bones[bone.Index].Angle += degrees;
        return this;
    }

    /// <summary>Turns the bone about a point of the resting figure in place of its joint: a somersault about the belly.</summary>
    public Pose TurnAbout(Bone bone, float degrees, float x, float y)
    {
        var arm = new Vector2(x, y) - bone.Rest;
        var shift = arm - Vector2.Transform(arm, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));
        return Turn(bone, degrees).Move(bone, shift.X, shift.Y);
    }

    public Pose Scale(Bone bone, float x, float y)
    {
        Bones[bone.Index].Scale *= new Vector2(x, y);
        return this;
    }

    public Pose Scale(Bone bone, float factor) => Scale(bone, factor, factor);

    /// <summary>Flattens the bone by a fraction and widens it to match; a negative amount stretches.</summary>
    public Pose Squash(Bone bone, float amount) => Scale(bone, 1 + amount * 0.7f, 1 - amount);

    /// <summary>Puts the limb's end at a point of the resting figure that then goes along with the body: a hand on the belly.</summary>
    public Pose Reach(Limb limb, float x, float y)
    {
        Limbs[limb.Index].Carried = new Vector3(x, y, 1);
        Limbs[limb.Index].Pinned = Vector3.Zero;
        return this;
    }

    /// <summary>Puts the limb's end at a point where it stays whatever the body does: a foot on the floor, a hand on a bar.</summary>
    public Pose Pin(Limb limb, float x, float y)
    {
        Limbs[limb.Index].Carried = Vector3.Zero;
        Limbs[limb.Index].Pinned = new Vector3(x, y, 1);
        return this;
    }

    /// <summary>Points the limb: 0 hangs down, 90 is forward, 180 up. An extent below 1 bends it.</summary>
    public Pose Swing(Limb limb, float degrees, float extent = 0.95f)
    {
        var length = Vector2.Distance(limb.Upper.Rest, limb.Lower.Rest) + Vector2.Distance(limb.Lower.Rest, limb.End.Rest);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return Reach(limb, limb.Upper.Rest.X + sin * length * extent, limb.Upper.Rest.Y - cos * length * extent);
    }

    /// <summary>Shifts the limb's end from wherever it has been put.</summary>
    public Pose Nudge(Limb limb, float x, float y)
    {
        ref var state = ref Limbs[limb.Index];
        state.Carried += new Vector3(x, y, 0) * state.Carried.Z;
        state.Pinned += new Vector3(x, y, 0) * state.Pinned.Z;
        return this;
    }

    /// <summary>Which way the middle joint points while the limb hangs down: 1 forwards, -1 backwards.</summary>
    public Pose Bend(Limb limb, float side)
    {
        Limbs[limb.Index].Bend = side;
        return this;
    }

    /// <summary>Shows a group of the rig's sheet, or any picture if the name holds a slash; null shows nothing.</summary>
    public Pose Show(Slot slot, string? part)
    {
        Slots[slot.Index].Part = part;
        return this;
    }

    public Pose Hide(Slot slot) => Show(slot, null);

    public Pose Tint(Slot slot, Color colour)
    {
        Slots[slot.Index].Tint *= new Vector4(colour.R, colour.G, colour.B, colour.A);
        return this;
    }

    /// <summary>Tints every slot.</summary>
    public Pose Tint(Color colour)
    {
        for (var i = 0; i < Slots.Length; i++)
            Tint(rig.Slots[i], colour);
        return this;
    }

    public Pose Fade(Slot slot, float opacity)
    {
        Slots[slot.Index].Tint.W *= opacity;
        return this;
    }

    /// <summary>Draws the slot just in front of another's usual place. Slots put at the same place keep their own order.</summary>
    public Pose DrawOver(Slot slot, Slot other)
    {
        Slots[slot.Index].Depth = other.Index + (slot.Index + 1f) / (Slots.Length + 1);
        return this;
    }

    /// <summary>Applies a named pose or movement.</summary>
    public Pose With(Posing posing)
    {
        posing(this);
        return this;
    }

    /// <summary>Goes part of the way to a pose. Parts are swapped at the half.</summary>
    public Pose Toward(Posing posing, float amount)
    {
        if (amount == 0)
            return this;

        var target = Fork();
        posing(target);
        Blend(target, amount);
        return this;
    }

    /// <summary>How far the bone has been turned so far.</summary>
    public float TurnOf(Bone bone) => Bones[bone.Index].Angle;

    /// <summary>The part that the slot shows, if any.</summary>
    public string? PartIn(Slot slot) => Slots[slot.Index].Part;

    internal void Reset()
    {
        Array.Fill(Bones, new BonePose { Scale = Vector2.One });
        for (var i = 0; i < Slots.Length; i++)
            Slots[i] = new SlotPose { Part = rig.Slots[i].RestPart, Tint = rig.Slots[i].RestTint, Depth = i };

        for (var i = 0; i < Limbs.Length; i++)
        {
            var limb = rig.Limbs[i];
            var end = new Vector3(limb.End.Rest, 1);
            Limbs[i] = new LimbPose { Carried = limb.IsPlanted ? default : end, Pinned = limb.IsPlanted ? end : default };
            Limbs[i].Bend = limb.RestBend;
        }
    }

    /// <summary>A copy to work on, good until this pose forks again. Forks are kept, so posing allocates nothing.</summary>
    internal Pose Fork()
    {
        spare ??= new Pose(rig);
        Bones.CopyTo(spare.Bones, 0);
        Limbs.CopyTo(spare.Limbs, 0);
        Slots.CopyTo(spare.Slots, 0);
        spare.Time = Time;
        spare.Duration = Duration;
        spare.GroundSpeed = GroundSpeed;
        spare.Footfall = Footfall;
        return spare;
    }

    /// <param name="shortestTurn">Keeps a finished somersault from unwinding while it fades into the next animation.</param>
    internal void Blend(Pose other, float amount, bool shortestTurn = false)
    {
        for (var i = 0; i < Bones.Length; i++)
        {
            var turn = other.Bones[i].Angle - Bones[i].Angle;
            Bones[i].Angle += (shortestTurn ? MathF.IEEERemainder(turn, 360) : turn) * amount;
            Bones[i].Offset = Vector2.Lerp(Bones[i].Offset, other.Bones[i].Offset, amount);
            Bones[i].Scale = Vector2.Lerp(Bones[i].Scale, other.Bones[i].Scale, amount);
        }

        var within = Math.Clamp(amount, 0, 1);
        for (var i = 0; i < Limbs.Length; i++)
        {
            Limbs[i].Carried = Vector3.Lerp(Limbs[i].Carried, other.Limbs[i].Carried, amount);
            Limbs[i].Pinned = Vector3.Lerp(Limbs[i].Pinned, other.Limbs[i].Pinned, amount);
            Limbs[i].Bend = float.Lerp(Limbs[i].Bend, other.Limbs[i].Bend, within);
        }

        for (var i = 0; i < Slots.Length; i++)
        {
            var tint = Vector4.Lerp(Slots[i].Tint, other.Slots[i].Tint, within);
            if (amount >= 0.5f)
                Slots[i] = other.Slots[i];
            Slots[i].Tint = tint;
        }
    }

    internal struct BonePose
    {
        public Vector2 Offset;
        public float Angle;
        public Vector2 Scale;
    }

    /// <summary>Each target is a point times its weight, with the weight in Z, so a hand can let go of a bar gradually.</summary>
    internal struct LimbPose
    {
        public Vector3 Carried;
        public Vector3 Pinned;
        public float Bend;
    }

    internal struct SlotPose
    {
        public string? Part;
        public Vector4 Tint;
        public float Depth;
    }
}
