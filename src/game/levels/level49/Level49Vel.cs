namespace _Marrowvale.Scripts.Levels.Level49;

/// <summary>The mouth of the drain's pipe: it draws the ooze in from either side toward its middle, so that none lingers on the slopes.</summary>
public sealed class Level49Vel : Component
{
    public required float speed;
    public required SceneObject transTube;
    public readonly List<Body> lstCol = [];

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == ItemWater.Tag && other.Owner.Find<Body>() is { } body && !lstCol.Contains(body))
            lstCol.Add(body);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner.Find<Body>() is { } body)
            lstCol.Remove(body);
    }

    // A steady push: the force over one step.
    protected override void OnPhysicsStep()
    {
        foreach (var body in lstCol.Where(body => body.IsAlive))
            body.AddImpulse(new Vector2(speed * (transTube.X > body.Owner.X ? 1 : -1) * Time.PhysicsStep, 0));
    }
}
