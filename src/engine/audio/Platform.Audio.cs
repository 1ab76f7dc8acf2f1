namespace Marrowvale.Engine;

public sealed partial record Platform
{
    /// <summary>Where the mix goes. With none, the game runs just the same and no sound is ever synthesised.</summary>
    public IAudioOutput? Audio { get; init; }
}
