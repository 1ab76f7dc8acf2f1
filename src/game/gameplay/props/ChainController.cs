namespace _Marrowvale.Scripts;

/// <summary>A chain that hangs from an anchor and pays out as the thing on its end is lowered. All three share one parent.</summary>
public sealed class ChainController : Component
{
    /// <summary>A tiled or sliced sprite with its pivot in the middle; its height is the chain's length.</summary>
    public required Sprite _chain;

    public required SceneObject _anchor;
    public required SceneObject _thing;
    public bool _isVertical = true;

    /// <summary>
    /// Only local heights are supported: without <paramref name="isLocalPosition"/> nothing moves and nothing calls back.
    /// </summary>
    public void MoveY(float pointTo, float duration, Action? onComplete = null, bool isLocalPosition = true, Ease ease = default)
    {
        if (!isLocalPosition)
            return;
        PlaySound(eSoundName.level68_metalstick_cracking);
        _thing.MoveLocalYTo(pointTo, duration, ease).Then(() => PlaySound(eSoundName.level58_earth_falling_impact)).Then(onComplete);

        // The length belongs to the thing's tweens, so that the chain stops when the thing does.
        if (_isVertical)
            Tween.Value(_thing, () => _chain.Size.Y, SetChainSizeAndPos, _anchor.LocalY - pointTo, duration, ease);
    }

    /// <summary>Hangs the thing at a local height at once, the chain paid out to match, as if it had been lowered there.</summary>
    public void HangAt(float pointTo)
    {
        SetChainSizeAndPos(_anchor.LocalY - pointTo);
        _thing.LocalPosition = _anchor.LocalPosition - new Vector2(0, _chain.Size.Y);
    }

    public void PauseMoveY()
    {
        PlaySound(eSoundName.level58_earth_falling_impact);
        _thing.PauseTweens();
        Tween.Delay(0.5f, Clock.Unscaled, AudioManager.Instance.StopSFX);
    }

    public void SetChainSizeAndPos(float value)
    {
        _chain.Size = _chain.Size with { Y = value };
        _chain.Owner.LocalPosition = _anchor.LocalPosition - new Vector2(0, value / 2);
    }

    protected override void OnFirstFrame()
    {
        SetChainSizeAndPos(_chain.Size.Y);
        _thing.LocalPosition = _anchor.LocalPosition - new Vector2(0, _chain.Size.Y);
    }
}
