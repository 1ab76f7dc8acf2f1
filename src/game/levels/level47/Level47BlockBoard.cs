namespace _Marrowvale.Scripts.Levels.Level47;

/// <summary>
/// The rock pillar that a board's gems are set in: as tall as the board's tallest column, with the place on its top where the
/// king stands. It sinks as the gems are mined out, and tells the level each time it has settled.
/// </summary>
public sealed class Level47BlockBoard : Component
{
    private const float Width = 4.64f;
    private const float SecondsPerCell = 0.1f;

    /// <summary>Where the king's feet go, across its top.</summary>
    private const float StandX = 1.5f;

    public required Sprite myRenderer;
    public required BoardController boardController;

    /// <summary>The pillar's drawn height while the board's tallest column is full.</summary>
    public required float heightStart;

    /// <summary>The local height of <see cref="transPointJump"/> while the tallest column is full.</summary>
    public required float posStartY;

    public required SceneObject transPointJump;

    public Action? callback;
    public Action? callbackCheck;
    public Tween? tweenerCore;

    /// <summary>Set once <see cref="callback"/> has run since the last reshaping began.</summary>
    public bool isRunCallback;

    private int _count = -1;

    /// <summary>The most items that any one column of the board holds.</summary>
    public int TallestColumn()
    {
        var board = boardController;
        return Enumerable.Range(0, board.columnsCount)
            .Max(column => Enumerable.Range(0, board.rowsCount).Count(row => board.GetGameItemData(row, column).GameItem is not null));
    }

    /// <summary>How long a pillar drawn <paramref name="drawnHeight"/> tall takes to settle on <paramref name="count"/> cells.</summary>
    /// <remarks>A pillar drawn shorter than its column would take a negative time: it settles at once instead.</remarks>
    public static float SecondsToSettle(float drawnHeight, int count) => MathF.Max(0, (drawnHeight - count) * SecondsPerCell);

    public void UpdateRock(Component? sender, object? param)
    {
        if (sender is not null && sender != boardController)
            return;
        var count = TallestColumn();
        var missing = boardController.rowsCount - count;
        if (count < _count)
            Crumble(heightStart - missing);
        _count = count;
        transPointJump.LocalPosition = new Vector2(StandX, posStartY - missing);
        myRenderer.Owner.KillTweens();
        tweenerCore?.Kill();
        tweenerCore = null;
        isRunCallback = false;
        if (count == 0)
        {
            // An emptied board leaves no pillar to stand on, and sets off no leap.
            myRenderer.Size = Vector2.Zero;
            return;
        }

        var (from, to) = (myRenderer.Size, new Vector2(Width, heightStart - missing));
        var seconds = SecondsToSettle(from.Y, count);
        if (seconds <= 0)
        {
            myRenderer.Size = to;
            Settled();
            return;
        }
        tweenerCore = Tween.Progress(myRenderer.Owner, seconds, Ease.Linear, share => myRenderer.Size = Vector2.Lerp(from, to, share))
            .Then(Settled);
    }

    public void NoneItemDestroy(Component? sender, object? param)
    {
        if (sender is not null && sender != boardController)
            return;
        callbackCheck?.Invoke();
        if (isRunCallback)
            return;
        isRunCallback = true;
        callback?.Invoke();
    }

    protected override void OnCreate()
    {
        this.RegisterListener(EventID.Destroy, UpdateRock);
        this.RegisterListener(EventID.NoneItemDestroy, NoneItemDestroy);
        UpdateRock(null, null);
    }

    protected override void OnDestroy()
    {
        this.RemoveListener(EventID.Destroy, UpdateRock);
        this.RemoveListener(EventID.NoneItemDestroy, NoneItemDestroy);
    }

    // Rock dust off its top as it sinks.
    private void Crumble(float height)
    {
        var top = myRenderer.Owner.ToWorld(new Vector2(0, MathF.Max(0, height)));
        ParticlePresets.Dust.BurstAt(top, SortingLayer.Player, -1);
    }

    private void Settled()
    {
        tweenerCore = null;
        isRunCallback = true;
        callback?.Invoke();
    }
}
