namespace _Marrowvale.Scripts.Levels.Level49;

/// <summary>
/// The drain. It swallows and counts every drop that reaches it. Past the fiftieth it stops the stream and bursts the board, and
/// once it has swallowed as many as the stream poured, the king may go.
/// </summary>
public sealed class Level49TriggerWin : Component
{
    public required WaterController waterController;
    public required AudioObjectController audioWaterLoop;
    public int countWater;
    public bool isSetVictoryTurn1;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != ItemWater.Tag || Level49Controller._instance is not { } level)
            return;
        countWater++;
        other.Owner.Destroy();
        if (countWater <= Level49Controller.DrainedToStop || level.isEndGame)
            return;

        // After a loss the drain only swallows: the board and the stream stay as the loss left them.
        if (!isSetVictoryTurn1)
        {
            isSetVictoryTurn1 = true;
            level.isStreamStopped = true;
            level.BoomBlock();
            audioWaterLoop.StopAudioClip();
            waterController.Stop();
            PlaySound(eSoundName.level49_toxic_water_riple);
        }
        if (countWater >= waterController.itemActivating && level.BeginWin())
            level.KingJump();
    }
}
