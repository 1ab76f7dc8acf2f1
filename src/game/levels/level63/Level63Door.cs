namespace _Marrowvale.Scripts.Levels.Level63;

/// <summary>One leaf of the sealed doors, which slides aside into the wall once the lock has turned.</summary>
public sealed class Level63Door : Component
{
    public const float OpenSeconds = 2;

    /// <summary>Where the leaf stands when open.</summary>
    public required SceneObject transDoorMove;

    public void DoorMove(Action? callback = null)
    {
        PlaySound(eSoundName.Level63_door_opening);
        Owner.MoveTo(transDoorMove.Position, OpenSeconds, Ease.Linear).Then(() => callback?.Invoke());
    }
}
