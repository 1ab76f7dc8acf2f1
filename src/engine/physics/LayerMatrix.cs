namespace Marrowvale.Engine;

/// <summary>Says which layers collide with and trigger which. All do until told otherwise.</summary>
public sealed class LayerMatrix
{
    private const int LayerCount = 32;

    private readonly uint[] ignored = new uint[LayerCount];

    public bool Meet(int a, int b) => (ignored[a] & (1u << b)) == 0;

    public void Ignore(int a, int b)
    {
        ignored[a] |= 1u << b;
        ignored[b] |= 1u << a;
    }

    /// <summary>Makes a layer ignore every layer outside the mask.</summary>
    public void MeetOnly(int layer, LayerMask others)
    {
        for (var other = 0; other < LayerCount; other++)
        {
            if (!others.Has(other))
                Ignore(layer, other);
        }
    }

    internal void Clear() => Array.Clear(ignored);
}
