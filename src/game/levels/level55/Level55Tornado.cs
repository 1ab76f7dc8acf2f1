namespace _Marrowvale.Scripts.Levels.Level55;

/// <summary>
/// The tornado that drifts along the caravan road after the king. It speeds up while it lags behind its marker off the left of the
/// view and brakes past it. Whatever its foot meets, a gem of the bottom row or the king, it carries off round and round its column
/// and up into the sky.
/// </summary>
public sealed class Level55Tornado : Component
{
    public required BoardController boardController;

    /// <summary>The marker that it keeps pace with; a child of the camera.</summary>
    public required SceneObject transPointLeftLimitCam;

    /// <summary>Its drawn column, which what it carries off circles.</summary>
    public required SceneObject figure;

    /// <summary>How far from its column's middle what it carries swings, and the height it is carried to above the road.</summary>
    public required float swing, lift;

    public required AudioObjectController audioSandStorm;

    /// <summary>Where it blows itself out once the king has got away.</summary>
    public required SceneObject transPointSpent;

    public required float speedMin, speedMax;
    public float speedMove;
    public bool isCanRun;

    private static readonly ChasePace Pace = new(Braking: 4, Margin: 4);

    /// <summary>Set once it has caught the king.</summary>
    public bool HasCaught { get; private set; }

    public void Init()
    {
        Owner.Get<BoxCollider>().Enabled = true;
        isCanRun = true;
        audioSandStorm.ShotAudioClip(eSoundName.level55_sandstorm);
    }

    /// <summary>
    /// Carries <paramref name="carried"/> round its column and up, then calls <paramref name="done"/>. A <paramref name="tight"/>
    /// whirl keeps nearer its middle and lower down, as for the king, who is large beside a gem.
    /// </summary>
    public void SetAnimFly(SceneObject carried, IReadOnlyList<Renderer> looks, Action done, float tight = 1) =>
        StartRoutine(Carry(carried, looks, done, tight));

    public void StopSound() => audioSandStorm.StopAudioClip();

    protected override void OnFirstFrame() => Pace.PlaceMarker(transPointLeftLimitCam);

    protected override void OnFrame()
    {
        if (!isCanRun)
            return;
        var level = LevelController.Instance;
        speedMove = level.Ending == LevelEnding.Won
            ? speedMax
            : Pace.Adjust(speedMove, Owner, transPointLeftLimitCam, speedMin, speedMax);
        Owner.X += speedMove * Time.Delta;
        if (level.Ending == LevelEnding.Won && Owner.X >= transPointSpent.X)
            BlowOut();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!isCanRun)
            return;
        if (other.Tag == TagName.Player)
            CatchKing();
        else if (other.Tag == GameItem.Tag && other.Owner.Find<GameItem>() is { IsNormal: true, IsOnBoard: true } item)
            CarryOffGem(item);
    }

    // The king: the board goes still, he is caught up, and the level is lost when he reaches the sky (or, at the latest, after 7 s).
    private void CatchKing()
    {
        var level = Level55Controller.I!;
        if (HasCaught || !level.BeginLoss())
            return;
        HasCaught = true;
        level.KingDie();
        CallAfter(7, Clock.Scaled, level.LoseLevel);
    }

    private void CarryOffGem(GameItem item)
    {
        var look = item.spriteRen;
        look.Mask = MaskMode.None;
        item.mycol?.Enabled = false;
        boardController.CarryOff(item);
        Level55Controller.I!.king.OnItemDestroy();
        SetAnimFly(item.Owner, [look], () =>
        {
            // Back as the board's pool keeps it, for its next use.
            look.Mask = boardController.maskType;
            item.mycol?.Enabled = true;
            item.Owner.Scale = Vector2.One;
            item.Owner.SetActive(false);
        });
    }

    // Round and round the column, passing behind it and in front of it, rising at an even pace, a little faster or slower each time.
    private IEnumerator<Wait> Carry(SceneObject carried, IReadOnlyList<Renderer> looks, Action done, float tight)
    {
        var layers = looks.Select(look => (look.Layer, look.Order)).ToArray();
        var (start, seconds) = (carried.Y, Rng.Range(2f, 3.5f));
        var (top, swing) = (figure.Y + lift * tight, this.swing * tight);
        var phase = MathF.Asin(Math.Clamp((carried.X - figure.X) / swing, -1, 1));
        for (var t = 0f; t < seconds; t += Time.Delta)
        {
            var turn = phase + t * MathF.Tau * 1.1f;
            carried.X = figure.X + swing * (0.55f + 0.45f * t / seconds) * MathF.Sin(turn);
            carried.Y = Maths.Lerp(start, top, t / seconds);
            var behind = MathF.Cos(turn) < 0;
            for (var i = 0; i < looks.Count; i++)
                (looks[i].Layer, looks[i].Order) = behind ? (SortingLayer.Background, 40) : layers[i];
            yield return Wait.NextFrame;
        }
        for (var i = 0; i < looks.Count; i++)
            (looks[i].Layer, looks[i].Order) = layers[i];
        carried.ScaleTo(0.05f, 0.3f).Then(done);
    }

    private void BlowOut()
    {
        isCanRun = false;
        Owner.Get<BoxCollider>().Enabled = false;
        audioSandStorm.StopAudioClip();
        figure.ScaleTo(0.05f, 1.5f, Ease.InQuad).Then(() => figure.SetActive(false));
    }
}

/// <summary>The bands of the tornado's column, each swaying about its middle a beat behind the one below it.</summary>
public sealed class Level55Funnel : Component
{
    public required IReadOnlyList<SceneObject> bands;

    protected override void OnFrame()
    {
        var t = Time.Elapsed;
        for (var i = 0; i < bands.Count; i++)
            bands[i].LocalX = (0.12f + 0.1f * i) * MathF.Sin(t * 5.5f - i * 0.8f);
        Owner.LocalAngle = 2.5f * MathF.Sin(t * 1.3f);
    }
}
