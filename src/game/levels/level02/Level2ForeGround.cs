/*
 * Turns the first hit by an object tagged as a board item into the splash, the flying debris and,
 * last, the Callback through which the controller sends the king out.
 */
namespace _Marrowvale.Scripts.Levels.Level2;

/// <summary>The cracked slab, which a falling board item breaks into pieces.</summary>
public sealed class Level2ForeGround : Component
{
    public required List<Body> myChildRb;
    public Particles? fxWater;
    public Action? Callback;

    public void WaterFx() => fxWater?.Play();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != GameItem.Tag)
            return;
        WaterFx();
        Owner.Get<Sprite>().Enabled = false;
        // With the collider off, the item cannot set off the break again.
        Owner.Get<Collider>().Enabled = false;
        foreach (var piece in myChildRb)
        {
            piece.Owner.SetActive(true);
            piece.Velocity = other.Owner.Get<Body>().Velocity / 2;
        }
        Callback?.Invoke();
    }
}
