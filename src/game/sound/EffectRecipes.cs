namespace Marrowvale.Sound;

/// <summary>Finds the recipe of an effect. The recipes are in <c>effects/</c>, in the groups that the names come in.</summary>
internal static class EffectRecipes
{
    public static Recipe? Find(eSoundName name) =>
        BoardSounds.Find(name)
        ?? ScreenSounds.Find(name)
        ?? CommonSounds.Find(name)
        ?? Levels1To10Sounds.Find(name)
        ?? Levels11To20Sounds.Find(name)
        ?? Levels21To30Sounds.Find(name)
        ?? Levels31To40Sounds.Find(name)
        ?? Levels41To54Sounds.Find(name)
        ?? Levels55To80Sounds.Find(name);

    public static Recipe Level(this Signal signal, float decibels) => Recipe.Once(signal).Level(decibels);

    public static Recipe Takes(this Signal signal, int count) => Recipe.Once(signal).Takes(count);

    /// <summary>A steady background, well under everything else.</summary>
    public static Recipe Ambience(this Signal signal, float decibels = -14) => Recipe.Bed(signal).Level(decibels);
}
