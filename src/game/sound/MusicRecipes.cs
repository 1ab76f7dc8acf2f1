namespace Marrowvale.Sound;

/// <summary>Finds the score of a music track.</summary>
internal static class MusicRecipes
{
    public static Recipe? Find(eMusicName name) => name == eMusicName.None ? null : Recipe.Once(Oscillators.Sine(1, 440).Decay()).Level(-40);
}
