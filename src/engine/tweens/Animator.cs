namespace Marrowvale.Engine;

/// <summary>
/// Plays one of its named <see cref="Clip"/>s at a time. A state is entered by name, by a trigger or by a bool: its first pose shows
/// at once and its calls begin with the next frame. It is no tween, so it goes on while a scene loads.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, (Clip Clip, string? Next)> states = [];
    private readonly HashSet<string> raisedBools = [];
    private string? defaultState;
    private string? holdingBool;
    private int nextCall;
    private int playCount;

    public required Clock Clock { get; set; }

    public string? Current { get; private set; }

    /// <summary>Seconds into the current clip.</summary>
    public float Elapsed { get; private set; }

    /// <summary>False once a clip that does not loop has ended; its last pose is then left alone.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Adds a state; <paramref name="next"/> follows when its clip ends.</summary>
    public Animator State(string name, Clip clip, string? next = null)
    {
        states[name] = (clip, next);
        return this;
    }

    /// <summary>Adds the state that the animator starts in and falls back to.</summary>
    public Animator Default(string name, Clip clip, string? next = null)
    {
        defaultState = name;
        State(name, clip, next);
        if (Current is null)
        {
            Play(name);
        }

        return this;
    }

    /// <summary>Plays a state from its start, also when it is the current one.</summary>
    public void Play(string state)
    {
        if (!states.TryGetValue(state, out var found))
        {
            Log.Error($"The animator has no state \"{state}\"");
            return;
        }

        (Current, Elapsed, nextCall, IsPlaying) = (state, 0, 0, true);
        playCount++;
        if (Enabled)
        {
            found.Clip.Pose(0);
        }
    }

    /// <summary>A trigger leads to the state of its own name.</summary>
    public void SetTrigger(string name) => Play(name);

    public bool GetBool(string name) => raisedBools.Contains(name);

    /// <summary>Raising a bool enters its state; lowering the bool that did so goes back to the default state.</summary>
    public void SetBool(string name, bool value)
    {
        if (value && raisedBools.Add(name))
        {
            holdingBool = name;
            SetTrigger(name);
        }
        else if (!value && raisedBools.Remove(name) && holdingBool == name)
        {
            FallBack();
        }
    }

    /// <summary>Lowers every bool and goes back to the start of the default state.</summary>
    public void Reset()
    {
        raisedBools.Clear();
        FallBack();
    }

    protected override void OnAnimate()
    {
        if (!IsPlaying)
        {
            return;
        }

        var (clip, next) = states[Current!];
        Elapsed += Time.DeltaOf(Clock);
        clip.Pose(MathF.Min(Elapsed, clip.Length));
        if (!MakeDueCalls(clip) || Elapsed < clip.Length)
        {
            return;
        }

        if (clip.Loops && clip.Length > 0)
        {
            (Elapsed, nextCall) = (Elapsed % clip.Length, 0);
            clip.Pose(Elapsed);
        }
        else if (next is not null)
        {
            Play(next);
        }
        else
        {
            IsPlaying = false;
        }
    }

    /// <summary>False when a call has moved the animator on to something else.</summary>
    private bool MakeDueCalls(Clip clip)
    {
        var playing = playCount;
        while (playing == playCount && nextCall < clip.Calls.Count && clip.Calls[nextCall].Time <= Elapsed)
        {
            clip.Calls[nextCall++].Call();
        }

        return playing == playCount;
    }

    private void FallBack()
    {
        (holdingBool, Current, IsPlaying) = (null, null, false);
        playCount++;
        if (defaultState is not null)
        {
            Play(defaultState);
        }
    }
}
