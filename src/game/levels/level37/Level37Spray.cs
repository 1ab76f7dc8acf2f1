namespace _Marrowvale.Scripts.Levels.Level37;

/// <summary>Spray at a spout's mouth for as long as it pours.</summary>
public sealed class Level37Spray : Component
{
    public required WaterController stream;
    public required Particles spray;

    protected override void OnFrame()
    {
        if (stream.isPlay == spray.IsEmitting)
            return;
        if (stream.isPlay)
            spray.Play();
        else
            spray.Stop();
    }
}
