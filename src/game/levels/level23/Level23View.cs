namespace _Marrowvale.Scripts.Levels.Level23;

/// <summary>
/// What the camera follows: the king on his way to the first board, then each board in turn, held still a little above the banner
/// while he waits beside it. A quick player leaves the snake far up the tube, so the view then widens upwards, the board's foot
/// staying where it is, until the snake's head is clear of the bar; it closes in again as the snake comes down. Past the last
/// board it goes down with him to the foot of the shaft, where the tube lets him out. The rock of the shaft's roof hangs under the
/// bar wherever the view is, so that the tube and the snake's coils run up into it and never under the bar.
/// </summary>
public sealed class Level23View : Component
{
    /// <summary>The share of the picture's height that the banner covers.</summary>
    private const float Banner = CanvasDetechBanner.BannerHeight / 1920;

    /// <summary>The share of the picture's height from its top down to the points of the roof's rock, which hangs below the
    /// bar: the snake's head is kept clear of this, or its horns would dip into the rock.</summary>
    private const float RoofFoot = 300f / 1920;

    /// <summary>Beyond this the board would grow too small to play, so a faster player may outrun the view.</summary>
    private const float Widest = 1.5f * Camera.DefaultSize;

    /// <summary>Seconds in which the view makes up two thirds of the way to where it is heading.</summary>
    private const float Smoothness = 0.15f;

    public required SceneObject King { get; init; }

    /// <summary>Two for each board, from the top down: beside its top, and beside its bottom.</summary>
    public required List<SceneObject> Stops { get; init; }

    /// <summary>Where the view rests for each board, at the camera's own size.</summary>
    public required List<SceneObject> Rests { get; init; }

    /// <summary>Where the view rests at the foot of the shaft, and the height of the tube's end there.</summary>
    public required SceneObject Landing { get; init; }

    public required float End { get; init; }

    /// <summary>The roof under the bar, drawn for the camera's own size from the top of the picture down.</summary>
    public required SceneObject Roof { get; init; }

    public required SceneObject Snake { get; init; }

    /// <summary>How far the snake's head reaches above its centre, with a little room to spare under the bar.</summary>
    public required float SnakeReach { get; init; }

    /// <summary>It follows this object upright, at no pace of its own: this view does the easing, of its height and size together.</summary>
    public required FollowCamera Follower { get; init; }

    private bool isPlaced;

    /// <summary>Set while the snake is so far up the tube that even the widest view leaves its head in the roof's rock.</summary>
    public bool IsOutrun { get; private set; }

    protected override void OnLateFrame()
    {
        if (!Follower.Enabled)
            return;
        var camera = Follower.Owner.Get<Camera>();
        var (centre, size) = Framing(Follow(King.Y));
        var keep = isPlaced ? MathF.Exp(-Time.Delta / Smoothness) : 0;
        Owner.Y = float.Lerp(centre, Owner.Y, keep);
        camera.Size = float.Lerp(size, camera.Size, keep);
        if (!isPlaced)
            Follower.Snap();
        isPlaced = true;
        Roof.LocalPosition = new Vector2(0, camera.Size);
        Roof.LocalScale = new Vector2(camera.Size / Camera.DefaultSize);
    }

    /// <summary>The view that rests at that height, widened upwards as far as the snake's head needs.</summary>
    private (float Centre, float Size) Framing(float rest)
    {
        const float size = Camera.DefaultSize;
        var foot = rest - size * (1 - 2 * Banner);
        var reach = (Snake.Y + SnakeReach - foot) / (2 - 2 * RoofFoot - 2 * Banner);
        IsOutrun = reach > Widest;
        var wider = Math.Clamp(reach, size, Widest);
        return (foot + wider * (1 - 2 * Banner), wider);
    }

    private float Follow(float king)
    {
        if (king >= Stops[0].Y)
            return king + Rests[0].Y - Stops[0].Y;
        for (var board = 0; board < Rests.Count; board++)
        {
            var bottom = Stops[2 * board + 1].Y;
            if (king >= bottom)
                return Rests[board].Y;
            if (board + 1 < Rests.Count && king >= Stops[2 * board + 2].Y)
                return Maths.Lerp(Rests[board].Y, Rests[board + 1].Y, Maths.InverseLerp(bottom, Stops[2 * board + 2].Y, king));
        }
        return Maths.Lerp(Rests[^1].Y, Landing.Y, Maths.InverseLerp(Stops[^1].Y, End, king));
    }
}
