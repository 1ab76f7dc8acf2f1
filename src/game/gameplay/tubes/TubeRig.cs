namespace Marrowvale.Gameplay;

/// <summary>
/// What a tube rider rides with. Every part is required, so that a rider is never left half wired; a level with a way of its own
/// builds it in full, and <see cref="StageTubes.RigCoinSlider"/> builds a coin slider's.
/// </summary>
public class TubeRig
{
    /// <summary>The stops, as ascending distances along the tube. The last is its end.</summary>
    public required List<float> Stops { get; set; }

    /// <summary>The shares of the tube at which <see cref="Tilts"/> gives his tilt.</summary>
    public required List<float> Shares { get; set; }

    public required List<float> Tilts { get; set; }
    public required float Speed { get; set; }
    public required SplinePositioner Positioner { get; init; }
    public required FollowCamera Camera { get; init; }

    /// <summary>His body, which tilts about its middle.</summary>
    public required SceneObject Body { get; init; }

    public required SpineAnimationController Motions { get; init; }
    public required AudioObjectController SlideAudio { get; init; }
}

/// <summary>A coin slider's rig: the tube he is bound to, the way he comes to it, and his shadow on the way.</summary>
public sealed class CoinSliderRig : TubeRig
{
    public required Spline Tube { get; init; }

    /// <summary>How far along the tube the slide begins.</summary>
    public required float Start { get; init; }

    /// <summary>Where a run to the tube ends.</summary>
    public required SceneObject RunEnd { get; init; }

    /// <summary>The top of a jump into the tube.</summary>
    public required SceneObject JumpTop { get; init; }

    /// <summary>Where the slide begins.</summary>
    public required SceneObject Entrance { get; init; }

    public required SceneObject Shadow { get; init; }
}
