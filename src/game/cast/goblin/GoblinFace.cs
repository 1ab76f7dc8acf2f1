/*
 * Pairs the names of an eye part and a mouth part, so that a motion changes both with a single
 * call to Look; each name must match art on the goblin's sheet.
 */
namespace Marrowvale.Cast;

/// <summary>One of the goblin's expressions, as the parts that make it.</summary>
public readonly record struct GoblinFace(string Eyes, string Mouth)
{
    public static readonly GoblinFace Suspicious = new("eyes-drowsy", "mouth-frown");
    public static readonly GoblinFace Cross = new("eyes-angry", "mouth-teeth");
    public static readonly GoblinFace Roaring = new("eyes-angry", "mouth-roar");
    public static readonly GoblinFace Startled = new("eyes-wide", "mouth-round");
    /// <summary>
    /// Shares its shut eyes with Snoring, so Sleep can alternate the two and move only the mouth.
    /// </summary>
    public static readonly GoblinFace Dozing = new("eyes-shut", "mouth-grin");
    public static readonly GoblinFace Snoring = new("eyes-shut", "mouth-round");
    public static readonly GoblinFace Pleased = new("eyes-merry", "mouth-grin");
    public static readonly GoblinFace Laughing = new("eyes-merry", "mouth-roar");
    public static readonly GoblinFace Hurt = new("eyes-hurt", "mouth-roar");
}
