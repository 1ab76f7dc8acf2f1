namespace _Marrowvale.Scripts.Levels.Level39;

/// <summary>
/// The press carriage on its rail over the upper board: it rolls over a pair of columns, its ram winds down, slams into the board
/// to the marked depth, and draws back, all within one drill's four seconds.
/// </summary>
public sealed class Level39Ram : Component
{
    public const float RollSeconds = 0.9f, WindSeconds = 1.8f, SlamSeconds = 1.2f, HoldSeconds = 0.15f, DrawSeconds = 0.6f;

    /// <summary>The carriage that rolls along the rail.</summary>
    public required SceneObject carriage;

    /// <summary>The ram's local height drawn back.</summary>
    public required float upY;

    /// <summary>The puff of the compressor as the ram lands.</summary>
    public required Particles exhaust;

    /// <summary>Rolls the carriage over the column pair whose middle is at <paramref name="x"/>.</summary>
    public void RollTo(float x) => carriage.MoveXTo(x, RollSeconds, Ease.InOutSine);

    /// <summary>Slams the ram home to the local height <paramref name="downY"/>.</summary>
    public void Strike(float downY) => RestartRoutine(nameof(Strike), Stroke(downY));

    private IEnumerator<Wait> Stroke(float downY)
    {
        yield return Wait.Seconds(WindSeconds, Clock.Scaled);
        yield return Owner.MoveLocalYTo(downY, SlamSeconds, Ease.InQuad);
        exhaust.Play();
        carriage.Shake(0.25f, new Vector2(0.08f, 0.12f));
        yield return Wait.Seconds(HoldSeconds, Clock.Scaled);
        yield return Owner.MoveLocalYTo(upY, DrawSeconds, Ease.OutQuad);
    }
}
