namespace _Marrowvale.Scripts.Levels.Level73;

/// <summary>The bear's solid shape. It lets the rock through once struck, so that the rock rolls off rather than resting on him.</summary>
public sealed class Level73Bear : Component
{
    public required BoxCollider colBear;

    protected override void OnCollisionEnter(Collider other)
    {
        if (other.Tag == "ColliderWin")
            colBear.Enabled = false;
    }
}
