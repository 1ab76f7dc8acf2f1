namespace _Marrowvale.Scripts;

/// <summary>A spout that shoots small bodies of liquid along its own up direction, reusing them in a cycle.</summary>
public sealed class WaterController : Component
{
    /// <summary>Builds one body on an empty object.</summary>
    public required Func<SceneObject, ItemWater> bodyTemplate;

    /// <summary>Draws the bodies as one liquid.</summary>
    public required Renderer quad;

    /// <summary>The parent of the bodies; the spout itself unless set.</summary>
    public SceneObject? transParentWater;

    public SortingLayer sortingLayerName = SortingLayer.Player;
    public int sortingOrder;
    public float startScale = 0.07f;
    public float endScale = 0.2f;

    /// <summary>Seconds in which a body grows from its start scale to its end scale.</summary>
    public float duration = 1;

    public float scaleDownLerp = 0.8f;
    public bool isScaleDown = true;
    public float speed;

    /// <summary>The spacing within a batch, in start scales.</summary>
    public float distanceSpawn = 3;

    /// <summary>Seconds between batches; 0 for every frame.</summary>
    public float timedelay;

    /// <summary>Bodies in a batch.</summary>
    public int poolSpeed = 1;

    /// <summary>Bodies in a cycle.</summary>
    public int amout;

    public int amountPoolStart;
    public bool isLoop = true;

    /// <summary>Never reuses a body, and so never ends a cycle.</summary>
    public bool isPoolInterval;

    public bool startOnAwake;
    public float delayStart;
    public bool isPlay;

    /// <summary>The index of the next body: while none is reused, how many have been shot.</summary>
    public int itemActivating;

    private readonly List<ItemWater> items = [];

    public float TimeDelay { get => timedelay; set => timedelay = value; }

    public void Play()
    {
        isPlay = true;
        RestartRoutine(nameof(Pour), Pour());
    }

    public void Stop()
    {
        isPlay = false;
        StopRoutine(nameof(Pour));
    }

    protected override void OnFirstFrame()
    {
        (quad.Layer, quad.Order) = (sortingLayerName, sortingOrder);
        MakeBodies(amountPoolStart);
        if (startOnAwake)
            CallAfter(delayStart, Clock.Scaled, Play);
    }

    private IEnumerator<Wait> Pour()
    {
        while (isPlay)
        {
            for (var i = 0; i < poolSpeed; i++)
            {
                MakeBodies(itemActivating + 1);
                Shoot(items[itemActivating], placeInBatch: i);
                if (++itemActivating < amout || isPoolInterval)
                    continue;
                itemActivating = 0;
                if (!isLoop)
                    yield break;
            }
            yield return Wait.Seconds(TimeDelay, Clock.Scaled);
        }
    }

    private void Shoot(ItemWater item, int placeInBatch)
    {
        // A level may have destroyed a body that reached its drain.
        if (!item.IsAlive)
            item = items[itemActivating] = MakeBody();
        var body = item.Owner;
        body.Position = Owner.Position - Owner.Up * startScale * placeInBatch * distanceSpawn;
        body.LocalScale = new Vector2(startScale);
        body.SetActive(true);
        body.ScaleTo(endScale, duration);
        item.rb.Velocity = Owner.Up * speed;
    }

    private void MakeBodies(int count)
    {
        while (items.Count < count)
            items.Add(MakeBody());
    }

    private ItemWater MakeBody()
    {
        var item = bodyTemplate(new SceneObject("drop", transParentWater ?? Owner, active: false));
        item.OnInit(isScaleDown, scaleDownLerp);
        return item;
    }
}
