namespace Marrowvale.Engine;

// The look: skins, slot colours and the pose, which is worked out only when something draws it or follows a bone.
public sealed partial class Skeleton
{
    private const float UnitsPerPixel = 0.01f;

    private Figure figure = null!;
    private Wardrobe wardrobe = null!;
    private Color[] slotColours = [];
    private bool isPosed;

    /// <summary>The name of the first of the skins being worn.</summary>
    public string Skin
    {
        get => wardrobe.Name;
        set => SetSkin(value);
    }

    /// <summary>The skin whose build the figure wears, the first worn that gives one; null where it wears none.</summary>
    public string? Build => wardrobe.BuildName;

    /// <summary>Scales the figure without its object; a negative X mirrors it.</summary>
    public Vector2 FigureScale { get; set; } = Vector2.One;

    private Matrix3x2 PixelsToLocal => Matrix3x2.CreateScale(FigureScale * UnitsPerPixel);

    /// <summary>Wears several skins at once, later ones over earlier, and clears the slot colours. An unknown skin is logged.</summary>
    public void SetSkin(params IReadOnlyList<string> skins)
    {
        foreach (var skin in skins.Where(skin => !Rig.HasSkin(skin)))
            Log.Error($"Name skin {skin} is null");
        wardrobe = new Wardrobe(Rig, skins);
        Array.Fill(slotColours, Color.White);
        isPosed = false;
    }

    /// <summary>Tints one slot until the skin changes or the pose is reset. False when the rig has no such slot.</summary>
    public bool SetSlotColor(string slot, Color colour)
    {
        if (Rig.FindSlot(slot) is not { } found)
            return false;
        slotColours[found.Index] = colour;
        return true;
    }

    internal Color SlotColor(Slot slot) => slotColours[slot.Index];

    /// <summary>Puts bones and slots back to rest. Tracks that are still playing pose them again.</summary>
    public void ResetPose()
    {
        figure.Pose.Reset();
        Array.Fill(slotColours, Color.White);
        isPosed = false;
    }

    /// <summary>Where a bone of this rig is in the world now.</summary>
    public Vector2 PositionOf(Bone bone) => WorldMatrixOf(bone).Translation;

    /// <summary>Keeps a bone's x axis pointing at a place in the world; null lets it go.</summary>
    public void Aim(Bone? bone, Vector2 worldPoint = default)
    {
        figure.AimedBone = bone;
        figure.AimPoint = Owner.ToLocal(worldPoint) / (FigureScale * UnitsPerPixel);
        isPosed = false;
    }

    internal Matrix3x2 WorldMatrixOf(Bone bone)
    {
        EnsurePosed();
        return figure.PlaceOf(bone) * PixelsToLocal * Owner.WorldMatrix;
    }

    private void BuildFigure()
    {
        figure = new Figure(Rig);
        wardrobe = new Wardrobe(Rig, [Rig.DefaultSkin]);
        slotColours = new Color[Rig.Slots.Count];
        placed = new PlacedPart[Rig.Slots.Count];
        ResetPose();
    }

    private void EnsurePosed()
    {
        if (isPosed)
            return;
        isPosed = true;

        tracks.GroundSpeed = GroundSpeed;
        var isPlaying = !tracks.IsEmpty;
        if (isPlaying && figure.HasLag)
        {
            tracks.Apply(figure.Pose, Tracks.LagSeconds, wardrobe.Build);
            figure.RememberTips();
        }

        if (isPlaying)
            tracks.Apply(figure.Pose, ago: 0, wardrobe.Build);
        figure.Solve(lags: isPlaying);
    }
}
