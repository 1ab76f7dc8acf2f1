/// <summary>A fixed crossbow. It watches along its up axis, and slides its one arrow out shortly after it has seen someone.</summary>
public sealed class ArrowController : Component
{
    /// <summary>How far ahead of a launcher its sight begins.</summary>
    public const float SightOffset = 0.12f;

    public bool canMove;
    public float currentTimeDelay;
    public required SceneObject arrow;
    public float moveSpeed = 10;
    public float delayTime = 0.5f;
    public float findDistance = 5;
    public required LayerMask raycastLayer;

    public void MoveArrow()
    {
        arrow.Get<Collider>().IsTrigger = false;
        arrow.Position += arrow.Up * moveSpeed * Owner.LocalScale.X * Time.Delta;
    }

    public void ResetCanMove() => (canMove, currentTimeDelay) = (false, delayTime);

    protected override void OnFirstFrame() => currentTimeDelay = delayTime;

    protected override void OnFrame() => FindTarget();

    private void FindTarget()
    {
        var seen = Physics.Ray(Owner.Position + Owner.Up * SightOffset, Owner.Up, findDistance, raycastLayer)?.Collider;
        canMove |= seen?.Tag is TagName.Player or TagName.Enemy or "VuzzyPinPull";
        if (!canMove)
            return;
        currentTimeDelay -= Time.Delta;
        if (currentTimeDelay <= 0)
            MoveArrow();
    }
}
