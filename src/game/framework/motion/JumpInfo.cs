/// <summary>How a flight is launched.</summary>
public readonly record struct JumpInfo(Vector2 initVelocity);
