namespace Marrowvale.Sound;

/// <summary>Finds the recipe of an effect.</summary>
internal static class EffectRecipes
{
    public static Recipe? Find(eSoundName name) => name == eSoundName.None ? null : Recipe.Once(Oscillators.Sine(1, 440).Decay()).Level(-40);
}
