namespace Marrowvale.Cast;

/// <summary>
/// The top of the hoist's rope: its lashing round the beam's end, and the tether that runs from it back to a peg in the rock
/// (360 art pixels to the left, 66 lower) and holds the hanging boulder still. Its origin is the lashing.
/// </summary>
[Rig(Name)]
public static class RopeTopRig
{
    public const string Name = "rope_top";
    public const string Idle = "idle";

    /// <summary>The tether snaps at its middle: both halves whip away, and hang frayed from the lashing and the peg.</summary>
    public const string Broken = "broken";

    private const float Snap = 0.06f;

    public static readonly Rig Rig = new(Name, "cast/rope-top") { DefaultMix = 0 };

    private static readonly Bone Lashing = Rig.Bone("lashing", Rig.Root, 0, 0);
    private static readonly Bone Near = Rig.Bone("near", Rig.Root, 0, 0);
    private static readonly Bone Far = Rig.Bone("far", Rig.Root, -360, -66);
    private static readonly Bone Burst = Rig.Bone("burst", Rig.Root, -180, -33);

    private static readonly Slot Whole = Rig.Slot("tether", Rig.Root);
    private static readonly Slot NearHalf = Rig.EmptySlot("near-half", Near);
    private static readonly Slot FarHalf = Rig.EmptySlot("far-half", Far);
    private static readonly Slot Peg = Rig.Slot("peg", Far);
    private static readonly Slot Wraps = Rig.Slot("wraps", Lashing);
    private static readonly Slot Flash = Rig.EmptySlot("snap", Burst);

    [Motion(Idle)]
    private static Motion Taut() => new Motion(1).Key(0, _ => { });

    [Motion(Broken)]
    private static Motion Snapping() => new Motion(1.1f)
        .Key(0, _ => { })
        .Key(Snap, p => p.Turn(Near, 8).Turn(Far, -8).Scale(Lashing, 1.1f))
        .Key(0.45f, p => p.Turn(Near, 96).Turn(Far, -112), Ease.OutBack)
        .Key(0.75f, p => p.Turn(Near, 76).Turn(Far, -92))
        .Key(1.1f, p => p.Turn(Near, 82).Turn(Far, -98))
        .From(Snap, p => p.Hide(Whole).Show(NearHalf, "near-half").Show(FarHalf, "far-half"))
        .During(Snap, 0.4f, p => p.Show(Flash, "snap").Scale(Burst, 0.6f + 1.2f * p.Ramp(Snap, 0.4f)).Fade(Flash, 1 - p.Ramp(Snap, 0.4f)))
        .With(p => p.Show(Peg, "peg"));
}
