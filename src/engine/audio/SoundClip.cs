namespace Marrowvale.Engine;

/// <summary>A sound whose length is known at once and whose samples are made only when somebody could hear them.</summary>
public sealed class SoundClip(string name, float length, Func<float[]> render)
{
    private volatile short[]? samples;

    public string Name { get; } = name;

    /// <summary>In seconds.</summary>
    public float Length { get; } = length;

    /// <summary>Whether the clip's end runs on into its start.</summary>
    public bool IsLoop { get; init; }

    /// <summary>Null until the <see cref="ClipStore"/> has made them, and again once it has let them go.</summary>
    internal short[]? Samples
    {
        get => samples;
        set => samples = value;
    }

    /// <summary>Makes the samples on the calling thread. Slow: for the background workers, tools and tests.</summary>
    public float[] Render() => render();

    public override string ToString() => Name;
}
