using static King_SkeletonData;

namespace Marrowvale.Gameplay;

/// <summary>A king who slides down a tube from stop to stop, picking up coins. The level's king says what sends him on.</summary>
public abstract class TubeRider : Component
{
    public const string TAG_COIN = TagName.Coin;

    /// <summary>The stops, as ascending distances along the tube. The last is its end.</summary>
    public List<float> lstDistance { get => Ride.Stops; set => Ride.Stops = value; }

    /// <summary>The shares of the tube at which <see cref="rotateTurn"/> gives his tilt.</summary>
    public List<float> distanceTurn { get => Ride.Shares; set => Ride.Shares = value; }

    public List<float> rotateTurn { get => Ride.Tilts; set => Ride.Tilts = value; }
    public float speedMove { get => Ride.Speed; set => Ride.Speed = value; }
    public SplinePositioner splineTarget => Ride.Positioner;
    public FollowCamera cam2D => Ride.Camera;

    /// <summary>His body, which tilts about its middle.</summary>
    public SceneObject transKing => Ride.Body;

    public SpineAnimationController spineAnimationController => Ride.Motions;
    public AudioObjectController audioSlide => Ride.SlideAudio;
    public float distance = 9.86f;
    public bool isCanMove = true;

    /// <summary>
    /// He has been bitten: his slide, his coins and the board count stop. The bite lands a moment after the loss is decided, and
    /// until it lands he slides on, so this is his own state and not the ending.
    /// </summary>
    public bool isLose;

    /// <summary>What he rides with, which the level's rider requires of its scene.</summary>
    protected abstract TubeRig Ride { get; }

    /// <summary>The stop that he heads for.</summary>
    protected int indexDistance;

    // An empty board announces itself again after any later pass over it.
    private readonly HashSet<Component?> clearedBoards = [];

    protected int BoardsCleared => clearedBoards.Count;

    /// <summary>
    /// Whether a coin is his at the first touch. Otherwise it goes only when its pick-up has played, and a second touch before
    /// then counts it again.
    /// </summary>
    protected virtual bool TakesCoinsAtATouch => true;

    public void Rotate()
    {
        var share = splineTarget.Fraction;
        var next = 0;
        while (next < distanceTurn.Count && distanceTurn[next] < share)
            next++;
        transKing.LocalAngle = next == 0 || next == distanceTurn.Count
            ? 0
            : Maths.Lerp(rotateTurn[next - 1], rotateTurn[next], Maths.InverseLerp(distanceTurn[next - 1], distanceTurn[next], share));
    }

    /// <summary>Leaves the view where it is, so that he slides out of it.</summary>
    public void EndCam() => cam2D.Enabled = false;

    /// <summary>Runs once for each board.</summary>
    protected abstract void OnBoardCleared();

    /// <summary>He has halted at the stop that he headed for.</summary>
    protected abstract void OnStop();

    protected abstract void OnCoin(SceneObject coin);

    protected void LoadSlideSound(eSoundName sound)
    {
        audioSlide.Loop = true;
        audioSlide.ShotAudioClip(sound, 0.5f);
        audioSlide.StopAudioClip();
    }

    protected void EndCamOnLastLeg()
    {
        if (lstDistance.Count == indexDistance + 1)
            EndCam();
    }

    protected void PlaceAt(float along)
    {
        splineTarget.Distance = distance = along;
        Rotate();
    }

    protected override void OnCreate() => this.RegisterListener(EventID.BoardCleared, CountBoard);

    protected override void OnDestroy() => this.RemoveListener(EventID.BoardCleared, CountBoard);

    protected override void OnFrame()
    {
        if (!isCanMove || isLose || indexDistance >= lstDistance.Count)
            return;
        var stop = lstDistance[indexDistance];
        PlaceAt(MathF.Min(stop, distance + Time.Delta * speedMove));
        if (distance < stop)
            return;
        audioSlide.StopAudioClip();
        isCanMove = false;
        spineAnimationController.SetAnimation(tube_idle_anim, loop: true);
        OnStop();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != TAG_COIN || isLose)
            return;
        other.Enabled = !TakesCoinsAtATouch;
        other.Owner.Get<Animator>().Enabled = true;
        OnCoin(other.Owner);
    }

    private void CountBoard(Component? board, object? param)
    {
        if (!isLose && clearedBoards.Add(board))
            OnBoardCleared();
    }
}
