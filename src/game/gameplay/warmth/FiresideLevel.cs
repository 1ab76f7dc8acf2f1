namespace Marrowvale.Gameplay;

/// <summary>
/// A level in which a fire burns down and claimed wood feeds it. A thermometer rises while the fire is strong and falls otherwise;
/// its upper mark wins and the mirrored lower mark loses.
/// </summary>
public abstract class FiresideLevel : LevelController
{
    public required FireController fireController;
    public required BoardController boardController;

    /// <summary>Where claimed wood flies to.</summary>
    public required SceneObject transPointFire;

    /// <summary>Fire scale lost each second.</summary>
    public float speedDownFire = 3;

    /// <summary>The fire's strength from which the thermometer rises.</summary>
    public float ScaleFireCanUp = 0.7f;

    public float speedUpThermometer = 3;
    public float speedDownThermometer = 3;
    public float deltaThermometer = 0.7f;
    public float deltaThermometerWin = 0.8f;

    /// <summary>What a revival adds to the thermometer (or, where the level says so, sets it to). It must clear the lower mark.</summary>
    public required float deltaRevive;

    protected bool IsWarm => deltaThermometer >= deltaThermometerWin;

    protected bool IsFrozen => deltaThermometer <= 1 - deltaThermometerWin;

    public override void Revive()
    {
        base.Revive();
        Rekindle();
    }

    /// <summary>What a revival gives back: a full fire, and <see cref="deltaRevive"/> more on the thermometer.</summary>
    protected virtual void Rekindle()
    {
        fireController.SetMax();
        deltaThermometer += deltaRevive;
    }

    /// <summary>Lets the fire burn for a frame and moves the thermometer. True if it rose.</summary>
    protected bool Burn()
    {
        fireController.Scale -= speedDownFire * Time.Delta;
        var isWarming = fireController.GetDeltaWithFire() >= ScaleFireCanUp;
        deltaThermometer += (isWarming ? speedUpThermometer : -speedDownThermometer) * Time.Delta;
        return isWarming;
    }

    protected void FeedFire()
    {
        fireController.SetMax();
        (ParticlePresets.Sparks with { Direction = (40, 140) }).BurstAt(transPointFire.Position);
    }
}
