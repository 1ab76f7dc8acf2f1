namespace _Marrowvale.Scripts.Levels.Level65;

/// <summary>The road under the gate: the first rocks to land on it thud, each a moment apart.</summary>
public sealed class Level65Ground : Component
{
    private const int Voiced = 10;

    /// <summary>Landings voiced so far.</summary>
    public int _count;

    protected override void OnCollisionEnter(Collider other)
    {
        if (_count >= Voiced)
            return;
        _count++;
        Tween.Delay(Rng.Cosmetic.Range(0f, 1f), Clock.Scaled,
            () => PlaySound(eSoundName.Level18_StoneBlock_Falling, Rng.Cosmetic.Range(0.3f, 0.6f)));
    }
}
