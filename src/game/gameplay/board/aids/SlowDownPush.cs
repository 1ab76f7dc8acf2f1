namespace Marrowvale.Gameplay;

/// <summary>Holds the <see cref="BoardMove"/> to its slow velocity while board items press against this object.</summary>
public class SlowDownPush : Component
{
    public int count;

    protected override void OnCollisionEnter(Collider other)
    {
        if (other.Tag != GameItem.Tag)
            return;
        count++;
        BoardMove.Instance.moveSpeed = BoardMove.Instance.moveSpeedSlow;
    }

    protected override void OnCollisionExit(Collider other)
    {
        if (other.Tag == GameItem.Tag && --count == 0)
            BoardMove.Instance.moveSpeed = BoardMove.Instance.moveSpeedQuick;
    }
}
