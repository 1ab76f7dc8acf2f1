namespace Marrowvale.Engine;

/// <summary>A scene that has been asked for. It replaces the current one at the start of a frame, once it is allowed to.</summary>
public sealed class SceneLoad : Waitable
{
    /// <summary>The progress at which a load waits for <see cref="AllowActivation"/>.</summary>
    public const float Ready = 0.9f;

    internal SceneLoad(string name) => Name = name;

    public string Name { get; }

    public bool AllowActivation { get; set; } = true;

    public float Progress { get; internal set; }

    public override bool IsDone => Progress >= 1;

    /// <summary>What kept the scene's stage from being read, so that it opened empty.</summary>
    public DamagedContentException? Damage { get; internal set; }
}
