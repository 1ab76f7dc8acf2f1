namespace _Marrowvale.Scripts.Levels.Level30;

/// <summary>
/// The light over the columns under the brake. It rides in the gondola, so that it comes in and goes out with the board, but it
/// keeps to the brake's side to side as the gondola rolls on, since the columns that count are those passing under the brake.
/// </summary>
public sealed class Level30_BrakeLight : Component
{
    /// <summary>Where it stands across the gorge, as drawn.</summary>
    public required float x;

    protected override void OnLateFrame() => Owner.Position = new Vector2(x, Owner.Position.Y);
}
