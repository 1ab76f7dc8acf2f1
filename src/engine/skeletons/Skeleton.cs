namespace Marrowvale.Engine;

/// <summary>Plays and draws a <see cref="Engine.Rig"/>, in the world or under an interface canvas.</summary>
public sealed partial class Skeleton : Renderer
{
    private readonly Speedometer speedometer = new();
    private Tracks tracks = null!;

    /// <summary>Raised for each keyframe event of every track, with the entry that reached it and the event's name.</summary>
    public event Action<TrackEntry, string>? Keyframe;

    /// <summary>Setting it builds a new figure: tracks, keyframe listeners, skin and slot colours all start afresh.</summary>
    public required Rig Rig
    {
        get;
        set
        {
            field = value;
            tracks?.Clear();
            tracks = new Tracks(RaiseKeyframe);
            Keyframe = null;
            DefaultMix = value.DefaultMix;
            BuildFigure();
        }
    }

    /// <summary>Raised once <see cref="SwapRig"/> has put another rig on the figure.</summary>
    public event Action? RigSwapped;

    /// <summary>
    /// Puts another rig on this live figure, as a potion turns one creature into another. Tracks and pose start afresh, so nothing
    /// that the old rig was playing completes or raises a keyframe after it, and the figure wears <paramref name="skins"/>. Its
    /// keyframe listeners stay, and so do its facing and scale, drawing order, visibility, opacity, speed and clock.
    /// </summary>
    public void SwapRig(Rig rig, params IReadOnlyList<string> skins)
    {
        var listeners = Keyframe;
        Rig = rig;
        Keyframe = listeners;
        SetSkin(skins);
        RigSwapped?.Invoke();
    }

    /// <summary>An animation that loops from the creation step on, unless a script has started another by then.</summary>
    public string? StartsWith { get; init; }

    public Clock Clock { get; set; } = Clock.Scaled;

    /// <summary>What the figure walks on where that moves as well, such as a set that scrolls past: its feet keep pace with it.</summary>
    public SceneObject? Floor { get; set; }

    /// <summary>A factor on the time that every track is given.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Seconds over which a new entry fades in, unless it is given a mix duration of its own.</summary>
    public float DefaultMix { get; set; }

    /// <summary>One more than the highest track used since all tracks were last cleared.</summary>
    public int TrackCount => tracks.Count;

    /// <summary>The name of what track 0 plays, or holds the end of.</summary>
    public string? Animation => tracks[0]?.Name;

    public TrackEntry? Current(int track = 0) => tracks[track];

    /// <summary>
    /// Replaces what a track plays and has queued; the same name starts again. An unknown name is logged and changes nothing.
    /// </summary>
    public TrackEntry? Play(string name, bool loop = false, int track = 0)
    {
        if (NewEntry(name, loop, track) is not { } entry)
            return null;
        tracks.Set(entry);
        isPosed = false;
        return entry;
    }

    /// <summary>Plays an animation when the track's last entry next completes, or at once on an empty track.</summary>
    public TrackEntry? Queue(string name, bool loop = false, int track = 0)
    {
        if (NewEntry(name, loop, track) is not { } entry)
            return null;
        tracks.Queue(entry);
        isPosed = false;
        return entry;
    }

    /// <summary>Empties a track. With no track left playing the figure keeps its last pose.</summary>
    public void ClearTrack(int track)
    {
        EnsurePosed();
        tracks.Clear(track);
        isPosed = false;
    }

    public void ClearTracks()
    {
        EnsurePosed();
        tracks.Clear();
    }

    /// <summary>Moves every track on and raises what falls due. The skeleton does this itself once a frame.</summary>
    public void Advance(float seconds)
    {
        isPosed = false;
        tracks.GroundSpeed = GroundSpeed;
        tracks.Advance(seconds * Speed);
        isPosed = false;
    }

    protected override void OnCreate()
    {
        if (StartsWith is not null && tracks.IsEmpty)
            Play(StartsWith, loop: true);
    }

    protected override void OnAnimate()
    {
        var seconds = Time.DeltaOf(Clock);
        var (place, across) = (Owner.Position - (Floor?.Position ?? Vector2.Zero), new Vector2(Owner.WorldMatrix.M11, Owner.WorldMatrix.M12));
        // A figure mirrored by its own scale faces the other way along its object's horizontal.
        var facing = (across == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(across)) * MathF.Sign(FigureScale.X);
        speedometer.Observe(place, facing, MathF.Abs(Owner.Scale.Y * FigureScale.Y) * UnitsPerPixel, seconds);
        Advance(seconds);
    }

    /// <summary>Art pixels that the figure is moved forwards in one second of its tracks' time; less than 0 backwards.</summary>
    private float GroundSpeed => Speed > 0 ? speedometer.Speed / Speed : 0;

    private void RaiseKeyframe(TrackEntry entry, string name) => Keyframe?.Invoke(entry, name);

    private TrackEntry? NewEntry(string name, bool loop, int track)
    {
        if (Rig.FindMotion(name, Build) is { } motion)
            return new TrackEntry(name, motion, track, loop, DefaultMix, motion.SteppingOn(Rig));
        Log.Error($"The rig \"{Rig.Name}\" has no animation \"{name}\"");
        return null;
    }
}
