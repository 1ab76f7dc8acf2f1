using System.Reflection;

namespace Marrowvale.Playtest;

/// <summary>How a game without a window begins. By default: as a new player's first launch does.</summary>
public sealed record GameSetup
{
    /// <summary>No scene at all: only the managers that outlive scenes.</summary>
    public const string EmptyScene = "";

    public string Scene { get; init; } = SceneLoadManager.nameSceneSpl;

    public int Seed { get; init; } = 1;

    /// <summary>The wall clock at launch. It runs on with the game's real time.</summary>
    public DateTime Now { get; init; } = new(2026, 1, 5, 12, 0, 0);

    /// <summary>A folder of the caller's own, which is kept. Without one the game gets a temporary folder.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Sets up the saved state to start from. Runs once, when the managers are up and before the scene opens.</summary>
    public Action? Prepare { get; init; }

    /// <summary>Changes what the game is handed at launch, such as the system's language or the audio output.</summary>
    public Func<Platform, Platform> Adjust { get; init; } = platform => platform;

    /// <summary>Where else to find scenes, templates and rigs.</summary>
    public Assembly[] Assemblies { get; init; } = [];

    /// <summary>Whether each distinct warning and error also goes to the standard error stream.</summary>
    public bool PrintErrors { get; init; } = true;
}
