namespace _Marrowvale.Scripts.Levels.Level49;

/// <summary>
/// The basin under the board: while too much ooze stands in it the stream pauses, and it pours again once the basin has emptied
/// below the mark. It never restarts a stream that the drain has stopped, nor touches it once the level has ended.
/// </summary>
public sealed class Level49LimitWater : Component
{
    public required List<WaterController> lstWaterController;
    public required int colStop;
    public readonly List<Collider> lstCol = [];
    public bool isStopWater;

    private static bool Settled => Level49Controller._instance is not { isEndGame: false, isStreamStopped: false };

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != ItemWater.Tag || lstCol.Contains(other))
            return;
        lstCol.Add(other);
        if (lstCol.Count > colStop && !isStopWater && !Settled)
        {
            isStopWater = true;
            lstWaterController.ForEach(stream => stream.Stop());
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!lstCol.Remove(other))
            return;
        if (lstCol.Count < colStop && isStopWater && !Settled)
        {
            isStopWater = false;
            lstWaterController.ForEach(stream => stream.Play());
        }
    }
}
