namespace PinPullMode;

/// <summary>A drop of water: harmless, and stone once it has met lava or stone.</summary>
public sealed class WaterController : Unit
{
    public required SceneObject waterChildObject;
    public required SceneObject stoneObject;

    protected override void SetupStart() => ShowAsStone(false);

    protected override void SetStatusForChangeStone() => ShowAsStone(true);

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Tag is TagName.Stone or TagName.Larva)
            ChangeStone();
    }

    private void ShowAsStone(bool stone)
    {
        waterChildObject.SetActive(!stone);
        stoneObject.SetActive(stone);
    }
}
