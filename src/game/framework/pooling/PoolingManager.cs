namespace Sorvex.ObjectPool;

/// <summary>Hands out reusable objects by kind and takes them back. Each scene has its own.</summary>
public sealed class PoolingManager : SingletonBehaviour<PoolingManager>
{
    public PoolAsset? Serializers;

    private readonly Dictionary<ePoolKind, IReadOnlyList<string>> dictPoolItem = [];
    private readonly Dictionary<ePoolKind, Queue<BasePooling>[]> DisPoolers = [];
    private readonly Dictionary<ePoolKind, List<BasePooling>> ListObj = [];
    private readonly Dictionary<ePoolKind, Queue<BasePooling>[]> spares = [];
    private readonly Dictionary<ePoolKind, SceneObject> parentPoolers = [];

    protected override int StepOrder => -100;

    /// <summary>Takes an object out of a pool and places it. Null when the kind has no template.</summary>
    /// <param name="scale">Its local scale; zero means 1.</param>
    /// <param name="rotation">Its angle in the world; zero means the template's.</param>
    /// <param name="index">The variant; -1 picks one at random.</param>
    public BasePooling? GetObject(
        ePoolKind kind, SceneObject? parent = null, Vector2 position = default, Vector2 scale = default, float rotation = 0, int index = -1)
    {
        if (!TryRegister(kind))
        {
            Log.Error($"There is no template for the pool {kind}");
            return null;
        }
        var variants = dictPoolItem[kind].Count;
        if (variants > 0 && index >= variants)
        {
            Log.Error($"The pool {kind} has no variant {index}: it has {variants}");
            return null;
        }
        if (variants == 0 || TakeOrMake(kind, index < 0 ? Rng.Cosmetic.Range(0, variants) : index) is not { } item)
            return null;

        item.IsInPool = false;
        item.Owner.SetActive(true);
        if (parent is not null)
            item.Owner.SetParent(parent);
        else if (!item.Owner.IsActive && Owner.IsActive)
            return GetObject(kind, parent, position, scale, rotation, index);

        item.Owner.Position = position;
        item.Owner.LocalScale = scale == Vector2.Zero ? Vector2.One : scale;
        item.Owner.Angle = rotation == 0 ? item.TemplateAngle : rotation;
        item.Init();
        return item;
    }

    /// <summary>
    /// Makes <paramref name="count"/> objects of each variant of a kind in advance, so that taking them later makes nothing. They stay
    /// inactive and are handed out only where a new object would have been made, so everything is taken in the same order as before.
    /// </summary>
    public void Warm(ePoolKind kind, int count)
    {
        if (!TryRegister(kind))
            return;
        for (var variant = 0; variant < spares[kind].Length; variant++)
        {
            for (var made = spares[kind][variant].Count; made < count; made++)
            {
                if (Make(kind, variant) is not { } item)
                    break;
                spares[kind][variant].Enqueue(item);
            }
        }
    }

    public void DisableAllObject()
    {
        // Disabling can move an object to a kind that is not registered yet, so walk a copy.
        foreach (var item in ListObj.Values.SelectMany(items => items).Where(item => item.IsAlive).ToArray())
        {
            item.ResetToParrent();
            item.Disable();
        }
    }

    public void PushToPooler(BasePooling item)
    {
        if (item.IsInPool || QueueOf(item) is not { } queue)
            return;
        queue.Enqueue(item);
        item.IsInPool = true;
    }

    /// <summary>Takes an idle object that something else activated out of its queue.</summary>
    public void OutThePooler(BasePooling item)
    {
        if (QueueOf(item) is not { } queue)
            return;
        for (var left = queue.Count; left > 0 && item.IsInPool; left--)
        {
            var front = queue.Dequeue();
            if (front == item)
                item.IsInPool = false;
            else
                queue.Enqueue(front);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        var rows = Serializers?.poolAsset.DistinctBy(row => row.key).ToArray() ?? [];
        foreach (var row in rows)
            Register(row.key, row.ListPooling);
        foreach (var row in rows)
        {
            for (var made = 0; made < row.amount * row.ListPooling.Count; made++)
                GetObject(row.key, index: made / row.amount);
        }
        DisableAllObject();
    }

    private Queue<BasePooling>? QueueOf(BasePooling item)
    {
        item.CheckEnum();
        return item.IsAlive && Owner.IsActive && TryRegister(item.poolName)
            ? DisPoolers[item.poolName].ElementAtOrDefault(item.index)
            : null;
    }

    private bool TryRegister(ePoolKind kind)
    {
        if (!dictPoolItem.ContainsKey(kind) && PoolingTable.PathsOf(kind) is { } paths)
            Register(kind, paths);
        return dictPoolItem.ContainsKey(kind);
    }

    private void Register(ePoolKind kind, IReadOnlyList<string> paths)
    {
        dictPoolItem[kind] = paths;
        DisPoolers[kind] = [.. paths.Select(_ => new Queue<BasePooling>())];
        spares[kind] = [.. paths.Select(_ => new Queue<BasePooling>())];
        ListObj[kind] = [];
        parentPoolers[kind] = new SceneObject($"{kind}Parent", Owner) { Position = Vector2.Zero };
    }

    private BasePooling? TakeOrMake(ePoolKind kind, int variant)
    {
        while (DisPoolers[kind][variant].TryDequeue(out var idle))
        {
            if (!idle.IsAlive)
                continue;
            if (!ListObj[kind].Contains(idle))
                ListObj[kind].Add(idle);
            return idle;
        }

        while (spares[kind][variant].TryDequeue(out var spare))
        {
            if (spare.IsAlive)
            {
                ListObj[kind].Add(spare);
                return spare;
            }
        }

        if (Make(kind, variant) is not { } made)
            return null;
        ListObj[kind].Add(made);
        return made;
    }

    private BasePooling? Make(ePoolKind kind, int variant)
    {
        if (Templates.Create(dictPoolItem[kind][variant], parentPoolers[kind], active: false) is not { } made)
            return null;
        var item = made.Find<BasePooling>() ?? made.Add(new BasePooling());
        (item.poolName, item.poolNameString, item.index, item.TemplateAngle) = (kind, kind.ToString(), variant, made.LocalAngle);
        item.SetParrentTrans(parentPoolers[kind]);
        return item;
    }
}
