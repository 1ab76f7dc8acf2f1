namespace _Marrowvale.Scripts.Levels.Level31;

/// <summary>
/// The bar over the branch: the piranha closes in on the crown as the king leans out over the water, and falls back as the stacks
/// swing him toward the bank. Full is the lean at which the branch gives way, empty the lean at which he jumps for the bank.
/// </summary>
public sealed class Level31LeanBar : Component
{
    /// <summary>Degrees counter-clockwise: out over the water the branch breaks, back toward the bank he jumps for it.</summary>
    public const float BreaksAt = 25, JumpsAt = -15;

    public required Level31King king;
    public required ProgressController bar;

    protected override void OnFirstFrame() => bar.Share = ShareAt(0);

    protected override void OnLateFrame()
    {
        if (Level31Controller._instance is not { } level)
            return;
        // Once the level is decided the bar shows how: full when the branch broke, empty when he jumped for the bank. His tilt
        // says nothing by then, since either ending turns him upright.
        if (level.Ending != LevelEnding.Open)
        {
            bar.Share = level.Ending == LevelEnding.Lost ? 1 : 0;
            return;
        }
        if (!king._isHoldRope || level.isEndGame)
            return;
        var tilt = king.Tilt;
        bar.Share = ShareAt(tilt > 180 ? tilt - 360 : tilt);
    }

    public static float ShareAt(float lean) => Maths.Clamp01((lean - JumpsAt) / (BreaksAt - JumpsAt));
}
