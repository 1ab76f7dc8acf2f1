/*
 * Adds up to two swings, a single one that runs out and a constant one that lasts until stopped,
 * into the camera's Jolt. The public calls only pick a preset and set its time or rate; each
 * settle step then advances both and overwrites Jolt.
 */
namespace Marrowvale.Engine;

/// <summary>A way to shake the view: how far, how many swings a second and, for a single shake, how long.</summary>
public sealed record ShakePreset(string Name, Vector2 Strength, float Frequency, float Seconds = 0.5f);

/// <summary>Shakes what its camera sees without moving the camera's object, so following and tweens go on undisturbed.</summary>
public sealed class CameraShake : Component
{
    private const float RumbleOnset = 0.3f;

    private ShakePreset? single;
    private ShakePreset? constant;
    private float singleLeft;
    private float constantLevel;
    private float constantRate;

    public List<ShakePreset> Presets { get; } = [new("Impact", new(0.12f, 0.3f), 11), new("Thud", new(0.06f, 0.15f), 11, 0.35f)];

    public List<ShakePreset> ConstantPresets { get; } = [new("Rumble", new(0.04f, 0.06f), 9), new("Quake", new(0.1f, 0.13f), 10)];

    protected internal override int StepOrder => -100;

    private Camera Camera => field ??= Owner.Get<Camera>();

    public void Shake(int index) => Shake(Choose(Presets, index, index));

    /// <summary>
    /// An unknown name gives index -1, which is logged and yields null, and that null also ends the
    /// single shake in progress.
    /// </summary>
    public void Shake(string name) => Shake(Choose(Presets, Presets.FindIndex(preset => preset.Name == name), name));

    public void Stop() => single = null;

    public void StartConstant(int index) => StartConstant(Choose(ConstantPresets, index, index));

    public void StartConstant(string name) =>
        StartConstant(Choose(ConstantPresets, ConstantPresets.FindIndex(preset => preset.Name == name), name));

    /// <summary>
    /// The rate is for a fade from full level, so a rumble at level 0.5 is gone in half of
    /// fadeSeconds. Zero or less silences it at once.
    /// </summary>
    public void StopConstant(float fadeSeconds = 0.3f) =>
        (constantRate, constantLevel) = fadeSeconds > 0 ? (-1 / fadeSeconds, constantLevel) : (0, 0);

    protected override void OnSettle()
    {
        singleLeft = MathF.Max(0, singleLeft - Time.Delta);
        constantLevel = Maths.Clamp01(constantLevel + constantRate * Time.Delta);
        // The single shake weakens linearly: with 0.25 of 0.5 seconds left it swings at half
        // strength.
        Camera.Jolt = Swing(single) * singleLeft / (single?.Seconds ?? 1) + Swing(constant) * constantLevel;
    }

    /// <summary>
    /// The time left and the constant level are kept, so only the present offset is dropped.
    /// </summary>
    protected override void OnDisable() => Camera.Jolt = Vector2.Zero;

    // Two waves of unrelated pace on each axis never quite repeat.
    private static Vector2 Swing(ShakePreset? preset)
    {
        if (preset is null)
            return Vector2.Zero;
        var phase = Time.Elapsed * preset.Frequency * MathF.Tau;
        var main = new Vector2(MathF.Sin(phase * 0.83f), MathF.Cos(phase));
        // The weights sum to 1, which keeps each axis within the preset's Strength.
        return (0.7f * main + 0.3f * new Vector2(MathF.Cos(phase * 1.37f), MathF.Sin(phase * 0.59f))) * preset.Strength;
    }

    private static ShakePreset? Choose(List<ShakePreset> presets, int index, object asked)
    {
        if (index >= 0 && index < presets.Count)
            return presets[index];
        Log.Error($"The camera has no shake preset \"{asked}\"");
        return null;
    }

    private void Shake(ShakePreset? preset) => (single, singleLeft) = (preset, preset?.Seconds ?? 0);

    /// <summary>
    /// The level climbs from wherever it stands, reaching 1 from 0 in RumbleOnset seconds, so
    /// changing presets midway does not restart the rise.
    /// </summary>
    private void StartConstant(ShakePreset? preset) => (constant, constantRate) = (preset, 1 / RumbleOnset);
}
