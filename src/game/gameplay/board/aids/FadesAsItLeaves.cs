namespace Marrowvale.Gameplay;

/// <summary>
/// Fades a board out as it rises from the lowest place it has stood, so that a board that leaves upwards is gone by the time
/// its frame reaches the bar, or the counters under it; it is whole again once it is back down.
/// </summary>
public sealed class FadesAsItLeaves : Component
{
    /// <summary>How far the frame stands out of the cells, in world units.</summary>
    public const float FrameMargin = 0.3f;

    /// <summary>
    /// Picture pixels from the top of the view that the board must not rise into while it shows: the bar's 190, or 330 where a
    /// counter takes the row under it.
    /// </summary>
    public float Ceiling { get; init; } = 190;

    private AlphaGroup? group;
    private BoardController? board;
    private float lowest = float.MaxValue;

    public float Alpha => group?.Alpha ?? 1;

    /// <summary>The world height of the frame's top edge.</summary>
    public float FrameTop => Owner.ToWorld(new Vector2(0, board!.PlayableArea.Top)).Y + FrameMargin;

    /// <summary>The world height that the frame's top may not pass while it shows.</summary>
    public static float CeilingY(float pixels)
    {
        var camera = Camera.Main!;
        return camera.Owner.Position.Y + camera.Size * (1 - 2 * pixels / 1920);
    }

    protected override void OnCreate()
    {
        group = Owner.Add(new AlphaGroup());
        board = Owner.Get<BoardController>();
    }

    protected override void OnLateFrame()
    {
        var y = Owner.Position.Y;
        lowest = MathF.Min(lowest, y);
        var room = MathF.Max(CeilingY(Ceiling) - (FrameTop - (y - lowest)), 0.2f);
        group!.Alpha = 1 - Maths.Clamp01((y - lowest) / room);
    }
}
