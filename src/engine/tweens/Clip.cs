namespace Marrowvale.Engine;

/// <summary>
/// Keyframed tracks and timed calls for an <see cref="Animator"/>. It lasts until its last key or call:
/// <c>new Clip().Scale(panel, (0, 0.6f), (0.3f, 1, Ease.OutBack)).At(0.3f, Opened)</c>.
/// </summary>
public sealed class Clip
{
    private readonly List<Action<float>> tracks = [];
    private readonly List<(float Time, Action Call)> calls = [];

    public float Length { get; private set; }

    public bool Loops { get; private set; }

    internal IReadOnlyList<(float Time, Action Call)> Calls => calls;

    public Clip Looping()
    {
        Loops = true;
        return this;
    }

    /// <summary>Makes the clip at least this long.</summary>
    public Clip Lasting(float seconds)
    {
        Length = MathF.Max(Length, seconds);
        return this;
    }

    /// <summary>Calls at a moment; calls at the same moment run in the order they were added.</summary>
    public Clip At(float time, Action call)
    {
        calls.Insert(calls.FindLastIndex(earlier => earlier.Time <= time) + 1, (time, call));
        return Lasting(time);
    }

    public Clip Show(float time, SceneObject shown) => At(time, () => shown.SetActive(true));

    public Clip Hide(float time, SceneObject hidden) => At(time, () => hidden.SetActive(false));

    /// <summary>A track of any number, such as an alpha or a camera size.</summary>
    public Clip Value(Action<float> write, params Keyframe[] keys)
    {
        tracks.Add(time => write(Keyframe.Sample(keys, time)));
        return Lasting(keys[^1].Time);
    }

    public Clip Point(Action<Vector2> write, params PointKeyframe[] keys)
    {
        var xs = Array.ConvertAll(keys, key => new Keyframe(key.Time, key.Point.X, key.Ease));
        var ys = Array.ConvertAll(keys, key => new Keyframe(key.Time, key.Point.Y, key.Ease));
        tracks.Add(time => write(new Vector2(Keyframe.Sample(xs, time), Keyframe.Sample(ys, time))));
        return Lasting(keys[^1].Time);
    }

    /// <summary>Local positions.</summary>
    public Clip Move(SceneObject mover, params PointKeyframe[] keys) => Point(point => mover.LocalPosition = point, keys);

    /// <summary>Offsets from where the object stands as the clip is written.</summary>
    public Clip Shift(SceneObject mover, params PointKeyframe[] keys)
    {
        var rest = mover.LocalPosition;
        return Point(offset => mover.LocalPosition = rest + offset, keys);
    }

    public Clip MoveX(SceneObject mover, params Keyframe[] keys) => Value(x => mover.LocalX = x, keys);

    public Clip MoveY(SceneObject mover, params Keyframe[] keys) => Value(y => mover.LocalY = y, keys);

    /// <summary>Local angles, unwrapped: 0 to 720 is two turns.</summary>
    public Clip Turn(SceneObject turned, params Keyframe[] keys) => Value(degrees => turned.LocalAngle = degrees, keys);

    public Clip Scale(SceneObject scaled, params Keyframe[] keys) => Value(scale => scaled.LocalScale = new Vector2(scale), keys);

    /// <summary>Scales x and y apart, for squash and stretch.</summary>
    public Clip Stretch(SceneObject scaled, params PointKeyframe[] keys) => Point(scale => scaled.LocalScale = scale, keys);

    /// <summary>Puts every track at a moment, without making any call.</summary>
    public void Pose(float time)
    {
        foreach (var track in tracks)
        {
            track(time);
        }
    }
}
