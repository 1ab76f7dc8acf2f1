namespace _Marrowvale.Scripts.Levels.Level32;

/// <summary>The coin box over the chute: once play begins it lets its coins out at its mouth, one at a time.</summary>
public sealed class Level32Hopper : Component
{
    public const float DropSeconds = 0.25f;

    public required List<Body> coins;
    public required SceneObject mouth;
    public required float firstDelay;
    public required float interval;

    public int released;

    protected override void OnFirstFrame() => StartRoutine(LetOut());

    private IEnumerator<Wait> LetOut()
    {
        yield return Wait.Until(() => GameManager.IsPlaying);
        yield return Wait.Seconds(firstDelay, Clock.Scaled);
        foreach (var coin in coins)
        {
            released++;
            yield return coin.Owner.MoveTo(mouth.Position, DropSeconds, Ease.InQuad);
            coin.Kind = BodyKind.Dynamic;
            yield return Wait.Seconds(interval, Clock.Scaled);
        }
    }
}
