namespace _Marrowvale.Scripts.Levels.Level74;

/// <summary>
/// A cold morning at the harbour lighthouse: the drawbridge over the cut in the ice lies raised on the board that the lift pushes
/// up, and the king must get it level before the cold freezes him. He passes behind the doorway's front on his way in.
/// </summary>
public sealed class Level74Controller(DrawbridgeCast cast) : DrawbridgeLevel(cast)
{
    /// <summary>The porch's front, which he passes behind on his way in.</summary>
    public required SceneObject _doorObject;

    public FollowCamera proCam = cast.Follow;

    protected override FollowCamera Follow => proCam;

    protected override void GoIn() => StartRoutine(ShowDoorFront());

    /// <summary>This level offers no revival, so only a change of that rule reaches this; the bridge is watched again at once.</summary>
    protected override void WatchAgain() => _isEnd = false;

    private IEnumerator<Wait> ShowDoorFront()
    {
        yield return Wait.Seconds(1.2f, Clock.Unscaled);
        _doorObject.SetActive(true);
    }
}
