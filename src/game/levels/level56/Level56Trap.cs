namespace _Marrowvale.Scripts.Levels.Level56;

/// <summary>
/// Raises the spike groups one after another, each after the same wait, so that the last is up when the countdown runs out; that
/// ends the level. At the win every group still down shoots up at once, from the last to the first.
/// </summary>
public sealed class Level56Trap : Component
{
    private const float AllSeconds = 1.2f;

    /// <summary>The groups in the order in which they rise.</summary>
    public required List<Level56Arrow> listArrows;

    private float _timeDelayPerArrow, _timeFirePerArrow;
    private int _indexArrow;

    // Each run of the timed chain has its number. A group still rising when the chain is stopped (or started afresh) then calls
    // back into a run that is over, and nothing follows it: no group rises twice, and no second chain runs beside the first.
    private int _chain;
    private Tween? _pending;

    /// <summary>The next group to rise.</summary>
    public int Next => _indexArrow;

    public int Count => listArrows.Count;

    public float DelayPerArrow => _timeDelayPerArrow;

    public float FirePerArrow => _timeFirePerArrow;

    /// <summary>Shares <paramref name="timeLose"/> between the groups still down, and starts the chain.</summary>
    public void Init(float timeLose)
    {
        if (listArrows.Count == 0 || _indexArrow >= listArrows.Count)
            return;
        var share = timeLose / (listArrows.Count - _indexArrow);
        (_timeDelayPerArrow, _timeFirePerArrow) = (0.95f * share, 0.05f * share);
        Stop();
        FireArrow();
    }

    public void FireArrow()
    {
        if (_indexArrow < 0 || _indexArrow >= listArrows.Count)
        {
            Level.LoseLevel();
            return;
        }
        RiseNext(FireArrow, missing: null);
    }

    /// <summary>The opening's group: the next one rises quickly, and then <paramref name="callback"/> runs.</summary>
    public void FireCutScene(Action callback)
    {
        (_timeDelayPerArrow, _timeFirePerArrow) = (0.2f, 0.1f);
        // With no group left to rise, the opening still goes on.
        RiseNext(callback, missing: callback);
    }

    // After the wait, the next group rises, and then the chain goes on, unless it has been stopped meanwhile.
    private void RiseNext(Action then, Action? missing)
    {
        var chain = _chain;
        _pending = Tween.Delay(_timeDelayPerArrow, Clock.Scaled, () =>
        {
            if (chain != _chain)
                return;
            if (_indexArrow < 0 || _indexArrow >= listArrows.Count)
            {
                missing?.Invoke();
                return;
            }
            listArrows[_indexArrow].Fire(_timeFirePerArrow, () =>
            {
                if (chain != _chain)
                    return;
                _indexArrow++;
                then();
            });
        });
    }

    /// <summary>Ends the timed chain, and raises every group still down, from the last to the first.</summary>
    public void FireAll()
    {
        Stop();
        if (listArrows.Count == 0)
            return;
        _timeFirePerArrow = AllSeconds / listArrows.Count;
        _indexArrow = listArrows.Count - 1;
        FireAllArrow();
    }

    public void FireAllArrow()
    {
        while (_indexArrow >= 0 && listArrows[_indexArrow].IsFired)
            _indexArrow--;
        if (_indexArrow < 0)
            return;
        var chain = _chain;
        listArrows[_indexArrow].Fire(_timeFirePerArrow, () =>
        {
            if (chain != _chain)
                return;
            _indexArrow--;
            FireAllArrow();
        });
    }

    /// <summary>The upper half of the groups sinks back, and the next to rise is the first of them.</summary>
    public void ReviveArrow()
    {
        Stop();
        _indexArrow = listArrows.Count / 2;
        for (var i = listArrows.Count - 1; i >= listArrows.Count / 2; i--)
            listArrows[i].ReviveArrow();
    }

    /// <summary>Ends the chain that is running: its waiting group does not rise, and a group still rising leads nowhere.</summary>
    public void Stop()
    {
        _chain++;
        _pending?.Kill();
        _pending = null;
    }

    private static LevelController Level => LevelController.Instance;
}
