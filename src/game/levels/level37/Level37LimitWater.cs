namespace _Marrowvale.Scripts.Levels.Level37;

/// <summary>Keeps the pit from brimming over: the streams pause while the water stands high in it, and pour again when it falls.</summary>
public sealed class Level37LimitWater : Component
{
    private const int MostInside = 10;

    public required List<WaterController> lstWaterController;
    public readonly List<Collider> lstCol = [];
    public bool isStopWater;

    private static Level37Controller Level => Level37Controller.I!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != ItemWater.Tag || lstCol.Contains(other))
            return;
        lstCol.Add(other);
        if (lstCol.Count > MostInside && !Level.isEndTurn1 && !isStopWater)
        {
            lstWaterController.ForEach(stream => stream.Stop());
            isStopWater = true;
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!lstCol.Remove(other))
            return;
        if (lstCol.Count < MostInside && !Level.isStopWater && !Level.isEndTurn1 && isStopWater)
        {
            lstWaterController.ForEach(stream => stream.Play());
            isStopWater = false;
        }
    }
}
