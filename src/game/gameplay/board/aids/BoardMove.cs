namespace Marrowvale.Gameplay;

/// <summary>Carries its object along at a quick or a slow velocity, in world units a second, for a limited playing time.</summary>
public sealed class BoardMove : SingletonBehaviour<BoardMove>
{
    private const float SpeedUpRate = 0.5f;
    private const float SlowDownRate = 1 / 3f;

    public required Vector2 moveSpeedQuick;
    public required float timeMission;
    public Vector2 moveSpeedSlow;
    public Vector2 moveSpeed;
    public Vector2 movingSpeed;
    public float time;
    public bool canMove = true;

    /// <summary>The velocity that it is working towards.</summary>
    public Vector2 MoveSpeed { get => moveSpeed; set => moveSpeed = value; }

    protected override void OnFirstFrame() => moveSpeed = moveSpeedQuick;

    protected override void OnFrame()
    {
        if (!canMove || !GameManager.IsPlaying)
            return;

        var rate = moveSpeed == moveSpeedQuick ? SpeedUpRate : moveSpeed == moveSpeedSlow ? SlowDownRate : 0;
        movingSpeed = Maths.MoveTowards(movingSpeed, moveSpeed, rate * Time.Delta);
        time += Time.Delta;
        if (time < timeMission)
            Owner.Position += movingSpeed * Time.Delta;
    }
}
