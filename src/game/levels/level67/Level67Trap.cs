namespace _Marrowvale.Scripts.Levels.Level67;

/// <summary>
/// The lift: a heavy slab that keeps rising and slamming down in its shaft until two weight stones steady it. Its heights are
/// read on the markers' local y, all under the same parent as the slab.
/// </summary>
public sealed class Level67Trap : Component
{
    private const float LegSeconds = 1.5f, SettleSeconds = 1.5f, RiseSeconds = 2;

    /// <summary>Its resting height, where it settles with both stones.</summary>
    public required SceneObject _posMoveStart;

    /// <summary>The top of its bob, short of the board.</summary>
    public required SceneObject _posMoveEnd;

    /// <summary>Where it carries the king at the end.</summary>
    public required SceneObject _posMoveWin;

    private Tween? _tween;

    /// <summary>The bob, held while a stone lands in the tray.</summary>
    public Tween? tween => _tween;

    /// <summary>Up and down for as long as the scene lives, with a thud at the end of every leg while the level is played.</summary>
    public void Move()
    {
        _tween = Owner.MoveLocalYTo(_posMoveEnd.LocalY, LegSeconds, Ease.Linear).Looping(Loop.Yoyo).EachRound(() =>
        {
            if (GameManager.IsPlaying)
                PlaySound(eSoundName.level58_earth_falling_impact);
        });
    }

    /// <summary>The slab shudders under the stone that has just landed.</summary>
    public void GiveStone(Action callback) => Owner.Shake(0.5f, 0.1f, 10, 90).Then(callback);

    /// <summary>Back down to its resting height, steadied.</summary>
    public void MoveEnd(Action callback)
    {
        _tween?.Kill();
        Owner.MoveLocalYTo(_posMoveStart.LocalY, SettleSeconds, Ease.Linear).Then(callback);
    }

    /// <summary>Up the shaft with the king aboard, and the level is won.</summary>
    public void Win() => Owner.MoveLocalYTo(_posMoveWin.LocalY, RiseSeconds, Ease.Linear).Then(() => Level67Controller._instance?.CloseVictory());

    protected override void OnFirstFrame() => Owner.LocalPosition = Owner.LocalPosition with { Y = _posMoveStart.LocalY };
}
