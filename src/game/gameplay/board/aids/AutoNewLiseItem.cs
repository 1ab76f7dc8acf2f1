namespace Marrowvale.Gameplay;

/// <summary>Makes one of several special items after every claim: at random, in order, or as the level chooses.</summary>
public class AutoNewLiseItem : ItemSpawner
{
    public required List<int> row;
    public required List<int> col;
    public required List<int> widthRoot;
    public required List<int> heightRoot;
    public required List<Picture> spriteRoot;
    public required List<Vector2> scaleRoot;

    /// <summary>May be shorter than the other lists.</summary>
    public List<float> rotationRoot = [];

    public bool isRandom = true;
    public bool isSetIndexManualy;

    /// <summary>The entry used last.</summary>
    public int index;

    /// <summary>How far the order has got. Entry 0 is the item that the board began with.</summary>
    public int currentIndex;

    /// <summary>A level's override sets <see cref="index"/>.</summary>
    public virtual void SetIndexManually() { }

    public override void UpdateItem(Component? sender, object? param)
    {
        if (currentAmout >= maxAmout)
            return;
        if (isSetIndexManualy)
            SetIndexManually();
        else
            index = isRandom ? Rng.Range(0, spriteRoot.Count) : currentIndex + 1;

        if (index < 0 || index >= spriteRoot.Count)
        {
            maxAmout = currentAmout;
            return;
        }

        var angle = rotationRoot.ElementAtOrDefault(index);
        var made = TrySpawn(row[index], col[index], widthRoot[index], heightRoot[index], spriteRoot[index], scaleRoot[index], angle);
        if (made && !isSetIndexManualy && !isRandom)
            currentIndex = index;
    }
}
