namespace Marrowvale.Engine;

/// <summary>A place in the drawing order, packed so that two compare as numbers.</summary>
internal readonly struct SortKey(SortingLayer layer, int order, int sequence)
{
    public long Value { get; } = ((long)layer << 56) + ((long)order << 24) + sequence;
}
