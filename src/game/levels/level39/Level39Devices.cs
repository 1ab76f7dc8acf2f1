namespace _Marrowvale.Scripts.Levels.Level39;

/// <summary>The upper board's turn: one drill after another, four seconds apart, each with its compressor's blow three seconds in.</summary>
public sealed class Level39Turn1 : Component
{
    public const float DrillInterval = 4, CompressorHitAfter = 3;

    /// <summary>In firing order.</summary>
    public required List<Level39Drill> lstDrill;

    public int _indexDrill;

    /// <summary>The drills' motor has been started.</summary>
    public bool _check;

    public void StartTurn()
    {
        if (!_check)
        {
            _check = true;
            Level39Controller.I!.soundDrill.ShotAudioClip(eSoundName.level38_drill_loop);
        }
        lstDrill[_indexDrill].Play();
        _indexDrill++;
        CallAfter(CompressorHitAfter, Clock.Scaled, () => PlaySound(eSoundName.level39_compressor_hit));
        if (_indexDrill < lstDrill.Count)
            CallAfter(DrillInterval, Clock.Scaled, StartTurn);
    }
}

/// <summary>One drill: the motions drawn for it, which all start together.</summary>
public sealed class Level39Drill : Component
{
    public required List<Action> lstAnim;

    public void Play() => lstAnim.ForEach(static play => play());
}

/// <summary>
/// A drill's bit. The first gem that it meets in a column further right than any it has drilled goes, and all that is stacked above
/// it in that column; the king it meets is killed.
/// </summary>
public sealed class Level39DeadCheck : Component
{
    /// <summary>Set in the scene for a bit that no longer kills.</summary>
    public bool isEnd;

    public required BoardController boardController;
    public int colAttack = -1;
    public int rowAttack = -1;
    public bool isTriggerItem;

    /// <summary>
    /// Destroys the cell as many times as the board has rows. Gravity's first sweep drops what stood above into the cell at once, so
    /// each time it takes the next gem of the column; once the column above is empty the cell stays empty.
    /// </summary>
    public void DrillTriggerGameItem()
    {
        for (var i = 0; i < boardController.rowsCount; i++)
            boardController.AnimationDestroy(boardController.GetGameItemData(rowAttack, colAttack));
    }

    /// <summary>Drills again what the last contact marked, once.</summary>
    public void ATK()
    {
        if (!isTriggerItem)
            return;
        isTriggerItem = false;
        DrillTriggerGameItem();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var level = Level39Controller.I;
        if (other.Tag == TagName.Player && !isEnd && level is not null)
        {
            level.soundDrill.StopAudioClip();
            PlaySound(eSoundName.level38_king_death);
            level.Dead(isTurn1: false);
        }
        else if (other.Tag == GameItem.Tag && other.Owner.Find<GameItem>() is { IsOnBoard: true } item
            && item.boardController == boardController && item.col > colAttack)
        {
            (colAttack, rowAttack, isTriggerItem) = (item.col, item.row, true);
            DrillTriggerGameItem();
            isTriggerItem = false;
        }
    }
}

/// <summary>A press plate: it crushes every gem of the upper board that it meets, and the king.</summary>
public sealed class Level39Stamp : Component
{
    public required BoardController board1;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == GameItem.Tag && other.Owner.Find<GameItem>() is { IsOnBoard: true } item && item.boardController == board1)
        {
            board1.AnimationDestroy(board1.GetGameItemData(item.row, item.col));
        }
        else if (other.Tag == TagName.Player && Level39Controller.I is { } level)
        {
            AudioManager.Instance.StopSFX();
            level.soundDrill.StopAudioClip();
            level.Dead(isTurn1: true);
        }
    }
}

/// <summary>
/// The lower board's turn: the beams grow out of their emitters across the machine, and then their carrier sinks to its floor
/// (local y <see cref="FloorY"/>) in <see cref="SinkSeconds"/>. It runs on after the attempt is decided.
/// </summary>
public sealed class Level39Turn2 : Component
{
    public const float FloorY = -44, SinkSeconds = 70, GrowSeconds = 0.5f;

    /// <summary>The beams' pictures, drawn one unit long from their emitters: a beam's length is its horizontal scale.</summary>
    public required List<SceneObject> lstLineLaze;

    public required List<Particles> particleBeamStart;
    public required List<Level39Lze> lstLaze;

    /// <summary>The beams' length once grown.</summary>
    public required float distanceLaze;

    /// <summary>The carrier that sinks.</summary>
    public required SceneObject transLaze;

    /// <summary>Where it sinks to: a point under the same parent at <see cref="FloorY"/>.</summary>
    public required SceneObject floor;

    public required BoardController board;

    private Threat? _sink;

    /// <summary>How far the carrier has sunk, from 0 to 1.</summary>
    public float Share => _sink?.Share ?? 0;

    public void StartTurn2()
    {
        var level = Level39Controller.I!;
        level.soundDrill.StopAudioClip();
        level.soundLazer.ShotAudioClip(eSoundName.level39_laser_loop);
        board.isCanSwip = true;
        particleBeamStart.ForEach(static glow => glow.Play());
        lstLaze.ForEach(static beam => beam.isFire = true);
        Tween.Value(0, distanceLaze, GrowSeconds, length => lstLineLaze.ForEach(line => line.LocalScale = new Vector2(length, 1)), Ease.Linear)
            .For(this).Then(Move);
    }

    /// <summary>The carrier's slow sink over the board.</summary>
    public void Move()
    {
        _sink = new Threat(Level39Controller.I!, SinkSeconds, static () => { })
        {
            Closer = (transLaze, floor),
            StopsAtTheEnding = false,
        };
        _sink.Start();
    }

    public void StopMove() => _sink?.Stop();
}

/// <summary>
/// A beam's head at its emitter. Each frame its ray runs to the first thing in its way: the beam ends there and sparks; a gem of the
/// lower board there is burnt away, and the king is killed.
/// </summary>
public sealed class Level39Lze : Component
{
    private static readonly LayerMask Default = LayerMask.Of(0);

    public required BoardController board2;
    public required Particles particleBeamImpact;

    /// <summary>This beam's picture, one unit long at scale 1.</summary>
    public required SceneObject line;

    public bool isFire;

    /// <summary>What the beam meets this frame, if anything.</summary>
    public Collider? Hit { get; private set; }

    protected override void OnFrame()
    {
        if (!isFire)
            return;
        var from = Owner.Position;
        // A head with no collider of its own casts the plain ray, which makes no garbage; one with a collider skips its own.
        var first = Owner.Find<Collider>() is null ? Physics.Ray(from, Owner.Right, float.MaxValue, Default) : FirstOther(from);
        Hit = first?.Collider;
        if (first is not { } found || Hit is null)
        {
            particleBeamImpact.Stop();
            return;
        }
        var point = from + Owner.Right * found.Distance;
        line.LocalScale = new Vector2(MathF.Max(0.01f, line.Parent!.ToLocal(point).X - line.LocalX), 1);
        if (!particleBeamImpact.IsEmitting)
            particleBeamImpact.Play();
        particleBeamImpact.Owner.Position = point;
        if (Hit.Tag == TagName.Player && Level39Controller.I is { } level)
        {
            level.soundLazer.StopAudioClip();
            PlaySound(eSoundName.level38_lazerbeam_hit_king);
            level.Dead(isTurn1: false);
        }
        else
        {
            Burn(Hit);
        }
    }

    protected override void OnTriggerEnter(Collider other) => Burn(other);

    private RayHit? FirstOther(Vector2 from)
    {
        foreach (var hit in Physics.RayAll(from, Owner.Right, float.MaxValue, Default))
        {
            if (!IsMine(hit.Collider.Owner))
                return hit;
        }
        return null;
    }

    private bool IsMine(SceneObject thing)
    {
        for (var at = thing; at is not null; at = at.Parent)
        {
            if (at == Owner)
                return true;
        }
        return false;
    }

    private void Burn(Collider other)
    {
        if (other.Tag == GameItem.Tag && other.Owner.Find<GameItem>() is { IsOnBoard: true } item && item.boardController == board2)
            board2.AnimationDestroy(board2.GetGameItemData(item.row, item.col));
    }
}

/// <summary>
/// A drill that comes down by itself: two seconds in, its board is opened to the player and the drill sinks from high over the
/// machine to its foot in twenty seconds, with the drills' motor running. The machine's own scene does not use it.
/// </summary>
public sealed class Level39Turn3 : Component
{
    public const float StartsAfter = 2, TopY = 17.3f, BottomY = -3.75f, DescentSeconds = 20;

    public required SceneObject drill;
    public required BoardController board;

    protected override void OnFirstFrame() => StartRoutine(DelayTime());

    public IEnumerator<Wait> DelayTime()
    {
        yield return Wait.Seconds(StartsAfter, Clock.Scaled);
        board.isCanSwip = true;
        drill.KillTweens();
        drill.LocalY = TopY;
        drill.MoveLocalYTo(BottomY, DescentSeconds, Ease.Linear);
        Level39Controller.I?.soundDrill.ShotAudioClip(eSoundName.level38_drill_loop);
    }
}

/// <summary>A marker that a scene may carry; it does nothing.</summary>
public sealed class Level39Turn4 : Component;
