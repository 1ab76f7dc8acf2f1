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

    internal void Clear() => Array.Clear(ignored);
}
